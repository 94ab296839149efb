using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Skills.Buffs;

/// <summary>A skill that is on for a while, with an icon in the active-effect row. Its cool time begins when it ends.</summary>
/// <param name="tick">Seconds between two steps of the countdown.</param>
public abstract class TimedSkill(string icon, string sound, EInstantStatType effect, float coolTime, float runTime, float tick = 0.5f)
    : Skill(skill_type.buff, icon, sound, coolTime, runTime)
{
    public Routine? CorCurrentSkill;

    public override void Do_Skill()
    {
        SwitchEffect(true);
        runtime = runtime_origin;

        // For a save document written during the run.
        skill_mgr.cooltime_current = cooltime_origin;
        CorCurrentSkill = Start(CountDown());
        gm.instant_stat_mgr.Add(effect, runtime);
    }

    /// <summary>Starts the cool time even if the skill was not running.</summary>
    public override void StopSkill()
    {
        CorCurrentSkill?.Stop();
        runtime = 0;
        gm.instant_stat_mgr.Refresh_InstantStat_Icon(effect, false, 0);
        End();
    }

    protected abstract void SwitchEffect(bool on);

    protected virtual Wait WaitFor(float seconds) => Wait.RealSeconds(seconds);

    private IEnumerator<Wait> CountDown()
    {
        do
        {
            yield return WaitFor(tick);
            runtime -= tick;
            gm.instant_stat_mgr.Add(effect, runtime);
        }
        while (runtime > 0);

        End();
    }

    private void End()
    {
        SwitchEffect(false);
        Do_CoolTimer();
    }
}
