namespace Quilvane.Game.Shell.Values;

/// <summary>Carries game events from the systems that raise them to those that count them. It outlives every scene.</summary>
public static class GameEventListener
{
    public static bool isReady => Bus.GameEventDictionary is not null;

    private static Subscriptions Bus => Live.GetOrCreate<Subscriptions>();

    private static OrderedDictionary<EventListeningSystemType, Dictionary<GameEventType, GameEvent>> Systems
    {
        get
        {
            if (!isReady)
                Prepare();

            return Bus.GameEventDictionary!;
        }
    }

    /// <summary>Starts with no subscriptions. Follow-up actions stay.</summary>
    public static void Prepare() => Bus.GameEventDictionary = [];

    public static void Subscribe(EventListeningSystemType originSystemType, GameEventType targetEventType, Action action)
    {
        Systems.TryAdd(originSystemType, []);
        var events = Systems[originSystemType];
        events.TryAdd(targetEventType, new GameEvent(targetEventType));
        events[targetEventType].Add(action);
    }

    /// <summary>Sets the action that follows every event, subscribed to or not.</summary>
    public static void SubscribePostEvent(EventListeningSystemType systemType, Action action) => Bus.PostGameEventSet[systemType] = action;

    public static void RemovePostEvent(EventListeningSystemType systemType) => Bus.PostGameEventSet.Remove(systemType);

    /// <summary>Raises an event. An action that fails ends it, and the failure reaches the raiser.</summary>
    public static void Listen(GameEventType eventType)
    {
        // By index, because an action may make its system subscribe afresh.
        var systems = Systems;
        for (int i = 0; i < systems.Count; i++)
            systems.GetAt(i).Value.GetValueOrDefault(eventType)?.Invoke();

        Bus.PostGameEventSet.GetValueOrDefault(EventListeningSystemType.TrophyManager)?.Invoke();
    }

    /// <summary>Drops the system's subscriptions. Its follow-up action stays.</summary>
    public static void Remove(EventListeningSystemType originSystemType) => Systems.Remove(originSystemType);

    private sealed class Subscriptions
    {
        public readonly Dictionary<EventListeningSystemType, Action> PostGameEventSet = [];
        public OrderedDictionary<EventListeningSystemType, Dictionary<GameEventType, GameEvent>>? GameEventDictionary;
    }
}
