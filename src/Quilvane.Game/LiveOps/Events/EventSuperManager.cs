/*
 * Hosts the point events and draws their shop in the shared window. When CheckEventState finds
 * that an event has started, it loads the event, shows the button, then builds and fills the rows.
 * From then on CheckAddEventPoint passes actions to the running events, and points and purchases
 * come back through RefreshRewardItemGUI. The rows and the event's rewardItem keep the same order,
 * by which the refresh pairs them.
 */
namespace Quilvane.Game.LiveOps.Events;

/// <summary>Hosts the point events, and draws their shop in the window that they share with the seasons.</summary>
public sealed partial class EventSuperManager : KestamBehaviour
{
    public readonly List<EventManager> events = [];
    public readonly List<Node> rewardItemBlocks = [];
    public readonly List<EventShopGui> shopGuis = [];

    public static EventSuperManager instance => Live.Get<EventSuperManager>()!;

    public EventManager? GetEvent(string targetKeyWard) => events.Find(hosted => hosted.keyWard == targetKeyWard);

    public void LoadData() => events.ForEach(hosted => hosted.Load());

    /// <summary>Switches each event on or off for a date. The button is shared, so an event that is off hides it for the seasons too.</summary>
    public void CheckEventState(DateTime targetDateTime)
    {
        foreach (var hosted in events)
        {
            // isOn still holds the result of the last check, so comparing the two finds the moment
            // of the start; later checks of a running event rebuild nothing.
            bool runs = hosted.EventState(targetDateTime);
            if (!runs)
            {
                btn_eventShop.Hide();
            }
            else if (!hosted.isOn)
            {
                hosted.Load();
                btn_eventShop.Show();
                InitiateRewardItemGUI(hosted);
                RefreshRewardItemGUI(hosted);
            }

            // Set after the branches, which need the earlier state.
            hosted.isOn = runs;
        }
    }

    /// <summary>Awards points in every running event that counts this action.</summary>
    public void CheckAddEventPoint(EventPointGetType pointGetType)
    {
        foreach (var hosted in events.Where(hosted => hosted.isOn && hosted.pointGetType == pointGetType))
            hosted.AddPoint();
    }

    /// <summary>
    /// Goes through the property, so the saved counts become 0 as well.
    /// </summary>
    public void ResetAllDailyPoint() => events.ForEach(hosted => hosted.dailyPoint = 0);

    public void InitiateRewardItemGUI(EventManager targetEvent)
    {
        Log.Warning("이벤트 상점을 세팅합니다");
        // Must come first, as the lines below write to the widgets that it finds.
        SetGuiObjects();
        txt_Title.Text = $"{Texts.GlobalInfo.Event} {Texts.Main.Shop}";
        img_Point.Sprite = targetEvent.PointIcon;

        // The old rows and both lists go together; a leftover entry would shift the pairing of
        // rows and items.
        rewardItemBlocks.ForEach(row => row.Destroy());
        rewardItemBlocks.Clear();
        shopGuis.Clear();
        foreach (var item in targetEvent.rewardItem)
        {
            rewardItemBlocks.Add(rewardItemBlockOrigin.Clone(Panel_EventItem));
            shopGuis.Add(new EventShopGui(rewardItemBlocks[^1]));
            var buy = shopGuis[^1].btnBuy;
            // Reads the live values whenever it is asked: 500 points cover a cost of 500, but an
            // item bought 3 times out of 3 stays closed.
            buy.CanPay = () => targetEvent.point >= item.cost && item.buyCount < item.buyCountMax;
            buy.Clicked.Add(() => targetEvent.AskBuyItem(item.index));
        }

        btn_eventShop.Icon.Sprite = targetEvent.PointIcon;
        btn_eventShop.Clicked.Add(() =>
        {
            EscapeKeyHandler.Open(rewardItemWindow);
            // Redrawn on opening because the numbers may be stale: ResetAllDailyPoint changes them
            // without drawing.
            RefreshRewardItemGUI(targetEvent);
        });
        txt_Notice.Text = Texts.GlobalInfo.EventNotice;
    }

    /// <summary>
    /// Needs InitiateRewardItemGUI to have run, since that finds the labels and makes the rows.
    /// </summary>
    public void RefreshRewardItemGUI(EventManager targetEvent)
    {
        txt_Point.Text = $"x{targetEvent.point:N0}";
        txt_DailyLimit.Text = $"{Texts.GlobalInfo.DailyLimit} {targetEvent.dailyPoint:N0} / {targetEvent.dailyPointLimit:N0}";
        foreach (var (row, item) in shopGuis.Zip(targetEvent.rewardItem))
        {
            row.imgIcon.Sprite = gm.mm.ItemIcon(item.rewardType);
            // The second line shows the buys left: with 2 of 5 used it reads "3 / 5".
            row.txtHead.Text = $"{gm.mm.ItemName(item.rewardType)} x{item.rewardEa:N0}\n{item.buyCountMax - item.buyCount} / {item.buyCountMax}";
            row.imgCostIcon.Sprite = targetEvent.PointIcon;
            row.txtCost.Text = $"{item.cost}";
        }
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        events.Add(PointEvents.FullMoon(Services.Device.Platform));
    }
}
