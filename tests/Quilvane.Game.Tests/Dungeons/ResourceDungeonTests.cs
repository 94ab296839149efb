/*
 * Checks the cave, element and seasonal dungeons for what they pay, what their tickets cost and
 * which variant a retry enters. Most tests seed tickets, rubies or the weekday in the profile
 * before the game starts, then call the manager or click through the page. The expected values
 * combine reward, price and ticket count, so a payment without its reward fails as well.
 */
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Dungeons;
using Quilvane.Tools.Situations.Growth;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Tests.Dungeons;

public sealed class ResourceDungeonTests
{
    [Fact]
    public void The_caves_fast_runs_pay_a_clear_for_each_ticket()
    {
        // The single run and the full run together use up exactly 370 rubies and 7 tickets.
        using var game = new HeadlessHost().With("ruby", 370).With("rp_ticket", 7).StartInMain().HavingReached(300);
        var hub = game.Hub;
        hub.rp_dun_mgr.Fast_Run();
        hub.rp_dun_mgr.Full_Fast_Run();
        game.Play(1);
        // The division by 13 comes before the multiplication, so the remainder is dropped for each
        // clear and not once for the total.
        Assert.Equal((hub.ep.data_rp[300].rp_acc.Value / 13 * 7, 0, 0), (hub.rm.rp, hub.ruby, hub.rp_dun_mgr.rp_ticket));
    }

    [Fact]
    public void A_full_fast_run_says_it_is_under_way_and_then_what_it_received()
    {
        using var game = new HeadlessHost().With("ruby", 370).With("rp_ticket", 3).StartInMain().HavingReached(300);
        var window = (Quilvane.Game.Shell.Ui.Kit.Window)game.Hub.mm.win_get_msg;
        game.Hub.rp_dun_mgr.Full_Fast_Run();
        Assert.Equal(Texts.UiDungeons.FullFastRun, window.Title.Text);
        // The same window is reused: its title changes from the running notice to the receipt
        // within this second.
        game.Play(1);
        Assert.Equal(Texts.UiShell.Received, window.Title.Text);
    }

    [Theory]
    [InlineData(90, true)]
    [InlineData(125, false)]
    public void A_locked_dungeons_page_says_what_opens_it(int reached, bool locked)
    {
        using var game = new HeadlessHost().StartInMain().HavingReached(reached);
        HuntSituations.Visit(game, Texts.GlobalInfo.CaveOfEssence);
        Assert.Equal(locked, game.Shows(Texts.UiDungeons.OpensAt.Format(125)));
    }

    /// <summary>
    /// The last three numbers are the fire, water and earth balances after 20 kills. On "mon" fire
    /// pays 40 while earth pays the plain 20, and on "sun" water pays 40.
    /// </summary>
    [Theory]
    [InlineData("mon", "fire", 40, 0, 0)]
    [InlineData("mon", "earth", 0, 0, 20)]
    [InlineData("sun", "water", 0, 40, 0)]
    public void An_element_pays_double_on_its_days_and_a_retry_keeps_the_variant(string day, string element, int fire, int water, int earth)
    {
        using var game = new HeadlessHost().With("current_week", day).StartInMain().HavingReached(500);
        var (pets, dungeon) = (game.Hub.pm, game.Hub.pet_dun);
        DungeonSituations.EnterElement(game, element);
        FoodSituations.Kill(game, 20);
        // The reward is also requested by hand after the winning kills, and the balance must still
        // be that of one clear.
        dungeon.Get_Reward();
        Assert.Equal((fire, water, earth, $"{water}"), (pets.fire_element, pets.water_element, pets.earth_element, pets.txt_dun_water_element.Text));

        int variant = dungeon.current_dungeon;
        // Moves the page's selection to another variant, for example from 2 to 0, so that a retry
        // reading the selection instead of the current run would be caught.
        dungeon.select_dungeon = (variant + 1) % 3;
        dungeon.Retry();
        game.PassDoors();
        Assert.Equal((variant, 2), (dungeon.current_dungeon, dungeon.pet_ticket));
    }

    /// <summary>
    /// A ticket costs 100 rubies, five can be bought and ten can be held. The rows are a purchase
    /// with exactly enough, one ruby too few, the limit already reached, and a full stock, which
    /// alone shows the full message.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 100, 1, 0, 5)]
    [InlineData(0, 4, 99, 0, 99, 4)]
    [InlineData(0, 5, 500, 0, 500, 5)]
    [InlineData(10, 0, 500, 10, 500, 0)]
    public void A_refill_takes_rubies_only_when_it_gives_a_ticket(int tickets, int bought, int rubies, int ticketsAfter, int rubiesAfter, int boughtAfter)
    {
        using var game = new HeadlessHost().With("pet_ticket_ea", tickets).With("pet_ticket_refill", bought).With("ruby", rubies).StartInMain();
        var hub = game.Hub;
        hub.pet_dun.Ask_Refill_Ticket();
        // The purchase window need not open in the refused cases, so the click depends on it.
        if (hub.mm.win_buymsg.Shown)
            game.Click(hub.mm.btn_buymsg_buy);
        Assert.Equal((ticketsAfter, rubiesAfter, boughtAfter), (hub.pet_dun.pet_ticket, hub.ruby, game.Profile.GetInt("pet_ticket_refill")));
        Assert.Equal(tickets == 10, game.Shows(hub.lm.ticket_full));
    }

    [Fact]
    public void Seasonal_tickets_stop_at_ten_and_the_shared_restart_button_enters_winter()
    {
        using var game = new HeadlessHost().With("winterDungeon_ticket_ea", 3).StartInMain();
        var winter = game.Hub.dungeon_mgr.dungeons[game_type.winterDungeon];
        // Asking for ticketMax on top of 3 would pass the cap. The count stops at 10, and the
        // later entry leaves 9.
        winter.ChargeTicket(winter.ticketMax);
        DungeonSituations.EnterSeasonal(game, game_type.halloweenDungeon);
        FoodSituations.Kill(game, 1);
        // The finished run was Halloween's, yet this button enters winter. Winter's ticket is
        // spent and Halloween's count stays at 9.
        game.Click("Button_ReStart");
        game.PassDoors();
        Assert.Equal((game_type.winterDungeon, 9, 9), (game.Hub.sm.gt, winter.ticket, game.Profile.GetInt("halloweenDungeon_ticket_ea")));
    }
}
