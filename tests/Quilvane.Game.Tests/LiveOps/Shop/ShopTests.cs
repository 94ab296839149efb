/*
 * Checks what the shop and the paid tiers give for their price, and that limits and totals hold
 * after a restart. Purchases are tried twice, with the second expected to fail, so that a price or
 * limit that is not enforced shows in the balances.
 */
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Game.Tests.LiveOps.Shop;

public sealed class ShopTests
{
    [Theory]
    [InlineData(31, 1, 1)]
    [InlineData(31, 10, 20)]
    [InlineData(30, 10, 50)]
    public void A_sand_watch_pays_ordinary_kills_even_if_the_shop_was_never_opened(int stage, int killCount, int monsterWorth)
    {
        // 450 rubies cover one watch at 400, and the second try must leave the remaining 50 alone.
        using var game = new HeadlessHost().AtStage(stage, killCount).With("ruby", 450).StartInMain();
        var hub = game.Hub;
        var before = hub.soul;
        hub.shop_mgr.current_sandwatch_num = 1;
        for (int tries = 0; tries < 2; tries++)
        {
            hub.shop_mgr.Ask_Buy_SandWatch();
            hub.mm.btn_buymsg_buy.Clicked.Invoke();
        }

        // Dividing by the current monster's worth brings its drop back to that of an ordinary
        // kill. If that came to zero, both sides could match at zero, hence the check below.
        Assert.Equal((50, hub.no_buffed_drop_soul / monsterWorth * 5000), (hub.ruby, hub.soul - before));
        Assert.True(hub.soul > before);
    }

    [Fact]
    public void Cave_tickets_sell_five_times_a_day_also_across_a_restart()
    {
        // The saved count is what is left to buy: one sale turns 1 into the shown 0 / 5.
        using var game = new HeadlessHost().With("ruby", 1000).With("rp_ticket_buy_count", 1).StartInMain();
        for (int tries = 0; tries < 2; tries++)
        {
            game.Hub.rp_dun_mgr.rp_ticket = 0;
            game.Click(Texts.UiMenus.Shop);
            game.Click("rp_ticket_pack");
            game.Click(game.Hub.mm.btn_buymsg_buy);
            Assert.Equal((900, tries == 0 ? 5 : 0, true), (game.Hub.ruby, game.Hub.rp_dun_mgr.rp_ticket, game.Shows("0 / 5")));
            game.Restart();
        }
    }

    [Fact]
    public void Vip_tiers_open_at_their_totals_and_come_back_after_a_restart()
    {
        using var game = new HeadlessHost().StartInMain();
        game.Hub.cash_mgr.AddCash(29_999);
        Assert.Equal([true, false, false], game.Hub.cash_mgr.vip_active);
        Assert.False(game.Hub.ad_mgr.skip);

        // Added to 29,999 this exceeds the int range; the total must stop at 2,000,000,000.
        game.Hub.cash_mgr.AddCash(int.MaxValue);
        game.Restart();

        var hub = game.Hub;
        Assert.Equal([true, true, true], hub.cash_mgr.vip_active);
        Assert.Equal((2_000_000_000, 200, 200, true), (hub.info.total_cash, hub.daily_check.daily_ruby, hub.daily_quest.reward, hub.ad_mgr.skip));
    }
}
