/*
 * Runs a collecting event: items drop on the active days and buy goods in a small shop. OnCreate
 * names the slots and loads the saved counts, IsActiveDate must then find the server's day in
 * activeDate before CountEventItemDrop gives anything, and BuyReward spends the items. The count
 * is changed through eventItem, which limits and saves it. eventStore and Goods are matched by
 * position, so the order of one fixes that of the other.
 */
namespace Quilvane.Game.LiveOps.Events.Past;

/// <summary>The blossom hunt of spring 2019. Nothing starts it any more, but saves still carry its counts.</summary>
public sealed class Event201902 : KestamBehaviour
{
    public const float EVENT_ITEM_DROP_CHANCE = 0.35f;
    public const int EVENT_ITEM_MAX = 3000;
    public const string ItemIcon = "event_item_201903";

    /// <summary>
    /// This and the next are save keys; with another spelling the counts in existing saves would no
    /// longer be found.
    /// </summary>
    public readonly string eventItem_savename = "event201903_eventitem";
    public readonly string buyCount_savename_origin = "event201903_buycount_";

    public bool isEventDate;
    public Node btn_event;
    public Node win_event;
    public Label txt_eventItem;
    public EventStore201902[] eventStore;

    /// <summary>Written like the server's day.</summary>
    public string[] activeDate;

    private int _eventItem;

    public static Event201902 instance => Live.Get<Event201902>()!;

    public int eventItem
    {
        get => _eventItem;
        set
        {
            // Kept from 0 to 3000, so 2999 plus 3 is stored as 3000.
            Prefs.SetInt(eventItem_savename, _eventItem = Math.Clamp(value, 0, EVENT_ITEM_MAX));
            RefreshEventItemEa();
        }
    }

    /// <summary>What the slots sell, in their order.</summary>
    private (string Name, Action Grant)[] Goods =>
    [
        (Texts.GlobalInfo.AllDishes, () => Array.ForEach(gm.food_mgr.food, static dish => dish.Start_Eat())),
        (Texts.Helper.OneChest, () => OpenHelperBox(1)),
        (Texts.Helper.OneCrate, () => OpenHelperBox(0)),
        (gm.lm.sp, () => gm.mm.Get_Item(Resourse_Type.sp_boost, 0, 1)),
        ($"{gm.lm.ruby} x200", () => gm.mm.Get_Item(Resourse_Type.ruby, 0, 200)),
        ($"{gm.lm.stage_point} x750", () => Manager.Get_Item(Resourse_Type.stage_point, 0, 750)),
        ($"{gm.lm.all_potion} x1", GrantPotions),
        ($"{gm.lm.ultimate_stone} x10", () => Manager.Get_Item(Resourse_Type.ultimate_stone, 0, 10)),
    ];

    public void RefreshEventItemEa()
    {
        if (win_event.Shown)
            txt_eventItem.Text = $"{eventItem:N0} / {EVENT_ITEM_MAX:N0}";
    }

    public void RefreshRewardItem(int rewardItemNum)
    {
        var slot = eventStore[rewardItemNum];
        // A limited slot shows what is left: 2 bought of 5 reads 3 / 5.
        slot.txt_info.Text = slot.buyCountLimit
            ? $"{slot.itemName}\n<color=#FFB300FF>{slot.itemBuyCountMax - slot.itemBuyCount} / {slot.itemBuyCountMax}</color>"
            : slot.itemName;
    }

    /// <summary>Shows the buttons on an event day. No other day hides them again.</summary>
    public void IsActiveDate()
    {
        isEventDate = activeDate.Contains(gm.daily_check.backgounrd_server_dt);
        if (!isEventDate)
            return;

        btn_event.Show();
        gm.om.btn_event.Show();
    }

    public void CountEventItemDrop()
    {
        // A draw above 0.35 gives nothing, so about 35 in 100 calls bring a drop.
        if (!isEventDate || Rng.Range(0f, 1f) > EVENT_ITEM_DROP_CHANCE)
            return;

        // The upper end is left out, so a drop is 1 to 3 items.
        eventItem += Rng.Range(1, 4);
        gm.Effect_Get_Item(ItemIcon);
    }

    public void BuyReward(int selectRewardNum)
    {
        var slot = eventStore[selectRewardNum];
        // The price is checked before the stock, so a player who is short gets the message even
        // for a sold-out slot.
        if (eventItem < slot.itemCost)
        {
            Manager.Messaging(gm.lm.not_enough_metarial);
            return;
        }

        if (slot.IsSoldOut)
            return;

        eventItem -= slot.itemCost;
        if (selectRewardNum == 0 || slot.itemBuyCount < slot.itemBuyCountMax)
            Goods[selectRewardNum].Grant();
        if (slot.buyCountLimit)
        {
            // Raised before it is written, so the save includes the purchase just made, and before
            // the refresh, so the label does too.
            Prefs.SetInt(slot.itemBuyCountSavename, ++slot.itemBuyCount);
            RefreshRewardItem(selectRewardNum);
        }

        gm.Play_SoundEff("Cash");
        gm.mm.eff_light_pop.Restart();
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        foreach (var (number, (slot, goods)) in eventStore.Zip(Goods).Index())
        {
            slot.itemName = goods.Name;
            slot.txt_cost.Text = $"{slot.itemCost:N0}";
            slot.itemBuyCountSavename = buyCount_savename_origin + number;
            slot.itemBuyCount = gm.Load_Int_v3(slot.itemBuyCountSavename, 0);
            // Comes after the name and the count are set, as it writes both into the label.
            RefreshRewardItem(number);
        }

        // Going through the property also brings an out-of-range save back into range and writes
        // it again.
        eventItem = gm.Load_Int_v3(eventItem_savename, 0);
    }

    private static void GrantPotions()
    {
        Manager.Get_Item(Resourse_Type.potion, 0, 1);
        Manager.Get_Item(Resourse_Type.potion_time, 0, 1);
        Manager.Get_Item(Resourse_Type.potion_atk_speed, 0, 1);
    }

    private void OpenHelperBox(int number)
    {
        gm.helper_box_mgr.box[number].Open_Box();
        gm.helper_box_mgr.obj_re_buy.Hide();
    }
}
