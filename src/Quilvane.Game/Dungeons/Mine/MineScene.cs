/*
 * Builds the mine's card for the hub and the panel shown over the fight, and hands the nodes that
 * change to JewelDungeon as its fields. The manager later writes to those same nodes, so this
 * class keeps no state of its own.
 */
using Quilvane.Game.Dungeons.Entry;
using Quilvane.Game.Dungeons.Lobby;

namespace Quilvane.Game.Dungeons.Mine;

/// <summary>The stone mine: its page in the hub, and its panel and result over the fight.</summary>
public static class MineScene
{
    private const string Ticket = "jd_ticket";
    private const string Stone = "ultimate_stone";

    public static void Build(MainScreen screen)
    {
        var (hub, mine) = (screen.Hub, screen.Hub.jd);
        var entry = new DungeonEntry(200, Stone, Texts.DungeonCategory.UltiStoneMine, Texts.UiHunts.MineSummary)
        {
            Tickets = (Ticket, mine.txt_jd_ticekt = Labels.Strong()),
            Mark = DungeonMark.Mine,
        };
        screen.DungeonHub.AddEntry(entry, new Card
        {
            new Column(10)
            {
                new Showcase(Stone, 64),
                Labels.Paragraph(Texts.UiHunts.MineRule.Format(JewelDungeon.StonesPerRun)),
                Labels.Paragraph(Texts.UiHunts.MineTickets.Format(mine.refill_count_max), 11),
                new ButtonRow { Key(Texts.GlobalInfo.Enter) },
            }.Filling(14).With(column => column.Justify = 0.5),
        });

        // Created before the panel, which takes the window as its child.
        mine.win_clear = new RunResultWindow(hub, Texts.UiHunts.MineCleared, Key(Texts.UiHunts.Again)) { new AmountRow(Stone, out var pay, 20) };
        pay.Text = $"+{JewelDungeon.StonesPerRun}";

        var progress = new Gauge(Palette.Soul, 76, 14);
        // The bar starts empty because Get_Reward pays as soon as its fill reaches 1.
        mine.img_gauge = progress.Bar.With(bar => bar.FillAmount = 0);
        var stones = new CurrencyPill(Stone, out mine.txt_ultimate_stone_dungeon, 70);
        mine.obj_dungeon_ui = new RunPanel(hub, new CurrencyPill(Ticket, out mine.txt_jd_ticekt_dungeon, 80), stones, progress) { mine.win_clear };
        hub.dungeon_mgr.dungeonUiBase.Add(mine.obj_dungeon_ui);

        // The count is passed as a function, so a key reads the tickets at the time it asks and
        // not those held when the page was built.
        TicketKey Key(string caption) => new(Ticket, caption, mine.Enter, () => mine.jd_ticket);
    }
}
