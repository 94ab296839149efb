/*
 * Keeps skill_buff_soulmult set until the run ends or is stopped early, and recounts the soul drop
 * after each change.
 */
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Skills.Buffs;

/// <summary>Doubles the souls that monsters drop.</summary>
public sealed class Skill_SoulMult() : TimedSkill("soulmult", "skill_buff", EInstantStatType.skill_drop_soul, coolTime: 64, runTime: 30)
{
    protected override void SwitchEffect(bool on)
    {
        gm.skill_buff_soulmult = on;
        gm.Count_Drop_Soul();
    }
}
