/*
 * Keeps skill_buff_atkmult set while TimedSkill counts down, and recounts the attack power after
 * each change of the flag.
 */
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Skills.Buffs;

/// <summary>Doubles the attack power.</summary>
public sealed class Skill_AtkMult() : TimedSkill("atkmult", "fire", EInstantStatType.skill_atk, coolTime: 44, runTime: 10)
{
    private const int Musketeer = 5;

    /// <summary>
    /// A run under way keeps the length that Do_Skill copied at its start.
    /// </summary>
    public override void Count_Run_Time() => runtime_origin = gm.range_helper_mgr.IsPerk1_On(Musketeer) ? 15 : 10;

    protected override void SwitchEffect(bool on)
    {
        gm.skill_buff_atkmult = on;
        gm.Count_Attack_Power();
    }
}
