using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Skills.Buffs;

/// <summary>Taps for the player while auto attack is on.</summary>
public sealed class Skill_AutoAtk()
    : TimedSkill("autoatk", "skill_buff", EInstantStatType.skill_auto_atk, coolTime: 54, runTime: 20, tick: 1)
{
    private const float gap = 1f / 12;

    public Routine? Now_Cor_Atk;

    protected override void SwitchEffect(bool on)
    {
        Now_Cor_Atk?.Stop();
        Now_Cor_Atk = on ? Start(Tap()) : null;
    }

    private IEnumerator<Wait> Tap()
    {
        while (true)
        {
            if (gm.tgl_auto_atk.IsOn)
            {
                gm.OneClick();

                // These taps do not count against the cap.
                gm.dev_mgr.touch_count--;
            }

            yield return Wait.Seconds(gap * gm.time_mult);
        }
    }
}
