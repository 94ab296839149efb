/*
 * Builds the bench command, whose action runs the chosen parts in a fixed order: frames, speed,
 * visible, and then minimised and growth. Two results pass between parts. The profile that the
 * late game leaves behind is reused for the real process, and the busiest window that was timed
 * headless can become one of the visible screens. Most timings come from a TimedGame, which is
 * warmed up before its frames are measured.
 */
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
    /// <summary>
    /// Stands among the screen names but has no fixed screen behind it: BusiestWindow finds out by
    /// measuring which one it means.
    /// </summary>
    private const string Busiest = "window";

    private static readonly string[] Parts = ["frames", "speed", "visible", "minimised", "growth"];

    private static readonly Vec2 OnTheFight = new(-200, -40);

    public static Command Create()
    {
        var quick = new Option<bool>("--quick") { Description = "The same as --only frames,speed: no real window, which needs Xvfb, and no twelve hours of play." };
        var only = new Option<string>("--only")
        {
            Description = $"Parts to run, with commas, of: {string.Join(", ", Parts)}. "
                + "frames: the late game drawn headless; speed: headless play; visible: the real window beside the floor; "
                + "minimised: the start and the minimised game; growth: twelve hours of play.",
            DefaultValueFactory = _ => string.Join(',', Parts),
        };
        var screens = new Option<string>("--screens")
        {
            Description = "For visible, with commas, of: early, late, window (the busiest of swords, helpers and perks), sleep, swords, helpers, perks.",
            DefaultValueFactory = _ => "early,late,window,sleep",
        };
        var heights = new Option<string>("--heights") { Description = "For visible: the window's heights in pixels, 16:9, with commas; at most 1080.", DefaultValueFactory = _ => "720,1080" };
        var seconds = new Option<double>("--seconds") { Description = "For visible: the measured time at each height. The figures are for 20 or more.", DefaultValueFactory = _ => 20 };
        var runScreen = new Option<string>(VisibleFigures.ScreenOption) { Hidden = true };
        var runFloor = new Option<bool>(VisibleFigures.FloorOption) { Hidden = true };

        var command = new Command("bench", "Measures the start, the frames of a late game, the cost of a seen and a minimised window, memory and its growth. Run it on a quiet machine.")
        {
            quick, only, screens, heights, seconds, runScreen, runFloor,
        };
        // Wrong names and heights are refused here, before the action runs, so the action can look
        // screens up and parse heights without checks of its own.
        command.Validators.Add(given =>
        {
            if (Words(given.GetValue(only)).Except(Parts).FirstOrDefault() is { } part)
                given.AddError($"No part \"{part}\".");
            if (Words(given.GetValue(screens)).FirstOrDefault(name => name != Busiest && BenchScreen.All.All(screen => screen.Name != name)) is { } screen)
                given.AddError($"No screen \"{screen}\".");
            if (!Words(given.GetValue(heights)).All(height => int.TryParse(height, out int pixels) && pixels is >= 360 and <= 1080))
                given.AddError("The heights are whole numbers from 360 to 1080.");
        });
        command.SetAction(given =>
        {
            // The two hidden options make this process do a single job and return its exit code,
            // so they are tested before any part is chosen.
            if (given.GetValue(runScreen) is { } screen)
                return VisibleFigures.RunScreen(screen);
            if (given.GetValue(runFloor))
                return FloorLoop.Run();

            // With --quick, whatever --only says is ignored.
            var parts = given.GetValue(quick) ? ["frames", "speed"] : Words(given.GetRequiredValue(only));
            var wanted = Words(given.GetRequiredValue(screens));
            bool visible = parts.Contains("visible");
            // LateGame also prints the frame figures. When that part is not wanted the profile
            // stays null, and the minimised part makes one through LateProfile.
            var profile = parts.Contains("frames") ? LateGame() : null;
            // Measured at most once for both uses. Since it runs whenever the visible part wants
            // "window", the null-forgiving use of busiest below holds.
            var busiest = parts.Contains("frames") || (visible && wanted.Contains(Busiest)) ? BusiestWindow() : null;
            if (parts.Contains("speed"))
                HeadlessSpeed();
            if (visible)
            {
                var measured = wanted.Select(name => (name, name == Busiest ? busiest! : BenchScreen.Named(name))).ToList();
                VisibleFigures.Print(measured, [.. Words(given.GetRequiredValue(heights)).Select(int.Parse)], TimeSpan.FromSeconds(given.GetValue(seconds)));
            }

            if (parts.Contains("minimised"))
            {
                // Has to stay open until the CPU measurement has been awaited; leaving this block
                // disposes of it.
                using var real = new RealProcess(profile ?? LateProfile());
                Report.Figure("first_title_s", real.SecondsToTitle());
                Report.Figure("title_s", real.SecondsToTitle());

                // It counts another process's CPU time, so it can wait beside the long play.
                var minimised = Task.Run(real.MinimisedCpuPercent);
                // Growth runs on this thread while the task measures the other process, so the two
                // long waits overlap.
                if (parts.Contains("growth"))
                    Growth();
                // Result blocks until the measurement is done, and a fault in the task surfaces
                // here.
                Report.Figure("minimised_cpu_percent", minimised.Result);
            }
            else if (parts.Contains("growth"))
            {
                Growth();
            }

            return 0;
        });
        return command;
    }

    /// <summary>
    /// A missing list becomes an empty array, and blank entries vanish: "early, ,late" gives
    /// "early" and "late".
    /// </summary>
    private static string[] Words(string? list) => list?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [];

    /// <summary>
    /// The one of the three big windows over the late field whose frames, logic and drawing, take longest at 1280x720 without a window.
    /// Prints each one's median and the drawing of the busiest, which is the figure that the window's frame rate hangs on.
    /// </summary>
    private static BenchScreen BusiestWindow()
    {
        var timed = BenchScreen.Windows.Select(screen =>
        {
            using var game = new TimedGame(screen.Reach());
            game.Frames(WarmUpFrames);
            var frames = game.Frames(MeasuredFrames);
            // Logic and drawing are added frame by frame before sorting, so this is the median of
            // the sums and not the sum of two medians. With 1000 frames it takes index 500, the
            // upper of the two middle values.
            double median = frames.Select(frame => frame.Logic + frame.Draw).Order().ElementAt(frames.Count / 2);
            Report.Figure($"frame_median_ms_{screen.Name}", median);
            return (screen, median, Draws: frames.Select(frame => frame.Draw));
        }).ToList();
        var busiest = timed.MaxBy(one => one.median);
        Console.WriteLine("busiest_window: " + busiest.screen.Name);
        // The suffix keeps these figures apart from those of LateGame: here the name is
        // draw_median_ms_window, there draw_median_ms.
        ReportSpread("draw", busiest.Draws, "_window");
        return busiest.screen;
    }

    /// <summary>The late game's profile, for the real program.</summary>
    private static PreferenceStore LateProfile()
    {
        var host = new HeadlessHost();
        using var game = Situation.Matching("late-game").Single().Reach(host);
        // The copy is made before the using statement disposes of the game, so entries added on
        // disposal are not in it.
        return CopyOf(host.Profile);
    }

    /// <summary>
    /// Moves the entries one by one into the store of a new host, so that later changes to the
    /// first store's entries leave the copy's own set of keys alone.
    /// </summary>
    private static PreferenceStore CopyOf(PreferenceStore profile)
    {
        var copy = new HeadlessHost();
        foreach (var (key, value) in profile.Entries)
            copy.With(key, value);
        return copy.Profile;
    }

    /// <returns>The profile before it was taken to the far stage.</returns>
    private static PreferenceStore LateGame()
    {
        // These settings go into the host before the situation is reached, so the game is played
        // with them and they are part of the returned profile.
        var host = new HeadlessHost().With(AutoSkillManager.SAVENAME_AUTO_DEAL, 1).With(AutoSkillManager.SAVENAME_AUTO_BUFF, 1).With("push_attack", 1);
        using var timed = new TimedGame(Situation.Matching("late-game").Single().Reach(host));
        var game = timed.Game;
        // Must come before the jump to the far stage, because the steps below change the game that
        // writes to this host.
        var profile = CopyOf(host.Profile);

        // The games that made the profile are no part of a player's process.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        timed.Frames(WarmUpFrames);
        var tour = new WindowTour(timed);
        tour.Run();
        // Bytes to millions of bytes: 250,000,000 prints as 250. It is read after the tour, but
        // before the far stage and its huge numbers.
        Report.Figure("memory_mb", Environment.WorkingSet / 1e6);

        BossGauge.GoTo(game.HavingReached(FarStage), FarStage, atBoss: false);
        timed.Frames(WarmUpFrames);
        var (hub, before) = (game.Hub, game.Hub.sm.world);
        timed.Measure("saving", () => hub.cloud.SaveData());
        // A level of 1 and a soul count of 10 to the power of 500 give the purchase below a long
        // way to climb in a single call.
        hub.soul = BigInteger.Pow(10, SoulDigits);
        hub.st_swordsmanship.SetLevel(1);
        timed.Measure("buying to the maximum", hub.st_swordsmanship.LvUp_Max);
        // Each blow deals the monster's whole remaining health. How many blows a world takes is
        // not assumed; the loop ends when the world differs from the one noted before.
        while (hub.sm.world == before)
            timed.Measure("changing world", () => hub.Draw_Damage(hub.mob.hp, is_crit: false, Color.White), frames: 20);

        // Read before the steady frames below, so this figure covers the tour and the single heavy
        // actions without them.
        Report.Figure("worst_frame_ms", timed.Worst.Milliseconds);
        Console.WriteLine("worst_frame: " + timed.Worst.Cause);

        // A new record brings up stories and windows, which the bot sees off.
        for (int tap = 0; tap < 50; tap++)
            Bot.Strike(game);
        foreach (var window in game.Shown<Window>())
            window.Hide();
        // The windows left from the new record are hidden first, so that the busiest one is opened
        // over a clear field. The pointer then goes down on the fight and is not released, so the
        // measured frames include a held press.
        tour.OpenBusiest();
        game.Runtime.Input.PointerDown(OnTheFight);
        timed.Frames(WarmUpFrames);
        // The counters are noted after the warm-up and subtracted afterwards: 5,000,000 more bytes
        // over 1000 more frames is 5000 a frame. The cast keeps the fraction.
        var allocated = timed.Allocated;
        var frames = timed.Frames(MeasuredFrames);
        Report.Figure("draw_allocated_bytes", (double)(timed.Allocated.Bytes - allocated.Bytes) / (timed.Allocated.Frames - allocated.Frames));
        ReportSpread("logic", frames.Select(frame => frame.Logic));
        ReportSpread("draw", frames.Select(frame => frame.Draw));
        // Needs a further run of frames, since these are drawn with whole set. It follows the
        // allocation figure so as not to enter it.
        ReportSpread("draw_whole", timed.Frames(MeasuredFrames, whole: true).Select(frame => frame.Draw));
        Console.WriteLine("draw_page: " + tour.Busiest);
        return profile;
    }

    private static void HeadlessSpeed()
    {
        using var game = Situation.Matching("middle-game").Single().Open();
        // Game milliseconds over elapsed milliseconds: 1800 seconds played in 9000 ms is a speed
        // of 200.
        Report.Figure("headless_speed", HeadlessSeconds * 1000 / TimedGame.Time(() => new Bot(game).Play(TimeSpan.FromSeconds(HeadlessSeconds))));
    }

    /// <summary>Of a player who owns everything already, so that what grows is a leak and no newly unlocked system.</summary>
    private static void Growth()
    {
        using var game = new HeadlessHost().StartLateGame();
        var early = SizeAfter(hours: 1);
        // The same game goes on, so this second size is taken after twelve hours in all.
        var late = SizeAfter(hours: 11);
        // Zip pairs the sizes by position, so SizeAfter must return them in the same order both
        // times. A count going from 200 to 220 is 10 percent; the worst of them becomes
        // growth_percent.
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
            // Forcing a full collection first keeps garbage that merely awaits collection from
            // counting as growth.
            return [("heap", GC.GetTotalMemory(forceFullCollection: true)), ("nodes", nodes), ("routines", routines)];
        }
    }

    /// <summary>
    /// Needs at least one value. Both positions come from whole-number division: of 1000 values,
    /// the median is index 500 and the 99th percentile index 990, which leaves nine above it.
    /// </summary>
    private static void ReportSpread(string name, IEnumerable<double> milliseconds, string where = "")
    {
        var sorted = milliseconds.Order().ToList();
        Report.Figure(name + "_median_ms" + where, sorted[sorted.Count / 2]);
        Report.Figure(name + "_p99_ms" + where, sorted[sorted.Count * 99 / 100]);
    }
}
