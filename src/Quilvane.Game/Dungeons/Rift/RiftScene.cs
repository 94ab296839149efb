/*
 * Puts the rift's entry into the hub and assembles the panel over the fight, with one window for a
 * clear and one for running out of time. Each node that changes is stored in RiftDungeonManager,
 * which drives it during the run. The windows are made by helpers that also fill the manager's
 * label fields through out parameters.
 */
using Quilvane.Game.Dungeons.Entry;
using Quilvane.Game.Dungeons.Lobby;

namespace Quilvane.Game.Dungeons.Rift;

/// <summary>The rift: its entry in the hub, and its panel and results over the fight.</summary>
public static class RiftScene
{
    public static void Build(MainScreen screen)
    {
        var (hub, rift) = (screen.Hub, screen.Hub.rift_mgr);
        var entry = new DungeonEntry(RiftDungeonManager.OpensAt, "rift_portal_0", Texts.GlobalInfo.Rift, Texts.UiDungeons.RiftSummary)
        {
            OpensAt = RiftDungeonManager.OpensAt,
            Tickets = ("rift_ticket", rift.txt_rift_ticket = Labels.Strong()),
            Mark = DungeonMark.Rift,
        };
        screen.DungeonHub.AddEntry(entry, new RiftPage(hub));

        // Two separate gauges: the clock's bar and caption are moved by the run's timer, and the
        // other bar serves as the kill gauge.
        var (clock, kills) = (new Gauge(Palette.Ruby, 112, 18), new Gauge(Palette.Relic, 92, 18));
        (rift.img_time_gauge, rift.txt_rift_timer, rift.img_kill_gauge) = (clock.Bar, clock.Caption, kills.Bar);
        var panel = new RunPanel(hub, clock.Holding(new Icon("clock", 22).Pinned(left: -8)), kills.Holding(new Icon("skull", 22).Pinned(left: -8)));
        panel.AddBalances(new CurrencyPill("rift_ticket", out rift.txt_rift_dungeon_ticket, 84), new CurrencyPill("rfp", out rift.text_rfp_dungeon));
        // The failure window is more than display: the manager reads whether it is shown to decide
        // if a run is still on, and so whether the stage may be changed.
        panel.Add([rift.win_rift_clear = Cleared(hub, rift), rift.win_rift_fail = Failed(hub, rift)]);
        rift.btn_rift_exit = panel.GiveUpKey;
        hub.dungeon_mgr.dungeonUiBase.Add(rift.obj_rift_ui = panel);
    }

    /// <summary>
    /// Offers two ways on: Retry enters the stage now selected, while the extra key goes through
    /// Next_Rift, which first moves up a stage. Both spend a ticket.
    /// </summary>
    private static RunResultWindow Cleared(GameManager hub, RiftDungeonManager rift) => new(hub, Texts.UiDungeons.RiftCleared, Retry(rift))
    {
        Labels.Strong("", 16).Into(out rift.txt_rift_stage_clear),
        new AmountRow("rfp", out rift.txt_rift_reward, 20),
        new ButtonRow { new EnterKey(rift.Next_Rift, () => rift.rift_ticket > 0, Texts.GlobalInfo.NextLv).Sized(242, 44) }.IntoNode(out rift.btn_next_stage),
    };

    private static RunResultWindow Failed(GameManager hub, RiftDungeonManager rift) => new(hub, Texts.UiDungeons.TimeUp, Retry(rift))
    {
        Labels.Strong("", 16).Into(out rift.txt_rift_stage_fail),
        Labels.Paragraph(Texts.UiDungeons.RiftFailed),
    };

    /// <summary>
    /// Shared by both windows. The ticket test is a function, so it sees the count as it stands
    /// after the run.
    /// </summary>
    private static EnterKey Retry(RiftDungeonManager rift) => EnterKey.Retry(rift.Enter_Rift_Dungeon, () => rift.rift_ticket > 0);
}
