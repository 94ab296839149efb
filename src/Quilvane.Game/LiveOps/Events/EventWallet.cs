/*
 * Keeps the currencies of the seasonal events, each with its dates, a daily cap and a cap on what
 * is held. Initialize makes the configs and then one EventCurrency from each; the counts
 * themselves lie in Prefs, so building the lists again loses none. TryEarn and TryPay ask
 * IsActiveTime before they change a count, and EventStore takes its products' dates from the same
 * configs. Paying lowers only the held amount, so the daily count still tells what was earned.
 */
namespace Quilvane.Game.LiveOps.Events;

/// <summary>The currencies of the seasonal events. What is held outlasts its event, but moves only while that runs.</summary>
public sealed class EventWallet
{
    private const string OutOfSeason = "EventGoods Earn Fail";

    public List<EventCurrencyConfig> currencyConfigs = [];
    public List<EventCurrency> curCurrencies = [];

    public EventWallet() => Initialize();

    public static EventWallet Instance => Live.GetOrCreate<EventWallet>();

    /// <summary>
    /// The currencies are made from the configs, so the configs come first.
    /// </summary>
    public void Initialize()
    {
        BuildCurrencyConfig();
        BuildEventCurrencies();
    }

    /// <summary>
    /// The dates are read once, when the list is built. A cap of int.MaxValue leaves a count
    /// without a practical limit.
    /// </summary>
    public void BuildCurrencyConfig() => currencyConfigs =
    [
        new(Resourse_Type.pumpkinCandy, EventConfig.HalloweenBeginTime, EventConfig.HalloweenEndTime, 10000, int.MaxValue),
        new(Resourse_Type.cursedToken, EventConfig.HalloweenBeginTime, EventConfig.HalloweenEndTime, int.MaxValue, int.MaxValue),
        new(Resourse_Type.mintCandy, EventConfig.WinterBeginTime, EventConfig.WinterEndTime, 10000, 80000),
        new(Resourse_Type.iceCoin, EventConfig.WinterBeginTime, EventConfig.WinterEndTime, 100, 800),
    ];

    public void BuildEventCurrencies()
    {
        curCurrencies = currencyConfigs.ConvertAll(config => new EventCurrency(config));
        curCurrencies.ForEach(currency => Log.Info(currency.typeString));
    }

    /// <summary>False outside the event and once the day's cap is reached. A full purse still counts as earning.</summary>
    public bool TryEarn(int count, Resourse_Type type)
    {
        if (!IsActiveTime(type))
        {
            // Only a note: all year round, every other boss comes this way.
            Log.Info(OutOfSeason);
            return false;
        }

        var currency = GetCurrencyOrException(type);
        // Cuts the gain to what the day still allows: with 9999 earned of 10000, a drop of 2 gives
        // 1. A spent cap gives 0 or less, which the next test refuses.
        long amount = Math.Min(count, (long)currency.maxDailyEarnCount - currency.CurDailyEarnCount);
        if (amount <= 0)
            return false;

        currency.CurDailyEarnCount += (int)amount;
        // The sum is taken as long, so it cannot overflow before the cap applies. Holding 795 of
        // 800 iceCoin, a gain of 10 ends at 800, while the daily count still rises by 10.
        currency.CurTotalEarnCount = (int)Math.Min(currency.CurTotalEarnCount + amount, currency.maxTotalEarnCount);
        return true;
    }

    /// <summary>Takes all of the count or nothing.</summary>
    public bool TryPay(int count, Resourse_Type type)
    {
        Log.Info($"{type}{count}");
        if (!IsActiveTime(type))
        {
            Log.Error(OutOfSeason);
            return false;
        }

        var currency = GetCurrencyOrException(type);
        // An exact amount is enough: 500 held pays a price of 500 and leaves 0.
        if (currency.CurTotalEarnCount < count)
            return false;

        currency.CurTotalEarnCount -= count;
        return true;
    }

    /// <summary>
    /// Gives 0 for a type that is no event currency and ignores the dates, while the two getters
    /// below throw for such a type.
    /// </summary>
    public int GetCount(Resourse_Type type) => Find(type.ToString())?.CurTotalEarnCount ?? 0;

    public int GetCurrencyDailyEarn(Resourse_Type type) => GetCurrencyOrException(type).CurDailyEarnCount;

    public int GetCurrencyDailyEarnMax(Resourse_Type type) => GetConfigOrExcepition(type).maxDailyCount;

    public bool IsActiveTime(Resourse_Type type)
    {
        // Asked first because GetConfigOrExcepition throws for other types, and here they are
        // simply not active.
        if (!IsEventCurrency(type))
        {
            Log.Info("not event goods ");
            return false;
        }

        var config = GetConfigOrExcepition(type);
        return EventConfig.IsActive(config.beginTime, config.endTime, "no internet clock ");
    }

    public bool IsEventCurrency(Resourse_Type type) => currencyConfigs.Exists(config => config.type == type);

    public EventCurrency GetCurrencyOrException(Resourse_Type type) =>
        Find(type.ToString()) ?? throw new KeyNotFoundException("EventGoodsNotFoundException");

    public EventCurrencyConfig GetConfigOrExcepition(Resourse_Type type) =>
        currencyConfigs.Find(config => config.type == type) ?? throw new KeyNotFoundException("EventGoodsConfigNotFoundException");

    /// <summary>
    /// Leaves the held amounts alone; ResetCurrentHave clears those and leaves the daily counts.
    /// </summary>
    public void ResetDailyCounts() => curCurrencies.ForEach(currency => currency.ResetDailyCount());

    public void ResetCurrentHave() => curCurrencies.ForEach(currency => currency.CurTotalEarnCount = 0);

    public string BuildCurEventCurrencyCloudData() => EventCloudData.Write(
        curCurrencies.Select(currency => new EventCurrencyCloudData(currency.typeString, currency.CurDailyEarnCount, currency.CurTotalEarnCount)));

    /// <summary>Applies the currencies' counts. A record that names anything else is ignored.</summary>
    public void ApplyEventStoreCloudData(string cloudJsonStringData)
    {
        // Saved counts replace the local ones, in or out of season, and currencies without a
        // record keep theirs.
        foreach (var saved in EventCloudData.Read<EventCurrencyCloudData>(cloudJsonStringData))
        {
            if (Find(saved.key) is { } currency)
                (currency.CurDailyEarnCount, currency.CurTotalEarnCount) = (saved.curDailyEarn, saved.curTotalEarn);
        }
    }

    /// <summary>
    /// Matches by the enum member's name, which is also the cloud key and the start of the Prefs
    /// keys, so renaming a member would cut it off from its saved counts.
    /// </summary>
    private EventCurrency? Find(string name) => curCurrencies.Find(currency => currency.typeString == name);
}
