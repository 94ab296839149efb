using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Online.Push;

/// <summary>One received push, as the history and the save document hold it.</summary>
public sealed record ReceivedNotificationInfo
{
    public const string Unique = "Unique";
    public const string Routine = "Routine";

    public bool isValid;
    public string push_id = "";
    public string push_type = "";

    /// <summary>The server's day, month/day/year.</summary>
    public string received_date = "";

    /// <summary>Days until a routine push may grant again, and for which any push stays in the history.</summary>
    public int receive_cooltime;

    /// <summary>Invalid if the data lacks the id, the type or the cool time.</summary>
    public static ReceivedNotificationInfo From(IReadOnlyDictionary<string, string> data, string today) =>
        data.TryGetValue("push_id", out string? id) && data.TryGetValue("push_type", out string? type)
        && data.TryGetValue("receive_cooltime", out string? days)
            ? new() { isValid = true, push_id = id, push_type = type, received_date = today, receive_cooltime = int.Parse(days) }
            : new();

    public bool IsValid() => isValid;

    public int DaysUntil(string day) =>
        (TimeUtility.ConvertKestamTimeStringToDateTime(day) - TimeUtility.ConvertKestamTimeStringToDateTime(received_date)).Days;
}
