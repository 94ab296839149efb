namespace Quilvane.Game.Online.Cloud;

/// <summary>Signs in to the platform's game services.</summary>
public sealed class GpgsManager : KestamBehaviour;
