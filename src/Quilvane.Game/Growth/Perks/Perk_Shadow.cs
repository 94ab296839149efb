/*
 * Owns the clone's life and counts the numbers it fights with. Equipping makes a ShadowMonster,
 * which reads atkDelay, attack_dmg, critDmg and critChance from here; the Count methods write
 * those fields, so they must run again when an amount, a timed effect or a helper bonus changes.
 * Soul attacks and skills come in through Activate_Perk_1 and Active_Perk_5, which strike with the
 * same counted damage. Taking the perk off kills the clone and clears the charges.
 */
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Helpers.Skills;

namespace Quilvane.Game.Growth.Perks;

/// <summary>A clone that fights beside the player, with damage drawn from the soul attack.</summary>
public sealed partial class Perk_Shadow() : PerkManager(EPerkType.Shadow)
{
    public const float CRIT_CHANCE_ORIGIN = 0;
    /// <summary>
    /// Raises the Crits perk, number 3, in spite of the 2 in its name: level 4 gives 60.
    /// </summary>
    public const int PERK2_CRIT_CHANCE_PER_LEVEL = 15;
    public const int Buff = 2;
    public const int Crits = 3;

    private const int SoulAttackStrike = 1;
    private const int Boost = 4;
    private const int SkillStrike = 5;

    private const int CritPercentPerLevel = 100;
    private const int BuffHastePerLevel = 10;
    private const int NecroFewerAttacks = 10;
    private const int NecroFactor = 3;
    private const int FixedDamage = 50;
    private const int FixedCritDamage = 100;

    public ShadowMonster? shadow_cur;
    public float atkDelay;
    public BigInteger attack_dmg;
    public BigInteger critDmg;
    public float critChance;
    public int perk1_ActiveCountMax = 20;
    public int perk1ActiveCountMaxCur;
    public int perk1_ActiveCountCur;

    /// <summary>The clone's plain attacks show no motion meanwhile.</summary>
    public bool isSpecialMotionPlaying;

    public Animator anim_shadow_monster;
    public Node objPerk3;
    public Node[] effAttack = [];
    public Node effSkillDeal;
    public Node effSkillBuff;
    public Node effSoulAtk;
    public Node effSoulAtkSpike;
    public Node effDealSkill;

    private HelperManager Melee => gm.melee_helper_mgr;

    public override void Equip_Perk()
    {
        CreateShadow();
        CountPerk1ActiveCutline();
        Log.Info("Make Shadow");
    }

    public override void Off_Perk()
    {
        KillShadow();
        Log.Info("Kill Shadow");
    }

    /// <summary>
    /// Writes the second amounts as plain whole numbers, because SecondAmount parses them back; a
    /// unit or a decimal point here would make int.Parse throw.
    /// </summary>
    public override void Count_Amount_2()
    {
        perk[Core].amount_2 = $"{perk[Core].lv * CritPercentPerLevel}";
        perk[Buff].amount_2 = $"{perk[Buff].lv * BuffHastePerLevel}";
        perk[Crits].amount_2 = $"{perk[Crits].lv * PERK2_CRIT_CHANCE_PER_LEVEL}";
    }

    public override void OnAmountRefreshed(int perk_num)
    {
        switch (perk_num)
        {
            case Core:
                CountAttackDamage();
                CountAtkDelay();
                break;
            case Buff:
                Active_Perk_2();
                break;
            case Crits:
                Active_Perk_3();
                break;
        }
    }

    /// <summary>
    /// The result is stored, so a change of the helper's perk counts only after another call: 20
    /// soul attacks without it, 10 with it.
    /// </summary>
    public void CountPerk1ActiveCutline() =>
        perk1ActiveCountMaxCur = perk1_ActiveCountMax - (Melee.IsPerk1_On(Helper_Class.necro) ? NecroFewerAttacks : 0);

    public void CountAtkDelay()
    {
        if (!Counts(Core))
            return;

        // Starts from the unbuffed delay each time, so repeated calls don't stack the cut. With a
        // delay of 2 and Buff at level 3, the cut is 2 * 30 / 100, which leaves 1.4.
        atkDelay = FloatAmount(Core);
        if (isPerk2Active && Counts(Buff))
            atkDelay -= atkDelay * SecondAmount(Buff) / 100;
    }

    public void CountCritChance() => critChance = CRIT_CHANCE_ORIGIN + (Counts(Crits) ? SecondAmount(Crits) : 0);

    public void CountAttackDamage()
    {
        if (!Counts(Core))
            return;

        // Every division comes first and truncates.
        attack_dmg = gm.no_buffed_soulatk_dmg;
        // Whole hundreds count here: 250 / 100 is 2, so the damage triples. The bonuses below
        // divide the damage instead, so 250 on 1000 gives 3500. Each one builds on the sum so far.
        if (isPerk2Active && Counts(Buff))
            attack_dmg += attack_dmg * (IntAmount(Buff) / 100);
        if (Counts(Crits))
            attack_dmg += attack_dmg / 100 * IntAmount(Crits);
        if (isPerkActive_4 && Counts(Boost))
            attack_dmg += attack_dmg / 100 * IntAmount(Boost);
        if (Melee.current_helper is { skill: HelperSkill_Melee_7 { skill_on: true } necro } helper)
            attack_dmg += attack_dmg / 100 * necro.data_active_skill_mult[helper.grade];

        // Core at level 3 has a second amount of 300, so a crit deals 1 + 3 times the attack.
        critDmg = attack_dmg + attack_dmg * (SecondAmount(Core) / 100);
        if (Melee.IsPerk2_On(Helper_Class.necro))
            critDmg *= NecroFactor;
        // Comes last, so that the fixed numbers replace the bonuses.
        if (gm.sm.staticDmgZone)
            (attack_dmg, critDmg) = (FixedDamage, FixedCritDamage);
    }

    /// <summary>Counts a soul attack; the clone joins in on every so many.</summary>
    public void Activate_Perk_1()
    {
        // The count goes up only when both checks before it pass, and the strike falls on the
        // attack that reaches the cutline.
        if (shadow_cur is null || !Counts(SoulAttackStrike) || ++perk1_ActiveCountCur < perk1ActiveCountMaxCur)
            return;

        // Both sides are divided by ten, so tens of a percent count: 1000 with 255 gives 1000 +
        // 100 * 25 = 3500.
        var damage = attack_dmg + attack_dmg / 10 * (IntAmount(SoulAttackStrike) / 10);
        if (Melee.IsPerk1_On(Helper_Class.necro))
            damage *= NecroFactor;
        gm.Draw_Damage(damage, true, Color.Red);
        shadow_cur?.Play_Anim_Skill_Soulatk();
        perk1_ActiveCountCur = 0;
    }

    public void Active_Perk_3()
    {
        objPerk3.Shown = Counts(Crits);
        CountAttackDamage();
        CountCritChance();
    }

    /// <summary>After every skill.</summary>
    public void Active_Perk_5()
    {
        if (shadow_cur is null || !Counts(SkillStrike))
            return;

        var damage = critDmg + critDmg * (IntAmount(SkillStrike) / 100);
        gm.Draw_Damage(damage, true, Color.Red);
        shadow_cur?.Play_Anim_Skill_Deal();
        Log.Info($"연옥의 일격 Dmg: {damage}");
    }

    private int SecondAmount(int perk_num) => int.Parse(perk[perk_num].amount_2);

    private void CreateShadow()
    {
        if (shadow_cur is not null)
            return;

        shadow_cur = new ShadowMonster(anim_shadow_monster, this);
        Active_Perk_2();
        Active_Perk_3();
        CountAtkDelay();
    }

    private void KillShadow()
    {
        if (shadow_cur is null)
            return;

        perk2_ChargeCountCur = perk1_ActiveCountCur = 0;
        // A running buff isn't stopped here: with its time at zero, its countdown leaves the loop
        // at the next tick and switches the bonuses off itself.
        perk2_TimeCur = 0;
        isPerk2Ready = false;
        shadow_cur.Kill();
        shadow_cur = null;
        Active_Perk_2();
        Active_Perk_3();
    }
}
