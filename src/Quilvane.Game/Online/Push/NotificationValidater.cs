/*
 * Admits a valid push by comparing it with the first history entry that has the same id.
 */
namespace Quilvane.Game.Online.Push;

/// <summary>Decides by the history whether a push may grant.</summary>
public sealed class NotificationValidater
{
    public bool IsValidPush(ReceivedNotificationInfo push) => push.IsValid() && push.push_type switch
    {
        ReceivedNotificationInfo.Unique => IsValidUniquePush(push),
        ReceivedNotificationInfo.Routine => IsValidRoutinePush(push),
        _ => false,
    };

    private static bool IsValidUniquePush(ReceivedNotificationInfo push) => Earlier(push) is null;

    /// <summary>
    /// The new push's cool time counts, not the stored one: at 7, a push from the 1st grants again
    /// on the 8th.
    /// </summary>
    private static bool IsValidRoutinePush(ReceivedNotificationInfo push) =>
        Earlier(push) is not { } last || last.DaysUntil(push.received_date) >= push.receive_cooltime;

    private static ReceivedNotificationInfo? Earlier(ReceivedNotificationInfo push) =>
        NotificationArchiver.Load().Find(old => old.push_id == push.push_id);
}
