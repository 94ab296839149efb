/*
 * Defines the short visuals of hits and deaths: the timed ones go back to their pool after 0.7,
 * 0.5 or 1 second, and the slash also takes a random angle and keeps the manager's count of
 * slashes on show.
 */
namespace Quilvane.Game.Combat.Effects;

public sealed class Eff_Slash() : TimedEffect(0.7f)
{
    public override void _OnEnableContents()
    {
        gm.obj_pool_mgr.slash_count++;
        Node.Rotation = Rng.Range(0, 350);
    }

    public override void _OnDisableContents() => gm.obj_pool_mgr.slash_count--;
}

public sealed class Eff_Touch() : TimedEffect(0.5f);

public sealed class Eff_Dead() : TimedEffect(1)
{
    public ParticleEmitter particles;
    public Remains remains;
}

/// <summary>Takes its first size back whenever it is hidden.</summary>
public sealed class Eff_LightPop : Behaviour
{
    public Vec2 size;

    protected override void OnCreate() => size = Node.Scale;

    protected override void OnHidden() => Node.Scale = size;
}
