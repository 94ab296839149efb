/*
 * Builds the window that compares the current jewel with the result and offers one button for each
 * type. A click on a choice only records the type in current_select_jewel_type; the reforge itself
 * waits for the price button. Pictures, labels and the mark are left in the RelicManager's fields
 * for it to fill.
 */
namespace Quilvane.Game.Growth.Relics.Views;

/// <summary>Where the player picks a new type for an ultimate jewel.</summary>
public static class UltimateReforgeWindow
{
    public static Node Build(RelicManager slots)
    {
        slots.img_select_jewel = [.. Enumerable.Range(0, Jewel.TypeCount).Select(_ => new Image())];
        // Types count from 1, so the picture and button at index 0 stand for type 1. The pictures
        // must exist first, as each is placed inside its button.
        slots.btn_select_jewel = [.. slots.img_select_jewel.Select((picture, index) => Choice(slots, picture, index + 1))];
        slots.img_reforge_check = new Box(Color.Clear, 9) { OutlineColor = Palette.Gold, OutlineWidth = 2.5f }.Filling();
        // There is one mark for all choices, and it starts on the first.
        slots.btn_select_jewel[0].Add(slots.img_reforge_check);

        var pay = new PriceButton("ruby", slots.Reforge_Ultimate_Jewel, () => slots.CanPayReforge, Texts.GlobalInfo.Reforge);
        slots.txt_reforge_ultimate_cost = pay.Cost;
        return slots.win_jewel_select = new Window(Texts.GlobalInfo.Reforge, 470)
        {
            JewelQuestions.Change(
                Side(out slots.img_current_jewel, out slots.txt_current_jewel),
                Side(out slots.img_result_jewel, out slots.txt_result_jewel)),
            Labels.Paragraph(Texts.UiJewels.UltimateReforgeInfo),
            new Grid(columns: 3, cellHeight: 58) { slots.btn_select_jewel },
            new ButtonRow { pay.Wide(120) },
        };
    }

    private static IconFrame Side(out Image picture, out Label level)
    {
        var frame = new IconFrame(null, 76) { Labels.Outlined().AlignedRight().Pinned(left: 4, right: 6, bottom: 3).Into(out level) };
        picture = frame.Picture;
        return frame;
    }

    private static Button Choice(RelicManager slots, Image picture, int type) => new LivelyButton(() => slots.current_select_jewel_type = type)
    {
        new Card().Filling(),
        picture.Sized(48, 48).Pinned(left: 4),
        Labels.Strong(Texts.MainMagicateInfo.Rows[type - 1], 11).Wrapping().AlignedLeft().Pinned(57, 3, 3, 3),
    };
}
