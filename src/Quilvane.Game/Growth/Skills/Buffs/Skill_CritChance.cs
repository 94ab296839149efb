/*
 * Keeps perfect_crit set while TimedSkill counts down, and recounts the critical chance after each
 * change of the flag.
 */
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Skills.Buffs;

/// <summary>Makes every tap critical.</summary>
public sealed class Skill_CritChance() : TimedSkill("crit", "buff_up_shield", EInstantStatType.skill_crit, coolTime: 54, runTime: 15)
{
    protected override void SwitchEffect(bool on)
    {
        gm.perfect_crit = on;
        gm.Count_Critical_Chance();
    }
}
