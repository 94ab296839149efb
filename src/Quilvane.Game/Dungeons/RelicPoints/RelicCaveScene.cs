/*
 * Builds the cave's page in the hub and its panel with the result window, and stores the changing
 * labels, gauge and nodes in RpDungeonManager. The manager does the counting and paying; the
 * nested page only shows the current pay and offers the ways in.
 */
using Quilvane.Game.Dungeons.Entry;
using Quilvane.Game.Dungeons.Lobby;

namespace Quilvane.Game.Dungeons.RelicPoints;

/// <summary>The Relic Cave: its page in the hub, and its panel and result over the fight.</summary>
public static class RelicCaveScene
{
    private const string Gate = "rp_dungeon_portal_0";

    public static void Build(MainScreen screen)
    {
        var (hub, cave) = (screen.Hub, screen.Hub.rp_dun_mgr);
        // The same entry_lv serves the entry, its lock and the fast run keys, and the manager
        // refuses entry below it too.
        var entry = new DungeonEntry(cave.entry_lv, Gate, Texts.GlobalInfo.CaveOfEssence, Texts.UiDungeons.CaveSummary)
        {
            OpensAt = cave.entry_lv,
            Tickets = ("rp_ticket", cave.txt_rp_ticket = Labels.Strong()),
            Mark = DungeonMark.RelicCave,
        };
        screen.DungeonHub.AddEntry(entry, new Page(hub));

        // This bar becomes the manager's img_time_gauge, which the setter of rp_dun_kill_count
        // fills, so it advances with kills.
        var kills = new Gauge(Palette.Relic, 130, 18) { new Icon("rp", 24).Pinned(right: -8) };
        var panel = new RunPanel(hub, new CurrencyPill("rp_ticket", out cave.txt_rp_dun_ticket, 84), kills);
        panel.Add(cave.obj_rp_dun_end = new RunResultWindow(hub, Texts.UiDungeons.CaveCleared, EnterKey.Retry(cave.Enter_Dungeon, () => cave.rp_ticket > 0))
        {
            new AmountRow("rp", out cave.txt_rp_dun_reward, 20),
        });
        (cave.img_time_gauge, cave.obj_rp_dun_exit) = (kills.Bar, panel.GiveUpKey);
        hub.dungeon_mgr.dungeonUiBase.Add(cave.obj_rp_dun_ui = panel);
    }

    private sealed class Page : Column
    {
        private readonly GameManager hub;
        private readonly Label pay;

        public Page(GameManager hub)
        {
            this.hub = hub;
            var cave = hub.rp_dun_mgr;
            Add(new DungeonBanner(Gate, Texts.UiDungeons.CaveRule.Format(cave.max_kill_count)));
            Add(new Section(Texts.UiDungeons.ClearPays) { new AmountRow("rp", out pay, 20), Labels.Paragraph(Texts.UiDungeons.CaveNote, 11) });
            Add(new FastRunKeys(hub, cave, cave.entry_lv, cave.Enter_Dungeon));
        }

        protected override void ArrangeChildren()
        {
            // Counted anew at each arrangement, since CountPay depends on the highest stage
            // reached and would go stale if written once in the constructor.
            hub.nc.Changer("+", hub.rp_dun_mgr.CountPay(), pay);
            base.ArrangeChildren();
        }
    }
}
