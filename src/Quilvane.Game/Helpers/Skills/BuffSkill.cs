namespace Quilvane.Game.Helpers.Skills;

/// <summary>A skill that lasts for some seconds of real time. Its cool time starts when it ends.</summary>
public abstract class BuffSkill() : HelperSkill(helper_skill_type.buff)
{
    /// <summary>Seconds left.</summary>
    public float active_skill_run_time;
    public Node eff_buff_skill;
    public Routine? Cor_Current_Active;

    protected abstract float RunTime { get; }

    public override void Start_Cool_Timer()
    {
        Cor_Current_Active?.Stop();
        base.Start_Cool_Timer();
    }

    public override void Resume_Skill()
    {
        skill_on = true;
        Apply();
        eff_buff_skill.Show();
        Cor_Current_Active?.Stop();
        Cor_Current_Active = Start(Cor_Run());
    }

    public override void Stop_Skill()
    {
        base.Stop_Skill();
        Cor_Current_Active?.Stop();
        skill_on = false;
        eff_buff_skill.Hide();
        Apply();
        if (Roster.win_info.Shown)
            Roster.Refresh_Info_Page();
    }

    protected override void Cast()
    {
        active_skill_run_time = RunTime;
        Resume_Skill();
        Play_Skill_Effect();
        Announce();
    }

    /// <summary>Recounts what depends on <see cref="HelperSkill.skill_on"/>, which has just been set or cleared.</summary>
    protected abstract void Apply();

    protected virtual void Announce() => Play_Skill_Sound();

    protected virtual void ShowTimeLeft()
    {
    }

    private IEnumerator<Wait> Cor_Run()
    {
        do
        {
            ShowTimeLeft();
            yield return Wait.RealSeconds(1);
        }
        while (--active_skill_run_time > 0);

        Stop_Skill();
        Start_Cool_Timer();
    }
}
