using System.CommandLine;
using System.Diagnostics;
using Quilvane.Engine.Rendering;
using Quilvane.Tools.Situations;
using SkiaSharp;

namespace Quilvane.Tools.Commands;

internal static class BenchCommand
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int WarmUpFrames = 400;
    private const int MeasuredFrames = 1200;
    private const int HeadlessSeconds = 600;

    private static readonly Vec2 OnTheFight = new(-120, -40);

    public static Command Create()
    {
        var from = new Option<string>("--from") { Description = "The situation to measure.", DefaultValueFactory = _ => "main" };
        var command = new Command("bench", "Measures the start, a frame's logic and drawing with the attack held, and memory.") { from };
        command.SetAction(given => Run(given.GetRequiredValue(from)));
        return command;
    }

    private static int Run(string from)
    {
        if (Situation.Matching(from) is not [var situation])
            return Report.Findings("faults", [$"Not exactly one situation is called {from}."]);

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var renderer = new Renderer();
        using (var title = new HeadlessHost().StartAtTitle())
        {
            renderer.Draw(title.Runtime, surface.Canvas, Width, Height);
            Report.Figure("title_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
        }

        using var game = situation.Open();
        game.Runtime.Input.PointerDown(OnTheFight);
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames)
            .Select(_ => (Logic: Time(() => game.Step()), Draw: Time(() => renderer.Draw(game.Runtime, surface.Canvas, Width, Height))))
            .ToList()[WarmUpFrames..];
        ReportSpread("logic", frames.Select(frame => frame.Logic));
        ReportSpread("draw", frames.Select(frame => frame.Draw));
        Report.Figure("headless_speed", HeadlessSeconds * 1000 / Time(() => game.Play(HeadlessSeconds)));
        Report.Figure("memory_mb", Environment.WorkingSet / 1e6);
        return 0;
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void ReportSpread(string name, IEnumerable<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToList();
        Report.Figure(name + "_median_ms", sorted[sorted.Count / 2]);
        Report.Figure(name + "_p99_ms", sorted[sorted.Count * 99 / 100]);
    }
}
