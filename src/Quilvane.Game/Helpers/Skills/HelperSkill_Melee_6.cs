namespace Quilvane.Game.Helpers.Skills;

/// <summary>The crusader raises the player's attack for a while, by a tenth for each of his levels.</summary>
public sealed class HelperSkill_Melee_6 : BuffSkill
{
    public int[] data_active_skill_time = ByGrade(6, 1);

    /// <summary>Percent of attack-skill damage from grade 5 on. It is only shown: the skills count it themselves.</summary>
    public int perk_1_stat = 50;

    /// <summary>Percent of stage-jump chance at grade 10.</summary>
    public float perk_2_stat = 3;

    protected override float RunTime => data_active_skill_time[helper.grade];

    public override void Refresh_Grade_10_Skill() => gm.Count_Stage_Jump_Chance();

    public override void Refresh_active_Info() => Describe(active_skill_info, RunTime, helper.lv * 10);

    public override void Refresh_Perk_1_Info() => Describe(perk_1_info, perk_1_stat);

    public override void Refresh_Perk_2_Info() => Describe(perk_2_info, perk_2_stat);

    protected override void Apply()
    {
        gm.Count_Attack_Power();
        Roster.Count_Dmg(helper);
    }

    protected override void Announce()
    {
        Roster.ani_helper.Trigger("atk_3");
        Play_Skill_Sound_v2();
    }
}
