using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Skills;

/// <summary>
/// A helper's active skill, passive and two perks. The last three are terms in the counts of other systems;
/// the refresh hooks only have those counts run again.
/// </summary>
public abstract partial class HelperSkill(helper_skill_type type = helper_skill_type.active) : KestamBehaviour
{
    public readonly helper_skill_type skill_type = type;
    public Helper helper;
    public Node? eff_skill;
    public AudioClip? sound_skill;

    /// <summary>Seconds until it fires; 0 while a buff lasts.</summary>
    public float cooltime;

    /// <summary>A buff lasts.</summary>
    public bool skill_on;
    public Routine? Cor_Current_Cool_Timer;

    protected HelperManager Roster => helper.helper_mgr;

    protected bool InBattle => gm.player.ps == player_state.battle;

    public virtual void Refresh_Global_Skill()
    {
    }

    public virtual void Refresh_Grade_5_Skill()
    {
    }

    public virtual void Refresh_Grade_10_Skill()
    {
    }

    public void RefreshPerks()
    {
        Refresh_Grade_5_Skill();
        Refresh_Grade_10_Skill();
    }

    /// <summary>The cool time has run out.</summary>
    public virtual void Do_Active_Skill()
    {
        if (gm.player.ps == player_state.stop)
            Start_Cool_Timer();
        else
            Cast();
    }

    /// <summary>Fires a skill that waits for a perk to call it.</summary>
    public virtual void DoActiveSkillManually()
    {
    }

    /// <summary>Takes up a buff with the time that it had left.</summary>
    public virtual void Resume_Skill()
    {
    }

    public virtual void Start_Cool_Timer()
    {
        cooltime = helper.skill_cool;
        Resume_Cool_Timer();
    }

    public void Resume_Cool_Timer()
    {
        Cor_Current_Cool_Timer?.Stop();
        Cor_Current_Cool_Timer = Start(Cor_Cool_Timer());
    }

    public virtual void Stop_Skill() => Cor_Current_Cool_Timer?.Stop();

    public virtual void Count_Extra_Dmg()
    {
    }

    public virtual void Count_Extra_Stat()
    {
    }

    public void Play_Skill_Effect()
    {
        Roster.Play_Skill_Effect_Base();
        eff_skill?.Restart();
        if (gm.mm.obj_main_canvas.Shown && gm.om.tglSkillBubble.IsOn)
        {
            Roster.txt_chat_bubble.Text = $"{Roster.data_active_skill_name[Roster.current_helper_num]}!!";
            Roster.obj_chat_bubble.Restart();
        }

        gm.skill_mgr.AddSkillUseCount();
    }

    public void Play_Skill_Sound()
    {
        if (sound_skill is not null)
            Roster.PlaySound(sound_skill);
    }

    public void Play_Skill_Sound_v2()
    {
        if (sound_skill is not null)
            Roster.skill_audio.Play(sound_skill);
    }

    /// <summary>A value for each grade. A locked helper shows what it would bring at grade 1.</summary>
    protected static int[] ByGrade(int first, int step) =>
        [.. Enumerable.Range(0, Helper.MaxGrade + 1).Select(grade => first + step * Math.Max(grade - 1, 0))];

    /// <summary>Performs the skill, and sees to it that the cool timer starts again.</summary>
    protected abstract void Cast();

    /// <summary>Ends a skill that is over at once.</summary>
    protected void Finish(string? motion)
    {
        if (motion is not null)
            Roster.ani_helper.Trigger(motion);
        Play_Skill_Effect();
        Play_Skill_Sound();
        Start_Cool_Timer();
    }

    private IEnumerator<Wait> Cor_Cool_Timer()
    {
        do
        {
            Roster.gauge_skill_cool.FillAmount = cooltime / helper.skill_cool;

            // One real second at either game speed.
            yield return Wait.Seconds(gm.time_mult);
        }
        while (--cooltime > 0);

        Do_Active_Skill();
    }
}
