/*
 * Runs the seasonal events in a headless game: their calendar, currencies, shop, dungeon and
 * countdown. Each test fixes the date or saved amounts on the host before starting, since the date
 * decides which goods and currencies are open. Wallet, Store and Events then give access to the
 * running singletons, while clicks go through the event window. The winter test is one long story
 * in which each purchase or dungeon visit uses what the steps before it left behind.
 */
using Quilvane.Game.Combat.Stage;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.LiveOps.Events.Seasons;
using Quilvane.Game.Shell.Time;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Combat;
using static Quilvane.Game.Shell.Ui.Grants.Resourse_Type;
using static Quilvane.Tools.Situations.LiveOps.SeasonSituations;

namespace Quilvane.Game.Tests.LiveOps;

public class SeasonTests
{
    private static EventWallet Wallet => EventWallet.Instance;
    private static EventStore Store => EventStore.Instance;
    /// <summary>
    /// Looked up on each use, because a scene reload puts a new instance in place; the countdown
    /// test waits for exactly that change.
    /// </summary>
    private static EventSuperManager Events => EventSuperManager.instance;

    [Fact]
    public void Winter_runs_from_a_boss_drop_and_the_dungeon_to_purchases_that_last()
    {
        using var game = InWinter().AtBossOf(3).With("mintCandy_total", 498).With("iceCoin_total", 40).With("winterDungeon_ticket_ea", 1).StartInMain();
        // Kills until the first drop, with 200 as a bound so that a missing drop fails instead of
        // looping forever. The drop is worth 2: 498 becomes 500, and the daily count reads 2.
        for (int kills = 0; kills < 200 && Wallet.GetCount(mintCandy) == 498; kills++)
            game.KillMonster();
        OpenWindow(game);
        Assert.Equal(("500", "2/10,000"), (Events.txt_Point.Text, Events.txt_DailyLimit.Text));

        int rubies = game.Hub.ruby;
        game.Click(Row("winter_key_ruby").btnBuy);
        // The first click spends all 500 candies for 1000 rubies. The second finds none and must
        // change nothing, which is why 19 of 20 purchases remain.
        game.Click(Row("winter_key_ruby").btnBuy);
        Assert.Equal((rubies + 1000, "0"), (game.Hub.ruby, Events.txt_Point.Text));
        Assert.EndsWith(" x1000\n19 / 20", Row("winter_key_ruby").txtHead.Text);
        Assert.True(game.Shows(game.Hub.lm.not_enough_metarial));
        game.PlayUntil(() => game.Host.Cloud.Writes > 0);

        // The last ticket closes the window too.
        game.Click(Texts.UiSeasons.Dungeon);
        game.Click("Button_EnterDungeon");
        Assert.Equal((false, 0), (Events.rewardItemWindow.Shown, EscapeKeyHandler.instance.CurrentStack()));
        game.PassDoors();
        Assert.Equal(SpawnManager.game_type.winterDungeon, game.Hub.sm.gt);
        // Damage equal to the monster's full health ends the fight in one blow; the reward then
        // lifts the coins from 40 to 50, just enough for the skin below.
        game.Hub.Draw_Damage(game.Hub.mob.hp, is_crit: false, Color.White);
        game.PlayUntil(() => Wallet.GetCount(iceCoin) == 50);
        game.Hub.GoToMain();
        game.PassDoors();

        OpenWindow(game);
        game.Click(Row("winter_event_skin_head_50").btnBuy);
        // The crash restart checks that the purchase was already stored when it was made, without
        // help from an orderly shutdown.
        game.Restart(crash: true);
        OpenWindow(game);
        Assert.True(game.Profile.HasKey(game.Hub.skin_helmet.skin[50].have_savename));
        Assert.Equal(("0", false), (Events.txt_Point2.Text, Row("winter_event_skin_head_50").btnBuy.Shown));

        // Refills the price first, so the refusal can only come from the purchase limit and not
        // from an empty wallet. The 50 coins must survive it.
        Wallet.TryEarn(50, iceCoin);
        Assert.False(Store.TryBuy(Store.productList.Single(product => product.key == "winter_event_skin_head_50")));
        Assert.True(game.Shows(Texts.GlobalInfo.PurchaseLimit));
        Assert.Equal(50, Wallet.GetCount(iceCoin));

        game.Click(Texts.UiSeasons.Dungeon);
        game.Click("Button_EnterDungeon");
        Assert.True(Events.rewardItemWindow.Shown && game.Shows(game.Hub.lm.canNotEnterAnymore));
    }

    /// <summary>
    /// The rows sit on either side of the opening and closing minutes. Eight goods mean the pumpkin
    /// event and eleven the winter one, and at both opening times iOS still has none. Winter closes
    /// between 23:59 on 2 January and midnight.
    /// </summary>
    [Theory]
    [InlineData("2019-10-24 23:59", false, 0)]
    [InlineData("2019-10-25 00:00", false, 8)]
    [InlineData("2019-10-25 00:00", true, 0)]
    [InlineData("2019-11-06 23:59", true, 8)]
    [InlineData("2019-12-27 09:59", false, 0)]
    [InlineData("2019-12-27 10:00", false, 11)]
    [InlineData("2019-12-27 10:00", true, 0)]
    [InlineData("2020-01-02 23:59", false, 11)]
    [InlineData("2020-01-03 00:00", false, 0)]
    public void Store_wallet_and_button_keep_the_calendar_and_need_a_trusted_clock(string date, bool ios, int goods)
    {
        var host = During(new HeadlessHost(), DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture));
        if (ios)
            host.Device.Platform = Engine.Platform.DevicePlatform.IOS;
        using var game = host.StartInMain();

        Assert.Equal(goods, Store.ProductList.Count);
        Assert.Equal((goods == 8, goods == 11, goods == 11), (Wallet.TryEarn(5, pumpkinCandy), Wallet.TryEarn(5, mintCandy), Events.btn_eventShop.Shown));

        // In the rows with an open event, five of its currency were just earned, so payment is
        // refused for the clock and not for lack of funds.
        ReliableClock.instance.SetNotReliable();
        Assert.Empty(Store.ProductList);
        Assert.False(Wallet.TryEarn(1, mintCandy) || Wallet.TryPay(1, mintCandy) || Wallet.TryPay(1, pumpkinCandy));
    }

    /// <summary>
    /// Columns run from the amounts before to those after. With 9998 earned today, 3 more are cut
    /// to 2, giving 10000 and 12 held, and the call still succeeds. At or above the daily cap, or
    /// for a negative count, nothing moves. The held cap works separately: 5 ice coins raise
    /// today's count to 25 while the holding stays at 800.
    /// </summary>
    [Theory]
    [InlineData("mintCandy", 9998, 10, 3, true, 10000, 12)]
    [InlineData("mintCandy", 10000, 10, 3, false, 10000, 10)]
    [InlineData("mintCandy", 10500, 900, 3, false, 10500, 900)]
    [InlineData("mintCandy", 5, 10, -3, false, 5, 10)]
    [InlineData("mintCandy", 5, 10, int.MaxValue, true, 10000, 10005)]
    [InlineData("iceCoin", 20, 800, 5, true, 25, 800)]
    [InlineData("cursedToken", 7, int.MaxValue - 1, 10, true, 17, int.MaxValue)]
    public void Earning_stops_at_the_caps_and_never_wraps(string currency, int today, int held, int count, bool earns, int todayAfter, int heldAfter)
    {
        // The name serves twice, as enum member and as prefix of the saved keys, so a row must
        // spell it exactly.
        var kind = Enum.Parse<Game.Shell.Ui.Grants.Resourse_Type>(currency);
        using var game = During(new HeadlessHost(), kind == cursedToken ? Halloween : Midwinter)
            .With(currency + "_daily", today).With(currency + "_total", held).StartInMain();

        Assert.Equal((earns, todayAfter, heldAfter), (Wallet.TryEarn(count, kind), Wallet.GetCurrencyDailyEarn(kind), Wallet.GetCount(kind)));
    }

    [Fact]
    public void Document_keeps_counts_out_of_season_and_writes_only_event_keys()
    {
        using var game = new HeadlessHost().With("winter_key_ruby", 4).With("iceCoin_total", 70).With("iceCoin_daily", 30).With("ruby", 9).StartInMain();
        var saved = game.Hub.cloud.GetCurrentPlayerData();
        Assert.Contains("""{"key":"winter_key_ruby","curTotalBuyCount":4}""", saved.eventStoreData);
        Assert.EndsWith("""{"key":"iceCoin","curDailyEarn":30,"curTotalEarn":70}]""", saved.eventCurrencyData);

        // Empty, null, broken and foreign texts must neither throw nor write. The ruby entry is
        // well formed but names no event item, so the ruby balance has to stay at 9.
        foreach (string text in new[] { "", "null", "[null,{}]", "{", """[{"key":"ruby","curTotalBuyCount":1,"curTotalEarn":1}]""" })
        {
            Wallet.ApplyEventStoreCloudData(text);
            Store.ApplyEventStoreCloudData(text);
        }

        Assert.Equal((9, false, 70), (game.Profile.GetInt("ruby"), game.Profile.HasKey("ruby_total"), Wallet.GetCount(iceCoin)));

        // Clears the local amounts first, so that the values checked afterwards can only have come
        // from the saved document.
        Wallet.ResetCurrentHave();
        game.Profile.SetInt("winter_key_ruby", 0);
        Assert.True(game.Hub.cloud.LoadDataFromSendItem(saved));
        Assert.Equal((4, 70), (game.Profile.GetInt("winter_key_ruby"), game.Profile.GetInt("iceCoin_total")));
    }

    /// <summary>
    /// From 21:56 on 1 January to midnight at the start of the 3rd is one day, 2 hours and 4
    /// minutes. The expected text, D-1 2:03:40, is therefore reached twenty seconds after the
    /// start.
    /// </summary>
    [Fact]
    public void Countdown_runs_after_a_reload_and_the_window_goes_with_the_event()
    {
        using var game = During(new HeadlessHost(), new DateTime(2020, 1, 1, 21, 56, 0)).StartInMain();
        game.Hub.Reload_Scene();
        var before = Events;
        game.PlayUntil(() => Events is { btn_eventShop.Shown: true } && Events != before);
        game.Play(3);
        OpenWindow(game);
        game.PlayUntil(() => Events.txt_EventTimer.Text == "Time left ( D-1 2:03:40 )");

        game.Sleep(TimeSpan.FromDays(2));
        Assert.Equal((false, false, 0), (Events.rewardItemWindow.Shown, Events.btn_eventShop.Shown, EscapeKeyHandler.instance.CurrentStack()));
    }

    private static HeadlessHost InWinter() => During(new HeadlessHost(), Midwinter);

    /// <summary>
    /// Pairs product and row by position, so the window must list its rows in the order of
    /// ProductList. A key that is not on sale gives index -1, which throws.
    /// </summary>
    private static EventShopGui Row(string key) => WinterEventGui.Instance.eventProductGuis[Store.ProductList.FindIndex(product => product.key == key)];
}
