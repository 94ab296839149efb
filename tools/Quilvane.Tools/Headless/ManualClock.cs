namespace Quilvane.Tools.Headless;

/// <summary>A wall clock that moves only with the frames, or when it is set.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long? freeSince;

    public DateTimeOffset Now { get; set; } = start;

    /// <summary>From now on it follows real time, for a game that goes on in a window.</summary>
    public void RunFreely() => freeSince = GetTimestamp();

    public override DateTimeOffset GetUtcNow() => freeSince is { } since ? Now + GetElapsedTime(since) : Now;
}
