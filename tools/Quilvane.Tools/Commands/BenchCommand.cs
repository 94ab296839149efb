using System.CommandLine;
using System.Numerics;
using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Shell.Ui.Kit;
using Quilvane.Tools.Bench;
using Quilvane.Tools.Simulation;
using Quilvane.Tools.Situations;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Commands;

internal static class BenchCommand
{
    private const int FarStage = 25_000;
    private const int SoulDigits = 500;
    private const int WarmUpFrames = 200;
    private const int MeasuredFrames = 1000;
    private const int HeadlessSeconds = 1800;

    private static readonly Vec2 OnTheFight = new(-200, -40);

    public static Command Create()
    {
        var quick = new Option<bool>("--quick") { Description = "Leaves out the real window, which needs Xvfb, and the twelve hours of play." };
        var command = new Command("bench", "Measures the start, the frames of a late game, memory and its growth. Run it on a quiet machine.") { quick };
        command.SetAction(given =>
        {
            var profile = LateGame();
            HeadlessSpeed();
            if (given.GetValue(quick))
                return;

            using var real = new RealProcess(profile);
            Report.Figure("first_title_s", real.SecondsToTitle());
            Report.Figure("title_s", real.SecondsToTitle());

            // It counts another process's CPU time, so it can wait beside the long play.
            var minimised = Task.Run(real.MinimisedCpuPercent);
            Growth();
            Report.Figure("minimised_cpu_percent", minimised.Result);
        });
        return command;
    }

    /// <returns>The profile before it was taken to the far stage.</returns>
    private static PreferenceStore LateGame()
    {
        var host = new HeadlessHost().With(AutoSkillManager.SAVENAME_AUTO_DEAL, 1).With(AutoSkillManager.SAVENAME_AUTO_BUFF, 1).With("push_attack", 1);
        using var timed = new TimedGame(Situation.Matching("late-game").Single().Reach(host));
        var game = timed.Game;
        var profile = new HeadlessHost();
        foreach (var (key, value) in host.Profile.Entries)
            profile.With(key, value);

        // The games that made the profile are no part of a player's process.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        timed.Frames(WarmUpFrames);
        var tour = new WindowTour(timed);
        tour.Run();
        Report.Figure("memory_mb", Environment.WorkingSet / 1e6);

        BossGauge.GoTo(game.HavingReached(FarStage), FarStage, atBoss: false);
        timed.Frames(WarmUpFrames);
        var (hub, before) = (game.Hub, game.Hub.sm.world);
        timed.Measure("saving", () => hub.cloud.SaveData());
        hub.soul = BigInteger.Pow(10, SoulDigits);
        hub.st_swordsmanship.SetLevel(1);
        timed.Measure("buying to the maximum", hub.st_swordsmanship.LvUp_Max);
        while (hub.sm.world == before)
            timed.Measure("changing world", () => hub.Draw_Damage(hub.mob.hp, is_crit: false, Color.White), frames: 20);

        Report.Figure("worst_frame_ms", timed.Worst.Milliseconds);
        Console.WriteLine("worst_frame: " + timed.Worst.Cause);

        // A new record brings up stories and windows, which the bot sees off.
        for (int tap = 0; tap < 50; tap++)
            Bot.Strike(game);
        foreach (var window in game.Shown<Window>())
            window.Hide();
        tour.OpenBusiest();
        game.Runtime.Input.PointerDown(OnTheFight);
        var frames = timed.Frames(WarmUpFrames + MeasuredFrames)[WarmUpFrames..];
        ReportSpread("logic", frames.Select(frame => frame.Logic));
        ReportSpread("draw", frames.Select(frame => frame.Draw));
        return profile.Profile;
    }

    private static void HeadlessSpeed()
    {
        using var game = Situation.Matching("middle-game").Single().Open();
        Report.Figure("headless_speed", HeadlessSeconds * 1000 / TimedGame.Time(() => new Bot(game).Play(TimeSpan.FromSeconds(HeadlessSeconds))));
    }

    /// <summary>Of a player who owns everything already, so that what grows is a leak and no newly unlocked system.</summary>
    private static void Growth()
    {
        using var game = new HeadlessHost().StartLateGame();
        var early = SizeAfter(hours: 1);
        var late = SizeAfter(hours: 11);
        var growth = early.Zip(late, (first, last) => (first.Name, Percent: 100 * (last.Count / first.Count - 1))).ToList();
        growth.ForEach(one => Report.Figure($"growth_{one.Name}_percent", one.Percent));
        Report.Figure("growth_percent", growth.Max(one => one.Percent));

        (string Name, double Count)[] SizeAfter(int hours)
        {
            new Bot(game).Play(TimeSpan.FromHours(hours));
            double nodes = game.Runtime.Scenes.Open.Sum(scene => scene.All<Node>().Count());

            // Effects come and go, so the fewest routines of a quiet minute stand for the ones that last.
            double routines = Enumerable.Range(0, 60 * FrameClock.FramesPerSecond).Min(_ =>
            {
                game.Step();
                return game.Runtime.Scheduler.Count;
            });
            return [("heap", GC.GetTotalMemory(forceFullCollection: true)), ("nodes", nodes), ("routines", routines)];
        }
    }

    private static void ReportSpread(string name, IEnumerable<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToList();
        Report.Figure(name + "_median_ms", sorted[sorted.Count / 2]);
        Report.Figure(name + "_p99_ms", sorted[sorted.Count * 99 / 100]);
    }
}
