/*
 * Builds the windows for pieces and boxes and hands their parts to the managers that fill them
 * later. Build must come after the hub has its managers and their rosters, because the select
 * window makes one tile for each helper from slot 1 on. Texts, prices and pictures that depend on
 * the player are written by HelperBoxManager and HelperExchange when a window opens.
 */
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Pieces;

/// <summary>A box's odds, the re-buy bar, the helper-select window and the scene in which a helper joins.</summary>
public static class PieceWindows
{
    public static void Build(MainScreen screen)
    {
        var boxes = screen.Hub.helper_box_mgr;
        FillReBuyBar(boxes);
        screen.Windows.Add(boxes.win_box_tutorial = Odds(boxes));
        screen.Windows.Add(screen.Hub.helper_ex.win_helper_select = Select(screen.Hub));
        screen.Windows.Add(boxes.win_unlock = Unlock(boxes));
    }

    private static void FillReBuyBar(HelperBoxManager boxes)
    {
        // The condition reads LastOpened when it is evaluated, not when the bar is built. Before
        // any box has been offered it is null, and null == true gives false. OfferAgain sets the
        // price, the currency picture and the click handler.
        var again = new PriceButton("ruby", null, () => boxes.LastOpened?.CanPay == true, Texts.UiPieces.Again).Wide(120);
        (boxes.btn_re_buy, boxes.txt_re_buy_cost, boxes.img_re_buy_cost_type) = (again, again.Cost, again.Currency);
        boxes.obj_re_buy.Holding(boxes.img_re_buy_box = new Image().Sized(36, 36), again);
    }

    private static Window Odds(HelperBoxManager boxes)
    {
        // Box 0 decides how many rows there are, and Box_Tutorial loops over these labels for
        // every box, so no box may have fewer tiers than box 0.
        var tiers = boxes.box[0].data_ea;
        boxes.txt_box_reward = [.. tiers.Select(static _ => Labels.Strong().AlignedLeft().Pinned(left: 14, right: 130))];
        boxes.txt_box_percent = [.. tiers.Select(static _ => Labels.Strong().Colored(Palette.Gold).AlignedRight().Pinned(left: 130, right: 14))];
        return new Window(Texts.UiPieces.Odds, 290)
        {
            new Showcase(out boxes.img_box),
            Labels.Paragraph(Texts.UiPieces.OddsInfo.Format(HelperBox.Lots)),
            new Column(3) { boxes.txt_box_reward.Zip(boxes.txt_box_percent, static (pieces, chance) => new Card { pieces, chance }.High(26)) }.Fitting(),
        };
    }

    private static Window Select(GameManager hub)
    {
        var exchange = hub.helper_ex;
        var window = new Window(Texts.UiPieces.Select, 520)
        {
            Roster(Texts.UiHelpers.Melee, hub.melee_helper_mgr, out exchange.txt_melee_piece),
            Roster(Texts.UiHelpers.Ranged, hub.range_helper_mgr, out exchange.txt_range_piece),
        };
        // Collected once the window is complete. The close button is left out because
        // Active_Helper_Select clears the handlers of every button in this array and gives it the
        // pick action.
        exchange.btn_select_helper = [.. window.All<Button>().Where(button => button != window.CloseButton)];
        return window;

        Section Roster(string heading, HelperManager roster, out Label[] labels)
        {
            // Slot 0 of the roster is no real helper and is skipped, so label 0 belongs to helper
            // 1. That is why the tile below gets i + 1.
            labels = [.. roster.helper.Skip(1).Select(static _ => Labels.Strong("", 11).Pinned(left: 2, right: 2, bottom: 4))];
            return new Section(heading) { new Row(4) { labels.Select((label, i) => Tile(roster, i + 1, label)) }.High(76) };
        }

        Button Tile(HelperManager roster, int number, Label label) => new LivelyButton(() => exchange.current_helper = roster.helper[number])
        {
            new Card(Palette.Violet) { new Icon($"{roster.helper_type}_helper{number}", 50).Pinned(top: 5), label }.Filling(),
        }.Named($"select_{roster.helper_type}_{number}").Growing();
    }

    private static Cover Unlock(HelperBoxManager boxes)
    {
        // The seconds for which Cor_Unlock_Helper shows the gathering effect before it reveals the
        // helper.
        boxes.wait_time = 2;
        var scene = new Cover(Palette.Ink)
        {
            new Animator("helper/effects/gather").Scaled(1.6).At(0, 30).IntoNode(out boxes.eff_gather),
            new Animator("helper/effects/unlocked").Scaled(1.6).At(0, 30).Hidden().IntoNode(out boxes.eff_unlock),

            // The figure stands left of its frame's middle.
            new Image().Sized(286, 242).At(33, 55).With(new PopIn()).Into(out boxes.img_unlocked_helper),
        };
        // Does for the button what LeaveUnlock does for Escape. Closing the scene alone would
        // leave the effects muted and the box music on.
        boxes.btn_close = IconButton.Close(() =>
        {
            EscapeKeyHandler.Close(scene);
            boxes.Close_Unlock();
        });
        scene.RisesWhenShown = true;
        return scene.Holding(boxes.btn_close.Pinned(top: 12, right: 12)).Hidden();
    }
}
