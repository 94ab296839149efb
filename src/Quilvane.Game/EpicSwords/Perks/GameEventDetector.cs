namespace Quilvane.Game.EpicSwords.Perks;

public delegate void OnGameEvent(GameEventType eventType);

/// <summary>Passes combat events on to the perks that wait for them. It outlives every scene.</summary>
public sealed class GameEventDetector
{
    public readonly Dictionary<GameEventType, OrderedDictionary<string, OnGameEvent>> GameEventSet = [];

    public static GameEventDetector Instance => Live.GetOrCreate<GameEventDetector>();

    /// <summary>Replaces a callback that has the same id.</summary>
    public void Add(GameEventType eventType, string uniqueId, OnGameEvent eventSubscribingMethod)
    {
        GameEventSet.TryAdd(eventType, []);
        GameEventSet[eventType][uniqueId] = eventSubscribingMethod;
    }

    public void Remove(GameEventType eventType, string uniqueId) => GameEventSet.GetValueOrDefault(eventType)?.Remove(uniqueId);

    public void OnEventInvoke(GameEventType eventType)
    {
        if (!GameEventSet.TryGetValue(eventType, out var callbacks))
            return;

        foreach (var callback in callbacks.Values)
            callback(eventType);
    }
}
