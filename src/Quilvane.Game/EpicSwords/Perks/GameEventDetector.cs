namespace Quilvane.Game.EpicSwords.Perks;

/// <summary>Passes combat events on to the perks that wait for them.</summary>
public sealed class GameEventDetector
{
    public static GameEventDetector Instance => Live.GetOrCreate<GameEventDetector>();

    /// <summary>Calls every callback registered for the event.</summary>
    public void OnEventInvoke(GameEventType type)
    {
    }
}
