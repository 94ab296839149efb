/*
 * Builds the events' shared window once and repaints it whenever it is shown. Build gives the host
 * its button, the shop row template and the window, whose constructor lays the summary beside a
 * shop list and a dungeon page. The parts are named because other code looks them up, so those
 * names cannot be changed here alone. OnShown works out the season from the icon on the host's
 * button, and without a match it treats the window as that of a minor point event.
 */
using Quilvane.Game.LiveOps.Events.Seasons;

namespace Quilvane.Game.LiveOps.Events;

/// <summary>The window that the events share: banner and purse on the left, shop or dungeon on the right. The rules find its parts by name.</summary>
public sealed class EventWindow : Window
{
    private readonly EventSuperManager host;
    private readonly Image banner = new();
    private readonly Label dungeonName = Labels.Title();
    private readonly Label dungeonNote = Labels.Paragraph();
    private readonly Label candyNote = Labels.Paragraph(Texts.UiSeasons.CandyNote.Format(EventHub.CandyPerDrop), 11).AlignedLeft();
    private readonly Label pointNote = Labels.Paragraph("", 11).AlignedLeft();
    private readonly Label dailyCaption = Labels.Quiet(Texts.GlobalInfo.DailyLimit).AlignedLeft().Snug();
    private readonly Showcase dungeonPrize;
    private readonly Image prize;
    private readonly Node coins = Counter("Text_Point2", Resourse_Type.iceCoin);
    private readonly Node shop = new ScrollList(new Column { FitsContent = true, Stretch = true }.Named("Panel")).Named("Tab_EventItem");
    private readonly TabBar tabs = new();

    private EventWindow(EventSuperManager host) : base("", 660)
    {
        this.host = host;
        // The showcase hands back its inner picture through prize, which OnShown later repaints.
        // It must exist before DungeonPage runs, as that puts dungeonPrize into its column.
        dungeonPrize = new Showcase(out prize, 72);
        (Body.Name, Title.Name) = ("Base", "Text_Title");
        var dungeon = DungeonPage();
        tabs.AddTab(Texts.UiSeasons.Shop, shop).Named("Button_EventItem");
        tabs.AddTab(Texts.UiSeasons.Dungeon, dungeon);
        // Shop and dungeon share one column under the tabs. The dungeon page is made hidden, so at
        // first only the shop takes up the space.
        Add(new Row(12) { Summary().Wide(260), new Column { tabs, shop, dungeon }.Growing() }.With(row => row.Stretch = true).High(310));
    }

    public static void Build(MainScreen screen, EventSuperManager host)
    {
        host.btn_eventShop = screen.IconBar.AddButton(85, "event", null).Named("event_shop").Hidden();
        host.rewardItemBlockOrigin = new Template(ShopRow);
        screen.Windows.Add(host.rewardItemWindow = new EventWindow(host));
        screen.Hub.dungeon_mgr.hubWindows.Add(host.rewardItemWindow);
    }

    // The pictures follow whichever event has put its icon on the button.
    protected override void OnShown()
    {
        base.OnShown();
        var hub = GameManager.instance;
        SeasonalEventGui[] seasons = [WinterEventGui.Instance, HalloweenEventGui.Instance];
        // The match is made by comparing pictures, so the button's icon must be the sprite that
        // ItemIcon gives for a season's candy. No match leaves season null.
        var season = Array.Find(seasons, one => hub.mm.ItemIcon(one.Candy) == host.btn_eventShop.Icon.Sprite);
        // A null season loads Event/banner_point.
        banner.Load("Event/banner_" + (season?.Name ?? "point"));
        tabs.Shown = host.txt_EventTimer.Shown = coins.Shown = dailyCaption.Shown = candyNote.Shown = season is not null;
        // Each showing starts on the shop. Without a season the tab bar is hidden, so a dungeon
        // page left open from before could not be switched away by hand.
        tabs.Select(shop);
        // The first event in the list that is on gives the numbers; if none is on, the note is
        // empty.
        pointNote.Text = season is null && host.events.Find(one => one.isOn) is { } running
            ? Texts.UiMinorEvents.PointNote.Format(running.pointGetChance, running.pointAddAmount)
            : "";
        pointNote.Shown = season is null;
        if (season is null)
            return;

        host.img_Point.Sprite = hub.mm.ItemIcon(season.Candy);
        host.img_Point2.Sprite = prize.Sprite = hub.mm.ItemIcon(season.Coin);
        dungeonName.Text = season.Dungeon.dungeonName;
        dungeonNote.Text = Texts.UiSeasons.DungeonNote.Format(season.Dungeon.rewardEa, season.Dungeon.ticketMax);
    }

    /// <summary>
    /// The label keeps 40 free on its left and the icon hangs 35 to the left of the label, so the
    /// icon starts 5 inside the card.
    /// </summary>
    private static Node Counter(string name, Resourse_Type currency) => new Card(Palette.Locked)
    {
        Labels.Strong("0", 15).AlignedRight().Named(name).Pinned(left: 40, right: 10)
            .Holding(new Icon(currency.ToString(), 28).Named("Image_Icon").Pinned(left: -35)),
    }.High(38).Growing();

    private static Node ShopRow()
    {
        var buy = new PriceButton("mintCandy", null, () => true).Named("Button_Buy");
        (buy.Currency.Name, buy.Cost.Name) = ("Image_CostType", "Text_Cost");
        var goods = new IconFrame(null) { new Image().With(new FramedIcon()).Named("Image_Icon").Sized(36, 36) };
        var head = Labels.Strong("", 12).AlignedLeft().Wrapping().Named("Text_Head").High(46).Growing();

        // The tick is uncovered when the goods are sold out and the button goes.
        var price = new Node { new Icon("check_mark_green", 24), buy }.Sized(buy.Width, buy.Height);
        return new Card { new Row(8) { goods, head, price }.Pinned(6, 2, 7, 2) }.High(54);
    }

    private Column Summary() => new(8)
    {
        banner.High(65),
        Labels.Strong().Colored(Palette.Gold).Named("Text_Timer"),
        new Row { Counter("Text_Point", Resourse_Type.mintCandy), coins }.High(38),
        new Row { dailyCaption, Labels.Strong("", 12).AlignedRight().Named("Text_DailyLimit").Growing() }.High(18),
        candyNote,
        pointNote,
        new Node().Growing(),
        Labels.Paragraph("", 11).AlignedLeft().Named("Text_Notice"),
    };

    private Node DungeonPage()
    {
        var tickets = new AmountRow("winterTicket", out var count);
        count.Name = "Text_Ticket";
        var enter = new ActionButton(Texts.GlobalInfo.Enter, null, Palette.Buy).Named("Button_EnterDungeon").Sized(140, 40);
        var page = new Column(8) { dungeonPrize, dungeonName, dungeonNote, tickets, new ButtonRow { enter } };
        return new Card { page.With(column => column.Justify = 0.5).Filling(14) }.Named("Tab_Dungeon").Growing().Hidden();
    }
}
