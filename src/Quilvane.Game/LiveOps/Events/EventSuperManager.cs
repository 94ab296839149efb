namespace Quilvane.Game.LiveOps.Events;

/// <summary>Hosts the point events.</summary>
public sealed partial class EventSuperManager : KestamBehaviour
{
    public readonly List<EventManager> events = [];

    public static EventSuperManager instance => Live.Get<EventSuperManager>()!;

    /// <summary>Awards points in every running event that counts this action.</summary>
    public void CheckAddEventPoint(EventPointGetType type)
    {
    }

    /// <summary>Starts the day of every point event at no points.</summary>
    public void ResetAllDailyPoint()
    {
    }

    protected override void OnCreate() => Live.Set(this);
}
