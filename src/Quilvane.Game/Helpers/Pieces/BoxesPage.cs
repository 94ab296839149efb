/*
 * Lays out the page for helper pieces and connects its widgets to the objects that run it. Build
 * takes the boxes and the exchange from the hub, creates the choice manager, and adds them all to
 * the screen. The card builders then store labels, pictures and buttons in those objects' fields,
 * through which the objects update them later. Each time the page is enabled, the level gate
 * decides whether the body or the lock cover shows.
 */
namespace Quilvane.Game.Helpers.Pieces;

/// <summary>The Helpers menu's page with the three boxes, the exchange and the choice box.</summary>
public static class BoxesPage
{
    private const int Place = 1;

    public static void Build(MainScreen screen)
    {
        // Boxes and exchange belong to the hub, but the choice manager is created by this call, so
        // building the page twice would make a second one.
        var (boxes, choice) = (screen.Hub.helper_box_mgr, new HelperSelectManager());
        screen.Add([boxes, .. boxes.box, screen.Hub.helper_ex, choice]);
        PieceWindows.Build(screen);

        var body = new Column
        {
            new Row { boxes.box.Select(box => BoxCard(boxes, box)) }.Growing(),
            new Row { Exchange(screen.Hub.helper_ex), ChoiceBox(choice) }.High(132),
        };
        var cover = new LockCover(Texts.UiHelpers.OpensAt.Format(HelperBoxManager.HELPER_UNLOCK_LEVEL_REQUIRE));
        var page = new Node { body.Filling(), cover, new OnEnableEventHandler { OnEnableCallback = FollowTheGate } };
        var tab = screen.Menus.Helpers.AddPage(
            Place,
            Texts.UiPieces.Tab,
            page,
            new Balance("stage_point", () => screen.Hub.stage_point_mgr.stage_point),
            new Balance("exp", () => screen.Hub.exp));
        tab.Add(new AlertDot(() => choice.HasBox));
        boxes.obj_tab_helper = screen.Menus.Helpers;

        // Runs when the page is enabled, so a level gained while it is open shows only at the next
        // opening.
        void FollowTheGate()
        {
            // The check must come first, because it updates the manager's own two nodes, whose
            // visibility is then copied to this page's body and cover.
            boxes.Check_Lv_reuqire();
            (body.Shown, cover.Shown) = (boxes.obj_helper_base.Shown, boxes.obj_lv_require_cover.Shown);
        }
    }

    /// <summary>
    /// HelperBox.Setting writes the price into txt_cost when the box is created on the screen, so
    /// the card has to be built before that happens. The info text takes its amounts from the first
    /// and the last tier.
    /// </summary>
    private static Card BoxCard(HelperBoxManager boxes, HelperBox box)
    {
        // The click only asks for confirmation. Active_Open_Box checks CanPay again before it
        // takes the price.
        var buy = new PriceButton(box.type_path, box.Ask_Open_Box, () => box.CanPay).Named(box.Picture);
        box.txt_cost = buy.Cost;
        var card = new Card
        {
            new Showcase(out box.img_helper, 54).Pinned(left: 0, top: 4, right: 0),
            Labels.Strong("", 12).Pinned(left: 4, right: 4, bottom: 66).Into(out box.txt_name),
            Labels.Quiet(Texts.UiPieces.BoxInfo.Format(HelperBox.Lots, box.data_ea[0], box.data_ea[^1]), 10)
                .Pinned(left: 4, right: 4, bottom: 49).Into(out box.txt_info),
            buy.Pinned(left: 8, right: 8, bottom: 7),
            new IconButton("info", () => boxes.Box_Tutorial(box.num), 26, Palette.Violet).Pinned(top: 4, right: 4),
        };
        box.img_helper.Load("Icon/" + box.Picture);
        return card.Growing();
    }

    /// <summary>
    /// Leaves the trade's picture and price in the exchange's fields, where it can change them, but
    /// writes the exp price just once.
    /// </summary>
    private static Card Exchange(HelperExchange exchange)
    {
        var trade = new PriceButton("loading_arrow", exchange.Exchange_Helper_Piece, () => exchange.CanPay).Centred();
        (exchange.img_cost_type, exchange.txt_cost) = (trade.Currency, trade.Cost);
        // Stores the bar in the exchange and empties it in one statement.
        var gauge = new Gauge(Palette.Gold, 46, 9);
        (exchange.output_gauge = gauge.Bar).FillAmount = 0;
        // The out arguments fill the exchange's fields, so input and output must not be swapped.
        // Each side is 100 wide and centred 76 from the middle, which leaves 52 between them for
        // the arrow and the gauge.
        var input = Side(exchange.Open_Select_Input_Piece, out exchange.btn_input, out exchange.txt_input_piece, out exchange.txt_input_change);
        var output = Side(exchange.Open_Select_Output_Piece, out exchange.btn_output, out exchange.txt_output_piece, out exchange.txt_output_change);
        (exchange.btn_input.Name, exchange.btn_output.Name) = ("exchange_input", "exchange_output");
        return new Card
        {
            Labels.Strong(Texts.UiPieces.Exchange, 12).Colored(Palette.Gold).AlignedLeft().Pinned(left: 9, top: 6, right: 150),
            Labels.Quiet().AlignedRight().Pinned(left: 122, top: 6, right: 9).Into(out exchange.txt_exchange_count),
            input.At(-76, 12),
            new Icon("arrow_right", 20).At(0, 22),
            gauge.At(0, 4),
            output.At(76, 12),
            new AmountRow("exp", out var exp, 12).With(_ => exp.Text = $"{HelperExchange.exp_cost:N0}").Pinned(left: 8, right: 146, bottom: 13),
            trade.Wide(132).Pinned(right: 8, bottom: 6),
        }.Growing();
    }

    /// <summary>
    /// The shake is a child of the button, so it belongs to that side alone. Both labels start
    /// empty for the exchange to fill.
    /// </summary>
    private static Node Side(Action open, out Button button, out Label held, out Label change) => new Node
    {
        (button = new LivelyButton(open)
        {
            new Image().Filling(),
            Labels.Outlined("", 10).AlignedRight().Pinned(left: 0, right: 2, bottom: 1).Into(out held),
            new Shake_v2 { shakeAmount = 3 },
        }.Sized(44, 44).At(0, 8)),
        Labels.Strong("", 11).Pinned(left: 0, right: 0, bottom: 0).Into(out change),
    }.Sized(100, 60);

    /// <summary>
    /// The button and the dot on the page's tab ask the same HasBox, so they agree on whether a box
    /// is waiting.
    /// </summary>
    private static Card ChoiceBox(HelperSelectManager choice) => new Card
    {
        new Showcase("helperSelectGetBox", 42).Pinned(left: 0, top: 3, right: 0),
        Labels.Outlined("", 13).AlignedRight().Pinned(left: 70, top: 36, right: 8).Into(out choice.txt_SelectGetBoxEa),
        Labels.Quiet(Texts.UiPieces.ChoiceInfo.Format(HelperSelectManager.SELECT_GET_REWARD), 10).Wrapping().Pinned(4, 54, 4, 44),
        new ReadyButton(Texts.UiPieces.Choose, choice.OpenHelperSelectGet, () => choice.HasBox).High(36).Pinned(left: 8, right: 8, bottom: 6),
    }.Wide(131);
}
