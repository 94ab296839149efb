/*
 * Deals one blow worth a multiple of the smith's critical damage, growing with his grade.
 */
namespace Quilvane.Game.Helpers.Skills;

/// <summary>The smith drops his anvil.</summary>
public sealed class HelperSkill_Melee_4() : StrikeSkill("atk_3")
{
    public int[] data_active_skill_mult = ByGrade(8, 2);

    public override void Refresh_Global_Skill() => gm.swm.Refresh();

    public override void Refresh_Grade_10_Skill() => gm.Count_Attack_Power();

    public override void Refresh_active_Info() => Describe(active_skill_info, data_active_skill_mult[helper.grade]);

    /// <summary>
    /// Grade 3 hits for 8 + 2 * 2 = 12 times, and is drawn as a critical.
    /// </summary>
    protected override void Hit() => gm.Draw_Damage(helper.helper_crit_dmg * data_active_skill_mult[helper.grade], true, gm.clr_helper);
}
