using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Skills.Attacks;
using Quilvane.Game.Growth.Skills.Buffs;
using Quilvane.Game.LiveOps.Quests;

namespace Quilvane.Game.Growth.Skills;

/// <summary>A skill slot: five skills, of which it holds one, uses it and waits out its cool time.</summary>
public sealed partial class SkillManager : KestamBehaviour
{
    public readonly skill_type st;

    /// <summary>Helpers, perks and saves know the skills by their index.</summary>
    public readonly Skill[] skill;
    public readonly string current_skill_savename;
    public readonly string cool_time_savename;
    public readonly string rfp_skill_savename;

    public skill_State ss;
    public Skill current_skill;

    /// <summary>Starts as the skill's run time at each use; a burst counts its hits down on it.</summary>
    public float runtime;

    /// <summary>Shown by every use; it hides itself.</summary>
    public Node eff_basic = null!;

    public SkillManager(skill_type type)
    {
        st = type;
        skill = type == skill_type.deal
            ? [new Skill_SonicSlash(), new Skill_BigSword(), new Skill_SlashCut(), new Skill_TimeStop(), new Skill_SoulStrike()]
            : [new Skill_AutoAtk(), new Skill_AtkMult(), new Skill_CritChance(), new Skill_SoulGauge(), new Skill_SoulMult()];
        foreach (var (index, one) in skill.Index())
            one.num = index;

        current_skill = skill[0];
        current_skill_savename = $"current_{type}_skill";
        cool_time_savename = $"{type}_skill_cooltime";
        rfp_skill_savename = $"rfp_skill_state_{type}";
        coolTimeCheckGap = type == skill_type.buff ? 5 : 0.1f;
    }

    public void Do_Skill()
    {
        if (ss != skill_State.ready || gm.player.ps != player_state.battle)
            return;

        PayForEnhancedUse();
        gm.Play_SoundEff(current_skill.skill_sound_path);
        if (gm.om.tglSkillBubble.IsOn)
            gm.mm.Pop_Chat_Bubble(current_skill.skill_name + "!!");

        runtime = current_skill.runtime_origin;
        current_skill.Default_Behaviour();
        current_skill.Do_Skill();
        current_skill.Default_Behaviour_After();

        ss = skill_State.run;
        current_skill.obj_effect?.Show();
        eff_basic.Show();
        CountUse();
        ShowUseTotal();
    }

    /// <summary>Counts a use by a helper or a perk.</summary>
    public void AddSkillUseCount()
    {
        CountUse();
        if (gm.info.win_info.Shown)
            ShowUseTotal();
    }

    /// <summary>The index of the skill that the player rolled.</summary>
    public int StoredSkill => Prefs.GetInt(current_skill_savename, 0, Allowed.RowOf(skill));

    public void StopSkill() => current_skill.runtime = 0;

    /// <summary>Takes up the saved skill, ready at once.</summary>
    public void Refresh()
    {
        current_skill = skill[StoredSkill];
        img_button_icon.Load(current_skill.IconPath);
        cooltime_current = 0;
        img_gauge.Hide();
        ss = skill_State.ready;
        RefreshInfo();
    }

    public void RefreshSkillEffect()
    {
        var holder = st == skill_type.deal ? gm.player.rig : gm.player.img_back.Parent!;
        current_skill.EffectTemplate?.Clone(holder);
    }

    protected override void OnCreate()
    {
        Prefs.LoadInt(current_skill_savename, 0, Allowed.RowOf(skill));
        rfp_skill_state = Prefs.GetInt(rfp_skill_savename);
        LoadTexts();
        Refresh();
        Refresh_Buff_Skill();
    }

    protected override void OnFirstFrame()
    {
        RestoreRiftBlade();
        Start(Wait.Frame.Then(ReportReady));
    }

    private void ReportReady() => AutoSkillManager.Instance.OnSkillReady(st);

    private void RestoreRiftBlade()
    {
        if (gm.perkSuperMgr.IsPerkActive(EPerkType.DuelBlade, 0))
            gm.perkSuperMgr.perk_DuelBlade.StaticSkillSet();
    }

    private void CountUse()
    {
        gm.info.total_skill++;
        gm.daily_quest.count[(int)daily_quest_type.skill]++;
        gm.qc.Add_Use_Skill_Count();
    }

    private void ShowUseTotal() => gm.info.info_total_skill.Text = $"{gm.info.total_skill:N0}";
}
