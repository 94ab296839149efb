/*
 * Defines the "sheet" command, which brings the art pack up to date, picks sprites from it by
 * pattern and writes them as one PNG. Each step runs only if the one before succeeded; the exit
 * code is 0 once the file is written and 1 for a bad colour, a failed build or no match.
 */
using System.CommandLine;
using SkiaSharp;

namespace Quilvane.Content.Art;

internal static class SheetCommand
{
    public static Command Create(Option<DirectoryInfo> root)
    {
        var pattern = new Argument<string>("PATTERN") { Description = "Resource paths with * and ?; several are separated by commas." };
        var output = new Argument<FileInfo>("OUT.png");
        var cell = new Option<int>("--cell") { Description = "The width of a cell in pixels.", DefaultValueFactory = _ => 160 };
        var columns = new Option<int?>("--columns") { Description = "Cells in a row." };
        var background = new Option<string>("--background") { Description = "A colour as #hex.", DefaultValueFactory = _ => "#3d3461" };
        var trueScale = new Option<bool>("--true-scale") { Description = "One scale and one pivot for all, instead of fitting each." };

        var command = new Command("sheet", "Builds the art and draws a contact sheet.") { pattern, output, cell, columns, background, trueScale };
        command.SetAction(given =>
        {
            // Checked first, so that a mistyped colour is reported without waiting for the build.
            if (!SKColor.TryParse(given.GetRequiredValue(background), out var colour))
                return Fail("--background must be a colour such as #3d3461");

            var folders = new ContentFolders(given.GetRequiredValue(root).FullName);
            if (!new ContentBuild(folders, [new ArtStage()]).Run(Console.Out))
                return 1;

            var sprites = ContactSheet.Select(PackEntry.ReadAll(ArtStage.PackIn(folders)), given.GetRequiredValue(pattern));
            // DrawPng cannot lay out an empty list, so this has to stop here.
            if (sprites.Count == 0)
                return Fail($"no sprite matches {given.GetValue(pattern)}");

            // Cells under 32 pixels are raised to 32, which leaves 24 for the picture between the
            // margins.
            var sheet = new ContactSheet(Math.Max(32, given.GetValue(cell)), given.GetValue(columns), colour, given.GetValue(trueScale));
            using var png = sheet.DrawPng(sprites);
            var file = given.GetRequiredValue(output);
            // Creates missing folders on the way to the output, as WriteAllBytes would fail
            // without them.
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, png.AsSpan());
            Console.WriteLine($"sprites: {sprites.Count}");
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Prints to the error stream and returns the exit code, so a caller can report and leave in
    /// one statement.
    /// </summary>
    private static int Fail(string problem)
    {
        Console.Error.WriteLine(problem);
        return 1;
    }
}
