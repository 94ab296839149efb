namespace Quilvane.Game.Helpers.Skills;

/// <summary>The thief adds a flurry of normal attacks.</summary>
public sealed class HelperSkill_Melee_3() : BurstSkill(0.03f)
{
    public int[] data_active_skill_count = ByGrade(10, 2);

    /// <summary>Percent of dash speed from grade 5 on.</summary>
    public int data_dash_speed = 30;

    public override void Refresh_Global_Skill() => gm.st_atk_speed.Refresh();

    public override void Refresh_Grade_5_Skill() => gm.Count_Dash_Speed();

    public override void Refresh_Grade_10_Skill() => gm.Count_Dash_Crit_Chance();

    public override void Refresh_active_Info() => Describe(active_skill_info, data_active_skill_count[helper.grade]);

    // Each point takes half a percent off the wait.
    public override void Refresh_global_Info() => Describe(global_skill_info, helper.global_skill, helper.global_skill / 2f);

    public override void Refresh_Perk_1_Info() => Describe(perk_1_info, data_dash_speed);

    protected override void Cast()
    {
        if (InBattle)
            StartBurst(data_active_skill_count[helper.grade]);
        else
            Start_Cool_Timer();
        Play_Skill_Effect();
        Play_Skill_Sound();
    }

    protected override void Hit() => Roster.Do_Atk();
}
