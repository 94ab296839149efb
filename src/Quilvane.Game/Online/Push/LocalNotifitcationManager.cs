/*
 * Schedules device notices through the notification service while permission is given. `SetActive`
 * is the switch: turning it on has `Refresh` rebuild the notices of meditation and expeditions,
 * turning it off cancels them all.
 */
using Quilvane.Game.Growth.Meditation;
using Quilvane.Game.Helpers.Expeditions;

namespace Quilvane.Game.Online.Push;

/// <summary>Schedules notices on the device.</summary>
public static class LocalNotifitcationManager
{
    private const string GameName = "Quilvane";
    private const ulong LongestIgnoredDelayMs = 100;

    public static bool IsEnabled
    {
        get => Live.GetOrCreate<Permission>().IsGiven;
        private set => Live.GetOrCreate<Permission>().IsGiven = value;
    }

    /// <param name="title">"default" stands for the game's name.</param>
    public static void Add(string messageText, ulong delayMs, string title)
    {
        // The limit itself is still ignored: 100 ms is dropped, 101 ms is scheduled.
        if (!IsEnabled || delayMs <= LongestIgnoredDelayMs)
            return;

        Services.Notifications.Schedule(
            new LocalNotification(Rng.Range(0, int.MaxValue), TimeSpan.FromMilliseconds(delayMs), title == "default" ? GameName : title, messageText)
            {
                Ticker = GameName,
                SmallIcon = "clock",
                SmallIconTint = new Color(0, 0.5f, 0),
                LargeIcon = "app_icon",
                Sound = true,
            });
    }

    public static void Clear() => Services.Notifications.CancelAll();

    /// <summary>Cancels every notice and has the timed work schedule its own again.</summary>
    public static void Refresh()
    {
        // A fault in one manager is logged and ends the refresh without reaching the caller.
        try
        {
            // Cleared first, or the managers would add their notices to those already scheduled.
            Clear();
            MeditationManager.instance?.Refresh();
            ExpeditionManager.instance?.Refresh();
        }
        catch (Exception fault)
        {
            Log.Error("Notification Refresh Failled " + fault);
        }
    }

    public static void SetActive(bool isActive)
    {
        // Set before `Refresh`, because `Add` discards notices while the permission is off.
        IsEnabled = isActive;
        if (isActive)
            Refresh();
        else
            Clear();
    }

    private sealed class Permission
    {
        public bool IsGiven = true;
    }
}
