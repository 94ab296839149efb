/*
 * Keeps pending notifications in a list sorted by due time, so that TakeDue need look only at the
 * first. It hands out one per call and asks for the player's attention each time.
 */
using Quilvane.Engine.Platform;

namespace Quilvane.Desktop.Platform;

/// <summary>Notifications that last as long as the process: nothing is shown while the game is closed.</summary>
public sealed class LocalNotifications(TimeProvider clock, Action askForAttention) : ILocalNotifications
{
    private readonly List<(LocalNotification Notification, DateTimeOffset At)> scheduled = [];

    /// <summary>The soonest first.</summary>
    public IEnumerable<LocalNotification> Scheduled => scheduled.Select(entry => entry.Notification);

    public void Schedule(LocalNotification notification)
    {
        var due = clock.GetUtcNow() + notification.Delay;
        scheduled.RemoveAll(entry => entry.Notification.Id == notification.Id);
        // FindLastIndex gives -1 if nothing is due sooner, which inserts at 0. With entries due at
        // 10 and 20, a new one due at 10 goes to index 1, behind its equal.
        scheduled.Insert(scheduled.FindLastIndex(entry => entry.At <= due) + 1, (notification, due));
    }

    public void CancelAll() => scheduled.Clear();

    public LocalNotification? TakeDue()
    {
        if (scheduled is not [var next, ..] || next.At > clock.GetUtcNow())
            return null;

        scheduled.RemoveAt(0);
        askForAttention();
        return next.Notification;
    }
}
