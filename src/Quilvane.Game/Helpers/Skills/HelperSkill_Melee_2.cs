/*
 * Raises the knight's damage by a grade-based factor while the buff lasts, recounting it at the
 * start and at the end.
 */
namespace Quilvane.Game.Helpers.Skills;

/// <summary>The knight multiplies her own damage for a while.</summary>
public sealed class HelperSkill_Melee_2 : BuffSkill
{
    private const int BigSword = 1;

    public float active_skill_run_time_origin = 10;
    public int[] data_active_skill_amount = ByGrade(2, 1);

    protected override float RunTime => active_skill_run_time_origin;

    public override void Refresh_Global_Skill() => gm.skm.Refresh();

    public override void Refresh_Grade_5_Skill() => gm.skill_mgr.skill[BigSword].Count_CoolTime();

    public override void Refresh_Grade_10_Skill() => gm.Count_Attack_Power();

    public override void Count_Extra_Dmg()
    {
        if (!skill_on)
            return;

        // Multiplies in place, so both fields must be freshly counted, or the factor would pile
        // up. Grade 3 gives 2 + 1 * 2 = 4 times.
        helper.helper_dmg *= data_active_skill_amount[helper.grade];
        helper.helper_crit_dmg *= data_active_skill_amount[helper.grade];
    }

    public override void Refresh_active_Info() => Describe(active_skill_info, data_active_skill_amount[helper.grade], RunTime);

    /// <summary>
    /// BuffSkill changes skill_on before this call.
    /// </summary>
    protected override void Apply() => Roster.Count_Dmg(helper);
}
