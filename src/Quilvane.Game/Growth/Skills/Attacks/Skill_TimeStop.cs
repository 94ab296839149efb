/*
 * Pauses the timer of the boss being fought for the validated run time, then resumes it and starts
 * the cool time. Without a boss whose timer is showing, the cool time starts at once.
 */
namespace Quilvane.Game.Growth.Skills.Attacks;

/// <summary>Stops a boss's timer. Away from a timed boss the use is spent for nothing.</summary>
public sealed class Skill_TimeStop() : AttackSkill("timestop", "ice", StatType.Field_Timestop_Cool, coolTime: 20, runTime: 5)
{
    private const int Alchemist = 4;

    /// <summary>Sits on the effect.</summary>
    public readonly ObjectTimer img_timer = new();

    /// <summary>
    /// With the perk, 20 seconds become 15.
    /// </summary>
    protected override float ShortenedCoolTime => gm.range_helper_mgr.IsPerk1_On(Alchemist) ? cooltime * 0.75f : cooltime;

    public override void Do_Skill()
    {
        // A negative bonus counts as zero: on a base of 5, a bonus of 2 gives 7 and one of -2
        // still 5, before validation.
        float seconds = runtime_origin + Math.Max(gm.pm.stat_skill_timestop_runtime, 0);
        img_timer.off_time = runtime = Validater.GetValidatedResult(StatType.Field_Timestop_Runtime, seconds);
        if (gm.player.mob is { is_boss: true, txt_boss_time.Shown: true })
            Start(HoldBossTimer());
        else
            Do_CoolTimer();
    }

    private IEnumerator<Wait> HoldBossTimer()
    {
        gm.player.mob.Pause_Boss_Timer();
        yield return Wait.Seconds(runtime * gm.time_mult);
        gm.player.mob.Resume_Boss_Timer();
        Do_CoolTimer();
    }
}
