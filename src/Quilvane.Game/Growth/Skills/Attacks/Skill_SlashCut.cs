/*
 * Delivers a delayed cut in two stages. Do_Skill plays the motion and starts HoldThenCut, which
 * pauses the boss timer, waits, and then cuts if there is still a target. The cool time starts
 * only after the wait, whether or not the cut landed.
 */
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Growth.Skills.Attacks;

/// <summary>The Bearer holds still, and the boss timer with him; then one cut lands.</summary>
public sealed class Skill_SlashCut() : AttackSkill("slashcut", "skill_strike", StatType.Field_Slashcut_Cool, coolTime: 24, runTime: 0.7f)
{
    private static readonly Color DamageColor = new(0, 0.47f, 0.8f);

    /// <summary>The cut itself, which outlasts the skill's own effect.</summary>
    public Node eff_cut = null!;

    /// <summary>
    /// The perk's amount is a percentage: 25 would shorten 24 to 18.
    /// </summary>
    protected override float ShortenedCoolTime => Perks.IsPerkActive(EPerkType.DuelBlade, 3)
        ? cooltime - cooltime * Perks.GetAmount<float>(EPerkType.DuelBlade, 3) / 100
        : cooltime;

    // Otherwise the cut would hurt a monster that is still waiting its turn, or resume a run that is over.
    private bool HasTarget => !gm.player.mob.god && !gm.dungeon_over;

    public override void Do_Skill()
    {
        if (HasTarget)
            gm.player.ps = player_state.idle;
        AttackMotion.PlayAttackMotion("Attack_3");
        gm.Atk_Motion_3();
        Perks.perk_DuelBlade.PlaySlashCutEffect();
        Start(HoldThenCut());
    }

    private IEnumerator<Wait> HoldThenCut()
    {
        gm.player.mob.Pause_Boss_Timer();
        yield return Wait.Seconds(runtime_origin * gm.time_mult);
        gm.player.mob.Resume_Boss_Timer();
        // Asked again because the monster or the run may have changed during the wait. The stop
        // state is respected too, since Cut would overwrite it with battle.
        if (gm.player.ps != player_state.stop && HasTarget)
            Cut();
        Do_CoolTimer();
    }

    private void Cut()
    {
        gm.player.mob.m_shake.shake = 0.2f;
        gm.player.ps = player_state.battle;
        var damage = CountDamage();
        gm.player.mob.hp -= damage;
        gm.PopDamage(damage, DamageColor, critical: false);
        eff_cut.Restart();
        gm.Play_SoundEff("Dead_0");
        Perks.perk_DuelBlade.PlayAfterSlashCutEffect();
    }

    /// <summary>
    /// Not a pure calculation: with a stack present it also calls CountPerk5, so it must run once
    /// per cut.
    /// </summary>
    private BigInteger CountDamage()
    {
        var damage = WithPerks(20 * gm.player_crit_dmg + 20 * gm.soulatk_dmg);
        damage += Tens(damage, gm.pm.stat_skill_slashcut_dmg);
        damage += CrusaderBonus(damage);

        var duelBlade = Perks.perk_DuelBlade;
        if (Perks.IsPerkActive(EPerkType.DuelBlade, 0) && duelBlade.stack_cur > 0)
        {
            // The multiplier is read before CountPerk5 runs, so this cut uses the value it had on
            // landing.
            damage += Tens(damage, duelBlade.slashCutMult);
            duelBlade.CountPerk5();
        }

        if (gm.range_helper_mgr.IsPerk2_On(Helper_Class.temporal))
            damage += Tens(damage, 150);
        return Validater.GetValidatedResult(StatType.Field_Slashcut_Dmg, damage);
    }
}
