namespace Quilvane.Game.Combat.Effects;

/// <summary>Hands out hidden objects that were made in advance. When it runs dry it grows by a whole batch, and it never shrinks.</summary>
public sealed class ObjectPool<T>(int ac, Func<T>? fn) where T : PoolableObject
{
    public readonly Stack<T> objStack = new();

    /// <summary>Those handed out and not yet returned.</summary>
    public readonly List<T> objList = [];

    public int allocateCount = ac;
    public Func<T>? initializer = fn;

    public ObjectPool() : this(0, null)
    {
    }

    public void Allocate()
    {
        for (int i = 0; i < allocateCount; i++)
            objStack.Push(initializer!());
    }

    public T PopObject()
    {
        if (objStack.Count < 1)
            Allocate();

        var obj = objStack.Pop();
        objList.Add(obj);
        obj.Node.Show();
        return obj;
    }

    public void PushObject(T obj)
    {
        obj.Node.Hide();
        objList.Remove(obj);
        objStack.Push(obj);
    }

    public void Dispose()
    {
        foreach (var obj in objList.Concat(objStack))
            obj.Node.Destroy();
        objList.Clear();
        objStack.Clear();
    }
}
