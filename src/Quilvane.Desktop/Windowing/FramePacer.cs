using Quilvane.Engine;

namespace Quilvane.Desktop.Windowing;

/// <summary>Turns the passing of real time into a count of fixed logic frames, and notices when the system has slept.</summary>
public sealed class FramePacer(TimeProvider time)
{
    /// <summary>A machine that cannot keep up plays slower, rather than falling ever further behind.</summary>
    public const int MostFramesAtOnce = 20;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1) / FrameClock.FramesPerSecond;
    private static readonly TimeSpan SuspendGap = TimeSpan.FromSeconds(30);

    private long lastTimestamp = time.GetTimestamp();
    private DateTimeOffset lastWallClock = time.GetUtcNow();
    private TimeSpan owed;
    private long framesNotDrawn;

    public TimeSpan UntilNextFrame => UntilFrames(1);

    /// <summary>How long until so many frames are owed: a game that nobody sees plays several at each wakeup.</summary>
    public TimeSpan UntilFrames(int frames) => TimeSpan.FromTicks(Math.Max(0, (Frame * frames - owed - time.GetElapsedTime(lastTimestamp)).Ticks));

    public (int Frames, bool Suspended) Advance()
    {
        long timestamp = time.GetTimestamp();
        var wallClock = time.GetUtcNow();
        var elapsed = time.GetElapsedTime(lastTimestamp, timestamp);

        // On Linux and macOS the steady clock sleeps with the system, and only the wall clock shows the gap.
        bool suspended = elapsed >= SuspendGap || wallClock - lastWallClock >= SuspendGap;
        (lastTimestamp, lastWallClock) = (timestamp, wallClock);

        var (frames, rest) = Math.DivRem((suspended ? Frame : owed + elapsed).Ticks, Frame.Ticks);
        owed = TimeSpan.FromTicks(rest);
        framesNotDrawn += frames;
        return ((int)Math.Min(frames, MostFramesAtOnce), suspended);
    }

    /// <summary>Whether to draw now, so that at most this many pictures are drawn in a second. Zero or less sets no limit.</summary>
    public bool IsDrawDue(int picturesPerSecond)
    {
        bool due = picturesPerSecond > 0 ? framesNotDrawn * picturesPerSecond >= FrameClock.FramesPerSecond : framesNotDrawn > 0;
        if (due)
            framesNotDrawn = 0;
        return due;
    }
}
