/*
 * Fires a burst of arrows, each with its own damage roll. Cast starts the burst with the count for
 * the current grade, and Hit then deals with one arrow, using active_skill_count to pick its
 * effect.
 */
namespace Quilvane.Game.Helpers.Skills;

/// <summary>The hunter looses a volley, each arrow for a random percent of her critical damage.</summary>
public sealed class HelperSkill_Range_3() : BurstSkill(0.1f)
{
    public int[] active_skill_atk_repeat = ByGrade(6, 1);
    public int active_skill_min_dmg = 100;
    public int active_skill_max_dmg = 250;
    public BigInteger skill_dmg;

    /// <summary>One for each arrow of the longest volley.</summary>
    public Node[] eff_arrow;

    public override void Refresh_Global_Skill() => gm.st_crit_mult.Refresh();

    public override void Refresh_Grade_5_Skill()
    {
        // The perk is switched off before it is checked again, so the check starts from a clean
        // state.
        gm.perkSuperMgr.perk_execute.Disable_Execute();
        gm.perkSuperMgr.perk_execute.Check_Execute();
    }

    public override void Refresh_Grade_10_Skill()
    {
        gm.Count_Critical_Damage_Atk();
        gm.Count_Critical_Damage_Dash();
    }

    public override void Refresh_active_Info() =>
        Describe(active_skill_info, active_skill_min_dmg, active_skill_max_dmg, active_skill_atk_repeat[helper.grade]);

    protected override void Cast()
    {
        Roster.ani_helper.Trigger("skill");
        StartBurst(active_skill_atk_repeat[helper.grade]);
        Play_Skill_Effect();
        Play_Skill_Sound();
    }

    protected override void Hit()
    {
        if (InBattle)
        {
            // Works in tenths to stay in whole numbers: the bounds come to 10 and 26, and critical
            // damage of 1234 with a roll of 15 gives 123 * 15 = 1845.
            skill_dmg = helper.helper_crit_dmg / 10 * Rng.Range(active_skill_min_dmg / 10, active_skill_max_dmg / 10 + 1);
            gm.Draw_Damage(skill_dmg, true, gm.clr_helper);
        }

        // Outside the battle test, so the arrow is seen even when it deals nothing; the count must
        // lie between 1 and the array's length.
        eff_arrow[active_skill_count - 1].Restart();
    }
}
