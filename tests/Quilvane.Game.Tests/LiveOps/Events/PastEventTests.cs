/*
 * Covers the blossom hunt with its reward shop and the mimic that takes the place of bosses. Both
 * keep their counts in the profile, which the tests seed beforehand and read back, for the shop
 * also after a restart. Drops, appearances and the kind of reward involve chance, so the calls are
 * repeated often enough to reach a cap or to see both outcomes.
 */
using Quilvane.Game.Combat.Stage;
using Quilvane.Game.LiveOps.Events.Past;
using Quilvane.Tools.Situations.LiveOps;

namespace Quilvane.Game.Tests.LiveOps.Events;

public sealed class PastEventTests
{
    /// <summary>
    /// On the 5th, 100 tries carry 2990 to the cap of 3000 and no further. The 15th is not a listed
    /// day, so nothing is added and the button stays hidden.
    /// </summary>
    [Theory]
    [InlineData(5, 3000)]
    [InlineData(15, 2990)]
    public void Blossoms_drop_on_the_listed_days_up_to_the_cap(int day, int held)
    {
        using var game = new HeadlessHost().On(2019, 3, day).With("event201903_eventitem", 2990).StartInMain();
        EventSituations.AwaitDay(game);
        var hunt = Event201902.instance;
        // Called for its effect, as the result is dropped; it comes before the drops are counted.
        hunt.IsActiveDate();
        for (int i = 0; i < 100; i++)
            hunt.CountEventItemDrop();
        Assert.Equal((held, held == 3000), (game.Profile.GetInt("event201903_eventitem"), hunt.btn_event.Shown));
    }

    [Fact]
    public void Every_slot_grants_and_the_limits_outlast_a_restart()
    {
        using var game = new HeadlessHost().With("event201903_eventitem", 3000).With("event201903_buycount_4", 9).StartInMain();
        var (hub, hunt) = (game.Hub, Event201902.instance);
        var (rubies, potions) = (hub.ruby, hub.buff_tm100.ea);
        // Slot 4 starts with 9 buys, so the first of its two requests makes 10 and the second is
        // refused. Slots 0 and 6 are requested as well, but their saved counts stay 0.
        Array.ForEach([0, 1, 2, 3, 4, 4, 5, 6, 6, 7], hunt.BuyReward);

        Assert.Equal((200, 750, 2, 10), (hub.ruby - rubies, hub.stage_point_mgr.stage_point, hub.buff_tm100.ea - potions, hub.ultimate_stone));
        Assert.False(hub.helper_box_mgr.obj_re_buy.Shown);

        game.Restart();
        var saved = game.Hub.cloud.GetCurrentPlayerData();
        Assert.Equal(1500, saved.event201903_event_item);
        Assert.Equal([0, 1, 1, 1, 10, 1, 0, 1], saved.event201903_reward_item_buy_count);

        Event201902.instance.eventItem = 199;
        // Slot 4 has used up its limit too, yet the message names the missing items, so the
        // shortage is reported first.
        Event201902.instance.BuyReward(4);
        Assert.True(game.Shows(game.Hub.lm.not_enough_metarial));
    }

    [Fact]
    public void Mimic_replaces_ten_bosses_of_cleared_stages_and_pays_either_reward()
    {
        using var game = new HeadlessHost().StartInMain();
        var (hub, mimic) = (game.Hub, game.Hub.event_mob_mgr);
        // The refusals come first because the count adds up across calls: here the boss's stage is
        // not yet cleared, and next the mob is no boss.
        Assert.Equal(0, Appearances(boss: true, highest: hub.sm.monster_lv));
        Assert.Equal(0, Appearances(boss: false, highest: 200));
        mimic.Get_Reward();
        Assert.Equal((0, 0), (hub.stage_point_mgr.stage_point, hub.rm.rp));

        Assert.Equal(10, Appearances(boss: true, highest: 200));
        Assert.Equal(mob_list.mimic_rp, hub.sm.mob.kind);
        for (int i = 0; i < 20; i++)
            mimic.Get_Reward();
        // A reward is either 300 stage points or relic points. With 3600 stage points, 12 of the
        // 20 were of the first kind and 8 of the second; the range demands both kinds.
        int inRelicPoints = 20 - hub.stage_point_mgr.stage_point / 300;
        Assert.InRange(inRelicPoints, 1, 19);
        Assert.Equal(inRelicPoints * hub.CountRpReward(hub.ep.data_rp[200].rp_acc.Value / 3), hub.rm.rp);

        int Appearances(bool boss, int highest)
        {
            (hub.sm.mob.is_boss, hub.sm.highest_lv) = (boss, highest);
            for (int i = 0; i < 3000; i++)
                mimic.Count_Event_Mob_Appear();
            return game.Profile.GetInt("event_mob_appear_count");
        }
    }
}
