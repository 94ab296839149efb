using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.LiveOps.Events;

/// <summary>The calendar of the seasonal events. Its dates are wall-clock times at UTC+9.</summary>
public static class EventConfig
{
    public const int ZoneHours = 9;

    public static DateTime HalloweenBeginTime => OnIos ? new(2019, 10, 31) : new(2019, 10, 25);
    public static DateTime HalloweenEndTime => OnIos ? new(2019, 11, 7) : new(2019, 11, 1);
    public static DateTime WinterBeginTime => OnIos ? new(2025, 12, 25) : new(2019, 12, 27, 10, 0, 0);
    public static DateTime WinterEndTime => OnIos ? new(2025, 12, 25) : new(2020, 1, 3);

    /// <summary>The trusted clock in the calendar's zone. It means nothing while the clock is not reliable.</summary>
    public static DateTime Now => UnbiasedTime.GetDateTime(ReliableClock.instance.CurrentLocalTime).AddHours(ZoneHours);

    private static bool OnIos => Services.Device.Platform == DevicePlatform.IOS;

    public static bool IsHalloweenActvieTime() =>
        IsActive(HalloweenBeginTime, HalloweenEndTime, "Halloween is not Active : Relibale Time is Not Found");

    public static bool IsWinterActvieTime() => IsActive(WinterBeginTime, WinterEndTime, "Winter is not Active : Relibale Time is Not Found");

    /// <summary>Both ends count as inside. Nothing is active while the clock is not reliable.</summary>
    /// <param name="unreliableNote">Logged in that case.</param>
    public static bool IsActive(DateTime begin, DateTime end, string? unreliableNote = null)
    {
        if (ReliableClock.instance.IsReliable)
            return begin <= Now && Now <= end;

        if (unreliableNote is not null)
            Log.Info(unreliableNote);
        return false;
    }
}
