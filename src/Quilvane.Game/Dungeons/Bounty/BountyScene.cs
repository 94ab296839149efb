/*
 * Builds the controls of the bounty hunt and ties them to BountyHuntManager, which later writes to
 * them through its own fields. The board joins the hub's windows and opens from the entry, while
 * the clock, the balances and the result window hang under the dungeon interface.
 */
using Quilvane.Game.Dungeons.Entry;
using Quilvane.Game.Dungeons.Lobby;

namespace Quilvane.Game.Dungeons.Bounty;

/// <summary>The bounty hunt: its line in the hub, and its panel and result over the fight.</summary>
public static class BountyScene
{
    public const string Ticket = "bounty_ticket";

    private const double FirstTargetScale = 13;
    private const double ScalePerTarget = 0.5;

    public static void Build(MainScreen screen)
    {
        var (hub, hunt) = (screen.Hub, screen.Hub.bhm);
        var board = new BountyBoard(hub);
        screen.Windows.Add(board);
        hub.dungeon_mgr.hubWindows.Add(board);
        // The entry takes hunt.txt_ticket as it stands now, so that label has to be set before
        // this point.
        var entry = new DungeonEntry(hunt.entry_lv, "bp", Texts.UiHunts.Bounty, Texts.UiHunts.BountySummary)
        {
            OpensAt = hunt.entry_lv,
            Tickets = (Ticket, hunt.txt_ticket),
            Mark = DungeonMark.Bounty,
        };
        screen.DungeonHub.AddEntry(entry, board.Open);

        // The count goes in as a function, so the key sees the tickets left at the time and not
        // those at building.
        var again = new TicketKey(Ticket, Texts.UiHunts.Again, hunt.Enter_BountyHunt, () => hunt.ticket);
        var result = new RunResultWindow(hub, "", again) { new AmountRow("bp", out hunt.txt_over_reward, 20) };
        var clock = new Gauge(Palette.Gold, 76, 14) { new Icon("clock", 22).Pinned(left: -6) };
        (hunt.win_over, hunt.txt_over_title, hunt.img_time_gauge) = (result, result.Title, clock.Bar);
        var coins = new CurrencyPill("bp", out hunt.txt_dungeon_bp, 80);
        hunt.bounty_ui = new RunPanel(hub, new CurrencyPill(Ticket, out hunt.txt_dungeon_ticket, 70), coins, clock) { result };
        hub.dungeon_mgr.dungeonUiBase.Add(hunt.bounty_ui);

        // Later targets are drawn larger: 13 for target 0, 13.5 for target 1 and 16 for target 6.
        hunt.mob_size = Array.ConvertAll(hunt.bounty, target => Vec2.One * (FirstTargetScale + ScalePerTarget * target.lv));
        screen.Add([hunt.npc, hunt.store, .. hunt.store.badge]);
    }
}
