/*
 * Joins the findings of the translation report with those of every discovered content check, and
 * hands them to Report.Findings, whose result is the exit code. Each check gets a freshly started
 * game, so none sees what another did to it.
 */
using System.CommandLine;
using Quilvane.Tools.Checks;

namespace Quilvane.Tools.Commands;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Checks that every text, table row, sprite, animation and sound that the game can ask for exists.");
        command.SetAction(_ => Report.Findings("problems", [.. TranslationReport.Run(), .. Discovery.All<IContentCheck>().SelectMany(Run)]));
        return command;
    }

    private static List<string> Run(IContentCheck check)
    {
        var problems = new List<string>();
        try
        {
            using var game = new HeadlessHost().StartInMain();
            // AddRange runs the check to its end, which must happen before Missing is read, as the
            // check's own requests can add to it.
            problems.AddRange(check.Problems(game));
            problems.AddRange(game.Runtime.Missing.Select(missing => "Missing " + missing));
        }
        catch (Exception fault)
        {
            // A check that throws becomes one more problem beside those already added, and the
            // remaining checks still run.
            problems.Add(Report.Describe(fault));
        }

        return problems;
    }
}
