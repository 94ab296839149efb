/*
 * Runs the event window of EventSuperManager for one season, whose currencies, dungeon, dates and
 * colours come from the subclass. Initialize takes over the host's widgets, SetGui fills them and
 * builds the product rows, and the DailyCheck callback shows or hides the button from then on. A
 * countdown routine redraws the time left while that button is visible. Row nodes, row guis and
 * products are matched by index. Opening the window and pressing a buy button both end in
 * RefreshEventCurrency, which redraws the balances and lets the subclass redraw its rows.
 */
using Quilvane.Game.Dungeons.Seasonal;
using Quilvane.Game.LiveOps.Daily;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.LiveOps.Events.Seasons;

/// <summary>Dresses the event button and window as one season's, and shows them only while it runs. It outlives the scene.</summary>
public abstract class SeasonalEventGui(string name, Resourse_Type candy, Resourse_Type coin, SpawnManager.game_type mode)
{
    public readonly List<Node> eventProductBlocks = [];
    public readonly List<EventShopGui> eventProductGuis = [];
    /// <summary>
    /// Null once the countdown has ended by itself or been stopped.
    /// </summary>
    public Routine? LoopForEventTimerGui;
    public bool isInitialized;

    public string Name => name;

    /// <summary>What the field's bosses drop.</summary>
    public Resourse_Type Candy => candy;

    /// <summary>What the season's dungeon pays.</summary>
    public Resourse_Type Coin => coin;

    public Dungeon Dungeon => GameManager.instance.dungeon_mgr.dungeons[mode];

    protected static EventSuperManager Host => EventSuperManager.instance;
    protected static MainManager Main => GameManager.instance.mm;

    protected abstract bool IsActive { get; }
    protected abstract DateTime EndTime { get; }
    protected abstract string InitializeNote { get; }

    /// <summary>The formats that the title's characters take in turn.</summary>
    protected abstract string[] TitleColors { get; }

    public void Initialize()
    {
        Log.Warning(InitializeNote);
        // This object outlives the scene, so it may still hold a countdown from an earlier set-up.
        StopCountdown();
        Host.SetGuiObjects();
        SetGui();
        // The plain assignment drops handlers registered before, so a season set up earlier no
        // longer toggles the shared button. The two handlers test opposite conditions, so one
        // shows while the season runs and the other hides when it does not.
        DailyCheck.OnBackGroundServerTimeChanged = ShowEventIconIfActiveTime;
        DailyCheck.OnBackGroundServerTimeChanged += HideEventIconIfActiveTime;
    }

    public virtual void SetGui()
    {
        // Spaces count too: in "winter event!" the w takes format 0, the i format 1, and the first
        // e of "event" is at index 7 and takes format 1. TitleColors needs at least two entries.
        Host.txt_Title.Text = string.Concat($"{name} event!".Select((letter, i) => string.Format(TitleColors[i % 2], letter)));
        Host.txt_Notice.Text = Texts.GlobalInfo.EventNotice;
        Host.btn_eventShop.Icon.Sprite = Main.ItemIcon(candy);
        Rewire(Host.btn_eventShop, OpenEventWindow);
        Rewire(Host.tab_Dungeon.Descendant<Button>("Button_EnterDungeon"), EnterDungeon);
        Host.txt_EventDungeonTicket = Host.tab_Dungeon.Descendant<Label>("Text_Ticket");
        BuildEventProducts();
        RefreshEventCurrency();
    }

    public void ShowEventIconIfActiveTime()
    {
        if (!IsActive)
            return;

        Host.btn_eventShop.Show();
        StartCountdown();
    }

    public void HideEventIconIfActiveTime()
    {
        if (IsActive)
            return;

        Host.btn_eventShop.Hide();
        EscapeKeyHandler.Close(Host.rewardItemWindow);
        StopCountdown();
    }

    /// <summary>
    /// Ends by itself within about a second of the button being hidden, which is why StartCountdown
    /// may have to start it again.
    /// </summary>
    public IEnumerator<Wait> LoopOnActive()
    {
        var button = Host.btn_eventShop;
        while (button.IsShownInHierarchy)
        {
            yield return Wait.RealSeconds(1);
            RefreshEventTime();
        }

        LoopForEventTimerGui = null;
    }

    public void RefreshEventTime()
    {
        if (Host.txt_EventTimer.IsShownInHierarchy)
            Host.txt_EventTimer.Text = ReliableClock.instance.IsReliable ? Countdown(EndTime - EventConfig.Now) : "Loading";
    }

    public void OpenEventWindow()
    {
        // Must come first, since RefreshEventCurrency returns at once while the window is not
        // shown.
        EscapeKeyHandler.Open(Host.rewardItemWindow);
        RefreshEventCurrency();

        // A dungeon or the sleep screen hides the button, which ends the countdown.
        StartCountdown();
        RefreshEventTime();
        // If the season has ended in the meantime, this closes the window just opened and stops
        // the countdown.
        HideEventIconIfActiveTime();
    }

    public void BuildEventProducts()
    {
        var products = EventStore.Instance.ProductList;
        Log.Warning("productList Count: " + products.Count);
        // Forgets the old nodes without destroying them, so FitRowsTo clones a full set into the
        // host's current panel.
        eventProductBlocks.Clear();
        FitRowsTo(products);
    }

    public void RefreshEventCurrency()
    {
        if (!Host.rewardItemWindow.Shown)
            return;

        var wallet = EventWallet.Instance;
        Host.txt_Point.Text = $"{wallet.GetCount(candy):N0}";
        Host.txt_Point2.Text = $"{wallet.GetCount(coin):N0}";
        Host.txt_DailyLimit.Text = $"{wallet.GetCurrencyDailyEarn(candy):N0}/{wallet.GetCurrencyDailyEarnMax(candy):N0}";
        Host.txt_EventDungeonTicket.Text = $"{Dungeon.ticket} / {Dungeon.ticketMax}";
        RefreshRows();
    }

    protected abstract void RefreshRows();

    protected virtual Vec2 IconPosition(Resourse_Type kind, Image icon) => Main.IconPosition(kind);

    /// <summary>Makes or destroys rows until each product has one, and sets them all up anew.</summary>
    protected void FitRowsTo(List<EventProduct> products)
    {
        // With 3 rows and 5 products, two clones are added and nothing is cut. With 5 rows and 3
        // products, nothing is added, rows 3 and 4 are destroyed, and the same two leave the list.
        while (eventProductBlocks.Count < products.Count)
            eventProductBlocks.Add(Host.rewardItemBlockOrigin.Clone(Host.Panel_EventItem));
        eventProductBlocks[products.Count..].ForEach(surplus => surplus.Destroy());
        eventProductBlocks.RemoveRange(products.Count, eventProductBlocks.Count - products.Count);

        // Kept rows are set up again too, because the product at their index may have changed.
        eventProductGuis.Clear();
        eventProductGuis.AddRange(eventProductBlocks.Zip(products, SetUpRow));
    }

    /// <summary>Goes as far as there are both rows and products.</summary>
    protected void DrawStock(List<EventProduct> products)
    {
        foreach (var (row, product) in eventProductGuis.Zip(products))
        {
            int limit = product.maxTotalBuyCount;
            string goods = $"{Main.ItemName(product.productType, product.productIndex)} x{product.productGiveCount}";
            // Shows what is left, not what was bought: 3 bought of 20 reads "17 / 20".
            row.txtHead.Text = $"{goods}\n{limit - product.CurTotalBuyCount} / {limit}";
            row.btnBuy.Shown = !product.IsSoldOut;
        }
    }

    /// <summary>
    /// Hours is the part below a day, so the days are printed apart: 1 day, 2 h, 3 min, 4 s gives
    /// "D-1 2:03:04". Zero or less gives dashes.
    /// </summary>
    private static string Countdown(TimeSpan left) => left > TimeSpan.Zero
        ? string.Format("{3} ( D-{4} {0}:{1:00}:{2:00} )", left.Hours, left.Minutes, left.Seconds, (string)Texts.GlobalInfo.TimeLeft, left.Days)
        : $"{(string)Texts.GlobalInfo.TimeLeft} ( --:--:-- )";

    /// <summary>
    /// Clears first, so that setting up the same button twice does not run its action twice per
    /// click.
    /// </summary>
    private static void Rewire(Button button, Action action)
    {
        button.Clicked.Clear();
        button.Clicked.Add(action);
    }

    private EventShopGui SetUpRow(Node block, EventProduct product)
    {
        var (row, kind) = (new EventShopGui(block), product.productType);
        row.imgIcon.Sprite = Main.ItemIcon(kind, product.productIndex);
        (row.imgIcon.Rotation, row.imgIcon.Scale) = (Main.IconRotate(kind), Main.IconSize(kind));
        row.imgIcon.Position = IconPosition(kind, row.imgIcon);
        row.imgCostIcon.Sprite = Main.ItemIcon(product.currencyType);
        row.txtCost.Text = $"{product.priceCount:N0}";
        // Asks the wallet at each call, so the answer follows the balance after a purchase.
        row.btnBuy.CanPay = () => EventWallet.Instance.GetCount(product.currencyType) >= product.priceCount;
        Rewire(row.btnBuy, () =>
        {
            EventStore.Instance.TryBuy(product);
            RefreshEventCurrency();
        });
        return row;
    }

    /// <summary>
    /// Takes a drop in the ticket count as the sign of entry: from 3 to 2 closes the window, while
    /// an unchanged 3 leaves it open.
    /// </summary>
    private void EnterDungeon()
    {
        int tickets = Dungeon.ticket;
        Dungeon.EnterDungeon();
        if (Dungeon.ticket < tickets)
            EscapeKeyHandler.Close(Host.rewardItemWindow);
    }

    private void StartCountdown()
    {
        // Opening the window and the DailyCheck callback both come here, so a running countdown is
        // kept rather than doubled.
        if (LoopForEventTimerGui is not { IsRunning: true })
            LoopForEventTimerGui = Host.Start(LoopOnActive());
    }

    private void StopCountdown()
    {
        LoopForEventTimerGui?.Stop();
        LoopForEventTimerGui = null;
    }
}
