/*
 * Turns soul attacks on and off for TimedSkill, which calls SwitchEffect at both ends of a run.
 * SwitchEffect also notes in is_skill_on that a use is behind the behaviour, while a direct call
 * of Enable_Behaviour or Disable_Behaviour leaves that flag alone.
 */
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Skills.Buffs;

/// <summary>Makes every tap a soul attack. A perk can also switch its behaviour on without a use.</summary>
public sealed class Skill_SoulGauge() : TimedSkill("soulgauge", "skill_buff", EInstantStatType.skill_soul_atk, coolTime: 84, runTime: 10)
{
    private const int Samurai = 5;

    public override void Enable_Behaviour()
    {
        gm.skill_buff_soulgauge = true;
        SoulAttack.instace.percent_current = 100;
        RecountSoulCrit();
        gm.ChangeSwordLineColor(gm.clr_soulatk);
    }

    public override void Disable_Behaviour()
    {
        gm.skill_buff_soulgauge = false;
        RecountSoulCrit();
        gm.ChangeSwordLineColor(Color.White);
    }

    /// <summary>
    /// Starts from cooltime, the fixed base of 84, and not from the last result, so repeated counts
    /// do not pile up a bonus.
    /// </summary>
    public override void Count_CoolTime() => cooltime_origin = Validater.GetValidatedResult(StatType.Field_Buff_Rush_Cool, cooltime);

    public override void Count_Run_Time() =>
        runtime_origin = Validater.GetValidatedResult(StatType.Field_Buff_Rush_Time, gm.melee_helper_mgr.IsPerk1_On(Samurai) ? 15f : 10f);

    protected override void SwitchEffect(bool on)
    {
        is_skill_on = on;
        if (on)
            Enable_Behaviour();
        else
            Disable_Behaviour();
    }

    /// <summary>
    /// Replaces the real-time wait of TimedSkill with one scaled by time_mult.
    /// </summary>
    protected override Wait WaitFor(float seconds) => Wait.Seconds(seconds * gm.time_mult);

    private void RecountSoulCrit()
    {
        if (Perks.IsPerkActive(EPerkType.SoulCrit, 2))
            gm.Count_SoulAtk_Crit_Chance();
    }
}
