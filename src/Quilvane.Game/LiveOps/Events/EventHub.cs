namespace Quilvane.Game.LiveOps.Events;

/// <summary>Hosts the seasonal events.</summary>
public sealed class EventHub : KestamBehaviour
{
    public static EventHub instance => Live.Get<EventHub>()!;

    /// <summary>Lets a field boss drop the currency of a running event.</summary>
    public void BossKill()
    {
    }

    protected override void OnCreate() => Live.Set(this);
}
