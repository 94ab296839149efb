/*
 * Deals one blow through StrikeSkill, whose Cast calls Hit only in battle and then finishes with
 * the motion named here, and lengthens a boss fight that is still on the clock.
 */
namespace Quilvane.Game.Helpers.Skills;

/// <summary>The samurai's cut also buys time against a boss.</summary>
public sealed class HelperSkill_Melee_5() : StrikeSkill("atk_1")
{
    private const int SoulGauge = 3;

    public int[] data_active_skill_mult = ByGrade(6, 2);

    /// <summary>In seconds.</summary>
    public int active_skill_boss_time = 3;

    public override void Refresh_Global_Skill() => gm.Count_Attack_Power();

    public override void Refresh_Grade_5_Skill() => gm.buff_skill_mgr.skill[SoulGauge].Count_Run_Time();

    public override void Refresh_Grade_10_Skill()
    {
        gm.Count_SoulAtk_Crit_Chance();
        gm.Count_SoulAtk();
    }

    public override void Refresh_active_Info() => Describe(active_skill_info, data_active_skill_mult[helper.grade], active_skill_boss_time);

    protected override void Hit()
    {
        HitDirectly(helper.helper_crit_dmg * data_active_skill_mult[helper.grade]);
        // Both tests must pass: with 2 seconds left on a visible clock the boss gets 5, while a
        // clock already at 0 stays there.
        if (gm.player.mob is { txt_boss_time.Shown: true, boss_time: > 0 } boss)
            boss.boss_time += active_skill_boss_time;
    }
}
