/*
 * Checks the countdown of a boss and what follows when it runs out: a training loop on the same
 * stage, and at some defeats a lesson. The tests set the stored stage, record and kill count
 * before the game starts, then let time pass or call the boss, and read both the hub and the
 * stored values.
 */
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Game.Tests.Combat.Stage;

public class BossTimerTests
{
    [Fact]
    public void A_boss_that_outlasts_its_timer_leaves_a_training_loop_until_it_is_called_again()
    {
        using var game = new HeadlessHost().AtBossOf(7).StartInMain();
        // The boss is still there after 9 seconds and gone 0.7 later, so its time has to run out
        // in between.
        game.Play(9);
        Assert.True(game.Hub.mob.is_boss);
        game.Play(0.7);
        Assert.False(game.Hub.mob.is_boss);

        game.Restart();
        // More kills than it takes to meet a boss, yet the stage stays at 7 and the count has
        // begun again. Coming after a restart, this also shows that the loop is stored.
        for (int i = 0; i < 12; i++)
            game.KillMonster();
        var hub = game.Hub;
        Assert.Equal((7, 1), (hub.sm.monster_lv, hub.sm.kill_count));
        Assert.True(game.Shows(Texts.GlobalInfo.Training));

        game.Click(Texts.GlobalInfo.SummonBoss);
        game.Play(0.5);
        Assert.True(hub.mob.is_boss && hub.mob.txt_boss_time.Shown);
        Assert.False(hub.sm.btn_call_boss.Shown);
        Assert.Equal((0, 10), (Prefs.GetInt("spawn_loop"), Prefs.GetInt("kill_count")));
    }

    [Fact]
    public void Below_the_record_a_boss_has_no_timer()
    {
        using var game = new HeadlessHost().AtBossOf(7, highest: 8).StartInMain();
        // Longer than the countdown lasted in the test above.
        game.Play(12);

        Assert.True(game.Hub.mob.is_boss);
        Assert.False(game.Hub.mob.txt_boss_time.Shown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void One_countdown_runs_in_real_time_however_often_it_is_resumed(int speed)
    {
        using var game = new HeadlessHost().AtStage(7, killCount: 9).StartInMain();
        var hub = game.Hub;
        (GameTime.Speed, hub.time_mult) = (speed, speed);
        (hub.arti_bosstime.lv, hub.pm.stat_boss_time) = (5, 3);
        game.KillMonster();
        // The 13 already takes in the 3 set in stat_boss_time, and each of the five artifact
        // levels adds its amount.
        float allowed = 13 + 5 * hub.arti_bosstime.arti_amount;

        hub.mob.Pause_Boss_Timer();
        game.Play(1);
        hub.mob.Resume_Boss_Timer();
        // A second countdown started here would take off 4 seconds instead of 2, as would one that
        // followed the doubled game speed. The paused second takes off nothing.
        hub.mob.Resume_Boss_Timer();
        game.Play(2);

        Assert.Equal(allowed - 2, hub.mob.boss_time, 0.01);
    }

    [Theory]
    [InlineData(0, 20, "Swordsmanship")]
    [InlineData(1, 20, null)]
    [InlineData(2, 20, "Quilvane_Level")]
    [InlineData(3, 20, null)]
    [InlineData(4, 19, null)]
    [InlineData(4, 20, "Rebirth")]
    public void Some_defeats_bring_a_lesson(int earlierDefeats, int stage, string? lesson)
    {
        var host = new HeadlessHost().With("monster_lv", stage).With("kill_count", 10);
        // With no earlier defeats the key is left unset, as for a new player.
        using var game = (earlierDefeats > 0 ? host.With("boss_failed", earlierDefeats) : host).StartInMain();
        var ep = game.Hub.ep;
        (string Name, string FirstLine)[] lessons =
        [
            ("Swordsmanship", ep.dialog_swordsmanship[0].line),
            ("Quilvane_Level", ep.dialog_quilvanelv[0].line),
            ("Rebirth", ep.dialog_rebirth[0].line),
        ];

        game.LetBossFlee();
        game.Play(4);

        // If no lesson shows, the default tuple has a null Name, which matches the null rows. Two
        // lessons at once make SingleOrDefault throw.
        Assert.Equal(lesson, lessons.SingleOrDefault(known => game.Shows(known.FirstLine)).Name);
        Assert.Equal(earlierDefeats + 1, Prefs.GetInt("boss_failed"));
        Assert.Equal(lesson == "Rebirth", Prefs.HasKey("rebirth_tutorial"));
    }
}
