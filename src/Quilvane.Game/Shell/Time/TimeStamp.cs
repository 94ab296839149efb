namespace Quilvane.Game.Shell.Time;

/// <summary>The network time of an answer, and the clock's own reading for it.</summary>
public sealed class TimeStamp(ulong serverTime, ulong timeStamp)
{
    public readonly ulong serverTimeMs = serverTime;
    public readonly ulong localTimeMs = timeStamp;

    /// <summary>Wraps when the local reading is ahead, so that adding it to a time subtracts the lead.</summary>
    public ulong GetDeltaTime() => serverTimeMs - localTimeMs;

    public ulong GetServerTimeOnSuccess() => serverTimeMs;

    public ulong GetLocalTimeOnSuccess() => localTimeMs;

    /// <summary>Whether the gap between the two readings has moved by less than the given milliseconds since the last stamp.</summary>
    public bool IsReliable(TimeStamp lastStamp, long timeDeviance)
    {
        long deviation = Math.Abs((long)(lastStamp.GetDeltaTime() - GetDeltaTime()));
        bool reliable = deviation < timeDeviance;
        Log.Info($"The time stamp deviates by {deviation} ms and is {(reliable ? "accepted" : "rejected")}.");
        return reliable;
    }
}
