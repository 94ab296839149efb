/*
 * Builds the board and the panels of the inventory page, and stores in the RelicInventory the
 * nodes and labels it works with later. A click on a lock bar records the bar's number in
 * locker_num and then calls Select_Unlock. The unlock button looks up its price by that same
 * number, so one panel serves all the bars.
 */
namespace Quilvane.Game.Growth.Relics.Views;

/// <summary>The jewels that are not equipped.</summary>
public static class InventoryPage
{
    public static Node Board(RelicInventory inventory)
    {
        // Four columns, 84 apart and centred on zero.
        inventory.pos_x = [-126, -42, 42, 126];
        inventory.obj_locker = [.. Enumerable.Range(0, inventory.slot_lv_max).Select(bar => LockBar(inventory, bar))];
        return new Node("inventory")
        {
            Enumerable.Range(0, RelicInventory.Rows)
                .SelectMany(row => inventory.pos_x.Select(x => JewelTiles.Socket().At(x, RelicInventory.RowY(row)))),
            inventory.relic.Select(JewelTiles.Cell),
            inventory.obj_locker,
            JewelTiles.Marker().IntoNode(out inventory.obj_check),
        }.Scaled(0.54).At(0, -4);
    }

    public static Node[] Panels(RelicInventory inventory, RelicManager seller)
    {
        // The price is looked up whenever the button checks it, so it follows the bar chosen last.
        var open = new PriceButton(
            "ruby", inventory.Unlock, () => inventory.gm.ruby >= inventory.unlock_cost[inventory.locker_num], Texts.UiJewels.Open);
        inventory.txt_unlock_cost = open.Cost;
        // This must run after Unlock. By then a hidden unlock panel means that the row was bought,
        // and selecting the current cell again brings a panel back.
        open.Clicked.Bind(() =>
        {
            // A bought row closes every panel, which would leave half of the page blank.
            if (!inventory.win_unlock.Shown)
                inventory.now_relic.On_Select();
        });

        // Jewels are worked on only in the slots, so the rules never show these.
        var workshop = new Node("workshop")
        {
            (inventory.btn_upgrade = inventory.txt_Upgrade_cost = new Label()),
            (inventory.btn_reforge = inventory.txt_reforge_cost = new Label()),
            (inventory.btn_lvup = new Node()),
        };
        var equip = new ActionButton(Texts.GlobalInfo.Equip, inventory.Equip, Palette.Buy).Sized(96, 44);
        return
        [
            inventory.win_info = JewelPanels.Info(inventory, JewelPanels.Buttons(equip, JewelPanels.Sell(inventory))).Holding(workshop),
            inventory.win_shop = JewelPanels.Boxes(inventory, seller),
            inventory.win_unlock = JewelPanels.Unlock(Texts.UiJewels.OpenRow, Texts.UiJewels.OpenRowInfo, open),
        ];
    }

    private static Node LockBar(RelicInventory inventory, int number)
    {
        var bar = new LivelyButton(() => inventory.locker_num = number)
        {
            new Box(Palette.Violet, 13) { OutlineColor = Palette.Ink, OutlineWidth = 3 }.Filling(),
            new Row { new Image("UI/Locker").Sized(64, 64), Labels.Strong(Texts.UiJewels.OpenRow, 24).Snug() }
                .Filling().With(row => row.Justify = 0.5),
        };
        // Bound after the constructor's action, which sets locker_num, so that the selection finds
        // the number of this bar and not of the one clicked before.
        bar.Clicked.Bind(inventory.Select_Unlock);
        // Bar 0 lies on the second row, as the first row has no bar. Bars start hidden until
        // something shows them.
        return bar.Sized(330, JewelTiles.Side).At(0, RelicInventory.RowY(number + 1)).Hidden();
    }
}
