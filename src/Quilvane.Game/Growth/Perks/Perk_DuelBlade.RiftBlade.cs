/*
 * Strikes with the rift blade, the skill that replaces the buff slot while the core sub perk
 * counts. ActiveRiftBlade deals the damage, adds to the stacks kept in the other half of the class
 * and starts CoolDown, which runs the timer and sets the state back to ready. The state is the
 * lock between the two: a strike needs ready, and only the end of the cool time restores it.
 */
using Quilvane.Game.Combat.Stage;
using Quilvane.Game.Growth.Skills;

namespace Quilvane.Game.Growth.Perks;

// The skill that takes the place of the buff slot.
public sealed partial class Perk_DuelBlade
{
    public const float RIFT_BLADE_COOL_ORIGIN = 6;

    private const int BigSwordIndex = 1;
    private const int SoulStrikeIndex = 4;
    private const float CoolTick = 0.1f;

    public skill_State riftBladeState = skill_State.ready;
    public float riftBladeCoolMax = 3;
    public float riftBladeCoolCur;
    public string string_riftBlade = "";

    public Node objRiftBlade;
    public Image ImgRiftBladeCool;
    public Node effRiftBlade;

    // Nothing may strike during a countdown or in a duel.
    private bool MayStrike =>
        gm.player.ps is not (player_state.stop or player_state.none) && gm.sm.gt != SpawnManager.game_type.pvp;

    public void StaticSkillSet()
    {
        if (Counts(Core))
            objRiftBlade.Show();
    }

    /// <summary>Fills the buff slot's panel: with the rift blade while that stands in, else with the slot's own skill.</summary>
    public void RefreshSkillInfo()
    {
        // Has to come first, because the panel shows riftBladeCoolMax.
        CountCoolTime();
        var slot = gm.buff_skill_mgr;
        slot.btn_change_skill.Shown = !Counts(Core);
        if (!Counts(Core))
        {
            slot.RefreshInfo();
            return;
        }

        slot.ShowInfo("Icon/skill_rift_blade", string_riftBlade, Texts.GlobalInfo.RiftBladeInfo, riftBladeCoolMax);
    }

    /// <summary>
    /// The amount is a percentage taken off: 20 gives 6 + 6 * (20 / -100) = 4.8 seconds, before the
    /// validator has its say.
    /// </summary>
    public void CountCoolTime()
    {
        float seconds = RIFT_BLADE_COOL_ORIGIN;
        if (Counts(ShorterCool))
            seconds += RIFT_BLADE_COOL_ORIGIN * (FloatAmount(ShorterCool) / -100);
        riftBladeCoolMax = StatValidater.Instance.GetValidatedResult(StatType.Field_RiftBlade_Cool, seconds);
    }

    public void ResetSkillCoolTime()
    {
        gm.buff_skill_mgr.current_skill.StopSkill();
        gm.buff_skill_mgr.cooltime_current = 0;
        gm.skill_mgr.cooltime_current = 0;
    }

    public void ActiveRiftBlade()
    {
        if (!MayStrike || riftBladeState != skill_State.ready)
            return;

        var skills = gm.skill_mgr.skill;
        // The mean of the two skills' damage, so the blade grows with both of them.
        var damage = (skills[BigSwordIndex].SkillDmg() + skills[SoulStrikeIndex].SkillDmg()) / 2;
        gm.Draw_Damage(StatValidater.Instance.GetValidatedResult(StatType.Field_RiftBlade_Dmg, damage), false, gm.clr_skill);
        ShowRiftBlade();
        CountStackAdd();
        gm.skill_mgr.AddSkillUseCount();

        // Counted anew at each strike, so the cool time starts from the current sub perk level.
        CountCoolTime();
        riftBladeCoolCur = riftBladeCoolMax;
        ImgRiftBladeCool.FillAmount = 1;
        riftBladeState = skill_State.cool;
        Start(CoolDown());
    }

    protected override void OnCreate() => string_riftBlade = Texts.GlobalInfo.RiftBlade;

    private void ShowRiftBlade()
    {
        AttackMotion.PlayAttackMotion("soulatk");
        gm.Atk_Motion_3();
        effRiftBlade.Restart();
        gm.PlayAttackEffect();
        gm.skill_mgr.eff_basic.Restart();
        var audio = AudioManager.instance;
        audio.PlayAudio(audio.audioPerkBasic, "Skill");
        audio.PlayAudio(audio.audioPerkSkill, "riftblade");
        if (gm.om.tglSkillBubble.IsOn)
            gm.mm.Pop_Chat_Bubble(string_riftBlade + "!!");
    }

    private IEnumerator<Wait> CoolDown()
    {
        var attackSkill = gm.skill_mgr.current_skill;
        attackSkill.Count_AtkSkill_Double_Chance();
        if (Roll(attackSkill.cur_AtkSkill_Double_Chance))
        {
            // The loop below still runs once, so a successful roll means ready after one tick of
            // about 0.1 seconds, not at once.
            riftBladeCoolCur = 0;
            Log.Info("쿨 초기화 성공");
        }

        do
        {
            // The time that really passed is subtracted, not CoolTick, so a late wake-up does not
            // lengthen the cool time.
            var stepStart = GameTime.UtcNow;
            yield return Wait.RealSeconds(CoolTick);
            riftBladeCoolCur -= (float)(GameTime.UtcNow - stepStart).TotalSeconds;
            ImgRiftBladeCool.FillAmount = riftBladeCoolCur / riftBladeCoolMax;
        }
        while (riftBladeCoolCur > 0);

        // Ready comes before the call: a strike made from within OnSkillReady would otherwise be
        // turned away.
        riftBladeState = skill_State.ready;
        AutoSkillManager.Instance.OnSkillReady(skill_type.buff);
    }
}
