namespace Quilvane.Game.Shell.Values;

/// <summary>The actions that one listening system has for one kind of event.</summary>
public sealed class GameEvent(GameEventType eventType)
{
    public readonly GameEventType EventType = eventType;

    private readonly List<Action> OnEventList = [];

    public void Add(Action action) => OnEventList.Add(action);

    public void Clear() => OnEventList.Clear();

    public void Invoke()
    {
        for (int i = 0; i < OnEventList.Count; i++)
            OnEventList[i]();
    }

    public bool Equals(GameEvent? other) => EventType == other?.EventType;
}
