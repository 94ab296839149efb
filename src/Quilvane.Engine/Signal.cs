namespace Quilvane.Engine;

/// <summary>An ordered list of listeners. Those the scene bound come first and survive <see cref="Clear"/>.</summary>
public class Signal
{
    private Action[] bound = [];
    private Action[] added = [];

    public void Bind(Action listener) => bound = [.. bound, listener];

    public void Add(Action listener) => added = [.. added, listener];

    public void Remove(Action listener) => added = Array.FindAll(added, other => other != listener);

    /// <summary>Removes the listeners added at run time.</summary>
    public void Clear() => added = [];

    /// <summary>Clears, then adds one listener.</summary>
    public void Replace(Action listener) => added = [listener];

    /// <summary>Runs the listeners present now; what they add or remove counts from the next time.</summary>
    public void Invoke()
    {
        var addedNow = added;
        foreach (var listener in bound)
            Runtime.Guard(listener);
        foreach (var listener in addedNow)
            Runtime.Guard(listener);
    }
}
