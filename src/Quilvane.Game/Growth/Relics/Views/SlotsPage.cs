/*
 * Builds the page of the twelve slots: the board of cells, and the info, box and unlock panels
 * beside it. The price buttons are created here, and their labels are handed to the RelicManager,
 * which writes the prices later. Their conditions read the manager's current values at each check,
 * so they follow the selection and the wallets without being rebuilt.
 */
namespace Quilvane.Game.Growth.Relics.Views;

/// <summary>The equipped jewels, and what can be done to the selected one.</summary>
public static class SlotsPage
{
    private const int Columns = 3;
    private const double Pitch = 84;

    public static Node Board(RelicManager slots)
    {
        var board = new Node("slots").Scaled(0.7).At(0, 20);
        foreach (var slot in slots.relic)
        {
            // Three columns and four rows around the centre; the row comes from whole-number
            // division. Slot 0 lies at (-84, 126), slot 7 at (0, -42) and slot 11 at (84, -126).
            var (x, y) = (Pitch * (slot.num % Columns - 1), Pitch * (1.5 - slot.num / Columns));
            // The socket lies under the cell and stays when the cell is hidden, so slots that are
            // not yet on offer still show a place.
            board.Holding(JewelTiles.Socket().At(x, y), JewelTiles.Cell(slot).At(x, y));
        }

        board.Add(slots.obj_check = JewelTiles.Marker());
        return new Node { board, Labels.Quiet(Texts.UiJewels.SlotsHint).Wrapping().High(34).Pinned(left: 14, right: 14, bottom: 5) }.Filling();
    }

    public static Node[] Panels(RelicManager slots)
    {
        var open = new PriceButton(
            "ruby", slots.Open_Relic_Slot, () => slots.gm.ruby >= slots.data_slot_open_cost[slots.current_relic], Texts.UiJewels.Open);
        slots.txt_slot_cost = open.Cost;
        return
        [
            slots.obj_info = Info(slots),
            slots.obj_shop = JewelPanels.Boxes(slots, slots),
            slots.obj_open = JewelPanels.Unlock(Texts.UiCommon.OpenJewelSlot, Texts.UiJewels.OpenSlotInfo, open),
        ];
    }

    private static Card Info(RelicManager slots)
    {
        var upgrade = new PriceButton("ms", slots.Ask_Upgrade, () => slots.CanPayUpgrade, Texts.GlobalInfo.Upgrade);
        var levelUp = new PriceButton("ultimate_stone", slots.Ask_LvUp, () => slots.CanPayLevelUp, Texts.UiJewels.LevelUp);
        var reforge = new PriceButton("ruby", slots.Ask_Reforge, () => slots.CanPayReforge, Texts.GlobalInfo.Reforge);
        // Shares its condition with the plain reforge but opens the choice of a type. Its price is
        // a constant, written once below, so its label is not kept.
        var choose = new PriceButton("ruby", slots.Open_Reforge_Ultimate_Jewel_Select, () => slots.CanPayReforge, Texts.GlobalInfo.Reforge);
        var takeOff = new PriceButton("ruby", slots.Ask_Take_off, () => slots.gm.ruby >= slots.take_off_cost, Texts.UiJewels.TakeOff);
        (slots.btn_upgrade, slots.txt_Upgrade_cost) = (upgrade, upgrade.Cost);
        (slots.btn_lvup, slots.txt_lvup_cost) = (levelUp, levelUp.Cost);
        (slots.btn_reforge, slots.txt_reforge_cost) = (reforge, reforge.Cost);
        (slots.btn_reforge_ultimate, choose.Cost.Text) = (choose, $"{RelicManager.ULTIMATE_GRADE_REFORGE_COST}");
        slots.txt_takeoff_cost = takeOff.Cost;

        var guard = new IconButton("lock_off", slots.Switch_Lock, face: Palette.Violet).Named("jewel_lock").Pinned(top: 6, right: 6);
        // Kept so that Refresh_Lock can change the picture when another slot is selected or the
        // lock is switched.
        slots.img_is_lock = guard.Icon;

        var panel = JewelPanels.Info(
            slots, JewelPanels.Buttons(upgrade, levelUp, reforge, choose), JewelPanels.Buttons(takeOff, JewelPanels.Sell(slots)));
        slots.ani_hammering = new Animator("Relic/hammer") { new Image("Relic/mallet").Sized(110, 110) }.At(58, 6).Hidden();
        // The hammer goes beside the jewel's picture, whose parent exists only once
        // JewelPanels.Info has run.
        slots.img_icon.Parent!.Add(slots.ani_hammering.With(new ObjectTimer(0.5f)));
        return panel.Holding(guard);
    }
}
