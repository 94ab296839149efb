/*
 * Covers the rebirth, which trades the current run for relic points and begins again at a low
 * stage. Do_Rebirth and Do_Rebirthx2 go through a fade of 40 frames before anything is paid, so
 * tests step up to its end or play past it, while two tests call Rebirth directly to check what is
 * carried over. At stores the starting stage, and AssertPlaysOn waits until play goes on and
 * checks that no trace of the fade remains.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Game.Tests.Growth.Rebirth;

public sealed class RebirthTests
{
    [Fact]
    public void A_rebirth_fades_pays_and_starts_the_run_over()
    {
        using var game = At(20).With("soul", "999").With("swordsmanship_lv", 40).With("kill_count", 5).StartInMain();
        var (hub, rebirth) = (game.Hub, game.Hub.rebirth_mgr);
        game.Click(Texts.UiMenus.Rebirth);
        Assert.Equal("Stage 20 / 20\nReward", rebirth.txt_Stage.Text);

        rebirth.Do_Rebirth();
        // This stops one frame before the end of the fade: nothing is paid yet, the monster has
        // its god flag set and the back key is off.
        game.Step(39);
        Assert.Equal((0, true, false), (hub.rm.rp, hub.player.mob.god, EscapeKeyHandler.instance.isOn));
        game.Step();

        Assert.Equal(hub.ep.data_rp[20].rp_acc.Value, hub.rm.rp);
        AssertPlaysOn(game);
        // The run is back at stage 0, but the reward of the finished one can still be read.
        Assert.Equal(hub.rm.rp, rebirth.GetRebirthRp());
        // The swordsmanship level starts over at 1, while the highest level reached, 40, is
        // remembered.
        Assert.Equal((0, 1, 40), (hub.soul, hub.st_swordsmanship.lv, hub.st_swordsmanship.highest_lv));
        Assert.Equal((0, 20, 1), (hub.sm.monster_lv, hub.sm.highest_lv, game.Profile.GetInt("kill_count")));
        Assert.Equal((1, 0), (game.Profile.GetInt("rebirth_count"), hub.stage_point_mgr.stage_point));
        Assert.Equal("1", hub.info.info_rebirth_count.Text);
    }

    [Theory]
    [InlineData(200, 2)]
    [InlineData(199, 0)]
    public void A_double_rebirth_costs_rubies_and_a_boost_doubles_its_stage_points(int rubies, int rewards)
    {
        using var game = At(230).With("ruby", rubies).With("sp_boost", 3).With("sp_boost_state", 1).StartInMain();
        // Rewards are 2 or 0, so this is 1 for a paid rebirth and 0 for a refused one, and it
        // scales the expected stage points and used boosts below.
        var (hub, paid) = (game.Hub, rewards / 2);

        hub.rebirth_mgr.Do_Rebirthx2();
        game.Play(1.1);

        // At 200 rubies the price leaves 0 and the points of stage 230 come twice. At 199 the
        // rubies stay and no points are given.
        Assert.Equal((hub.ep.data_rp[230].rp_acc.Value * rewards, rubies % 200), (hub.rm.rp, hub.ruby));
        Assert.Equal((60 * paid, 3 - paid), (hub.stage_point_mgr.stage_point, hub.stage_point_mgr.sp_boost));
        Assert.Equal(paid, game.Profile.GetInt("sp_boost_use_count"));
    }

    [Fact]
    public void Below_stage_twenty_every_way_in_only_says_so()
    {
        using var game = At(19).With("ruby", 200).StartInMain();
        var rebirth = game.Hub.rebirth_mgr;

        foreach (var attempt in new[] { rebirth.Open, rebirth.Open_Normal_Rebirth, rebirth.Do_Rebirth, rebirth.Do_Rebirthx2 })
        {
            // Clearing the text makes sure that the message found below comes from this attempt
            // and not from the one before.
            game.Hub.mm.txt_instance_message.Text = "";
            attempt();
            Assert.True(game.Shows("20" + game.Hub.lm.stage_is_required));
            Assert.False(rebirth.obj_window.Shown || rebirth.rebirth_active);
        }

        Assert.Equal(0, rebirth.GetRebirthRp());
    }

    [Fact]
    public void A_payment_refused_after_the_fade_gives_the_run_back()
    {
        using var game = At(25).With("ruby", 200).With("swordsmanship_lv", 500).StartInMain();

        game.Hub.rebirth_mgr.Do_Rebirthx2();
        // The 200 rubies were enough when the rebirth was asked for. Taking one away during the
        // fade makes the payment at its end fail, and stage, points and rubies must then stay as
        // they are.
        game.Hub.ruby = 199;
        game.Play(1.1);

        Assert.Equal((25, 0, 199), (game.Hub.sm.monster_lv, game.Hub.rm.rp, game.Hub.ruby));
        AssertPlaysOn(game);
    }

    [Fact]
    public void A_boss_about_to_flee_does_not_send_the_new_run_into_training()
    {
        using var game = new HeadlessHost().AtBossOf(25).StartInMain();
        // With less than 1.15 seconds left, the boss's time would run out close to the end of the
        // fade and well within the 4 seconds played below.
        game.PlayUntil(() => game.Hub.mob.boss_time is > 0 and < 1.15f);

        game.Hub.rebirth_mgr.Do_Rebirth();
        game.Play(4);

        Assert.Equal((0, false), (game.Hub.sm.monster_lv, game.Hub.sm.spawn_loop));
    }

    // Ten percent of 50 is just under 5 in 32-bit floats.
    [Theory]
    [InlineData(10, 155, 15)]
    [InlineData(1, 50, 1)]
    [InlineData(10, 50, 4)]
    public void A_pet_keeps_a_share_of_the_swordsmanship(float percent, int level, int kept)
    {
        using var game = At(20).With("swordsmanship_lv", level).StartInMain();
        game.Hub.pm.stat_rebirth_swordsmanship_lv = percent;

        game.Hub.rebirth_mgr.Rebirth();

        AssertPlaysOn(game);
        // The share is cut to a whole level but is at least 1: ten percent of 155 is 15.5 and
        // gives 15, and one percent of 50 is 0.5 and still gives 1.
        Assert.Equal(kept, game.Hub.st_swordsmanship.lv);
    }

    [Fact]
    public void The_shares_of_the_start_stage_are_summed_before_they_are_cut()
    {
        using var game = At(45).StartInMain();
        var hub = game.Hub;
        (hub.arti_understagepowerup.lv, hub.arti_stage_skip.lv, hub.arti_stage_skip.arti_percent, hub.pm.stat_rebirth_stage) = (10, 6, 6, 2);

        hub.rebirth_mgr.Rebirth();

        AssertPlaysOn(game);
        // The shares are 10, 6 and 2 percent, together 18 percent of 45, which is 8.1 and gives
        // stage 8. Cut one by one they would be 4, 2 and 0, only 6.
        Assert.Equal(8, hub.sm.monster_lv);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_two_rebirths_have_a_tutorial_at_the_next_start(int count)
    {
        using var game = new HeadlessHost().With("rebirth_count", count).StartInMain();
        var window = count == 1 ? game.Hub.mm.win_sword : game.Hub.mm.win_relic;

        // The tutorial is clicked through until its window comes up. The limit of 20 clicks makes
        // a tutorial that never gets there fail instead of running forever.
        for (int click = 0; click < 20 && !window.Shown; click++)
            game.ClickAt(new Vec2(0, -150));
        Assert.True(window.Shown);

        game.Restart();
        // A tutorial that has been seen must not open its window again.
        Assert.Null(game.Hub.mm.current_window);
    }

    /// <summary>
    /// The highest stage is stored along with the current one, so that the two agree at the start.
    /// </summary>
    private static HeadlessHost At(int stage) => new HeadlessHost().With("monster_lv", stage).With("highest_lv", stage);

    private static void AssertPlaysOn(HeadlessGame game)
    {
        // Control comes back some frames after the rebirth, so the state is checked only once the
        // player has left stop and the monster's god flag is off.
        game.PlayUntil(() => game.Hub.player.ps != player_state.stop && !game.Hub.player.mob.god);
        Assert.False(game.Hub.rebirth_mgr.img_cover.Shown || game.Hub.rebirth_mgr.rebirth_active);
        Assert.Equal((true, 0), (EscapeKeyHandler.instance.isOn, EscapeKeyHandler.instance.CurrentStack()));
    }
}
