/*
 * Plays or grows a headless game and prints what comes of it, through three separate entry points.
 * Pace lets a bot play and reads the journal that the bot fills meanwhile, Curve grows one game
 * from stage to stage, and Dungeons prints the results of the dungeon trials. Measured numbers go
 * through Report.Figure, while indented details and values that are not numbers are written
 * straight to the console.
 */
using System.Diagnostics;
using Quilvane.Tools.Simulation;

namespace Quilvane.Tools.Commands;

/// <summary>What <c>simulate</c> prints: details indented, and then the figures.</summary>
internal static class BalanceReport
{
    private const int RunsBetweenHoldings = 5;

    private static readonly int[] Milestones = [50, 100, 200, 450, 750, 1500, 3000, 10_000, 30_000];

    public static Journal Pace(HeadlessGame game, TimeSpan length, Schedule schedule)
    {
        var bot = new Bot(game, schedule);
        var journal = bot.Journal;
        var watch = Stopwatch.StartNew();
        // The bot plays one second at a time so that finished runs are told while the simulation
        // goes on.
        for (int told = 0; bot.Played < length;)
        {
            bot.Play(TimeSpan.FromSeconds(1));
            // The last run in the journal is still under way, so it is held back. Arguments are
            // evaluated from left to right: with told at 0, Runs[0] is read first and then printed
            // as run 1.
            while (told < journal.Runs.Count - 1)
                Print(journal.Runs[told], ++told, game.Hub);
        }

        Print(journal);
        // Dividing two time spans gives a plain ratio: ten hours played in 36 seconds is a speed
        // of 1000.
        Report.Figure("headless_speed", length / watch.Elapsed);
        return journal;
    }

    public static void Curve(HeadlessGame game)
    {
        var build = new ExpectedBuild(game);
        var taps = new List<double>();
        foreach (int stage in ExpectedBuild.Stages)
        {
            // The same game keeps growing through the loop, so the stages build on one another and
            // the taps must be measured before the next GrowTo.
            build.GrowTo(stage);
            taps.Add(BossGauge.TapsToKill(game, stage));
            Console.WriteLine($"  stage {stage}: {taps[^1]:G3} taps; {build.LeadsShown(taps[^1])}\n    {Holdings.Of(game.Hub)}");
        }

        Report.Figure("fewest_taps", taps.Min());
        Report.Figure("most_taps", taps.Max());
        Report.Figure("last_attack_tier_level", game.Hub.ssm.stat_atk[^1].lv);
        Report.Figure("last_soul_tier_level", game.Hub.ssm.stat_drop_soul[^1].lv);
        foreach (var profile in TestProfile.All)
            Console.WriteLine($"test_profile_{profile.Name}_taps: {profile.TapsToKill(game.Host.Seed):G3}");
    }

    public static void Dungeons(HeadlessGame game)
    {
        foreach (var (venue, triesForFirst, winsLast) in DungeonTrial.PlayAll(game))
        {
            Figure($"{venue.Name}_first_level_tries", triesForFirst);
            // A venue with no result for its last level gets no line at all, instead of being
            // shown as lost.
            if (winsLast is { } won)
                Console.WriteLine($"{venue.Name}_last_level: {(won ? "won" : "lost")}");
        }
    }

    private static void Print(Run run, int number, GameManager hub)
    {
        Console.WriteLine($"  run {number} to hour {run.End.TotalHours:0.0}: stage {run.LastStage} in {run.Length.TotalMinutes:0} min");
        // The holdings are those of the moment of printing, which comes after the run's end and
        // not exactly at it.
        if (number % RunsBetweenHoldings == 0)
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
        // Milestones beyond the record are left out: with a highest stage of 800, the last one
        // printed is 750.
        foreach (int stage in Milestones.Where(stage => stage <= journal.HighestStage))
            Figure($"stage_{stage}_h", journal.TimeTo(stage)?.TotalHours);
        Figure("longest_without_purchase_first_2h_min", journal.LongestWithoutPurchase.TotalMinutes);
        Figure("longest_without_record_first_20h_min", journal.LongestWithoutRecord.TotalMinutes);
    }

    /// <summary>
    /// Takes a nullable value so that something that did not happen prints as "never" and is not
    /// mistaken for a measured zero.
    /// </summary>
    private static void Figure(string name, double? value)
    {
        if (value is { } measured)
            Report.Figure(name, measured);
        else
            Console.WriteLine($"{name}: never");
    }
}
