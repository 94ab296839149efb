/*
 * Kills the real game at a random moment while it buys sword levels, then compares its save with
 * the clicks sent and with the headless twin. The twin buys as many levels as the save kept, so
 * its balance is what the save must hold. Each round also cuts a start short before the game
 * starts again for the next.
 */
using System.Diagnostics;
using Quilvane.Game.Shell.Ui.Kit;
using Quilvane.Game.Stats.Menu;
using Xunit.Abstractions;

namespace Quilvane.Desktop.Tests.Smoke;

public sealed class KillTests(ITestOutputHelper output)
{
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(2);

    private static int Kills => int.Parse(Environment.GetEnvironmentVariable("QUILVANE_KILLS") ?? "3");

    [SmokeFact]
    public void Killed_while_buying_the_game_starts_again_has_lost_two_seconds_at_most_and_has_paid_for_just_what_it_owns()
    {
        using var run = new SmokeRun(new() { ["return_user"] = 1, ["first_start"] = 1, ["sword_stat_tutorial"] = 1, ["rp"] = "1" + new string('0', 200) });
        var worst = TimeSpan.Zero;
        for (int kill = 0; kill < Kills; kill++)
        {
            run.EnterTheField();
            run.Click("menu_sword");
            var stat = (RelicStat)run.Twin.Hub.ssm.stat_atk[0];
            // The pointer stays on the button, so the buying loop needs only to click.
            run.PointAt(stat.obj_ui!.All<PriceButton>().Single());

            var clickAges = BuyUntilKilled(run);

            var (level, balance) = run.Saved(save => (save.GetInt(stat.savename), save.GetString("rp")));
            int kept = level - stat.lv;
            // With clicks 3, 2.5, 1 and 0.2 seconds old at the kill, two to four levels must be
            // kept. If three are, the oldest lost click is 0.2 seconds old.
            Assert.InRange(kept, clickAges.Count(age => age > MostLost), clickAges.Count);
            worst = clickAges.Skip(kept).Append(worst).Max();
            for (int bought = 0; bought < kept; bought++)
                stat.LvUp();
            Assert.Equal(run.Twin.Hub.rm.rp.ToString(), balance);
            Assert.DoesNotContain(" Fault: ", run.Log);

            KillDuringStart(run);
            run.StartAgain();
        }

        run.EnterTheField();
        output.WriteLine($"kills: {Kills}, levels_kept: {run.Twin.Hub.ssm.stat_atk[0].lv}, most_lost_s: {worst.TotalSeconds:0.00}");
        run.Close();
        Assert.Empty(Directory.GetFiles(run.Profile, "damaged-*"));
    }

    /// <returns>How long before the kill each click was sent, the oldest first.</returns>
    private static List<TimeSpan> BuyUntilKilled(SmokeRun run)
    {
        var watch = Stopwatch.StartNew();
        // The kill comes after 1.5 to 4 seconds, so clicks can fall on both sides of the
        // two-second limit.
        var killing = Task.Delay(Random.Shared.Next(1500, 4000)).ContinueWith(_ =>
        {
            var at = watch.Elapsed;
            run.Game.Kill();
            return at;
        });

        List<TimeSpan> sent = [];
        while (!killing.IsCompleted)
        {
            sent.Add(watch.Elapsed);
            run.Display.Xdotool("click --delay 50 1");
        }

        // The loop has ended, so the result is ready. A click sent after the kill time was read
        // gets a negative age, which counts as recent.
        return sent.ConvertAll(at => killing.Result - at);
    }

    // A start checks the save and renews its backup, so it too has writes to be cut short.
    private static void KillDuringStart(SmokeRun run)
    {
        using var starting = new GameProcess(run.Display, run.Profile);
        Thread.Sleep(Random.Shared.Next(1000));
    }
}
