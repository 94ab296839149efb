using System.Diagnostics;
using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Tools.Bench;

/// <summary>
/// A headless game that is drawn in software, and whose frames are timed. Each frame draws only what changed onto the last picture,
/// as the window does.
/// </summary>
internal sealed class TimedGame(HeadlessGame game) : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
    private readonly Renderer renderer = new();

    public HeadlessGame Game => game;

    /// <summary>The slowest frame of all the <see cref="Measure"/> calls so far.</summary>
    public (double Milliseconds, string Cause) Worst { get; private set; } = (0, "");

    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The bytes of managed memory that the frames drawn so far took, on every thread, and how many frames.</summary>
    public (long Bytes, int Frames) Allocated { get; private set; }

    /// <param name="whole">Whether each frame is drawn whole and afresh, as the first one after a change of the window's size is.</param>
    public List<(double Logic, double Draw)> Frames(int count, bool whole = false) =>
        [.. Enumerable.Range(0, count).Select(_ => (Time(() => game.Step()), whole ? Time(DrawWhole) : TimeDraw()))];

    /// <summary>Times a deed together with the frame that shows it, and the frames after it.</summary>
    public void Measure(string cause, Action deed, int frames = 10)
    {
        double first = Time(deed) + TimeDraw();
        double slowest = Frames(frames).Select(frame => frame.Logic + frame.Draw).Append(first).Max();
        if (slowest > Worst.Milliseconds)
            Worst = (slowest, cause);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        game.Dispose();
    }

    /// <summary>Draws what changed. What it allocated is counted outside the timed part: asking for it exactly takes microseconds.</summary>
    private double TimeDraw()
    {
        long before = GC.GetTotalAllocatedBytes(precise: true);
        long start = Stopwatch.GetTimestamp();
        renderer.DrawChanges(game.Runtime, surface.Canvas, Width, Height);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Allocated = (Allocated.Bytes + GC.GetTotalAllocatedBytes(precise: true) - before, Allocated.Frames + 1);
        return milliseconds;
    }

    private void DrawWhole() => renderer.Draw(game.Runtime, surface.Canvas, Width, Height);
}
