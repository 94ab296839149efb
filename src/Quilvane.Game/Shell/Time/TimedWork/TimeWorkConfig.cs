/*
 * Holds the block length, block limit and reward for each configured kind of timed work, looked up
 * by kind.
 */
namespace Quilvane.Game.Shell.Time.TimedWork;

public static class TimeWorkConfig
{
    /// <summary>
    /// Meditation is full after 1 * 240 = 240 minutes, an expedition after 60 * 8 = 480.
    /// </summary>
    private static readonly IReadOnlyDictionary<TimeWorkType, TimeWorkData> dataSet = new TimeWorkData[]
    {
        new(TimeWorkType.Meditation, clearMinute: 1, limitCount: 240, rewardCount: 5),
        new(TimeWorkType.Expedition, clearMinute: 60, limitCount: 8, rewardCount: 1),
    }.ToDictionary(data => data.contentType);

    /// <summary>None for a kind that has no configuration.</summary>
    public static TimeWorkData? GetData(TimeWorkType type)
    {
        if (!dataSet.TryGetValue(type, out var data))
            Log.Error($"Timed work of the kind {type} has no configuration.");

        return data;
    }
}
