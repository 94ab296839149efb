/*
 * Runs a timed buff on the shadow perk's clone. Apply has the perk recount its damage,
 * ShowTimeLeft passes the remaining seconds to a stat icon, and Stop_Skill brings that icon to
 * zero.
 */
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Helpers.Skills;

/// <summary>The necro strengthens the shadow perk's clone for a while.</summary>
public sealed class HelperSkill_Melee_7 : BuffSkill
{
    /// <summary>
    /// This figure and the next go only into the first perk's description, so changing them changes
    /// the text and no damage.
    /// </summary>
    private const int FewerAttacksPerStrike = 10;
    private const int ExtraStrikePercent = 200;

    /// <summary>By grade: the percent of damage that the shadow gains while the skill runs.</summary>
    public int[] data_active_skill_mult = ByGrade(100, 50);
    public int[] data_active_skill_time = ByGrade(11, 1);

    protected override float RunTime => data_active_skill_time[helper.grade];

    private Perk_Shadow Shadow => gm.perkSuperMgr.perk_shadow;

    public override void Refresh_Global_Skill() => gm.st_soulatk_mult.Refresh();

    public override void Refresh_Grade_5_Skill() => Shadow.CountPerk1ActiveCutline();

    public override void Refresh_Grade_10_Skill() => Shadow.CountAttackDamage();

    /// <summary>
    /// The icon is set after the base has stopped the skill, and gets zero whatever time was left.
    /// </summary>
    public override void Stop_Skill()
    {
        base.Stop_Skill();
        ShowIcon(0);
    }

    public override void Refresh_active_Info() => Describe(active_skill_info, RunTime, data_active_skill_mult[helper.grade]);

    public override void Refresh_Perk_1_Info() => Describe(perk_1_info, FewerAttacksPerStrike, ExtraStrikePercent);

    /// <summary>
    /// No multiplier is passed along: the perk works out the damage itself, by the same call as the
    /// grade 10 refresh.
    /// </summary>
    protected override void Apply() => Shadow.CountAttackDamage();

    protected override void ShowTimeLeft() => ShowIcon(active_skill_run_time);

    private void ShowIcon(float seconds) => gm.instant_stat_mgr.Refresh_InstantStat_Icon(EInstantStatType.helper_m7_active, true, seconds);
}
