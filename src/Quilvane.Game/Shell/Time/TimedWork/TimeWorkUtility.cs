namespace Quilvane.Game.Shell.Time.TimedWork;

/// <summary>Arithmetic on the trusted clock's milliseconds.</summary>
public static class TimeWorkUtility
{
    private const ulong MinuteMs = 60_000;

    internal static ulong Now => ReliableClock.instance.CurrentLocalTime;

    /// <summary>The completed blocks, with the running block's progress as the fraction. No limit is applied.</summary>
    public static float ConvertCompleteFloat(ulong startedTime, int clearMinute) => (float)ElapsedSince(startedTime) / Minutes(clearMinute);

    public static float ConvertCompleteFloat(TimeWork timeBlock) => ConvertCompleteFloat(timeBlock.startedTime, timeBlock.clearMinute);

    /// <summary>What is left of the running block, as in "59 : 7".</summary>
    public static string ConvertLeftTimeText(TimeWork timeBlock)
    {
        ulong block = Minutes(timeBlock.clearMinute);
        ulong left = block - (ulong)(ConvertCompleteFloat(timeBlock) % 1 * block);
        return $"{left / MinuteMs} : {left % MinuteMs / 1000}";
    }

    /// <summary>The start from which that many blocks of that many minutes are complete now.</summary>
    public static ulong ConvertStartedTime(float completeFloat, int targetMinute) => Now - Minutes((int)(targetMinute * completeFloat));

    /// <summary>For testing: 239 minutes ago, whatever the arguments, which leaves a meditation one block short of full.</summary>
    public static ulong GetStartedTimeForCleareBefore5Min(ulong startedTime, int clearMinute) => Now - Minutes(239);

    internal static ulong Minutes(int count) => (ulong)count * MinuteMs;

    internal static ulong ElapsedSince(ulong moment) => Math.Max(Now, moment) - moment;
}
