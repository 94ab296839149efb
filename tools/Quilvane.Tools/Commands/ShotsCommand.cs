/*
 * Draws the chosen situations into PNG files named after them, and reports layout problems found
 * on the way. For each situation, Run opens a game, Draw renders its frames into one image, and a
 * callback collects the overlaps from the first frame. The situations run in parallel, so each has
 * its own game and renderer, while the findings meet in concurrent bags. The exit code is 1 if
 * there is a clipped text, covered control, overlapping text or fault.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Tools.Commands;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Names of situations; * and commas work.", DefaultValueFactory = _ => "*" };
        var language = new Option<int>("--language") { Description = "The language's column, 0 to 15." };
        var width = new Option<int>("--width") { Description = "Of each picture, in pixels.", DefaultValueFactory = _ => 1280 };
        var frames = new Option<int>("--frames") { Description = "Draws a strip of this many consecutive frames.", DefaultValueFactory = _ => 1 };

        var command = new Command("shots", "Draws a picture of every situation.") { folder, only, language, width, frames };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetRequiredValue(only), given.GetValue(language), given.GetValue(width), given.GetValue(frames)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only, int language, int width, int frames)
    {
        folder.Create();
        var clipped = new ConcurrentBag<string>();
        var covered = new ConcurrentBag<string>();
        var overlapping = new ConcurrentBag<string>();
        int shots = 0;
        var faults = Report.ForEachSituation(only, situation =>
        {
            using var game = situation.Open(language);
            using var renderer = new Renderer();
            (List<Overlap> CoveredControls, List<Overlap> OverlappingTexts) overlaps = ([], []);
            // The height follows from the width by the canvas's proportions. Overlaps are sought
            // in the callback because the nodes need a layout first, and later steps of the game
            // could move them.
            using var picture = Draw(game, renderer, new SKSizeI(width, width * Scene.CanvasHeight / Scene.CanvasWidth), frames, () => overlaps = Overlaps.Find(game.Runtime));
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder.FullName, situation.Name + ".png"), png.ToArray());
            // Counted after the file is written, so a situation that fails earlier shows up among
            // the faults and not here. Parallel runs share the counter, hence Interlocked.
            Interlocked.Increment(ref shots);
            foreach (var label in renderer.ClippedTexts.Cast<Label>())
                clipped.Add($"{situation.Name}: {Quoted(label)} does not fit {label.Width:0}x{label.Height:0}");
            foreach (var (control, cover) in overlaps.CoveredControls)
                covered.Add($"{situation.Name}: {control.Path} is covered by {cover.Path}");
            foreach (var (text, other) in overlaps.OverlappingTexts)
                overlapping.Add($"{situation.Name}: {Quoted(text)} at {text.Path} {(other is Label ? "overlaps " + Quoted(other) + " at" : "runs over the edge of")} {other.Path}");
        });

        Report.Figure("shots", shots);
        // The single | evaluates both sides, so all four lists are printed; || would not compile
        // on these ints, and stopping at the first problem would hide the rest.
        return Report.Findings("clipped_texts", clipped) | Report.Findings("covered_controls", covered) | Report.Findings("overlapping_texts", overlapping)
            | Report.Findings("faults", faults);
    }

    /// <summary>
    /// Line breaks become spaces, so that a finding stays on one line. The node must be a Label, or
    /// the cast throws.
    /// </summary>
    private static string Quoted(Node label) => $"\"{((Label)label).Text.ReplaceLineEndings(" ")}\"";

    /// <param name="drawn">Runs once the first frame is drawn, and so laid out.</param>
    private static SKImage Draw(HeadlessGame game, Renderer renderer, SKSizeI size, int frames, Action drawn)
    {
        // The frames fill a grid that is about as wide as it is high, row by row. Five frames give
        // 3 columns and (5 + 2) / 3 = 2 rows; frame 4 then lands in column 1 of row 1, counted
        // from 0.
        int columns = (int)Math.Ceiling(Math.Sqrt(frames));
        using var strip = SKSurface.Create(new SKImageInfo(size.Width * columns, size.Height * ((frames + columns - 1) / columns)));
        for (int frame = 0; frame < frames; frame++)
        {
            using var shot = renderer.Snapshot(game.Runtime, size.Width, size.Height);
            strip.Canvas.DrawImage(shot, frame % columns * size.Width, frame / columns * size.Height, SKSamplingOptions.Default);
            if (frame == 0)
                drawn();
            game.Step();
        }

        return strip.Snapshot();
    }
}
