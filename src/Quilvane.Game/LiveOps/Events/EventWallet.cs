namespace Quilvane.Game.LiveOps.Events;

/// <summary>The currencies of the seasonal events.</summary>
public sealed class EventWallet
{
    public static EventWallet Instance => Live.GetOrCreate<EventWallet>();
}
