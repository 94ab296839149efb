/*
 * Builds the keeper's page of the epic sword menu and connects its widgets to the components that
 * act on them. Build creates the draw manager, shop, chance sheet and keeper, and the private
 * helpers fill those objects' fields with the nodes they make. Buttons then call straight into the
 * components, so a node field has to be filled before the component uses it.
 */
namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>Lara's page of the epic sword menu, with the draws, the shop and the chance sheet.</summary>
public static class DrawsScene
{
    private const int Place = 1;

    public static void Build(MainScreen screen)
    {
        var (draws, shop, sheet, keeper) = (new EpicSwordGachaManager(), new EpicSwordGachaShop(), new EpicSwordGachaPercentSheet(), new EpicSwordNpc());
        screen.Add(new RandomSeedManager(), draws, shop, sheet, keeper);

        var offers = DrawOffer.All(draws);
        // The draw manager's OnCreate finds these cards by name to write their texts, so the field
        // must be set before that runs.
        draws.winGachaMenu = new Column(3) { offers.Select(offer => Item(offer, draws, sheet)) }.Growing();
        var purchases = new Row(4)
        {
            Purchase(screen.Hub, 1, EpicSwordGachaShop.SingleIcon, shop.gachaX1Cost, shop.AskBuyGachax1),
            Purchase(screen.Hub, 5, EpicSwordGachaShop.BoxIcon, shop.gachaX5Cost, shop.AskBuyGachax5),
        };
        var page = new Row(6) { Keeper(keeper), new Column(4) { DrawOffer.Wallet(draws, 92), draws.winGachaMenu, purchases.High(44) }.Growing() };
        page.Stretch = true;
        page.Add(new OnEnableEventHandler { OnEnableCallback = keeper.EnterDialog });
        keeper.window = screen.Menus.EpicSwords;
        screen.Menus.EpicSwords.AddPage(Place, Texts.UiEpicDraws.Tab, page);

        screen.Windows.Holding(Sheet(sheet), DrawWindow.Build(draws, offers));
        // Sheet sets winPercentSheet while it builds the window, so this has to follow the line
        // above.
        screen.Hub.mm.field_window.AddRange(sheet.winPercentSheet, draws.winOpenGacha);
    }

    private static KeeperCard Keeper(EpicSwordNpc keeper)
    {
        string portrait = "Dialog/" + keeper.imgPath_Normal;
        var card = new KeeperCard("lara", portrait, () => keeper.Start(keeper.CorGetOut()), out keeper.imgNpc, out keeper.imgChatBubble, out keeper.txtLine);
        // Single throws unless the card holds exactly one button. CorGetOut switches that button
        // off while the keeper is throwing the visitor out.
        keeper.btnNpc = card.All<Button>().Single();
        return card;
    }

    private static Card Item(DrawOffer offer, EpicSwordGachaManager draws, EpicSwordGachaPercentSheet sheet)
    {
        // The paragraph stays empty until WriteMenuTexts looks it up by the name Text_Info.
        var words = new Column(0) { Labels.Strong(offer.Name, 12).AlignedLeft(), Labels.Paragraph("", 10).AlignedLeft().Named("Text_Info") };
        words.Justify = 0.5;
        var chances = new ActionButton("%", () => sheet.OpenGachaPercentSheet(offer.Stone)).Sized(30, 32).Named("chances_" + offer.Type);
        var line = new Row(4) { new Image(DrawOffer.StonePicture(offer.Stone)).Sized(38, 42), words.Growing(), chances, offer.Key(draws).Wide(68) };
        return new Card { line.Pinned(4, 1, 5, 1) }.Named(offer.Item).Growing();
    }

    private static Card Purchase(GameManager hub, int swords, string icon, int cost, Action ask)
    {
        // The ruby check is a callback, so it reads the balance at the time it is asked. The sword
        // count only goes into the label and the name here; the number handed over is set in the
        // shop's BuyGachax1 and BuyGachax5, and the two must agree.
        var key = new PriceButton("ruby", ask, () => hub.ruby >= cost, Texts.UiEpicDraws.Buy.Format(swords)).Named("buy_sealed_" + swords);
        key.Cost.Text = $"{cost:N0}";
        return new Card { new Icon(icon, 34).Pinned(left: 6), key.Pinned(right: 0) }.Growing();
    }

    private static Window Sheet(EpicSwordGachaPercentSheet sheet)
    {
        sheet.txtPercentSheet = Labels.Paragraph().With(label => label.Markup = LightHeadings);
        sheet.scrPercentSheet = ScrollList.OfText(sheet.txtPercentSheet, 320);
        return new Window(Texts.UiEpicDraws.Notes, 360) { sheet.scrPercentSheet }.IntoNode(out sheet.winPercentSheet);

        // Trim drops the newline before the first heading, while the blank lines between sections
        // stay. Section starts its headings with Rule, and that prefix is how they are found and
        // turned gold.
        static string LightHeadings(string text) => string.Join(
            '\n',
            text.Trim('\n').Split('\n').Select(line => line.StartsWith(EpicSwordGachaPercentSheet.Rule) ? Palette.Gold.Tag(line) : line));
    }
}
