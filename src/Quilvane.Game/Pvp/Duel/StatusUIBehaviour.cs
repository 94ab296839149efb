namespace Quilvane.Game.Pvp.Duel;

/// <summary>The name and the gauges of one side of a duel.</summary>
public sealed class StatusUIBehaviour : Behaviour;
