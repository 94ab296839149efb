namespace Quilvane.Engine.Platform;

/// <param name="Id">A notification replaces a scheduled one of the same id.</param>
/// <param name="Delay">By the wall clock.</param>
public sealed record LocalNotification(int Id, TimeSpan Delay, string Title, string Message)
{
    public string Ticker { get; init; } = "";
    public string SmallIcon { get; init; } = "";
    public Color SmallIconTint { get; init; }
    public string LargeIcon { get; init; } = "";
    public bool Sound { get; init; }
    public bool Vibration { get; init; }
    public bool Light { get; init; }
}

public interface ILocalNotifications
{
    void Schedule(LocalNotification notification);

    void CancelAll();

    /// <summary>The next one that fell due while the game runs, once, for the game to show in a banner.</summary>
    LocalNotification? TakeDue();
}
