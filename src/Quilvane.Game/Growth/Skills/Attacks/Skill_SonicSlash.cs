/*
 * Strikes repeatedly from a routine, counting skill_mgr.runtime down by one for each hit. The
 * damage is worked out once before the burst starts, and all the hits read it from dmg unless
 * CountDmg is called again meanwhile.
 */
namespace Quilvane.Game.Growth.Skills.Attacks;

/// <summary>A burst of equal hits. Its run time is the number of hits, and its cool time runs during the burst.</summary>
public sealed class Skill_SonicSlash() : AttackSkill("sonic", "skill_storm", StatType.Field_Sonic_Cool, coolTime: 20, runTime: 8)
{
    private const float atkGap = 0.02f;

    /// <summary>Of one hit.</summary>
    public BigInteger dmg;
    public Routine? Cor_Skill_Cur;

    public override void Do_Skill()
    {
        CountDmg();
        Cor_Skill_Cur = Start(Burst());
        Do_CoolTimer();
    }

    public void CountDmg()
    {
        dmg = WithPerks(2 * gm.player_crit_dmg + 2 * gm.soulatk_dmg);
        dmg += CrusaderBonus(dmg);
    }

    public void DrawEffect() =>
        gm.obj_pool_mgr.slash_pool.PopObject().Node.At(gm.player.pp.X + 2.5 + Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f) - 2);

    private IEnumerator<Wait> Burst()
    {
        // The test comes last, so at least one hit lands. After that, moving on ends the burst
        // early.
        do
        {
            yield return Wait.Seconds(atkGap * gm.time_mult);
            gm.Atk_Motion();
            int sound = Rng.Range(0, 3);
            gm.as_crit[sound].Play(Assets.Clip("Sounds/Dead_" + sound));
            gm.Draw_Damage(dmg, is_crit: true, gm.clr_skill);
            DrawEffect();
            skill_mgr.runtime--;
        }
        while (skill_mgr.runtime > 0 && gm.player.ps != player_state.move);

        // Reached when the burst runs out or is cut short by moving.
        gm.dev_mgr.touch_count = 0;
    }
}
