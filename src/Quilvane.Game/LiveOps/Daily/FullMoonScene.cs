/*
 * Builds the festival's window and its trailer, and hands their labels, buttons and grid to a
 * DailyEvent that fills them later. Slot is passed as a factory because the day slots are made
 * only once the festival is on. The trailer's row and the slots both draw DailyEvent.Gifts through
 * Gift, so they show the same gifts that are granted.
 */
namespace Quilvane.Game.LiveOps.Daily;

/// <summary>The festival's window and its trailer.</summary>
public static class FullMoonScene
{
    private const double Width = 512;

    public static void Build(MainScreen screen)
    {
        var moon = new DailyEvent { slotOrigin = Slot };
        var festival = new Window("", Width)
        {
            Banner(Labels.Outlined(Texts.UiDaily.MoonGifts, 13)),
            new Grid(5, 88) { Justify = 0.5 }.IntoNode(out moon.obj_base),
        };
        var trailer = new Window("", Width)
        {
            Banner(Labels.Outlined("", 15).Into(out moon.txtEventDuration)),
            Labels.Paragraph(Texts.UiDaily.MoonTrailer),
            new Row(24) { Justify = 0.5 }.High(32).Holding(DailyEvent.Gifts.Select(gift => Gift(gift, 16, out _, out _))),
        };
        (moon.txt_eventTitle, moon.txtEventTrailerTitle) = (festival.Title, trailer.Title);
        moon.btn_OpenEventTrailer = screen.IconBar.AddButton(89, "full_moon", trailer.Open).Hidden();
        screen.Hub.om.btn_event.Clicked.Bind(festival.Open);
        screen.Windows.Holding(festival, trailer);
        // Added after its fields are filled, since its OnCreate writes to both titles and the
        // duration label.
        screen.Add(moon);
    }

    private static Image Banner(Label words) =>
        new Image("Event/banner_full_moon") { words.Wrapping().Wide(160).Pinned(left: 16, top: 10, bottom: 10) }.High(120);

    private static DailyEventSlot Slot(Node parent)
    {
        var slot = new DailyEventSlot();
        var lines = new Column(1) { Labels.Strong("", 12).Colored(Palette.Gold).Into(out slot.txt_Day) };
        // A slot's arrays hold three entries, so a fourth gift would need longer arrays in
        // DailyEventSlot.
        foreach (var (index, gift) in DailyEvent.Gifts.Index())
            lines.Add(Gift(gift, 11, out slot.img_ItemIcon[index], out slot.txt_ItemEa[index]));
        parent.Add(slot.img_Bg = new Card { lines.Filling(6) });
        return slot;
    }

    /// <summary>
    /// Hands out the icon and count label for a slot to keep; the trailer discards them.
    /// </summary>
    private static AmountRow Gift((Resourse_Type Kind, int Count) gift, float size, out Image icon, out Label count)
    {
        var row = new AmountRow($"{gift.Kind}", out count, size).Wide(76);
        (icon, count.Text) = (row.Icon, $"x{gift.Count}");
        return row;
    }
}
