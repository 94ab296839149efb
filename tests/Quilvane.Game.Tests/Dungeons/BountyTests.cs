/*
 * Plays the bounty hunt from outside: entering and failing a hunt, clearing the board, the stage
 * requirement, and buying, levelling and resetting badges. Start and Hunter supply a player who
 * may enter and has three tickets, and a test overrides single saved values for its own case.
 * Purchases go through a shared confirmation message, so a click on a button is followed by one on
 * its buy button. After a restart the hub and the hunt have to be fetched again.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Shell.Values;
using Quilvane.Tools.Situations.Combat;
using static Quilvane.Tools.Situations.Dungeons.HuntSituations;
using static Quilvane.Tools.Situations.Growth.FoodSituations;

namespace Quilvane.Game.Tests.Dungeons;

public class BountyTests
{
    [Fact]
    public void A_target_keeps_its_saved_wounds_until_a_kill_opens_the_next()
    {
        using var game = Start(Hunter());
        var (hub, hunt, row) = (game.Hub, game.Hub.bhm, game.Hub.ep.data_bounty[0]);
        int clears = 0;
        GameEventListener.Subscribe(EventListeningSystemType.TrophyManager, GameEventType.ClearBounty0, () => clears++);
        EnterBounty(game);
        game.PlayUntil(() => hub.player.ps == player_state.battle);

        hub.mob.hp = 5000;
        // The cut to 4000 comes in the last 0.15 seconds. The next entry still finds at least
        // 4500, so the wounds that come back are those saved a little earlier.
        game.PlayUntil(() => hunt.bounty_time < 0.15f, 31);
        hub.mob.hp = 4000;
        game.PlayUntil(() => hub.dungeon_over);
        // A failed hunt still pays the reward for joining.
        Assert.Equal(("failed...", row.bounty_join_reward), (hunt.txt_over_title.Text, (int)hunt.bp));

        game.Click(Texts.UiHunts.Again);
        game.PassDoors();
        Assert.InRange(hub.mob.hp, 4500, 5000);
        Kill(game, 1);
        game.Restart();

        hunt = game.Hub.bhm;
        // Two entries and one kill are paid, and the clear event is raised just once.
        Assert.Equal((2 * row.bounty_join_reward + row.bounty_kill_reward, 1), ((int)hunt.bp, clears));
        // The killed target has its full health again, and the kill has opened the second target
        // but not the third.
        Assert.Equal(row.bounty_mob_hp, $"{hunt.bounty[0].mob_hp}");
        Assert.Equal([false, false, true], hunt.bounty[..3].Select(target => target.obj_locker.Shown));
    }

    [Fact]
    public void Clearing_the_board_locks_it_again_and_chooses_the_first_target()
    {
        // The save has targets cleared up to 3 and the chosen target 4 down to 7 health, so that
        // level, choice and wounds all have something to reset.
        using var game = Start(Hunter().With("bounty_highest_lv", 3).With("bounty_current_lv", 4).With("bounty_mob_hp_4", "7"));
        var hunt = game.Hub.bhm;

        hunt.Open_Clear_Bounty();
        game.Click(game.Hub.mm.btn_buymsg_buy);
        game.PassDoors();

        // A highest level of -1 means that nothing is cleared, and the tickets are not touched.
        Assert.Equal((-1, 0, 3), (hunt.highest_lv, hunt.current_lv, hunt.ticket));
        Assert.All(hunt.bounty, target => Assert.Equal((target.lv > 0, false), (target.obj_locker.Shown, target.obj_clear_mark.Shown)));
        Assert.Equal(game.Hub.ep.data_bounty[4].bounty_mob_hp, $"{hunt.bounty[4].mob_hp}");
    }

    [Fact]
    public void Marlowe_turns_away_a_player_below_stage_250()
    {
        // Stage 249 is the last one that is turned away; it replaces the 260 from Hunter.
        using var game = Start(Hunter().AtStage(30, highest: 249));

        Visit(game, Texts.UiHunts.Bounty, "hunt_0");

        Assert.StartsWith("250 ", game.Hub.bhm.npc.txt_line.Text);
        Assert.Equal(3, game.Hub.bhm.ticket);
    }

    [Fact]
    public void Badges_grow_dearer_one_by_one_and_a_reset_returns_every_coin()
    {
        using var game = Start(Hunter().With("bounty_point", "100000").With("ruby", 600).With("stat_crit_mult_lv", 3));
        var (hub, hunt) = (game.Hub, game.Hub.bhm);
        Visit(game, Texts.UiHunts.Bounty, Texts.DungeonBounty.HunterBadge);

        // The price follows the number of badges owned, not the badge: the first costs 1000 and
        // the second 3000.
        Confirm("buy_badge_5");
        Confirm("buy_badge_1");
        // One click raises the step to 10, so the next purchase takes the badge from level 1 to 11
        // for 27,500.
        game.Click("step_badge_1");
        Confirm("level_badge_1");

        Assert.Equal((100_000 - 1000 - 3000 - 27_500, 11), ((int)hunt.bp, hunt.store.badge[1].badge_lv));
        Assert.Equal(3 * hub.ep.data_bounty[11].bounty_badge_stat_1, hub.crit_mult_lv);
        Assert.False(hub.mm.win_buymsg.Shown);

        game.Restart();
        Visit(game, Texts.UiHunts.Bounty, Texts.DungeonBounty.HunterBadge);
        Confirm("reset_badges");
        // The reset costs 500 of the 600 rubies, returns the full 100,000 coins and takes the
        // badge's share out of the crit level, which is 3 again.
        Assert.Equal((100_000, 100, 3, 0), ((int)game.Hub.bhm.bp, game.Hub.ruby, (int)game.Hub.crit_mult_lv, game.Hub.bhm.store.badge_have));

        void Confirm(string key)
        {
            game.Click(key);
            game.Click(game.Hub.mm.btn_buymsg_buy);
        }
    }

    [Fact]
    public void Levelling_asks_again_until_the_top_and_never_steps_past_it()
    {
        // Level 198 leaves room for two single levels. A step of 10 would pass the top of 200, so
        // no confirmation opens.
        using var game = Start(Hunter().With("bounty_point", "99000000").With("bounty_badge_lv_0", 198));
        var (mm, badge) = (game.Hub.mm, game.Hub.bhm.store.badge[0]);
        Visit(game, Texts.UiHunts.Bounty, Texts.DungeonBounty.HunterBadge, "step_badge_0", "level_badge_0");
        Assert.False(mm.win_buymsg.Shown);

        // Two more clicks bring the step round to 1 again.
        foreach (string key in new[] { "step_badge_0", "step_badge_0", "level_badge_0" })
            game.Click(key);
        // The message stays open after the first level and can be confirmed again; at 200 it
        // closes.
        game.Click(mm.btn_buymsg_buy);
        game.Click(mm.btn_buymsg_buy);

        Assert.Equal((200, "MAX LV", false), (badge.badge_lv, badge.txt_lvup_cost.Text, mm.win_buymsg.Shown));
    }

    // The first start tells the stories of the earlier stages' artifacts.
    private static HeadlessGame Start(HeadlessHost host)
    {
        var game = host.StartInMain();
        game.Restart();
        return game;
    }

    /// <summary>
    /// The highest stage of 260 is above the 250 needed to enter.
    /// </summary>
    private static HeadlessHost Hunter() => new HeadlessHost().AtStage(30, highest: 260).With("bounty_ticket", 3);
}
