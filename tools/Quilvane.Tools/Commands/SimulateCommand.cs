using System.CommandLine;
using System.Diagnostics;
using Quilvane.Tools.Simulation;

namespace Quilvane.Tools.Commands;

internal static class SimulateCommand
{
    private const int RunsBetweenHoldings = 5;

    private static readonly int[] Milestones = [10, 20, 50, 100, 200, 300, 450, 750, 1000, 2000, 3000, 10_000, 30_000];

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "How long the bot plays.", DefaultValueFactory = _ => 48 };
        hours.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<double>() is not (> 0 and <= 10_000))
                given.AddError("--hours must be above 0 and at most 10000.");
        });
        var seed = new Option<int>("--seed") { Description = "Decides the game's luck.", DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "Plays a person who looks in for two minutes every half hour." };
        var curve = new Option<bool>("--curve") { Description = "Plays nothing: measures the expected build against the boss, from the first stage to the last." };

        var command = new Command("simulate", "Lets a bot play the real game from a new profile, and prints its pace.") { hours, seed, idle, curve };
        command.SetAction(given =>
        {
            using var game = new HeadlessHost { Seed = given.GetValue(seed) }.StartInMain();
            if (given.GetValue(curve))
                PrintCurve(game);
            else
                Run(game, TimeSpan.FromHours(given.GetValue(hours)), given.GetValue(idle) ? Schedule.Idle : Schedule.Steady);
        });
        return command;
    }

    private static void PrintCurve(HeadlessGame game)
    {
        var curve = new Curve(game);
        var taps = new List<double>();
        foreach (int stage in Curve.Stages)
        {
            curve.GrowTo(stage);
            taps.Add(BossGauge.TapsToKill(game, stage));
            Console.WriteLine($"  stage {stage}: {taps[^1]:G4} taps; {curve.LeadsShown(taps[^1])}");
            Console.WriteLine("    " + Holdings.Of(game.Hub));
        }

        Report.Figure("fewest_taps", taps.Min());
        Report.Figure("most_taps", taps.Max());
        Report.Figure("last_attack_tier_level", game.Hub.ssm.stat_atk[^1].lv);
        Report.Figure("last_soul_tier_level", game.Hub.ssm.stat_drop_soul[^1].lv);
    }

    private static void Run(HeadlessGame game, TimeSpan length, Schedule schedule)
    {
        var bot = new Bot(game, schedule);
        var runs = bot.Journal.Runs;
        var watch = Stopwatch.StartNew();
        for (int told = 0; bot.Played < length;)
        {
            bot.Play(TimeSpan.FromSeconds(1));
            for (; told < runs.Count - 1; told++)
                Print(runs, told, game.Hub);
        }

        Print(bot.Journal);
        Report.Figure("headless_speed", length / watch.Elapsed);
    }

    private static void Print(IReadOnlyList<Run> runs, int index, GameManager hub)
    {
        var run = runs[index];
        Console.WriteLine($"  run {index + 1} to hour {(run.Start + run.Length).TotalHours:0.0}: stage {run.LastStage} in {run.Length.TotalMinutes:0} min");
        if (index % RunsBetweenHoldings == RunsBetweenHoldings - 1)
            Console.WriteLine("    " + Holdings.Of(hub));
    }

    private static void Print(Journal journal)
    {
        foreach (var (habit, custom) in journal.Customs)
            Console.WriteLine($"  {habit}: from stage {custom.FromStage}, {custom.Times} times");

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
