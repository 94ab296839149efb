/*
 * Carries out a check-in once Count_Reward_State has found a new date. Get_Reward grants the
 * gifts, moves the calendar on by a day, pays the attendance rubies, renews the daily counts and
 * grants the calendar's reward. Then it resets the quests and events, and saves to the cloud only
 * after that, so that the save comes after all the grants. It relies on current_server_dt and
 * gm.current_week, which the server requests fill in beforehand.
 */
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.LiveOps.Events;

namespace Quilvane.Game.LiveOps.Daily;

public sealed partial class DailyCheck
{
    public const int WeekendRubies = 500;

    /// <summary>The daily reset: grants the day's rewards, and refills or clears everything that counts by the day.</summary>
    public void Get_Reward()
    {
        Prefs.Increment(DAILY_CHECK_COUNT_TOTAL_SAVENAME);
        GrantGifts();
        daily_check = Prefs.LoadInt(daily_check_savename, 0);
        TurnTo(daily_check + 1);
        Start(StampDays());
        EscapeKeyHandler.Open(win_message);

        // reward_ruby is added before RenewCounts lowers daily_reward_count.
        daily_ruby_final = daily_ruby + gm.dr.reward_ruby;
        gm.ruby += daily_ruby_final;
        txt_reward[0].Text = $"+{daily_ruby_final}";
        RenewCounts();

        // Has to come before the calendar returns to 0, whose row grants nothing. On day 20 this
        // gives row 20, and the next check-in is day 1 again.
        GrantCalendarDay(data_daily_reward[daily_check]);
        if (daily_check >= LastDay)
            TurnTo(0);

        gm.daily_quest.Reset_Quest();
        DailyEvent.instance.CheckDailyEvent(current_server_dt);
        if (DailyEvent.instance.dailyEventActive)
            DailyEvent.instance.GetEventReward();
        EventSuperManager.instance.ResetAllDailyPoint();
        EventWallet.Instance.ResetDailyCounts();
        gm.cloud.SaveData();
        WorldEffect.instace.ActiveUiEffect(EWorldEffectType.fireWork, Vec2.Zero, 1);
    }

    private void TurnTo(int day)
    {
        daily_check = day;
        // The setter clamps the day, so the number is read back and the clamped one is stored.
        Prefs.SetInt(daily_check_savename, daily_check);
    }

    private void GrantGifts()
    {
        if (gm.cash_mgr.vip_active[2])
            Manager.Get_Item(Resourse_Type.sealedEpicSword, 0, 1);
        // RequestWeekday sets current_week before it lets the reset run, so this is the weekday
        // fetched for the check-in.
        if (gm.current_week is "sat" or "sun")
        {
            gm.mm.Show_Get_Item_List(Resourse_Type.ruby, 0, WeekendRubies);
            gm.mm.txt_get_item_title.Text = "weekend gift!!";
        }
    }

    private void RenewCounts()
    {
        gm.bhm.ticket = gm.bhm.ticket_lv;
        txt_reward[2].Text = "+MAX";
        // The inner assignment clears the field and passes the same 0 on to be stored.
        Prefs.SetInt(gm.bhm.refill_savename, gm.bhm.refill_count = 0);

        gm.shop_mgr.rp_ticket_buy_count = gm.shop_mgr.rp_ticket_buy_count_max;

        gm.jd.jd_ticket = gm.jd.jd_ticket_max;
        Prefs.SetInt(gm.jd.refill_count_savename, gm.jd.refill_count = 0);

        if (gm.dr.daily_reward_count > 0)
            gm.dr.daily_reward_count--;

        gm.pet_dun.pet_ticket = gm.pet_dun.TicketCeiling;
        Prefs.SetInt(gm.pet_dun.pet_ticket_refill_savename, gm.pet_dun.pet_ticket_refill = 0);

        Prefs.SetInt(gm.food_mgr.dungeon_enter_count_savename, gm.food_mgr.dungeon_enter_count = 0);
        gm.food_mgr.Refresh_Dungeon_Enter_Count();

        // These add to the tickets left over instead of setting a number: 2 left and a ticketMax
        // of 3 make 2 + 3.
        foreach (var seasonal in gm.dungeon_mgr.dungeons.Values)
            seasonal.ticket += seasonal.ticketMax;

        gm.qc.refresh_count = gm.qc.refresh_count_max;

        gm.helper_ex.exchange_count = 0;
        gm.helper_ex.Count_Cost();

        var tower = gm.towerDungeonMgr;
        Prefs.SetInt(TowerDungeonManager.m_TOWER_DUNGEON_TICKET_REFILL_COUNT_SAVENAME, tower.ticketRefillCount = 0);
        // Fills up to the maximum but keeps a surplus: with a TICKET_MAX of 3, 1 becomes 3 and 5
        // stays 5.
        tower.towerDungeonTicketCount = Math.Max(tower.towerDungeonTicketCount, TowerDungeonManager.TICKET_MAX);

        gm.swordDungeonMgr.RechargeTicket();
        gm.pvpDuelCoinMgr.ResetDailyRewardGetCount();
    }

    private void GrantCalendarDay(Daily_Reward day)
    {
        switch (day.rk)
        {
            case reward_kind.ruby:
                gm.ruby += day.reward;
                break;
            // Whichever potion the day shows, all three buffs grow by its number: day 7 adds 2 to
            // each.
            case reward_kind.potion_atk or reward_kind.potion_time or reward_kind.potion_speed:
                gm.buff_pwup.ea += day.reward;
                gm.buff_tm100.ea += day.reward;
                gm.buff_atkspeed.ea += day.reward;
                break;
            case reward_kind.rfp:
                gm.rift_mgr.rfp += day.reward;
                break;
            case reward_kind.sp_boost:
                gm.stage_point_mgr.sp_boost += day.reward;
                break;
            case reward_kind.epicSwordGacha:
                EpicSwordGachaManager.instance.normalGacha += day.reward;
                break;
        }

        if (day.Icon is { } icon)
            img_reward.Load("Icon/" + icon);
        txt_reward[1].Text = $"+{day.reward}";
    }
}
