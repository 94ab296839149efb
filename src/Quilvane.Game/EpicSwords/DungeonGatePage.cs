/*
 * Builds the sword dungeon's entry page and adds it to the epic sword menu at a fixed place. Build
 * also hands the glow image and the ticket label to the dungeon manager, so
 * screen.Hub.swordDungeonMgr must be set before it runs. The enter button passes control to
 * EnterDungeon and reads the ticket count through a callback.
 */
using Quilvane.Game.Dungeons.Entry;
using Quilvane.Game.EpicSwords.Unlock;

namespace Quilvane.Game.EpicSwords;

/// <summary>The way into the sword dungeon: the last page of the epic sword menu.</summary>
public static class DungeonGatePage
{
    private const int Place = 2;
    private const string Ticket = "swordDungeonTicket";

    private static readonly string[] LostBlades = ["5_b", "6_a", "6_s", "8_a", "2_b"];

    public static void Build(MainScreen screen)
    {
        var dungeon = screen.Hub.swordDungeonMgr;
        var help = new ActionButton("?", () => EpicSwordTutorial.instance.OpenTutorials(Texts.Epicsword.DungeonHelp.Row));
        dungeon.objEnterParticle = new Image("UI/glow") { Color = Palette.Soul }.Sized(300, 190);
        var hall = new Card(Palette.Ink) { dungeon.objEnterParticle, LostBlades.Select(Blade) };
        hall.ClipsChildren = true;
        hall.Add(help.Sized(30, 30).Pinned(top: 5, right: 5).Named("sword_dungeon_help"));

        var page = new Column
        {
            hall.Growing(),
            Labels.Title(Texts.Epicsword.SwordDungeon),
            Labels.Paragraph(Texts.UiEpicSwords.DungeonNote.Format(dungeon.CLEAR_KILL_COUNT)),
            new ButtonRow
            {
                new CurrencyPill(Ticket, out dungeon.txtTicketMain, 90),
                new TicketKey(Ticket, Texts.UiEpicSwords.Enter, dungeon.EnterDungeon, () => dungeon.ticket).Named("sword_dungeon_enter"),
            },
        };
        screen.Menus.EpicSwords.AddPage(Place, Texts.UiEpicSwords.Dungeon, page);
    }

    /// <summary>The blades stand point down, in a fan.</summary>
    private static Image Blade(string id, int index)
    {
        // Counts from the middle blade, so with five blades index 0 gives -2: height 106, rotation
        // 194, x -136. The middle blade gets height 150, rotation 180, x 0.
        int fromMiddle = index - LostBlades.Length / 2;
        double height = 150 - 22 * Math.Abs(fromMiddle);
        // Subtracting 88 from half the height puts one edge of each picture at -88 before it
        // turns, whatever its height.
        return new Image("EpicSword/" + id) { Rotation = 180 - 7 * fromMiddle }.Sized(height, height).At(68 * fromMiddle, height / 2 - 88);
    }
}
