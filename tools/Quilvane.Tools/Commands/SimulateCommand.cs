/*
 * Starts a headless game in its main scene and runs one of three reports of BalanceReport on it.
 * The default lets the bot play for the given hours and can draw the resulting journal as a chart.
 * The other two reports replace that run, so --hours, --idle and --chart have no effect with them.
 */
using System.CommandLine;
using Quilvane.Tools.Simulation;

namespace Quilvane.Tools.Commands;

internal static class SimulateCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "How long the bot plays: 54 hours, or a day with --idle." };
        hours.Validators.Add(given =>
        {
            // The default is not checked, only a value that was typed. The negated pattern also
            // refuses NaN, which two separate comparisons for too low and too high would let
            // through.
            if (!given.Implicit && given.GetValueOrDefault<double>() is not (> 0 and <= 10_000))
                given.AddError("--hours must be above 0 and at most 10000.");
        });
        var seed = new Option<int>("--seed") { Description = "Decides the game's luck.", DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "Plays a person who looks in for two minutes every half hour." };
        var chart = new Option<FileInfo>("--chart") { Description = "Draws the stage against the hours into this SVG file." };
        var curve = new Option<bool>("--curve") { Description = "Instead, measures the expected build against bosses up to the last stage." };
        var dungeons = new Option<bool>("--dungeons") { Description = "Instead, tries each dungeon's first and last level as it opens." };
        // Set apart from the option's initializer because it reads idle, which is declared after
        // hours.
        hours.DefaultValueFactory = given => given.GetValue(idle) ? 24 : 54;

        var command = new Command("simulate", "Lets a bot play the real game from a new profile, and prints its pace.") { hours, seed, idle, chart, curve, dungeons };
        command.SetAction(given =>
        {
            using var game = new HeadlessHost { Seed = given.GetValue(seed) }.StartInMain();
            // The curve takes precedence if --dungeons is given as well.
            if (given.GetValue(curve))
            {
                BalanceReport.Curve(game);
            }
            else if (given.GetValue(dungeons))
            {
                BalanceReport.Dungeons(game);
            }
            else
            {
                var journal = BalanceReport.Pace(game, TimeSpan.FromHours(given.GetValue(hours)), given.GetValue(idle) ? Schedule.Idle : Schedule.Steady);
                if (given.GetValue(chart) is { } file)
                    File.WriteAllText(file.FullName, $"{new PaceChart(journal).Draw()}\n");
            }
        });
        return command;
    }
}
