/*
 * Builds the goods page of the shop and connects its rows to ShopManager. Build first gives the
 * manager the label and the rows it will write to, then makes two ticket packs and two sand
 * watches, and leaves the second page to VipPage. Ticket rows get their texts here once, while a
 * sand watch gets its price and its reward later from the manager.
 */
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.LiveOps.Shop;

/// <summary>The shop menu, and its page of goods.</summary>
public static class ShopScene
{
    private const double RowHeight = 68;

    public static void Build(MainScreen screen)
    {
        var (hub, shop) = (screen.Hub, screen.Hub.shop_mgr);
        var names = (Rift: Texts.MainShopUsableName.RiftTicket, Cave: Texts.MainShopUsableName.EssenseTicket);
        var rift = new PriceButton("ruby", shop.Ask_Buy_Rift_Ticket, () => hub.ruby >= hub.rift_mgr.rift_ticket_cost);
        // The caption starts empty because it becomes the label for the buys left, which the
        // manager fills. The key needs such a buy as well as the rubies.
        var cave = new PriceButton(
            "ruby", shop.Ask_Buy_Rp_Dun_Ticket, () => hub.ruby >= hub.rp_dun_mgr.rp_ticket_cost && shop.rp_ticket_buy_count > 0, "");
        shop.txt_rp_ticket_buy_count = cave.Caption;
        // Must come before the rows are made, because SandWatch looks up its item by index.
        shop.sandwatch = [new Item(), new Item()];

        var goods = new Goods(shop)
        {
            TicketPack("rift_ticket_pack", names.Rift, Texts.MainShopUsableInfo.RiftTicket, hub.rift_mgr.rift_ticket_cost, rift),
            TicketPack("rp_ticket_pack", names.Cave, Texts.MainShopUsableInfo.EssenseTicket, hub.rp_dun_mgr.rp_ticket_cost, cave),
            SandWatch(hub, 0, Texts.MainShopUsableName.SandWatch1),
            SandWatch(hub, 1, Texts.MainShopUsableName.SandWatch2),
        };
        screen.Menus.Shop.AddPage(0, Texts.UiShop.Goods, goods, new Balance("ruby", () => hub.ruby));
        VipPage.Build(screen);
    }

    private static ListRow TicketPack(string icon, string name, string info, int cost, PriceButton buy)
    {
        // No icon is named here, since the Cash tile loads its own into the row's picture.
        var row = new ListRow(null, buy.Named(icon)).High(RowHeight);
        var tile = new Cash
        {
            img_code = icon,
            head = $"{name} x{ShopManager.TicketsPerBuy}",
            info = info,
            cost = cost,
            amount = ShopManager.TicketsPerBuy,
            menu = new Menu_Default
            {
                obj_menu = row,
                img_icon = row.Frame.Picture,
                txt_head = row.Head,
                txt_info = row.Info,
                img_cost_type = buy.Currency,
                txt_cost = buy.Cost,
            },
        };
        (row.Head.Text, row.Info.Text, buy.Cost.Text) = (tile.head, tile.info, $"{tile.cost}");
        // Attaching the tile to the row is what lets its OnCreate run and load the icon.
        return row.With(tile);
    }

    /// <summary>
    /// Fills the item that the manager holds for this watch. Only the name and the icon are set
    /// here. SandWatch_Setting adds the price, and SandWatch_Refresh the reward.
    /// </summary>
    private static ListRow SandWatch(GameManager hub, int watch, string name)
    {
        var (shop, item) = (hub.shop_mgr, hub.shop_mgr.sandwatch[watch]);
        var buy = new PriceButton("ruby", Ask, () => hub.ruby >= shop.data_sandwatch_cost[watch]).Named($"sand_watch_{watch}");
        var row = new ListRow("Icon/" + buy.Name, buy).High(RowHeight);
        row.Head.Text = name;
        (item.txt_name, item.txt_info, item.img_icon) = (row.Head, row.Info, row.Frame.Picture);
        (item.txt_cost, item.img_cost_type) = (buy.Cost, buy.Currency);
        return row;

        void Ask()
        {
            // Both the question and the purchase read this number, so it is set before asking.
            shop.current_sandwatch_num = watch;
            shop.Ask_Buy_SandWatch();
        }
    }

    /// <summary>
    /// Refreshes the rewards whenever the page is shown, because they depend on what a kill drops
    /// at that moment.
    /// </summary>
    private sealed class Goods(ShopManager shop) : Column
    {
        protected override void OnShown() => shop.SandWatch_Refresh();
    }
}
