/*
 * Maps the live-service parts of the save document to the game: daily checks and quests, event
 * points, event currency and trophies. `LiveOps` is one step of `Transfer`, and each chain hangs
 * on a gate from `Since`, so the same lines serve a capture, an apply and a survey. Events have no
 * fixed fields: `PointEvents` pairs saved and running events by `keyWard` and has `PointEvent` map
 * each pair.
 */
using Quilvane.Game.LiveOps.Daily;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.LiveOps.Events.Past;
using Quilvane.Game.LiveOps.Trophies;

namespace Quilvane.Game.Online.Cloud;

internal sealed partial class SaveMap
{
    /// <summary>
    /// Leaves the version check to the caller's gate. In a capture the values land in `saved`,
    /// which already sits in the document, so `EventSaveFormat` has to be a reference type for them
    /// to arrive there.
    /// </summary>
    private static void PointEvent(Gate gate, EventSaveFormat saved, EventManager live)
    {
        gate.Live(ref saved.point, live.point, live.pointSavename)
            .Live(ref saved.dailyPoint, live.dailyPoint, live.dailyPointSaveName)
            .Live(ref saved.season, live.season, live.seasonSaveName)
            .Each(ref saved.itemBuyCount, live.rewardItem, item => item.buyCount, item => item.buyCountSavename);
    }

    private void LiveOps()
    {
        var (attendance, quests, contracts, check) = (gm.daily_check, gm.daily_quest, gm.qc.quest, gm.bc);
        Since(0.23f).Keys(ref pd.pr_lv, gm.pr_mgr.playreward.Select(track => track.lv_savename));
        Since(0.25f).Key(ref pd.daily_check_count, attendance.daily_check_savename);
        Since(0.27f).Key(ref pd.daily_check_timer, attendance.daily_timer_savename);
        Since(0.28f).Key(ref pd.last_daily_reward_time, attendance.last_reward_date_savename);
        Since(0.3f).Keys(ref pd.daily_quest_type, quests.quest_type_savename)
            .Keys(ref pd.daily_quest_clear, quests.quest_clear_savename)
            .Keys(ref pd.daily_quest_count, quests.quest_count_savename);
        Since(0.36f).Live(ref pd.mail_ad_timer, gm.mail_mgr.ad_timer, gm.mail_mgr.ad_timer_savename);
        Since(0.39f).Key(ref pd.rp_ticket_buy_count, gm.shop_mgr.rp_ticket_buy_count_savename);
        Since(0.41f).Key(ref pd.daily_reward_count, gm.dr.daily_reward_count_savename);
        // With a reach of 0.78 this clear count stands alone; from 0.85 on, the later field with
        // the same key is transferred after it.
        Since(0.56f).Key(ref pd.new_quest_refresh_count, gm.qc.refresh_count_savename)
            .Keys(ref pd.new_quest_clear_state, contracts.Select(slot => slot.clear_state_savename))
            .Keys(ref pd.new_quest_type, contracts.Select(slot => slot.type_savename))
            .Keys(ref pd.new_quest_reward_type, contracts.Select(slot => slot.reward_savename))
            .Keys(ref pd.new_quest_reward_num, contracts.Select(slot => slot.reward_num_savename))
            .Keys(ref pd.new_quest_goal, contracts.Select(slot => slot.goal_savename))
            .Key(ref pd.bot_checker_clear_count, check.clear_count_savename)
            .Key(ref pd.bot_checker_clear_speed, check.clear_speed_savename);
        Since(0.57f).Key(ref pd.bot_checker_fail_count, check.fail_count_savename);
        Since(0.68f).Key(ref pd.lastMonth, MonthCheck.LAST_MONTH_SAVENAME);
        var hunt = Event201902.instance;
        Since(0.73f).Live(ref pd.event201903_event_item, hunt.eventItem, hunt.eventItem_savename)
            .Each(ref pd.event201903_reward_item_buy_count, hunt.eventStore, slot => slot.itemBuyCount, slot => slot.itemBuyCountSavename);

        // The clear count shares its key with the older field above, and wins over it.
        Since(0.85f).Key(ref pd.botCheckerAvatorClearCount, check.clear_count_savename)
            .Key(ref pd.botCheckerAvatorHighestFailCount, check.HIGHEST_FAIL_COUNT_SAVENAME);
        Since(0.91f).Key(ref pd.dailyCheckCountTotal, attendance.DAILY_CHECK_COUNT_TOTAL_SAVENAME);
        PointEvents(Since(1.08f));
        var (wallet, store) = (EventWallet.Instance, EventStore.Instance);
        // The two `BuildCur...` calls are plain arguments, so they run in an apply and a survey
        // too, whether or not the gate is open.
        Since(1.13f).Property(ref pd.eventCurrencyData, wallet.BuildCurEventCurrencyCloudData(), wallet.ApplyEventStoreCloudData)
            .Property(ref pd.eventStoreData, store.BuildCurEventStoreCloudData(), store.ApplyEventStoreCloudData);
        Since(1.16f).Key(ref pd.trophyInfo, TrophyManager.SAVENAME_TROPHY_USER_INFO);
    }

    private void PointEvents(Gate gate)
    {
        var events = EventSuperManager.instance.events;
        // A capture first needs one entry per running event, since the loop below fills only
        // entries that exist. In an apply the document brings its own.
        if (gate.Captures)
            pd.eventSaveFormats = [.. events.Select(live => new EventSaveFormat { keyWard = live.keyWard })];
        foreach (var saved in pd.eventSaveFormats)
        {
            // A saved event that matches no running one is passed over.
            foreach (var live in events.Where(live => live.keyWard == saved.keyWard))
                PointEvent(gate, saved, live);
        }

        // The survey's new document may hold no entries for the loop to mark, so the field itself
        // is marked for `FieldsRead` to see.
        gate.Mark(ref pd.eventSaveFormats);
    }
}
