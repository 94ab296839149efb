namespace Quilvane.Game.LiveOps.Achievements;

/// <summary>The rewards for lifetime totals.</summary>
public sealed class PlayRewardManager : KestamBehaviour;
