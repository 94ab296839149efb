namespace Quilvane.Game.LiveOps.Daily;

/// <summary>Nothing happens by the month, but saves carry this key.</summary>
public static class MonthCheck
{
    public const string LAST_MONTH_SAVENAME = "last_month";
}
