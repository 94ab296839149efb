/*
 * Runs the clone's two timed effects as coroutines over shared fields. Crits fill a charge up to
 * perk2_ChargeCountMax, which lets ActivePerk2Buff start a buff of 20 seconds; Active_Perk_4
 * starts or renews a boost of 10 seconds. The effects work through the flags isPerk2Active and
 * isPerkActive_4: CountAttackDamage reads both and CountAtkDelay the first, so a change of a flag
 * must be followed by a recount.
 */
using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Perks;

// The two timed effects: the buff that the clone's crits charge, and the boost after an attack skill.
public sealed partial class Perk_Shadow
{
    public const float PERK2_TIME_ORIGIN = 20;
    public const float PERK4_TIME_ORIGIN = 10;

    private const float BuffTick = 0.5f;
    private const float BoostTick = 1;

    public int perk2_ChargeCountMax = 100;
    public int perk2_ChargeAmount = 1;
    public int perk2_ChargeCountCur;
    public bool isPerk2Ready;
    public bool isPerk2Active;
    public float perk2_TimeCur;
    public bool isPerkActive_4;
    public float perk4_TimeCur;

    public Node objPerk2;
    public Image imgPerk2Gauge;
    public Image btnPerk2;
    public Node effBuffWing;

    public void Active_Perk_2()
    {
        objPerk2.Shown = Counts(Buff);
        if (!objPerk2.Shown)
            effBuffWing.Hide();
        RefreshPerk2Buff();
    }

    public void ChargePerk2Buff()
    {
        if (!Counts(Buff) || isPerk2Active || isPerk2Ready)
            return;

        // The cap makes the equality below hold even when a charge steps past the maximum: 98 + 5
        // gives 100, not 103.
        perk2_ChargeCountCur = Math.Min(perk2_ChargeCountCur + perk2_ChargeAmount, perk2_ChargeCountMax);
        isPerk2Ready = perk2_ChargeCountCur == perk2_ChargeCountMax;
        if (isPerk2Ready)
            AutoSkillManager.Instance.OnSkillReady(skill_type.buff);
        RefreshPerk2Buff();
    }

    public void RefreshPerk2Buff()
    {
        // The gauge shows the time left while the buff runs (5 of 20 seconds draws 0.25) and the
        // charge otherwise. The cast keeps the division of two ints from truncating to 0.
        imgPerk2Gauge.FillAmount = isPerk2Active ? perk2_TimeCur / PERK2_TIME_ORIGIN : (float)perk2_ChargeCountCur / perk2_ChargeCountMax;
        btnPerk2.Color = isPerk2Ready ? Color.White : Color.Gray;
    }

    public void ActivePerk2Buff()
    {
        if (!Counts(Buff) || !isPerk2Ready || isPerk2Active)
            return;

        shadow_cur?.Play_Anim_Skill_Buff();
        SetBuffRunning(true);
        gm.skill_mgr.AddSkillUseCount();
        perk2_TimeCur = PERK2_TIME_ORIGIN;
        isPerk2Ready = false;
        Start(CountDownBuff());
    }

    /// <summary>Before every attack skill.</summary>
    public void Active_Perk_4()
    {
        if (!Counts(Boost))
            return;

        // A boost that already runs only gets its time back, and its coroutine goes on; a second
        // one would take the seconds off twice as fast.
        perk4_TimeCur = PERK4_TIME_ORIGIN;
        if (isPerkActive_4)
            ShowTime(EInstantStatType.perk_shadow_4, perk4_TimeCur);
        else
            Start(RunBoost());
    }

    private void SetBuffRunning(bool running)
    {
        // The flag must change before the recounts, as both read it.
        isPerk2Active = effBuffWing.Shown = running;
        CountAttackDamage();
        CountAtkDelay();
    }

    private IEnumerator<Wait> CountDownBuff()
    {
        while (perk2_TimeCur > 0)
        {
            ShowTime(EInstantStatType.perk_shadow_2, perk2_TimeCur);
            RefreshPerk2Buff();
            yield return Wait.RealSeconds(BuffTick);
            perk2_TimeCur -= BuffTick;
        }

        SetBuffRunning(false);
        // Emptied before the refresh, as the gauge shows the charge again once the buff is off.
        perk2_ChargeCountCur = 0;
        RefreshPerk2Buff();
        ShowTime(EInstantStatType.perk_shadow_2, 0);
    }

    private IEnumerator<Wait> RunBoost()
    {
        isPerkActive_4 = true;
        CountAttackDamage();
        while (perk4_TimeCur > 0)
        {
            ShowTime(EInstantStatType.perk_shadow_4, perk4_TimeCur);
            yield return Wait.RealSeconds(BoostTick);
            perk4_TimeCur -= BoostTick;
        }

        isPerkActive_4 = false;
        CountAttackDamage();
        ShowTime(EInstantStatType.perk_shadow_4, 0);
    }
}
