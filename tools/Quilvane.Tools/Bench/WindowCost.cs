using System.Diagnostics;
using SkiaSharp;

namespace Quilvane.Tools.Bench;

/// <summary>
/// What a program costs while its window is seen: one process at a time under Xvfb, its window at the top left and sized to each
/// height in turn, 16:9, and its processor time over the measured wall time as a share of one core.
/// </summary>
internal sealed class WindowCost(TimeSpan measured) : IDisposable
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    // The first stretch waits also for the compiling of the start to end, which is no part of a window left open all day.
    private static readonly TimeSpan WarmingUp = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(1);

    private readonly VirtualDisplay display = new();

    /// <summary>Starts these tools with the arguments, waits for a window with the title, and measures it at each height.</summary>
    public List<(int Height, double Total, Dictionary<string, double> Threads)> Measure(string title, string[] arguments, IEnumerable<int> heights)
    {
        using var program = GameProcess.Tool(display, arguments);
        long window = AwaitWindow(program, title);
        display.Xdotool($"windowmove {window} 0 0");
        var costs = new List<(int, double, Dictionary<string, double>)>();
        foreach (int height in heights)
        {
            var size = new SKSizeI(height * 16 / 9, height);
            display.Xdotool($"windowsize {window} {size.Width} {size.Height}");
            Thread.Sleep(costs.Count == 0 ? WarmingUp : Settling);
            string geometry = display.Xdotool($"getwindowgeometry {window}");
            if (!geometry.Contains($"{size.Width}x{size.Height}", StringComparison.Ordinal))
                throw new InvalidOperationException($"The window of {title} did not become {size.Width}x{size.Height}: {geometry}");

            var times = new ThreadTimes(program.Id, program.ProcessorTime);
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < measured; Thread.Sleep(LookEvery))
            {
                program.AssertRunning();
                times.Look();
            }

            var (total, threads) = times.Stop(program.ProcessorTime);
            AssertDrawn(title, size);
            costs.Add((height, total, threads));
        }

        display.AskToClose(window);
        var (code, errors) = program.WaitForExit();
        return code == 0 ? costs : throw new InvalidOperationException($"{title} ended with code {code}: {errors}");
    }

    public void Dispose() => display.Dispose();

    private long AwaitWindow(GameProcess program, string title)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < GameProcess.StartPatience; Thread.Sleep(100))
        {
            program.AssertRunning();
            if (display.Windows(title) is [var window])
                return window;
        }

        throw new TimeoutException($"No window of {title} appeared.");
    }

    /// <summary>Something was drawn in the far corner, so the whole window was.</summary>
    private void AssertDrawn(string title, SKSizeI size)
    {
        using var screen = display.Capture(size);
        const int Corner = 64;
        for (int y = size.Height - Corner; y < size.Height; y++)
        {
            for (int x = size.Width - Corner; x < size.Width; x++)
            {
                if (screen.GetPixel(x, y).WithAlpha(255) != SKColors.Black)
                    return;
            }
        }

        throw new InvalidOperationException($"The window of {title} stayed black at {size.Width}x{size.Height}.");
    }
}
