namespace Quilvane.Engine;

/// <summary>Counts time in whole ticks of 1/40 s, so that nothing drifts.</summary>
public sealed class FrameClock
{
    public const int FramesPerSecond = 40;
    public const float FrameSeconds = 1f / FramesPerSecond;

    /// <summary>Real time: one tick for each frame.</summary>
    public long Frame { get; private set; }

    /// <summary>Game time: <see cref="Speed"/> ticks for each frame.</summary>
    public long GameTicks { get; private set; }

    /// <summary>The game ticks that the current frame stands for.</summary>
    public int TicksThisFrame { get; private set; }

    public int Speed
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>The length of a wait, at least one tick. The slack keeps 0.1f, which is a hair above a tenth, at four.</summary>
    public static long TicksOf(double seconds) => Math.Max(1, (long)Math.Ceiling(seconds * FramesPerSecond - 0.001));

    internal void Advance()
    {
        Frame++;
        TicksThisFrame = Speed;
        GameTicks += Speed;
    }
}
