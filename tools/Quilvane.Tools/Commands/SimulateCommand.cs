using System.CommandLine;
using System.Diagnostics;
using Quilvane.Tools.Simulation;

namespace Quilvane.Tools.Commands;

internal static class SimulateCommand
{
    private static readonly int[] Milestones = [10, 20, 50, 100, 200, 300, 450, 750, 1000, 2000, 3000, 10_000, 30_000];

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "How long the bot plays.", Required = true };
        hours.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<double>() is not (> 0 and <= 10_000))
                given.AddError("--hours must be above 0 and at most 10000.");
        });
        var seed = new Option<int>("--seed") { Description = "Decides the game's luck.", DefaultValueFactory = _ => 1 };

        var command = new Command("simulate", "Lets a bot play the real game from a new profile, and prints its pace.") { hours, seed };
        command.SetAction(given => Run(TimeSpan.FromHours(given.GetValue(hours)), given.GetValue(seed)));
        return command;
    }

    private static void Run(TimeSpan length, int seed)
    {
        using var game = new HeadlessHost { Seed = seed }.StartInMain();
        var bot = new Bot(game);
        var watch = Stopwatch.StartNew();
        bot.Play(length);
        Print(bot.Journal);
        Report.Figure("headless_speed", length / watch.Elapsed);
    }

    private static void Print(Journal journal)
    {
        foreach (var (index, run) in journal.Runs.Index())
            Console.WriteLine($"  run {index + 1} from minute {run.Start.TotalMinutes:0}: stage {run.LastStage} in {run.Length.TotalMinutes:0.0} min");

        Figure("first_purchase_s", journal.FirstPurchase?.TotalSeconds);
        Figure("first_rebirth_min", journal.FirstRebirth?.TotalMinutes);
        Figure("second_run_speedup", journal.SecondRunSpeedup);
        Figure("highest_stage", journal.HighestStage);
        foreach (int stage in Milestones.Where(stage => stage <= journal.HighestStage))
            Figure($"stage_{stage}_min", journal.TimeTo(stage)?.TotalMinutes);
        Figure("longest_without_purchase_min", journal.LongestWithoutPurchase.TotalMinutes);
        Figure("longest_without_record_min", journal.LongestWithoutRecord.TotalMinutes);
    }

    private static void Figure(string name, double? value)
    {
        if (value is { } measured)
            Report.Figure(name, measured);
        else
            Console.WriteLine($"{name}: never");
    }
}
