namespace Quilvane.Game.LiveOps.Events;

/// <param name="maxDailyCount">Caps what is earned between two daily resets.</param>
/// <param name="maxTotalCount">Caps what is held.</param>
public sealed record EventCurrencyConfig(Resourse_Type type, DateTime beginTime, DateTime endTime, int maxDailyCount, int maxTotalCount);

/// <summary>The two counts of an event currency. They live in the preference store alone.</summary>
public sealed class EventCurrency(EventCurrencyConfig config)
{
    public readonly string typeString = config.type.ToString();
    public readonly int maxTotalEarnCount = config.maxTotalCount;
    public readonly int maxDailyEarnCount = config.maxDailyCount;

    /// <summary>The held amount: paying lowers it.</summary>
    public int CurTotalEarnCount
    {
        get => Prefs.GetInt(typeString + "_total");
        set => Prefs.SetInt(typeString + "_total", value);
    }

    public int CurDailyEarnCount
    {
        get => Prefs.GetInt(typeString + "_daily");
        set => Prefs.SetInt(typeString + "_daily", value);
    }

    public void ResetDailyCount() => CurDailyEarnCount = 0;
}
