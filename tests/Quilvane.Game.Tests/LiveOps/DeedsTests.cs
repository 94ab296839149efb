/*
 * Checks achievements, which are claimed step by step, and play reward tracks, which rise one
 * level a claim. Counters are seeded in the profile or set on the running game, the panel is
 * opened, and rewards are taken by click or by a direct call. Restarts in between show that a
 * claim was saved and cannot be repeated.
 */
using System.Numerics;
using static Quilvane.Tools.Situations.LiveOps.TrophySituations;

namespace Quilvane.Game.Tests.LiveOps;

public class DeedsTests
{
    /// <summary>
    /// With a goal of 500 taps, 499 is 99.8% and is cut to 99%, not rounded up to 100%. With a goal
    /// of 200 kills, 25 gives 12.5%.
    /// </summary>
    [Theory]
    [InlineData(499, 25, "99%", "12.5%", false)]
    [InlineData(500, 200, "CLEAR", "CLEAR", true)]
    public void An_achievement_is_offered_from_its_goal_on(int taps, int kills, string tapText, string killText, bool offered)
    {
        using var game = new HeadlessHost().With("total_touch", $"{taps}").With("total_mob_kill", kills).StartInMain();
        OpenAchievements(game);

        var deeds = game.Hub.ach_mgr;
        Assert.Equal((tapText, killText), (deeds.ach_touch[0].txt_percent.Text, deeds.ach_kill[0].txt_percent.Text));
        Assert.Equal((offered, offered, offered), (deeds.ach_touch[0].btn_reward.Shown, deeds.ach_kill[0].btn_reward.Shown, deeds.HasReward));
    }

    [Fact]
    public void An_achievement_pays_once_and_unlocks_only_the_next()
    {
        // 30000 taps are enough for the second step too, yet its button cannot be hit until the
        // first step is claimed.
        using var game = new HeadlessHost().With("total_touch", "30000").StartInMain();
        OpenAchievements(game);
        var steps = game.Hub.ach_mgr.ach_touch;
        Assert.Null(game.AimAt((Control)steps[1].btn_reward));

        // The spot is remembered because the button may be gone after the first click; the second
        // click lands on the same place and must not pay again.
        var button = game.AimAt((Control)steps[0].btn_reward)!.Value;
        game.ClickAt(button);
        game.ClickAt(button);
        game.Restart();
        OpenAchievements(game);

        steps = game.Hub.ach_mgr.ach_touch;
        Assert.Equal(steps[0].reward, game.Hub.ruby);
        Assert.Equal([false, true, false], steps[..3].Select(step => game.AimAt((Control)step.btn_reward) is not null));
    }

    [Fact]
    public void A_play_reward_pays_one_level_a_claim_and_keeps_it()
    {
        using var game = new HeadlessHost().StartInMain();
        var (track, table) = (game.Hub.pr_mgr.playreward[0], game.Hub.ep.data_playreward);
        // Reaching the goal of the third row opens three levels at once, and each click may take
        // just one.
        game.Hub.info.total_touch = table[2].pr_touch;
        game.Click("deeds");

        for (int claims = 1; claims <= 3; claims++)
        {
            game.Click(track.btn_reward);
            Assert.Equal(claims, track.lv);
        }

        // A fourth claim, made past the button, finds no goal reached: the level stays 3 and the
        // rubies equal the first three rows.
        track.Get_Reward();
        game.Restart();
        Assert.Equal((3, table[..3].Sum(row => row.pr_reward)), (game.Hub.pr_mgr.playreward[0].lv, game.Hub.ruby));
        Assert.False(game.Hub.pr_mgr.HasReward);
    }

    [Fact]
    public void Tracks_show_a_clock_a_capped_tap_count_and_their_end()
    {
        using var game = new HeadlessHost().With("play_reward_lv_0", 19).StartInMain();
        var (hub, taps, time) = (game.Hub, game.Hub.pr_mgr.playreward[0], game.Hub.pr_mgr.playreward[2]);
        (hub.info.total_touch, hub.dev_mgr.new_playtime, time.data_clear_line[0]) = (BigInteger.Pow(10, 30), 3725, 5400);
        hub.pr_mgr.Open();

        Assert.Equal(("Time played 01 : 30 : 00", "01 : 02 : 05"), (time.txt_info.Text, time.txt_current_amount.Text));
        Assert.Equal("2,000,000,000", taps.txt_current_amount.Text);
        // The track started at level 19, so this claim takes its last level and leaves nothing to
        // offer.
        taps.Get_Reward();
        Assert.EndsWith(" Lv.MAX", taps.txt_name.Text);
        Assert.Equal(("CLEAR", false), (taps.txt_current_amount.Text, taps.btn_reward.Shown));
    }
}
