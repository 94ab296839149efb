namespace Quilvane.Game.Helpers.Skills;

/// <summary>The temporal gives back stacks of the duel-blade perk. Her skill waits, ready, until that perk fires it.</summary>
public sealed class HelperSkill_Range_7 : HelperSkill
{
    private const float CastDelay = 0.1f;

    /// <summary>By grade: the percent of the most stacks that a slash cut gives back.</summary>
    public int[] data_active_skill_mult = ByGrade(35, 5);

    public override void Do_Active_Skill() => Roster.gauge_skill_cool.FillAmount = 0;

    // The delay takes the cool timer's place, so that dismissing her ends it too.
    public override void DoActiveSkillManually()
    {
        Stop_Skill();
        Cor_Current_Cool_Timer = Start(Wait.Seconds(CastDelay).Then(Cast));
    }

    public override void Refresh_active_Info() => Describe(active_skill_info, data_active_skill_mult[helper.grade]);

    protected override void Cast() => Finish("atk_3");
}
