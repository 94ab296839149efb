/*
 * Tests the full moon point event: earning points from kills, spending them in the shop and wiping
 * them in a new year. Start prepares the event and then lets the test alter the profile,
 * OpenPointShop opens the shop, and EventSuperManager takes the kills and purchases. Results are
 * read from the event, the profile and the cloud save.
 */
using Quilvane.Game.LiveOps.Events;
using Quilvane.Tools.Situations.LiveOps;

namespace Quilvane.Game.Tests.LiveOps.Events;

public sealed class PointEventTests
{
    [Fact]
    public void Only_boss_kills_of_a_running_event_earn_and_the_last_of_the_day_pays_in_full()
    {
        // One point below the daily limit of 10,000, so a single earning kill uses up the day.
        using var game = Start(host => host.With("full_moon_event_daily_point", 9999));
        var host = EventSuperManager.instance;
        // These kills come before the event is opened and the next ones are not of bosses; the
        // points stay at 1340 after both.
        Act(EventPointGetType.bossKill);
        var moon = EventSituations.OpenPointShop(game);
        Act(EventPointGetType.mobKill);
        Assert.Equal(1340, moon.point);

        // The last kill pays its full 2 points, 1340 to 1342, although the daily count had room
        // for 1. The rest of the 200 kills add nothing.
        Act(EventPointGetType.bossKill);
        Assert.Equal((1342, 10_000, "x1,342"), (moon.point, moon.dailyPoint, host.txt_Point.Text));

        host.ResetAllDailyPoint();
        Act(EventPointGetType.bossKill);
        // Not every kill earns: at 2 points each, 260 to 340 means 130 to 170 of the 200 kills.
        Assert.InRange(game.Profile.GetInt("full_moon_event_daily_point"), 260, 340);

        int earned = moon.point;
        // Shown by hand so that its later absence proves that the ended event hides it.
        host.btn_eventShop.Show();
        host.CheckEventState(new DateTime(2019, 9, 15, 0, 0, 1));
        Act(EventPointGetType.bossKill);
        Assert.Equal((earned, false), (moon.point, host.btn_eventShop.Shown));

        void Act(EventPointGetType action)
        {
            for (int i = 0; i < 200; i++)
                host.CheckAddEventPoint(action);
        }
    }

    /// <summary>
    /// The item costs 500 points and can be bought 20 times. In the last row both points and buys
    /// are lacking, and the used-up limit is the one reported.
    /// </summary>
    [Theory]
    [InlineData(500, 19, 250, "0 / 20")]
    [InlineData(499, 19, 0, "포인트 부족")]
    [InlineData(499, 20, 0, "구매횟수 소진")]
    public void Shop_sells_within_the_limit_and_the_points(int points, int bought, int rubies, string shown)
    {
        using var game = Start(host => host.With("full_moon_event_point", points).With("full_moon_event_reward_item_0", bought));
        EventSituations.OpenPointShop(game);
        int before = game.Hub.ruby;
        game.Click(EventSuperManager.instance.shopGuis[0].btnBuy);
        game.Click(game.Hub.mm.btn_buymsg_buy);

        Assert.True(game.Shows(shown));
        var saved = Assert.Single(game.Hub.cloud.GetCurrentPlayerData().eventSaveFormats);
        // A sale of 250 rubies takes 500 points and adds one buy; with 0 rubies both terms vanish
        // and the save must be unchanged.
        Assert.Equal((rubies, points - 2 * rubies, bought + rubies / 250), (game.Hub.ruby - before, saved.point, saved.itemBuyCount[0]));
        Assert.Equal(saved.itemBuyCount[0], game.Profile.GetInt("full_moon_event_reward_item_0"));
    }

    [Theory]
    [InlineData("2019", 1340, 3)]
    [InlineData("2018", 0, 0)]
    public void New_year_wipes_points_and_buys(string season, int points, int bought)
    {
        using var game = Start(host => host.With("full_moon_event_season", season));
        var moon = EventSituations.OpenPointShop(game);
        Assert.Equal((points, bought, "2019"), (moon.point, moon.rewardItem[1].buyCount, game.Profile.GetString("full_moon_event_season")));
    }

    private static HeadlessGame Start(Action<HeadlessHost> change)
    {
        var host = new HeadlessHost();
        // The event is set up before the change, so the test's own values win over the prepared
        // ones.
        EventSituations.FullMoon(host);
        change(host);
        return host.StartInMain();
    }
}
