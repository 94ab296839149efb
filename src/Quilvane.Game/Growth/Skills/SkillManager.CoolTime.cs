namespace Quilvane.Game.Growth.Skills;

// The cool time follows the wall clock, so a late check or a suspended machine loses none of it.
public sealed partial class SkillManager
{
    /// <summary>Real seconds between two looks at the clock.</summary>
    public readonly float coolTimeCheckGap;

    /// <summary>The seconds left at the last check. Setting it to 0 ends the cool time at the next one.</summary>
    public float cooltime_current;
    public float current_cooltime_origin;
    public Routine? CorCurCoolTimer;
    public Image img_gauge = null!;

    private long startTick;
    private long endTick;

    /// <summary>The seconds until the check that will end the cool time.</summary>
    public float SecondsToReady =>
        Math.Max(0, MathF.Ceiling(cooltime_current / coolTimeCheckGap) * coolTimeCheckGap - Seconds(GameTime.UtcNow.Ticks - startTick));

    public void BeginCoolTime(float seconds)
    {
        ss = skill_State.cool;
        cooltime_current = seconds;
        img_gauge.Show();
        CoolTimer();
    }

    public void CoolTimer()
    {
        current_cooltime_origin = current_skill.cooltime_origin;
        CorCurCoolTimer?.Stop();
        CorCurCoolTimer = Start(CoolDown());
    }

    public void RefreshCoolTimerGauge() => img_gauge.FillAmount = cooltime_current / current_cooltime_origin;

    private static float Seconds(long ticks) => (float)ticks / TimeSpan.TicksPerSecond;

    private IEnumerator<Wait> CoolDown()
    {
        RefreshCoolTimerGauge();
        do
        {
            startTick = GameTime.UtcNow.Ticks;
            yield return Wait.RealSeconds(coolTimeCheckGap);
            endTick = GameTime.UtcNow.Ticks;
            cooltime_current -= Seconds(endTick - startTick);
            if (st == skill_type.buff)
                Prefs.SetFloat(cool_time_savename, cooltime_current);
            RefreshCoolTimerGauge();
        }
        while (cooltime_current > 0);

        cooltime_current = 0;
        Prefs.SetFloat(cool_time_savename, 0);
        ss = skill_State.ready;
        img_gauge.Hide();
        ReportReady();
    }
}
