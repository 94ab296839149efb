namespace Quilvane.Game.Growth.Jobs;

/// <summary>The player's job and its stats.</summary>
public sealed class JobManager : KestamBehaviour;
