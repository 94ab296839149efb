/*
 * Runs the daily check-in in a headless game whose profile, date and web replies are set before
 * the start. A check-in compares the server's date with the last one claimed, then pays rubies,
 * refills the daily counts and moves the calendar on. The first test restarts between its steps,
 * so what it reads afterwards must come from the saved profile. The others cover the end of the
 * calendar, unusable replies, an unclaimed quest, the VIP bonus, the NTP path and the full moon
 * dates.
 */
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.LiveOps.Daily;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.LiveOps;

namespace Quilvane.Game.Tests.LiveOps.Daily;

public class AttendanceTests
{
    /// <summary>
    /// Spent is written to the profile before a check-in and Renewed is what the check-in must
    /// leave there. Tickets climb from 0 to their full number while used-up counters fall back to
    /// 0. The two numbers differ in every row, so a key that the check-in forgets fails the test.
    /// </summary>
    private static readonly (string Key, int Spent, int Renewed)[] DailyCounts =
    [
        ("bounty_ticket", 0, 5), ("bounty_refill_count", 3, 0), ("rp_ticket_buy_count", 0, 5), ("jd_ticket", 0, 10), ("jd_refill_count", 3, 0),
        ("pet_ticket_ea", 0, 10), ("pet_ticket_refill", 3, 0), ("food_dungeon_enter_count", 7, 0), ("new_quest_refresh_count", 0, 10),
        ("helper_exchange_count", 4, 0), ("tower_dungeon_ticket_count", 0, 5), ("tower_dungeon_ticket_refill_count", 2, 0), ("sword_dungeon_ticket_ea", 0, 3),
        ("halloweenDungeon_ticket_ea", 0, 10), ("winterDungeon_ticket_ea", 0, 10), ("duel_coin_daily_reward_get_count", 2, 0),
        ("full_moon_event_daily_point", 412, 0), ("mintCandy_daily", 326, 0), ("iceCoin_daily", 100, 0), ("pumpkinCandy_daily", 8, 0),
    ];

    [Fact]
    public void Each_of_eight_days_pays_and_refills_exactly_once()
    {
        // From Wednesday on: two blessed days, rubies on the calendar's days 1 and 6, and the weekend.
        int[] rubies = [500, 400, 100, 600, 600, 300, 100, 100];
        using var game = new HeadlessHost().With("daily_reward_count", 2).StartInMain();
        foreach (var (day, pay) in rubies.Index())
        {
            // Day 0 is the start date itself, so time moves on by one day only from the second
            // pass.
            SpendAndRestart(TimeSpan.FromDays(day == 0 ? 0 : 1));
            Assert.True(game.Hub.daily_check.IsDue);
            // The new day alone must not renew anything: the spent counts have to be intact until
            // the check-in.
            Assert.All(DailyCounts, count => Assert.Equal(count.Spent, game.Profile.GetInt(count.Key)));
            int before = game.Hub.ruby;

            game.CheckIn();
            // The key stands on both sides of the comparison so that a failure names the row.
            Assert.All(DailyCounts, count => Assert.Equal((count.Key, count.Renewed), (count.Key, game.Profile.GetInt(count.Key))));
            while (game.Hub.daily_check.win_calander.Shown)
                game.Escape();
            game.CheckIn();
            Assert.True(game.Shows(game.Hub.lm.already_got_attendance_reward));

            // The second half of the pass restarts on the same date with spent counts. A repeated
            // check-in must leave them spent, and the rubies must have grown by a single payment.
            SpendAndRestart(TimeSpan.Zero);
            game.CheckIn();
            Assert.All(DailyCounts, count => Assert.Equal(count.Spent, game.Profile.GetInt(count.Key)));
            Assert.Equal(before + pay, game.Hub.ruby);
            Assert.Equal((day + 1, day + 1, false), (game.Hub.daily_check.daily_check, game.Profile.GetInt("daily_check_count_total"), game.Hub.daily_check.IsDue));
        }

        Assert.Equal((150, 1, 1), (game.Hub.rift_mgr.rfp, game.Hub.stage_point_mgr.sp_boost, EpicSwordGachaManager.instance.normalGacha));

        void SpendAndRestart(TimeSpan away)
        {
            // The profile is written before the restart because the restarted game is what has to
            // load these values.
            foreach (var count in DailyCounts)
                game.Profile.SetInt(count.Key, count.Spent);
            game.Restart(away: away);
        }
    }

    [Fact]
    public void Day_twenty_is_granted_and_the_calendar_starts_over_on_any_other_date()
    {
        // Calendar day 19 makes this check-in the twentieth, which puts the counter back to 0. The
        // 9 tower tickets lie above the usual refill of 5 and must stay 9, as a refill may raise a
        // count but not cut it.
        using var game = new HeadlessHost().With("daily_check", 19).With("tower_dungeon_ticket_count", 9).StartInMain();
        var daily = game.Hub.daily_check;
        game.CheckIn();
        game.Play(1);
        Assert.Equal((0, 3, 9), (daily.daily_check, EpicSwordGachaManager.instance.normalGacha, game.Hub.towerDungeonMgr.towerDungeonTicketCount));
        Assert.DoesNotContain(daily.check_mark, mark => mark.Shown);

        game.Escape();
        // The game started on 11 March, so this moves the clock back. An earlier date still
        // differs from the claimed one and opens day 1, whose mark has index 1.
        game.Host.On(2026, 3, 1);
        game.CheckIn();
        game.Play(1);
        Assert.Equal([daily.check_mark[1]], daily.check_mark.Where(mark => mark.Shown));
    }

    /// <summary>
    /// The replies fail in different ways: a login page, a month 13 with day 45, JSON without a
    /// time, and a login page where the weekday belongs.
    /// </summary>
    [Theory]
    [InlineData("/time", "<html><body>Please log in to this network</body></html>")]
    [InlineData("/time", """{"time":"13/45/2026"}""")]
    [InlineData("/time", "{}")]
    [InlineData("/day", "<html><body>Please log in to this network</body></html>")]
    public void A_reply_that_is_no_date_or_weekday_is_a_failed_request(string path, string text)
    {
        // The start date is a Wednesday, so a stored "tue" would change if the game took over any
        // part of a failed answer.
        var host = new HeadlessHost().With("current_week", "tue");
        host.Web.Intercept = request => request.Url.EndsWith(path) ? new WebReply(200, text) : null;
        using var game = host.StartInMain();
        game.CheckIn();
        Assert.True(game.Shows(game.Hub.lm.can_not_get_time_from_server));
        Assert.Equal(("01/01/2000", "tue", 0), (game.Profile.GetString("last_daily_reward_date"), game.Hub.current_week, game.Hub.daily_check.daily_check));
    }

    [Fact]
    public void A_quest_finished_since_the_start_refuses_the_check_in()
    {
        using var game = new HeadlessHost().StartInMain();
        var quests = game.Hub.daily_quest;
        // A count of 5000 finishes the quest in slot 1 while the game runs, leaving its reward
        // unclaimed.
        quests.count[quests.current_type_num[1]] = 5000;
        game.CheckIn();
        Assert.True(game.Shows("Daily quest reward is remianed"));
        Assert.Equal((0, 1), (game.Hub.daily_check.daily_check, EscapeKeyHandler.instance.CurrentStack()));

        // After the reset no reward is outstanding, which CheckDailyQuestReward reports as true.
        quests.Reset_Quest();
        Assert.True(game.Hub.daily_check.CheckDailyQuestReward());
    }

    [Fact]
    public void A_vip_gets_more_from_the_check_in_and_from_the_new_quests()
    {
        using var game = new HeadlessHost().With("total_cash", 50_000).StartInMain();
        game.CheckIn();
        Assert.Equal((200 + 100, 1), (game.Hub.ruby, EpicSwordGachaManager.instance.normalGacha));

        // The total goes from 300 to 500, so the quest reward brings another 200.
        game.Hub.daily_quest.Get_Reward();
        Assert.Equal(500, game.Hub.ruby);
    }

    [Fact]
    public void The_NTP_date_can_stand_in_for_the_time_service()
    {
        using var game = new HeadlessHost().StartInMain();
        // Calls the NTP path directly instead of CheckIn; the game has to be stepped before the
        // date is in and the day is granted.
        game.Hub.daily_check.Get_Time_Windows_Server();
        game.Step(2);
        Assert.Equal(("03/11/2026", 1), (game.Profile.GetString("last_daily_reward_date"), game.Hub.daily_check.daily_check));
    }

    /// <summary>
    /// The rows sit on both sides of each border: the trailer shows on the 5th, the event runs from
    /// the 6th through the 15th, and the 1st and 16th have neither.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(5, true, false)]
    [InlineData(6, false, true)]
    [InlineData(15, false, true)]
    [InlineData(16, false, false)]
    public void The_full_moon_is_announced_and_then_adds_its_gifts(int day, bool trailer, bool active)
    {
        using var game = new HeadlessHost().On(2019, 9, day).StartInMain();
        Assert.Equal((trailer, active), (DailyEvent.instance.btn_OpenEventTrailer.Shown, game.Hub.om.btn_event.Shown));
        game.CheckIn();
        Assert.Equal(active ? (3, 2, 10) : (0, 0, 0), (game.Hub.dr.daily_reward_count, game.Hub.stage_point_mgr.sp_boost, DailyEvent.instance.dailyEventSlots.Count));
        // The ruby figure stays at 100 with or without the event, so the gifts come on top of it.
        Assert.Equal(100, game.Hub.daily_check.daily_ruby_final);
    }
}
