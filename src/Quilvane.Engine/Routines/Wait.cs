namespace Quilvane.Engine.Routines;

/// <summary>Something that ends by itself, such as a routine or a web request.</summary>
public interface IPending
{
    bool IsDone { get; }
}

internal enum WaitKind
{
    RealTime,
    GameTime,
    EndOfFrame,
    Predicate,
    Pending,
    Steps,
}

/// <summary>What a routine yields. A timed wait ends on the first frame at which its length has passed.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, long ticks = 0, object? subject = null) => (Kind, Ticks, Subject) = (kind, ticks, subject);

    /// <summary>The next frame, at any game speed.</summary>
    public static Wait Frame => new(WaitKind.RealTime, 1);

    /// <summary>Begun at the end of a frame, it resumes at the end of the next one.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal long Ticks { get; }
    internal object? Subject { get; }

    /// <summary>Game time.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, FrameClock.TicksOf(seconds));

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, FrameClock.TicksOf(seconds));

    public static Wait Frames(int count) => new(WaitKind.RealTime, Math.Max(1, count));

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Predicate, subject: condition);

    /// <summary>Goes on at once if it is already done. A routine that was stopped counts as done.</summary>
    public static Wait For(IPending pending) => new(WaitKind.Pending, subject: pending);

    /// <summary>Runs the steps as a part of this routine, so that they stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}
