/*
 * Converts a raw table row into typed, read-only values that trophies read directly. Parsing
 * happens at construction, so a bad row fails while the table is being loaded.
 */
namespace Quilvane.Game.LiveOps.Trophies;

public enum TrophyEstimationType
{
    EventListening,
}

/// <summary>A row of the trophy table, with its names parsed.</summary>
public sealed class TrophyConfig(TrophyConfigRaw raw)
{
    public readonly string id = raw.trophy_id;
    public readonly TrophyEstimationType estimationType = TrophyEstimationType.EventListening;
    /// <summary>
    /// Enum.Parse is case-sensitive and throws on a name that the enum lacks.
    /// </summary>
    public readonly StatType rewardStatType = Enum.Parse<StatType>(raw.reward_stat_type);
    public readonly CalculationType rewardStatCalculationType = Enum.Parse<CalculationType>(raw.reward_stat_operator);
    public readonly GameEventType pointListeningEventType = Enum.Parse<GameEventType>(raw.trophy_target_event_begin);
    public readonly int rewardStatCount = raw.reward_stat_value;
    public readonly int pointTreshold = raw.goal_value;
    public readonly int resourceIndex = raw.resource_index;
}
