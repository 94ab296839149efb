/*
 * Builds the page where relic points buy magic stones, and hands its labels and nodes to the relic
 * manager, which does the selling. A click passes the offer's index through ms_box_num to Get_Ms.
 * The price labels made here must exist before the manager writes the prices into them.
 */
namespace Quilvane.Game.Growth.Relics;

/// <summary>The jewel menu's page on which the shopkeeper sells magic stones for relic points.</summary>
public static class ExchangePage
{
    private const int Place = 3;

    public static void Build(MainScreen screen)
    {
        var wallet = screen.Hub.rm;
        wallet.txt_ms_box_cost = new Label[wallet.ms_box_cost.Length];
        // Select is lazy, so a price label enters the array above only when its offer is
        // enumerated for the page.
        var offers = Enumerable.Range(0, wallet.ms_box_cost.Length).Select(offer => Offer(wallet, offer));
        wallet.obj_get_ms = new Page(wallet) { Shopkeeper(wallet), offers };
        screen.Menus.Jewels.AddPage(Place, Texts.UiExchange.Exchange, wallet.obj_get_ms);
    }

    private static Row Shopkeeper(RelicManager wallet) => new Row(8)
    {
        new Button(wallet.Ms_Owner_Chat) { new Image("Relic/keeper").Filling() }.Sized(92, 92),
        new Card(Palette.Locked) { Labels.Quiet("", 12).Wrapping().Filling(10).Into(out wallet.txt_ms_owner_chat) }
            .High(66).Growing().IntoNode(out wallet.obj_ms_owner_chat_bubble),
    }.High(92);

    private static ListRow Offer(RelicManager wallet, int offer)
    {
        // Get_Ms looks up its offer in ms_box_num, so the button has to set it before Clicked
        // runs.
        var buy = new PriceButton("rp", () => wallet.ms_box_num = offer, () => wallet.rp >= wallet.ms_box_cost[offer]);
        buy.Clicked.Bind(wallet.Get_Ms);
        wallet.txt_ms_box_cost[offer] = buy.Cost;

        var (least, most) = RelicManager.StonesOfOffer[offer];
        var row = new ListRow("Icon/ms_offer_" + offer, buy);
        row.Head.Text = Texts.UiExchange.Rows[offer];
        row.Info.Text = Texts.UiExchange.Stones.Format(least, most);
        return row;
    }

    private sealed class Page(RelicManager wallet) : Column
    {
        protected override void OnShown() => wallet.Ms_Owner_Chat();
    }
}
