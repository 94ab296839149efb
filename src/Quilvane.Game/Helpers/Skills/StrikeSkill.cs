namespace Quilvane.Game.Helpers.Skills;

/// <summary>A skill that is one critical blow.</summary>
public abstract class StrikeSkill(string motion) : HelperSkill
{
    private static readonly Color DirectHitColor = new(0.4f, 0.63f, 0);

    protected override void Cast()
    {
        if (InBattle)
            Hit();
        Finish(motion);
    }

    protected abstract void Hit();

    /// <summary>Unlike other damage, this does not ask whether the monster is out of reach.</summary>
    protected void HitDirectly(BigInteger damage)
    {
        gm.player.mob.hp -= damage;
        gm.PopDamage(damage, DirectHitColor, critical: true);
        gm.ShakeOnHit();
    }
}
