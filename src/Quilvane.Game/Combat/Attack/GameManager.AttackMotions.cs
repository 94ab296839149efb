/*
 * Plays the visible side of a swing: Atk_Motion picks a motion, triggers it on the figure, pops
 * the matching sword line and adds two impact effects. Damage is dealt by the callers in the hit
 * code. Effects take their X from the player when popped, while their height ignores the player's.
 */
namespace Quilvane.Game.Shell.Hub;

// The four swings, each with its sword line.
public partial class GameManager
{
    private const float SwordLineAlpha = 0.78f;

    public readonly List<Eff_SwordLine> eff_sword_line_0 = [];
    public readonly List<Eff_SwordLine1> eff_sword_line_1 = [];
    public readonly List<Eff_SwordLine2> eff_sword_line_2 = [];
    public readonly List<Eff_SwordLine3> eff_sword_line_3 = [];

    /// <summary>The last pick of a motion.</summary>
    public int a, b, c;
    public float ran_size = 1;

    /// <summary>Swings from the pair of motions that the last swing did not come from.</summary>
    public void Atk_Motion()
    {
        // Only b is read, so a 0 or 1 leads to 2 or 3 and the reverse; no motion plays twice
        // running.
        a = b = c = b is 0 or 1 ? Rng.Range(2, 4) : Rng.Range(0, 2);
        AttackMotion.PlayAttackMotion("Attack_" + c);
        // Rolled before the switch, since PopSwordLine scales the line by it.
        ran_size = Rng.Range(0.9f, 1.1f);
        switch (c)
        {
            case 0: Atk_Motion_0(); break;
            case 1: Atk_Motion_1(); break;
            case 2: Atk_Motion_2(); break;
            default: Atk_Motion_3(); break;
        }

        PlayAttackEffect();
    }

    public void Atk_Motion_0()
    {
        PopSwordLine(obj_pool_mgr.swordline_pool, Eff_SwordLine.Place).Rotation = Eff_SwordLine.Tilt;
        player.obj_helmet.At(0.006, -0.09);
    }

    public void Atk_Motion_1() => PopSwordLine(obj_pool_mgr.swordline1_pool, Eff_SwordLine1.Place);

    public void Atk_Motion_2() => PopSwordLine(obj_pool_mgr.swordline2_pool, Eff_SwordLine2.Place);

    public void Atk_Motion_3() => PopSwordLine(obj_pool_mgr.swordline3_pool, Eff_SwordLine3.Place).Rotation = 0;

    public void PlayAttackEffect()
    {
        PopAtImpact(obj_pool_mgr.slash_pool);
        PopAtImpact(obj_pool_mgr.touch_pool);
    }

    /// <summary>
    /// Replaces the given colour's own alpha with 0.78.
    /// </summary>
    public void ChangeSwordLineColor(Color color)
    {
        foreach (var line in eff_sword_line_0.Concat<SwordLineEffect>(eff_sword_line_1).Concat(eff_sword_line_2).Concat(eff_sword_line_3))
            line.spriterenderer.Tint = color.WithAlpha(SwordLineAlpha);
    }

    private Node PopSwordLine(ObjectPool<PoolableObject> pool, Vec2 place)
    {
        var line = pool.PopObject().Node.At(player.pp.X + place.X, place.Y);
        line.Scale *= ran_size;
        return line;
    }

    /// <summary>
    /// Each call rolls its own scatter: with player.pp.X at 10, X falls around 11 to 12 and Y
    /// around -2.68 to -1.68.
    /// </summary>
    private void PopAtImpact(ObjectPool<PoolableObject> pool) =>
        pool.PopObject().Node.At(player.pp.X + 1.5 + Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f) - 2.18);
}
