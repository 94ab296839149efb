/*
 * Ties an object's time in a pool to its visibility: showing it runs _OnEnableContents, and
 * Dispose pushes it back, which hides it and so runs _OnDisableContents. Create has to come first,
 * since Dispose needs the pool that it stores.
 */
namespace Quilvane.Game.Combat.Effects;

public class PoolableObject : KestamBehaviour
{
    public ObjectPool<PoolableObject> pPool;

    public virtual void Create(ObjectPool<PoolableObject> pool)
    {
        pPool = pool;
        Node.Hide();
    }

    public virtual void Dispose() => pPool.PushObject(this);

    public virtual void _OnEnableContents()
    {
    }

    public virtual void _OnDisableContents()
    {
    }

    protected override void OnShown() => _OnEnableContents();

    protected override void OnHidden() => _OnDisableContents();
}

/// <summary>An effect that returns to its pool by itself.</summary>
public abstract class TimedEffect(float seconds) : PoolableObject
{
    /// <summary>How long it is shown, in game time.</summary>
    public float off_time = seconds;

    protected override void OnShown()
    {
        base.OnShown();
        Start(SetOff());
    }

    private IEnumerator<Wait> SetOff()
    {
        // Read anew at each showing, so a changed off_time counts from the next one.
        yield return Wait.Seconds(off_time);
        Dispose();
    }
}
