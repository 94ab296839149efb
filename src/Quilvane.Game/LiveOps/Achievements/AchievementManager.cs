namespace Quilvane.Game.LiveOps.Achievements;

/// <summary>The achievements.</summary>
public sealed class AchievementManager : KestamBehaviour;
