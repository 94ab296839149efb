/*
 * Scales critical damage by a percent rolled between two bounds that rise with grade.
 */
namespace Quilvane.Game.Helpers.Skills;

/// <summary>The novice swings wildly, for a random percent of his critical damage.</summary>
public sealed class HelperSkill_Melee_1() : StrikeSkill("atk_3")
{
    /// <summary>
    /// Grade 3 gives 100 + 50 * 2 = 200 and 1000 + 200 * 2 = 1400.
    /// </summary>
    public int[] data_min_dmg = ByGrade(100, 50);
    public int[] data_max_dmg = ByGrade(1000, 200);

    public override void Refresh_Global_Skill() => gm.st_swordsmanship.Refresh();

    public override void Refresh_Grade_10_Skill() => gm.Count_Attack_Power();

    public override void Refresh_active_Info() => Describe(active_skill_info, data_min_dmg[helper.grade], data_max_dmg[helper.grade]);

    /// <summary>
    /// At grade 1, a critical damage of 5000 becomes 50 times a roll from 100 up to about 1000.
    /// </summary>
    protected override void Hit() => HitDirectly(helper.helper_crit_dmg / 100 * Rng.Range(data_min_dmg[helper.grade], data_max_dmg[helper.grade]));
}
