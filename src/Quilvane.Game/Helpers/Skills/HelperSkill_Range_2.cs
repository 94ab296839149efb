/*
 * Strikes once for a multiple of the helper's critical damage, with StrikeSkill deciding whether
 * there is a battle to strike in.
 */
namespace Quilvane.Game.Helpers.Skills;

/// <summary>The witch calls down a star.</summary>
public sealed class HelperSkill_Range_2() : StrikeSkill("atk_0")
{
    private const int SoulStrike = 4;

    public int[] data_active_skill_mult = ByGrade(10, 2);

    public override void Refresh_Global_Skill() => gm.st_soulatk_mult.Refresh();

    public override void Refresh_Grade_5_Skill() => gm.skill_mgr.skill[SoulStrike].Count_CoolTime();

    public override void Refresh_Grade_10_Skill() => gm.Count_SoulAtk();

    public override void Refresh_active_Info() => Describe(active_skill_info, data_active_skill_mult[helper.grade]);

    /// <summary>
    /// The damage goes through gm.Draw_Damage, not HitDirectly, which would take it from the
    /// monster's hp without asking about reach.
    /// </summary>
    protected override void Hit() => gm.Draw_Damage(helper.helper_crit_dmg * data_active_skill_mult[helper.grade], true, Roster.color_helper_dmg);
}
