namespace Quilvane.Engine;

/// <summary>The home of what would otherwise be mutable statics: one object of each type for each running game.</summary>
public static class Live
{
    /// <summary>The object last set, or none if there is none or it is a behaviour that has been destroyed.</summary>
    public static T? Get<T>() where T : class =>
        Runtime.Current.Instances.Get<T>() is { } found and not Behaviour { IsDestroyed: true } ? found : null;

    public static void Set<T>(T? instance) where T : class => Runtime.Current.Instances.Set(instance);

    /// <summary>A plain object that is made on first use and outlives every scene.</summary>
    public static T GetOrCreate<T>() where T : class, new()
    {
        if (Get<T>() is { } found)
            return found;

        var made = new T();
        Set(made);
        return made;
    }
}

internal sealed class InstanceTable
{
    private static int typeCount;

    private object?[] slots = [];

    public T? Get<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public void Set<T>(T? instance) where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index + 32);
        slots[Slot<T>.Index] = instance;
    }

    // Instances are read several times in every hit, so each type gets an array index instead of a dictionary key.
    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref typeCount);
    }
}
