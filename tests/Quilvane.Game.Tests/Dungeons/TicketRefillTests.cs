/*
 * Checks buying tickets at the door of the mine, bounty and tower modes, and the daily refill of
 * sword tickets. Entering without a ticket opens the purchase window, so the local functions enter
 * first and then press its buy button.
 */
namespace Quilvane.Game.Tests.Dungeons;

public class TicketRefillTests
{
    /// <summary>
    /// The price is the sum of five purchases: 575 leaves 4425 of the 5000 rubies.
    /// </summary>
    [Theory]
    [InlineData("jd_ticket", 575)]
    [InlineData("bounty_ticket", 750)]
    [InlineData("tower_dungeon_ticket_count", 1000)]
    public void Five_tickets_a_day_can_be_bought_and_none_without_the_rubies(string key, int priceOfFive)
    {
        using var game = new HeadlessHost().With("first_start", 1).With(key, 0).With("ruby", 49).StartInMain();
        Buy();
        Assert.Equal((0, 49), (game.Profile.GetInt(key), game.Hub.ruby));

        game.Hub.ruby = 5000;
        for (int i = 0; i < 5; i++)
        {
            Buy();
            Assert.Equal(1, game.Profile.GetInt(key));
            // Empties the stock so that the next entry offers a purchase again. The restart shows
            // that the number already bought survives it, since the sixth offer must not appear.
            game.Profile.SetInt(key, 0);
            game.Restart();
        }

        Enter();
        Assert.Equal((false, 5000 - priceOfFive), (game.Hub.mm.win_buymsg.Shown, game.Hub.ruby));

        void Buy()
        {
            Enter();
            game.Click(game.Hub.mm.btn_buymsg_buy);
        }

        void Enter()
        {
            // Set on each entry because the game restarts between purchases.
            game.Hub.sm.highest_lv = 260;
            Action enter = key switch
            {
                "jd_ticket" => game.Hub.jd.Enter,
                "bounty_ticket" => game.Hub.bhm.Enter_BountyHunt,
                _ => game.Hub.towerDungeonMgr.EnterDungeon,
            };
            enter();
        }
    }

    /// <summary>
    /// The refill tops up to 3, so 0 becomes 3 while 7 stays 7.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(7, 7)]
    public void The_daily_sword_tickets_never_lower_the_count(int held, int after)
    {
        using var game = new HeadlessHost().With("sword_dungeon_ticket_ea", held).StartInMain();

        game.Hub.swordDungeonMgr.RechargeTicket();

        Assert.Equal(after, game.Hub.swordDungeonMgr.ticket);
    }
}
