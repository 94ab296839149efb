using System.Globalization;
using Quilvane.Desktop;
using Quilvane.Tools.Commands;

namespace Quilvane.Tools.Bench;

/// <summary>
/// The game's cost in the real window beside the floor's, which is measured first and last in the same run and averaged, so that a
/// machine that grows busier or quieter meanwhile moves both alike.
/// </summary>
internal static class VisibleFigures
{
    public const string ScreenOption = "--run-screen";
    public const string FloorOption = "--run-floor";

    private const int HeadlineHeight = 720;

    /// <param name="screens">Under the names that they are printed with; the busiest window is "window".</param>
    public static void Print(IReadOnlyList<(string Name, BenchScreen Screen)> screens, int[] heights, TimeSpan measured)
    {
        using var cost = new WindowCost(measured);
        string[] floorArguments = ["bench", FloorOption];
        var floors = cost.Measure(FloorLoop.Title, floorArguments, heights);
        var visible = screens.Select(one => (one.Name, Costs: cost.Measure(DesktopHost.WindowTitle, ["bench", ScreenOption, one.Screen.Name], heights))).ToList();
        floors = [.. floors.Zip(cost.Measure(FloorLoop.Title, floorArguments, heights), (first, last) => first with
        {
            Total = (first.Total + last.Total) / 2,
            Threads = first.Threads.Keys.Union(last.Threads.Keys)
                .ToDictionary(kind => kind, kind => (first.Threads.GetValueOrDefault(kind) + last.Threads.GetValueOrDefault(kind)) / 2),
        })];

        foreach (var (height, floor, floorThreads) in floors)
        {
            Report.Figure($"floor_cpu_percent_{height}", floor);
            PrintThreads($"threads_floor_{height}", floorThreads);
            foreach (var (name, costs) in visible)
            {
                var (_, total, threads) = costs.Single(one => one.Height == height);
                Report.Figure($"visible_cpu_percent_{name}_{height}", total);
                Report.Figure($"visible_over_floor_{name}_{height}", total / floor);
                PrintThreads($"threads_{name}_{height}", threads);
                if (name == BenchScreen.Late.Name && height == HeadlineHeight)
                {
                    Report.Figure("visible_cpu_percent", total);
                    Report.Figure("visible_over_floor", total / floor);
                }
            }
        }
    }

    /// <summary>The program of a child process: the screen in the real window, as ./tool show opens a situation.</summary>
    public static int RunScreen(string name)
    {
        using var game = BenchScreen.Named(name).Reach();
        int code = DesktopHost.Show(game.Runtime, () => game.Host.Clock.Now += TimeSpan.FromSeconds(1) / FrameClock.FramesPerSecond);
        var faults = game.Runtime.Log.Faults.Select(Report.Describe).ToList();
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? code : 1;
    }

    /// <summary>On one line, with the other threads that used a tenth of a percent or more.</summary>
    private static void PrintThreads(string name, Dictionary<string, double> threads)
    {
        const double Noticed = 0.1;
        var others = threads.Where(thread => thread.Key.StartsWith("other: ", StringComparison.Ordinal) && thread.Value >= Noticed).OrderByDescending(thread => thread.Value);
        var shown = ThreadTimes.Kinds.Select(kind => (kind, threads[kind])).Concat(others.Select(thread => (thread.Key, thread.Value)));
        Console.WriteLine($"{name}: " + string.Join(", ", shown.Select(one => string.Create(CultureInfo.InvariantCulture, $"{one.Item1} {one.Item2:0.#}"))));
    }
}
