/*
 * Deals one blow at once and then starts the cool time, with the damage worked out by SkillDmg at
 * that moment.
 */
namespace Quilvane.Game.Growth.Skills.Attacks;

/// <summary>One blow for a multiple of the critical damage.</summary>
public sealed class Skill_BigSword() : AttackSkill("bigsword", "Skill", StatType.Field_Bigsword_Cool, coolTime: 10)
{
    private const int Knight = 2;
    private const int Smith = 4;

    /// <summary>
    /// The perk halves the base of 10 to 5.
    /// </summary>
    protected override float ShortenedCoolTime => gm.melee_helper_mgr.IsPerk1_On(Knight) ? cooltime * 0.5f : cooltime;

    public override BigInteger SkillDmg()
    {
        var damage = WithPerks(12 * gm.player_crit_dmg);
        // Each bonus is taken from the damage already raised by those before it, so they compound.
        damage += Tens(damage, gm.pm.stat_bigsword_dmg);
        if (gm.melee_helper_mgr.IsPerk1_On(Smith))
            damage += Tens(damage, 100);
        damage += CrusaderBonus(damage);
        return Validater.GetValidatedResult(StatType.Field_Bigsword_Dmg, damage);
    }

    public override void Do_Skill()
    {
        AttackMotion.PlayAttackMotion("Attack_1");
        gm.Atk_Motion_1();
        gm.Play_SoundEff("bigsword");
        gm.Draw_Damage(SkillDmg(), is_crit: false, gm.clr_skill);
        Do_CoolTimer();
    }
}
