/*
 * Runs the rage from the gauge to its end. Check_Rage_Perk_Call fills the gauge with each attack
 * skill and starts Activate_Rage when it is full; that changes the Bearer's look, may deal the
 * opening burst and starts CountDown. When the time is up, or the perk is taken off,
 * Unactivate_Rage undoes the look, may deal the closing burst and recounts the critical damage.
 * One image shows both the charge before the rage and the time left during it, and is_rage_active
 * decides which code writes it.
 */
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Helpers.Skills;
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Perks;

/// <summary>Attack skills fill a gauge; a full gauge sends the Bearer into a rage that raises the critical damage.</summary>
public sealed class Perk_Rage() : PerkManager(EPerkType.Rage, feeds: new() { [Core] = ECountStatType.CritAtkPower })
{
    public const int rage_gauge_max = 100;

    private const int StartBurst = 1;
    private const int ExtraTime = 2;
    private const int Trick = 3;
    private const int FasterCharge = 4;
    private const int EndBurst = 5;

    private const float Tick = 0.1f;
    private const int EndBurstSlashes = 5;
    public static readonly Vec2 EndBurstOffset = new(2.62, 1.18);

    public bool is_rage_active;
    public int rage_gauge_cur;
    public int rage_gauge_charge_amount = 10;
    public float rage_time_base = 30;
    public float curRageTimeBase;
    public float rage_time_cur;

    public Node obj_rage_gauge;
    public Image img_rage_gauge;
    public Node eff_rage;
    public Node eff_perk_1;
    public Node eff_perk_5;

    private Routine? countdown;

    public bool is_rage_gauge_full => rage_gauge_cur >= rage_gauge_max;

    // The trick has its own amount, but it is the faster charge that must be learned.
    private bool IsTrickOn => is_rage_active && Counts(FasterCharge);

    public override void Equip_Perk() => obj_rage_gauge.Show();

    public override void Off_Perk()
    {
        obj_rage_gauge.Hide();
        // Stopped first, so that no tick writes the gauge after the perk is off.
        countdown?.Stop();
        Unactivate_Rage();
    }

    /// <summary>Before every skill.</summary>
    public void Check_Act_Sub_Perk_Imomotal()
    {
        if (is_rage_active && Counts(ExtraTime))
            Activate_Sub_Perk_Immotal();
    }

    /// <summary>Before every attack skill.</summary>
    public void Check_Rage_Perk_Call()
    {
        // The gauge does not charge during a rage, when its image shows the time left.
        if (!Counts(Core) || is_rage_active)
            return;

        int charge = rage_gauge_charge_amount + (Counts(FasterCharge) ? IntAmount(FasterCharge) : 0);
        if (gm.range_helper_mgr.IsPerk1_On(Helper_Class.acrobat))
            charge += HelperSkill_Range_6.PERK1_EXTRA_CHEARGE;
        // Capped at the maximum: 95 and a charge of 10 make 100, and the rest is lost.
        SetGauge(Math.Min(rage_gauge_cur + charge, rage_gauge_max));
        // Before first_count is set, a full gauge simply stays full, and the next attack skill
        // after that sets off the rage.
        if (gm.first_count && is_rage_gauge_full)
            Activate_Rage();
    }

    public bool Is_Activated_Sub_Perk_QuilvaneTrick() => IsTrickOn && Rng.Range(1, 101) < IntAmount(Trick);

    public int GetCurQuilvaneTrickChance() => IsTrickOn ? IntAmount(Trick) : 0;

    public void Set_Rage_Time_Full() => curRageTimeBase = rage_time_cur = rage_time_base;

    public void Clear_Rage_Gauge() => SetGauge(0);

    public void Activate_Rage()
    {
        if (is_rage_active)
            return;

        is_rage_active = true;
        // The gauge is emptied and the time filled before CountDown starts, since its first step
        // already shows rage_time_cur.
        Clear_Rage_Gauge();
        Set_Rage_Time_Full();
        gm.Count_Critical_Damage_Atk();
        PutOnLook();
        Activate_Sub_Perk_Overwhelm();
        countdown = Start(CountDown());
    }

    public void Unactivate_Rage()
    {
        // Without a rage this does nothing, so taking the perk off between rages keeps the charge
        // gathered so far.
        if (!is_rage_active)
            return;

        rage_time_cur = 0;
        ShowTime(EInstantStatType.perk_rage, 0);
        Clear_Rage_Gauge();
        TakeOffLook();
        // Before the recount: the last burst still has the rage in it.
        Activate_Sub_Perk_SwordDance();
        // This is also what ends the loop in CountDown.
        is_rage_active = false;
        gm.Count_Critical_Damage_Atk();
    }

    // Only adds to the time left; CountDown works with the new value from its next tick.
    private void Activate_Sub_Perk_Immotal() => rage_time_cur += FloatAmount(ExtraTime);

    private void Activate_Sub_Perk_Overwhelm()
    {
        if (!Counts(StartBurst))
            return;

        // With an amount of 250 the burst deals twice the critical damage, with 99 none.
        DealBurst(StartBurst);
        eff_perk_1.Restart();
    }

    private void Activate_Sub_Perk_SwordDance()
    {
        // No closing burst outside a battle, even when the sub perk is learned.
        if (!Counts(EndBurst) || gm.player.ps != player_state.battle)
            return;

        DealBurst(EndBurst);
        ReplayNearPlayer(eff_perk_5, EndBurstOffset);
        // The damage has landed in one piece by now; the slashes are only sounds, spread out by a
        // routine of their own.
        Start(PlaySlashes());
    }

    // Divide first: only whole hundreds of percent count.
    private void DealBurst(int perk_num) => gm.Draw_Damage(gm.player_crit_dmg * (IntAmount(perk_num) / 100), false, Color.Red);

    private void SetGauge(int charge)
    {
        rage_gauge_cur = charge;
        // The cast keeps the fraction: 40 of 100 gives 0.4, while whole division would give 0
        // until the gauge is full.
        img_rage_gauge.FillAmount = (float)charge / rage_gauge_max;
    }

    private void PutOnLook()
    {
        var figure = gm.player.rig;
        figure.Body.Load("perk_effect/perk_2/anim_perk_2");
        figure.img_hand.Color = Color.White;
        figure.Sword.WearPicture("perk_effect/perk_2/perk_2_sword");
        gm.swm.Change_Sword_Slash_Effect(1, 0);
        figure.img_helmet.Hide();
        figure.HeadMask.Enabled = false;
        figure.img_back.Hide();
        gm.skin_helmet.isStaticSkin = true;
        eff_rage.Show();
        gm.Play_SoundEff("fire");
    }

    private void TakeOffLook()
    {
        gm.skin_helmet.isStaticSkin = false;
        eff_rage.Hide();
        gm.player.rig.img_helmet.Show();
        gm.player.rig.img_back.Show();
        // Nothing of the former look was saved. The body, helmet, back and sword come back by
        // putting on again what is equipped, after the helmet's static mark has been lifted.
        gm.skin_costume.Equip();
        gm.skin_helmet.Equip();
        gm.skin_back.Equip();
        gm.swm.Sword_Change();
        gm.skill_mgr.eff_basic.Restart();
    }

    private IEnumerator<Wait> CountDown()
    {
        while (is_rage_active)
        {
            ShowTime(EInstantStatType.perk_rage, rage_time_cur);
            yield return Wait.RealSeconds(Tick);
            rage_time_cur -= Tick;
            // 15 seconds left of 30 fill half the gauge. On the last tick this can fall below
            // zero, but Unactivate_Rage then sets the gauge to 0.
            img_rage_gauge.FillAmount = rage_time_cur / curRageTimeBase;
            if (rage_time_cur <= 0)
                Unactivate_Rage();
        }
    }

    private IEnumerator<Wait> PlaySlashes()
    {
        for (int i = 0; i < EndBurstSlashes; i++)
        {
            gm.as_slash[Rng.Range(0, 3)].Play();
            yield return Wait.Seconds(Tick);
        }
    }
}
