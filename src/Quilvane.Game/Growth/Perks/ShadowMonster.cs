/*
 * Runs the clone's attack loop and plays its motions, with damage, delay and crit chance taken
 * from Perk_Shadow. The constructor shows the clone and starts the loop, which waits and attacks
 * in turn until Kill stops it. Attack draws the damage, feeds crits to the buff's charge and then
 * asks for a motion. The perk calls the skill motions directly; they set isSpecialMotionPlaying,
 * which holds back the plain ones.
 */
namespace Quilvane.Game.Growth.Perks;

/// <summary>The clone of the shadow tree. It stands on the field and attacks from its making until <see cref="Kill"/>.</summary>
public sealed class ShadowMonster
{
    public static readonly Vec2 SpikePlace = new(2.29, -0.82);

    public readonly Animator anim_shadow;
    public readonly Perk_Shadow perk_mgr;
    public readonly Routine Atk_Loop;

    private int motion;

    public ShadowMonster(Animator animator, Perk_Shadow tree)
    {
        (anim_shadow, perk_mgr) = (animator, tree);
        SetShown(true);
        Atk_Loop = tree.Start(AttackLoop());
    }

    private GameManager gm => perk_mgr.gm;

    public void Kill()
    {
        Atk_Loop.Stop();
        SetShown(false);
    }

    public bool IsCritAttack() => PerkManager.Roll(perk_mgr.critChance);

    public void Attack()
    {
        if (!perk_mgr.Counts(PerkManager.Core))
            return;

        if (perk_mgr.attack_dmg <= 0)
            perk_mgr.CountAttackDamage();
        if (gm.player.ps != player_state.battle || !gm.tgl_auto_atk.IsOn)
            return;

        // Rolled once and kept, as each call rolls anew: the number, its look and the charge must
        // agree.
        bool crit = IsCritAttack();
        gm.Draw_Damage(crit ? perk_mgr.critDmg : perk_mgr.attack_dmg, crit, Color.Red);
        if (crit)
            perk_mgr.ChargePerk2Buff();
        Play_Anim_Atk();
    }

    public void Play_Anim_Atk()
    {
        // Only the look is skipped; Attack has drawn the damage by now.
        if (perk_mgr.isSpecialMotionPlaying)
            return;

        // One index picks the trigger, the sound and the effect, so the three sets must stay in
        // the same order.
        motion = Rng.IndexOtherThan(motion, perk_mgr.effAttack.Length);
        anim_shadow.Trigger($"Attack_{motion}");
        AudioManager.instance.PlayAudio(AudioManager.instance.audioPerkBasic, $"shadow_{motion}");
        perk_mgr.effAttack[motion].Restart();
    }

    public void Play_Anim_Skill_Soulatk()
    {
        PlaySpecial("soulatk", perk_mgr.effSoulAtk, $"Dead_{Rng.Range(0, 2)}");
        // Only X follows the player: with the player at X 5, the spike stands at 7.29, -0.82.
        perk_mgr.effSoulAtkSpike.WorldPosition = SpikePlace + new Vec2(gm.player.Node.WorldPosition.X, 0);
        perk_mgr.effSoulAtkSpike.Restart();
    }

    public void Play_Anim_Skill_Deal()
    {
        PlaySpecial("skill_deal", perk_mgr.effSkillDeal, "perk_execute");
        perk_mgr.effDealSkill.Restart();
    }

    public void Play_Anim_Skill_Buff() => PlaySpecial("skill_buff", perk_mgr.effSkillBuff, "fire");

    public void Play_Anim_Dash()
    {
        perk_mgr.isSpecialMotionPlaying = true;
        anim_shadow.Trigger("Dash");
    }

    private void PlaySpecial(string trigger, Node effect, string sound)
    {
        perk_mgr.isSpecialMotionPlaying = true;
        anim_shadow.Trigger(trigger);
        effect.Restart();
        AudioManager.instance.PlayAudio(AudioManager.instance.audioPerkSkill, sound);
    }

    private void SetShown(bool shown) => anim_shadow.Shown = anim_shadow.Parent!.Shown = shown;

    private IEnumerator<Wait> AttackLoop()
    {
        while (true)
        {
            // The delay is read for each wait, so a change takes hold from the next wait on, not
            // in the current one.
            yield return Wait.Seconds(perk_mgr.atkDelay);
            Attack();
        }
    }
}
