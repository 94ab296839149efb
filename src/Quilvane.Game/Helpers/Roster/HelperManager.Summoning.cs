/*
 * Swaps the helper on the field and runs its normal attack. Equip_Helper turns a card press into a
 * helper number, saves it and calls Set_Current_Helper, which shuts down the outgoing helper
 * before it starts the incoming one. From then on Cor_Atk waits and calls Do_Atk in a loop until
 * Stop_Atk. The field's state is current_helper_num, with helperOnField remembering who stood
 * there before that number changed.
 */
using Quilvane.Game.Helpers.Skills;

namespace Quilvane.Game.Helpers.Roster;

// The summoned helper on the field.
public sealed partial class HelperManager
{
    public readonly AudioSource[] helper_audio = [new(), new()];
    /// <summary>
    /// Kept apart from helper_audio, so a clip from Play_Skill_Sound_v2 does not share a source
    /// with the attack sounds.
    /// </summary>
    public readonly AudioSource skill_audio = new();

    /// <summary>The helper that was summoned before the last switch.</summary>
    public Helper void_helper;

    public Animator ani_helper;
    public Node eff_skill_base;
    public Node effSpell;
    public Node eff_touch;
    public Node eff_slash;
    public Node obj_active_skill;
    public Image img_active_skill;
    public Image gauge_skill_cool;
    public Node obj_chat_bubble;
    public Label txt_chat_bubble;
    public Color color_helper_dmg;

    public Routine? Cor_Current_Atk;
    public int last_atk_num;
    public bool is_crit;
    public BigInteger current_dmg;
    public int dash_num;

    private Helper helperOnField;

    /// <summary>A card's button: dismisses, unlocks or summons the selected helper. Each of these restarts the cool time.</summary>
    public void Equip_Helper()
    {
        // Starts from the present number, so the unlock branch keeps whoever is summoned. With 3
        // summoned, pressing 3 gives 0, pressing a locked 5 unlocks it and stays at 3, and
        // pressing an unlocked 5 gives 5.
        int number = current_helper_num;
        if (select_helper_num == number)
            number = 0;
        else if (select_helper.grade < 1)
            Unlock_Helper();
        else
            number = select_helper_num;

        Prefs.SetInt(current_helper_savename, current_helper_num = number);
        Set_Current_Helper(reset_skill_cool: true);
    }

    public void LoadEquipHelper() => current_helper_num = Prefs.LoadInt(current_helper_savename, 0, Allowed.RowOf(helper));

    /// <summary>Puts the summoned helper on the field and starts its attack and its cool-down.</summary>
    public void Set_Current_Helper(bool reset_skill_cool)
    {
        Stop_Atk();
        ani_helper.Set = current_helper_num == 0 ? null : Assets.Animation(animation_path + current_helper_num);
        (void_helper, helperOnField) = (helperOnField, current_helper);

        // The puff marks an arrival or a leaving, not an empty place.
        if (void_helper.num != 0 || current_helper_num != 0)
            Play_Skill_Effect_Base();

        void_helper.txt_equip?.Text = gm.lm.summon;
        // The perk tests compare against current_helper_num, which has already moved on, so this
        // recount drops the outgoing helper's perks.
        void_helper.skill?.RefreshPerks();
        // Must come before the incoming skill starts: if the same helper is set again, a later
        // stop would kill its new timer.
        void_helper.skill?.Stop_Skill();

        obj_active_skill.Shown = current_helper_num != 0;
        // Slot 0 has no skill, so with nobody summoned neither an attack nor a timer starts.
        if (current_helper.skill is not { } skill)
            return;

        skill.RefreshPerks();
        Count_Dmg(current_helper);
        current_helper.txt_equip?.Text = gm.lm.unsummon;
        img_active_skill.Load($"{skill_icon_path}{current_helper_num}_0");
        Start_Atk();
        if (reset_skill_cool)
            skill.Start_Cool_Timer();
        else if (skill is { skill_type: helper_skill_type.buff, cooltime: <= 0 })
            skill.Resume_Skill();
        else
            skill.Resume_Cool_Timer();
    }

    public void Start_Atk()
    {
        Stop_Atk();
        Cor_Current_Atk = Start(Cor_Atk());
    }

    public void Stop_Atk() => Cor_Current_Atk?.Stop();

    public void Hide() => Stop_Atk();

    public void Do_Atk()
    {
        // The attack loop keeps running outside battle; only the swing is skipped.
        if (gm.player.ps != player_state.battle)
            return;

        var fighter = current_helper;
        is_crit = fighter.crit_chance >= Rng.Range(0, 100);
        current_dmg = is_crit ? fighter.helper_crit_dmg : fighter.helper_dmg;
        gm.Draw_Damage(current_dmg, is_crit, color_helper_dmg);

        int motions = fighter.swing.Length;
        // With three or more motions the last one is passed along to avoid a repeat: after 1 out
        // of 3 comes 0 or 2. With one or two motions any may follow.
        last_atk_num = motions > 2 ? Rng.IndexOtherThan(last_atk_num, motions) : Rng.Range(0, motions);
        ani_helper.Trigger("atk_" + last_atk_num);
        eff_touch.At(Rng.Range(1f, 2f), Rng.Range(-3f, -1f)).Restart();
        eff_slash.Rotation = Rng.Range(-360, 360);
        if (fighter.sound_atk.Length > 0)
            PlaySound(fighter.fixedAttackSound ? fighter.sound_atk[last_atk_num] : Rng.Pick(fighter.sound_atk));
    }

    public void Dash()
    {
        if (current_helper_num == 0)
            return;

        ani_helper.Trigger("dash_" + dash_num);
        // Flips between 0 and 1, so two dash motions take turns.
        dash_num = 1 - dash_num;
    }

    public void Stand()
    {
        if (current_helper_num != 0)
            ani_helper.Trigger("stand");
    }

    public void Play_Skill_Effect_Base() => eff_skill_base.Restart();

    /// <summary>Takes the second source only to spare a sound on the first.</summary>
    public void PlaySound(AudioClip? clip) => helper_audio[helper_audio[0].IsPlaying && !helper_audio[1].IsPlaying ? 1 : 0].Play(clip);

    private IEnumerator<Wait> Cor_Atk()
    {
        while (true)
        {
            // atk_speed is a wait in seconds, so lower is faster. It is read anew on each pass,
            // and a recount takes effect from the next wait.
            yield return Wait.Seconds(current_helper.atk_speed);
            Do_Atk();
        }
    }
}
