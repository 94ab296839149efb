namespace Quilvane.Game.DevPanel;

/// <summary>The developer's command panel.</summary>
public sealed class Cheat : KestamBehaviour;
