/*
 * Deals one soul-damage blow at once and starts the cool time. The soulcrit perk can join in
 * twice: before the blow with an instant soulrush, and within the damage count with an explosion.
 */
using Quilvane.Game.Growth.Perks;

namespace Quilvane.Game.Growth.Skills.Attacks;

/// <summary>One blow for a multiple of the soul-attack damage.</summary>
public sealed class Skill_SoulStrike() : AttackSkill("soulstrike", "skill_strike", StatType.Field_Soulstrike_Cool, coolTime: 14)
{
    private const int Witch = 2;

    public static readonly Vec2 ExplosionPlace = new(2.81, -1.16);

    protected override float ShortenedCoolTime => gm.range_helper_mgr.IsPerk1_On(Witch) ? cooltime * 0.5f : cooltime;

    /// <summary>
    /// Also shows the explosion and plays its sound when the perk asks for it, so calling this
    /// merely to display a number would set them off.
    /// </summary>
    public override BigInteger SkillDmg()
    {
        var damage = WithPerks(12 * gm.soulatk_dmg);
        damage += Tens(damage, gm.pm.stat_skill_soulstrike_dmg);
        damage += CrusaderBonus(damage);

        var soulCrit = Perks.perk_soulcrit;
        if (soulCrit.Is_Soul_Strike_Explosion)
        {
            damage += Tens(damage, Perk_SoulCrit.soulStrikeCritDmgAmount);
            soulCrit.eff_perk_4_skillcrit.WorldPosition = gm.player.pp + ExplosionPlace;
            soulCrit.eff_perk_4_skillcrit.Restart();
            gm.Play_SoundEff("perk_4_4");
        }

        return Validater.GetValidatedResult(StatType.Field_Soulstrike_Dmg, damage);
    }

    public override void Do_Skill()
    {
        // Comes before SkillDmg, so whatever the rush changes is in place when the damage is
        // counted.
        if (Perks.perk_soulcrit.Is_Instant_Soulrush)
            Perks.perk_soulcrit.Active_Instant_Soulrush();
        AttackMotion.PlayAttackMotion("Attack_0");
        gm.Atk_Motion_0();
        gm.Draw_Damage(SkillDmg(), is_crit: false, gm.clr_soulatk);
        Do_CoolTimer();
    }
}
