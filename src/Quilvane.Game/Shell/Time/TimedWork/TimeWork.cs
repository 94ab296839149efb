using System.Text.Json.Serialization;

namespace Quilvane.Game.Shell.Time.TimedWork;

/// <summary>Progress that accrues in blocks on the trusted clock, whether the game is open or not.</summary>
public sealed class TimeWork
{
    public string key;
    public TimeWorkType type;

    /// <summary>When the first block not yet paid for began, on the trusted clock.</summary>
    public ulong startedTime;

    [JsonIgnore]
    public int clearMinute => TimeWorkConfig.GetData(type)!.clearMinute;

    [JsonIgnore]
    public int limitCount => TimeWorkConfig.GetData(type)!.limitCount;

    /// <summary>Uses up the whole blocks, if there are any. Below the limit the running block keeps its progress.</summary>
    public bool TryRenew()
    {
        int blocks = (int)TimeWorkUtility.ConvertCompleteFloat(this);
        if (blocks == 0)
            return false;

        startedTime = blocks < limitCount ? startedTime + TimeWorkUtility.Minutes(blocks * clearMinute) : TimeWorkUtility.Now;
        return true;
    }

    public ulong GetLeftTimeMsForMax()
    {
        ulong total = TimeWorkUtility.Minutes(clearMinute * limitCount);
        return total - Math.Min(total, TimeWorkUtility.ElapsedSince(startedTime));
    }
}
