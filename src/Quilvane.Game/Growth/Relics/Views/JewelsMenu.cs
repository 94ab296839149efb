/*
 * Puts the jewels menu together from the slots and the inventory and connects it to the
 * RelicManager. The two pages come first, because building them creates the labels that the
 * windows use afterwards. The tabs call Open_Equip and Open_Inventory, which switch the pages.
 */
namespace Quilvane.Game.Growth.Relics.Views;

/// <summary>The menu of the jewels. Its pages show the cells on the left and the selected one on the right.</summary>
public static class JewelsMenu
{
    private const double BoardWidth = 186;

    public static void Build(MainScreen screen)
    {
        var (slots, inventory, menu) = (screen.Hub.rm, screen.Hub.ri, screen.Menus.Jewels);
        slots.obj_relic = menu;
        slots.animShine_0 = Assets.Animation("Relic/shine_0")!;
        slots.animShine_1 = Assets.Animation("Relic/shine_1")!;

        slots.win_equip = Page(SlotsPage.Board(slots), SlotsPage.Panels(slots));
        // Selecting the current slot whenever the page appears refreshes its panel.
        slots.win_equip.Add(new OnEnableEventHandler { OnEnableCallback = () => slots.now_relic.On_Select() });
        slots.win_inventory = Page(InventoryPage.Board(inventory), InventoryPage.Panels(inventory, slots));
        menu.AddPage(1, Texts.MainMagicateMenu.Equipped, slots.win_equip).Clicked.Bind(slots.Open_Equip);
        menu.AddPage(2, Texts.MainMagicateMenu.Inventory, slots.win_inventory).Clicked.Bind(slots.Open_Inventory);
        menu.Header.Insert(1, new CurrencyPill("ultimate_stone", out screen.Hub.jd.txt_ultimate_stone, 76));
        // Also inserted at position 1, so this pill ends up before the ultimate stones.
        menu.Header.Insert(1, new CurrencyPill("ms", out slots.txt_ms, 108));

        screen.Windows.Holding(
            JewelQuestions.Upgrade(slots),
            JewelQuestions.Reforge(slots),
            JewelQuestions.TakeOff(slots),
            JewelQuestions.Sale(slots),
            JewelQuestions.Sale(inventory),
            UltimateReforgeWindow.Build(slots),
            BoxOpening.Build(slots));
    }

    /// <summary>
    /// The panels fill the same space and start hidden; selecting a cell decides which one shows.
    /// </summary>
    private static Row Page(Node board, IEnumerable<Node> panels) => new()
    {
        new Card(Palette.Locked) { board }.Wide(BoardWidth),
        new Node("panels") { panels.Select(panel => panel.Filling().Hidden()) }.Growing(),
    };
}
