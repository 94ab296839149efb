namespace Quilvane.Game.Online.Push;

/// <summary>Schedules notices on the device.</summary>
public static class LocalNotifitcationManager
{
    /// <summary>Schedules one notice, if notices are enabled.</summary>
    public static void Add(string messageText, ulong delayMs, string title)
    {
    }

    /// <summary>Cancels every notice and has the timed work schedule its own again.</summary>
    public static void Refresh()
    {
    }
}
