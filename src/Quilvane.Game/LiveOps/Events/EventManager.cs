/*
 * Keeps one point event: its dates, points, shop and the year they belong to, with the counts
 * mirrored in Prefs under keys that begin with keyWard. EventSuperManager hosts it, sets isOn,
 * calls Load when it starts and passes actions on to AddPoint. A purchase runs from AskBuyItem to
 * BuyItem, which spends, counts, grants, redraws and saves. Set keyWard before Selling and Load,
 * as the items copy it and the keys are built from it.
 */
namespace Quilvane.Game.LiveOps.Events;

/// <summary>An event in which play earns points, and points buy rewards. Both are wiped when the year changes.</summary>
public sealed class EventManager
{
    private const int MostPoints = 9_999_999;
    private const string NoSeason = "1900";

    public bool isOn;
    public EventPointGetType pointGetType;
    public DateTime startDate;
    public DateTime endDate;

    /// <summary>Begins all the event's keys, and names its icon.</summary>
    public string keyWard = "";

    public readonly List<EventRewardItem> rewardItem = [];

    /// <summary>The year that the points and buys belong to; empty until they are loaded.</summary>
    public string season = "";

    public int dailyPointLimit;

    /// <summary>In percent.</summary>
    public float pointGetChance;

    public int pointAddAmount;

    /// <summary>
    /// Set dailyPointLimit before loading: while it is 0, a saved 120 would be clamped to 0 and
    /// written back as 0.
    /// </summary>
    public int dailyPoint
    {
        get;
        set => Prefs.SetInt(dailyPointSaveName, field = Math.Clamp(value, 0, dailyPointLimit));
    }

    public int point
    {
        get;
        set => Prefs.SetInt(pointSavename, field = Math.Clamp(value, 0, MostPoints));
    }

    public string pointSavename => keyWard + "_event_point";
    public string dailyPointSaveName => keyWard + "_event_daily_point";
    public string seasonSaveName => keyWard + "_event_season";
    public Sprite? PointIcon => Assets.Sprite("Icon/" + keyWard);

    private static GameManager gm => GameManager.instance;

    /// <summary>Puts items at the end of the shop, which gives them their keys.</summary>
    public EventManager Selling(params IEnumerable<EventRewardItem> items)
    {
        // The index is the item's place in the list and part of its key, so a new item put before
        // others would shift their saved buy counts.
        foreach (var item in items)
        {
            (item.keyWard, item.index) = (keyWard, rewardItem.Count);
            rewardItem.Add(item);
        }

        return this;
    }

    public bool EventState(DateTime target) => startDate <= target && target <= endDate;

    public void AddPoint()
    {
        if (dailyPoint >= dailyPointLimit)
        {
            Log.Info($"{keyWard}: today's points are all earned");
            return;
        }

        // A roll above the chance earns nothing: at 30, a roll of 45 ends here.
        if (Rng.Range(0f, 100f) > pointGetChance)
            return;

        gm.Effect_Get_Item(PointIcon);
        point += pointAddAmount;
        dailyPoint += pointAddAmount;
        EventSuperManager.instance.RefreshRewardItemGUI(this);
    }

    public void AskBuyItem(int index)
    {
        var (mm, item) = (gm.mm, rewardItem[index]);
        mm.AskBuyMessage(buy_message_type.buy, mm.ItemIcon(item.rewardType), mm.ItemName(item.rewardType), PointIcon, item.cost, () => BuyItem(index));
    }

    public void BuyItem(int index)
    {
        gm.Close_Buy_Message();
        var item = rewardItem[index];
        // Both refusals come before the first change, so a refused buy leaves points and counts as
        // they were.
        if (item.buyCount >= item.buyCountMax)
        {
            Manager.Messaging("구매횟수 소진");
            return;
        }

        if (point < item.cost)
        {
            Manager.Messaging("포인트 부족");
            return;
        }

        point -= item.cost;
        Prefs.SetInt(item.buyCountSavename, ++item.buyCount);
        Manager.GetItemMessage(item.rewardType, item.rewardEa);
        EventSuperManager.instance.RefreshRewardItemGUI(this);
        gm.cloud.SaveData();
    }

    public void Load()
    {
        point = Prefs.LoadInt(pointSavename, 0);
        dailyPoint = Prefs.LoadInt(dailyPointSaveName, 0);
        rewardItem.ForEach(item => item.buyCount = Prefs.LoadInt(item.buyCountSavename, 0));
        // Without a saved year this reads NoSeason, which differs from the server's year, so a
        // first load goes through the wipe too.
        season = Prefs.LoadString(seasonSaveName, NoSeason);

        string year = $"{gm.daily_check.backgroundServerTime.Year}";
        if (year == season)
            return;

        Log.Info($"{keyWard}: the season changes from {season} to {year}");
        // Stored before the wipe because FormatAllData calls Load again: that pass must find the
        // new year and return, or the two would call each other without end.
        Prefs.SetString(seasonSaveName, season = year);
        FormatAllData();
    }

    public void FormatAllData()
    {
        Prefs.Delete(pointSavename);
        Prefs.Delete(dailyPointSaveName);
        rewardItem.ForEach(item => Prefs.Delete(item.buyCountSavename));
        // With the keys gone, loading sets the points and buy counts in memory to 0 as well.
        Load();
    }
}
