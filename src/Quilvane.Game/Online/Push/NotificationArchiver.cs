/*
 * Keeps the granted pushes as one JSON list in the preferences. Each change loads the list anew,
 * edits it and stores it whole, and Archive clears outdated entries before it appends the new
 * push. NotificationValidater reads the same list through Load.
 */
using System.Text.Json;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Online.Push;

/// <summary>The history of the pushes that have granted.</summary>
public sealed class NotificationArchiver
{
    public const string HistoryKey = "notiftication_history_json";

    /// <summary>
    /// ReceivedNotificationInfo holds its data in public fields, which System.Text.Json skips by
    /// default.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static List<ReceivedNotificationInfo> Load() =>
        Prefs.GetList<ReceivedNotificationInfo>(HistoryKey, static push => push.received_date is { } day && TimeUtility.IsValidTimeString(day), Json);

    public static void Store(List<ReceivedNotificationInfo> history)
    {
        Prefs.SetString(HistoryKey, JsonSerializer.Serialize(history, Json));
        Prefs.Save();
    }

    public void Archive(ReceivedNotificationInfo push)
    {
        if (push.push_type == ReceivedNotificationInfo.Unique)
            EraseOldUniquePushs(today: push.received_date);
        else
            EraseLastRoutinePush(push.push_id);

        Store([.. Load(), push]);
        Manager.SaveCloudData();
    }

    public void Erase(ReceivedNotificationInfo push)
    {
        var history = Load();
        // A freshly loaded copy matches because records compare by value.
        history.Remove(push);
        Store(history);
    }

    private void EraseOldUniquePushs(string today)
    {
        // With a cool time of 7, an entry goes once 7 days have passed.
        foreach (var expired in Load().Where(old => old.DaysUntil(today) >= old.receive_cooltime).Reverse())
            Erase(expired);
        Manager.SaveCloudData();
    }

    private void EraseLastRoutinePush(string pushId)
    {
        if (Load().Find(old => old.push_id == pushId) is { } last)
            Erase(last);
    }
}
