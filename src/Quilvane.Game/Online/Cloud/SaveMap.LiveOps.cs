using Quilvane.Game.LiveOps.Daily;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.LiveOps.Events.Past;
using Quilvane.Game.LiveOps.Trophies;

namespace Quilvane.Game.Online.Cloud;

internal sealed partial class SaveMap
{
    private static void PointEvent(Gate gate, EventSaveFormat saved, EventManager live)
    {
        gate.Live(ref saved.point, live.point, live.pointSavename)
            .Live(ref saved.dailyPoint, live.dailyPoint, live.dailyPointSaveName)
            .Live(ref saved.season, live.season, live.seasonSaveName)
            .Each(ref saved.itemBuyCount, live.rewardItem, item => item.buyCount, item => item.buyCountSavename);
    }

    private void LiveOps()
    {
        const int DailyQuests = 3, Contracts = 3;
        Since(0.23f).Keys(ref pd.pr_lv, gm.pr_mgr.playreward.Select(track => track.lv_savename));
        Since(0.25f).Key(ref pd.daily_check_count, "daily_check");
        Since(0.27f).Key(ref pd.daily_check_timer, gm.daily_check.daily_timer_savename);
        Since(0.28f).Key(ref pd.last_daily_reward_time, "last_daily_reward_date");
        Since(0.3f).Keys(ref pd.daily_quest_type, "daily_quest_type_", DailyQuests)
            .Keys(ref pd.daily_quest_clear, "daily_quest_clear_", DailyQuests)
            .Keys(ref pd.daily_quest_count, "daily_quest_count_", DailyQuests);
        Since(0.36f).Live(ref pd.mail_ad_timer, gm.mail_mgr.ad_timer, gm.mail_mgr.ad_timer_savename);
        Since(0.39f).Key(ref pd.rp_ticket_buy_count, "rp_ticket_buy_count");
        Since(0.41f).Key(ref pd.daily_reward_count, gm.dr.daily_reward_count_savename);
        Since(0.56f).Key(ref pd.new_quest_refresh_count, gm.qc.refresh_count_savename)
            .Keys(ref pd.new_quest_clear_state, "new_quest_clear_", Contracts)
            .Keys(ref pd.new_quest_type, "new_quest_type_", Contracts)
            .Keys(ref pd.new_quest_reward_type, "new_quest_reward_type_", Contracts)
            .Keys(ref pd.new_quest_reward_num, "new_quest_reward_type_num_", Contracts)
            .Keys(ref pd.new_quest_goal, "new_quest_goal_", Contracts)
            .Key(ref pd.bot_checker_clear_count, "new_bot_checker_clear_count")
            .Key(ref pd.bot_checker_clear_speed, "bot_checker_clear_speed");
        Since(0.57f).Key(ref pd.bot_checker_fail_count, "bot_checker_fail_count");
        Since(0.68f).Key(ref pd.lastMonth, MonthCheck.LAST_MONTH_SAVENAME);
        var hunt = Event201902.instance;
        Since(0.73f).Live(ref pd.event201903_event_item, hunt.eventItem, hunt.eventItem_savename)
            .Each(ref pd.event201903_reward_item_buy_count, hunt.eventStore, slot => slot.itemBuyCount, slot => slot.itemBuyCountSavename);

        // The clear count shares its key with the older field above, and wins over it.
        Since(0.85f).Key(ref pd.botCheckerAvatorClearCount, "new_bot_checker_clear_count")
            .Key(ref pd.botCheckerAvatorHighestFailCount, "highest_botcheck_fial_count");
        Since(0.91f).Key(ref pd.dailyCheckCountTotal, "daily_check_count_total");
        PointEvents(Since(1.08f));
        var (wallet, store) = (EventWallet.Instance, EventStore.Instance);
        Since(1.13f).Property(ref pd.eventCurrencyData, wallet.BuildCurEventCurrencyCloudData(), wallet.ApplyEventStoreCloudData)
            .Property(ref pd.eventStoreData, store.BuildCurEventStoreCloudData(), store.ApplyEventStoreCloudData);
        Since(1.16f).Key(ref pd.trophyInfo, TrophyManager.SAVENAME_TROPHY_USER_INFO);
    }

    private void PointEvents(Gate gate)
    {
        var events = EventSuperManager.instance.events;
        if (gate.Captures)
            pd.eventSaveFormats = [.. events.Select(live => new EventSaveFormat { keyWard = live.keyWard })];
        foreach (var saved in pd.eventSaveFormats)
        {
            foreach (var live in events.Where(live => live.keyWard == saved.keyWard))
                PointEvent(gate, saved, live);
        }
    }
}
