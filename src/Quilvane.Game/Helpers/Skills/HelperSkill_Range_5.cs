/*
 * Puts a timed buff on the helper's own attack. Apply has the roster recount stats and damage, and
 * the two Count_Extra methods add the faster interval and the doubling only while skill_on is set,
 * so a recount with it off leaves them out.
 */
namespace Quilvane.Game.Helpers.Skills;

/// <summary>The musketeer fires fast and twice as hard for a while.</summary>
public sealed class HelperSkill_Range_5 : BuffSkill
{
    private const float RapidInterval = 0.2f;
    private const int AttackBuff = 1;

    public int[] data_active_skill_time = ByGrade(3, 1);

    protected override float RunTime => data_active_skill_time[helper.grade];

    public override void Refresh_Global_Skill() => gm.Count_Attack_Power();

    public override void Refresh_Grade_5_Skill() => gm.buff_skill_mgr.skill[AttackBuff].Count_Run_Time();

    public override void Refresh_Grade_10_Skill() => gm.Count_Attack_Power();

    public override void Count_Extra_Stat()
    {
        if (skill_on)
            helper.atk_speed = RapidInterval;
    }

    public override void Count_Extra_Dmg()
    {
        if (!skill_on)
            return;

        // Doubles in place, so it needs freshly counted damage: run twice on 100, it would give
        // 400.
        helper.helper_dmg *= 2;
        helper.helper_crit_dmg *= 2;
    }

    public override void Refresh_active_Info() => Describe(active_skill_info, RunTime);

    public override void Refresh_global_Info()
    {
        // The total must be counted before it is read for the text.
        gm.artifact_mgr.Count_Total_Arti_Lv();
        Describe(global_skill_info, helper.global_skill, gm.artifact_mgr.total_lv);
    }

    protected override void Apply()
    {
        Roster.Count_Stat(helper);
        Roster.Count_Dmg(helper);

        // Or the wait that is under way would hold up the first quick shot.
        if (skill_on)
            Roster.Start_Atk();
    }
}
