/*
 * Builds the sword dungeon's panel, result window and music into the manager's fields, through
 * which the manager shows, hides and fills them during a run. The result window is made first
 * because it is a child of the panel.
 */
using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons.Swords;

/// <summary>The sword dungeon's panel and result over the fight. Its entrance is in the epic sword window.</summary>
public static class SwordDungeonScene
{
    private const string Ticket = "swordDungeonTicket";

    public static void Build(MainScreen screen)
    {
        var (hub, dungeon) = (screen.Hub, screen.Hub.swordDungeonMgr);
        // The count is passed as a function, so it is read when asked for and not fixed at build
        // time.
        var again = new TicketKey(Ticket, Texts.UiHunts.Again, dungeon.EnterDungeon, () => dungeon.ticket);
        dungeon.objClearUI = new RunResultWindow(hub, Texts.UiHunts.SwordCleared, again)
        {
            new AmountRow("epicSwordCheapGacha", out var pay, 20),
            Labels.Paragraph(Texts.UiHunts.SwordNote),
        };
        // Has to match the one draw that GiveReward pays.
        pay.Text = "+1";
        dungeon.objDungeonUI = new RunPanel(hub, new CurrencyPill(Ticket, out dungeon.txtTicketDungeon, 80)) { dungeon.objClearUI };
        dungeon.dungeonBGM = Assets.Clip("Sounds/bgm_sword_dungeon");
        hub.dungeon_mgr.dungeonUiBase.Add(dungeon.objDungeonUI);
    }
}
