/*
 * Builds the tap damage as one long chain and then refreshes what depends on it.
 * Count_Attack_Power takes a base that depends on the play mode, passes a running total by
 * reference through the Add methods, adds the extras from CountExtraAttack, and applies the skill
 * and the potion last. Terms raised on the running total compound, while the extras are shares of
 * one finished total and add up. The results stay in fields that the dash, critical and soul
 * counts read, so those run after Attack_power is final.
 */
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.Tiers;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    private const int FlatAttack = 10;

    // Where the tiers that the hub does not hold by name begin in the stat menu's list.
    private const int FirstListedAttackTier = 15;

    /// <summary>Recomputes the tap damage and then every damage derived from it. For changes of a source, not for every frame.</summary>
    public void Count_Attack_Power()
    {
        attack_power_origin = CountAttackBase() + sam.atk_bonus;

        var total = attack_power_origin;
        AddEarlyAttackTerms(ref total);
        AddLateAttackTerms(ref total);
        AddHelperLevels(ref total, melee_helper_mgr);
        AddHelperLevels(ref total, range_helper_mgr);
        AddArtifactAttack(ref total);
        RaiseOnly(ref total, pvpDuelCoinMgr.duelCoinStat_Atk.lv >= 1, Hundredths, pvpDuelCoinMgr.duelCoinStat_Atk.stat);
        CountExtraAttack(total);

        no_buffed_attack_power = Validater.GetValidatedResult(StatType.Field_Atk, total + extra_atk + extra_atk2 + extra_atk3);
        // The fixed mode replaces only the unbuffed value. The skill and the potion still apply:
        // the flat 10 becomes 30 with a potion factor of 3.
        Attack_power = InFixedDamageMode ? FlatAttack : no_buffed_attack_power;
        RaiseOnly(ref Attack_power, skill_buff_atkmult, Tenths, 10);
        powerup_amount = AttackPotionFactor();
        Attack_power *= powerup_amount;

        // The dash damage must be counted before its critical damage, which reads
        // dash_attack_power.
        Count_Dash_Attack_Power();
        Count_Critical_Damage_Atk();
        Count_Critical_Damage_Dash();
        Count_SoulAtk();
        nc.Changer(null, Attack_power, info.info_atk_power);
    }

    private BigInteger CountAttackBase()
    {
        // Cleared first because the modes with flat attack do not pass through CountSwordBase and
        // would keep the value of an earlier mode.
        base_swordsmanship = 0;
        return sm.gt switch
        {
            game_type.field => CountSwordBase(st_swordsmanship.lv),
            game_type.tower => CountSwordBase(st_swordsmanship.highest_lv),
            game_type.dungeon or game_type.pvp or game_type.halloweenDungeon or game_type.winterDungeon => CountSwordBase(1),
            _ => FlatAttack,
        };
    }

    /// <summary>
    /// The level is an index into the sword table, so it must have a row there. The first four
    /// bonuses are shares of the bare sword value and add up; the badge and the helper perk then
    /// work on the sum. With a base of 1000, two tenths and three tenths give 1500, and a badge of
    /// one tenth makes it 1650.
    /// </summary>
    private BigInteger CountSwordBase(int level)
    {
        base_swordsmanship = ep.list_zip_data_sword[level].swordsmanship_amount.Value;

        var origin = base_swordsmanship;
        if (arti_swordsmanship.lv >= 1)
            origin += Share(base_swordsmanship, arti_swordsmanship.arti_amount, arti_swordsmanship.lv);
        // Percents are cut to whole tenths: 57 gives 5 steps, and the last 7 percent are lost.
        if (pm.stat_swordsmanship_dmg > 0)
            origin += Share(base_swordsmanship, Tenths, (int)pm.stat_swordsmanship_dmg / 10);
        if (melee_helper_mgr.helper[5] is { grade: >= 1 } samurai)
            origin += Share(base_swordsmanship, Tenths, samurai.global_skill / 10);
        origin += Share(base_swordsmanship, Tenths, GlobalPercent<int>(GlobalBonus.SwordBase) / 10);

        if (BadgeRow(3) is { } badge)
            origin += Share(origin, Tenths, badge.bounty_badge_stat_3 / 10);
        RaiseOnly(ref origin, melee_helper_mgr.IsPerk2_On(2), Wholes, 1);

        origin = Validater.GetValidatedResult(StatType.Field_Swordsmanship_Dmg, origin);
        nc.Changer(st_swordsmanship.item_info + "+", origin, st_swordsmanship.menu.txt_info);
        return origin;
    }

    /// <summary>
    /// Each add_ field receives what its term added to the total at that point, so moving a term
    /// changes the recorded amounts. Terms without a condition rely on their amount being 0 while
    /// the source is inactive.
    /// </summary>
    private void AddEarlyAttackTerms(ref BigInteger total)
    {
        add_atk = Raise(ref total, st_atk_mult.lv >= 1, Tenths, st_atk_mult.atk_amount);
        add_atk_c = Raise(ref total, st_atkmult);
        add_atk_d = Raise(ref total, st_atk_3);
        add_atk_e = Raise(ref total, st_atk_4);
        add_atk_f = Raise(ref total, st_atk_5);
        add_atk_g = Raise(ref total, st_atk_6);
        add_atk_jewel_red = Raise(ref total, true, Tenths, rm.atk_mult);
        add_atk_pet = Raise(ref total, pm.stat_pet_atk > 0, Tenths, (int)pm.stat_pet_atk / 10);
        add_atk_7th = Raise(ref total, st_atk_7);
        add_atk_8th = Raise(ref total, st_atk_8);
        add_atk_food = Raise(ref total, true, Tenths, (int)DishPercent(Dish.Attack) / 10);
        add_atk_stage_point = Raise(ref total, st_stage_point_atk, Tenths);
        add_atk_melee_helper_1_perk_2 = Raise(ref total, melee_helper_mgr.IsPerk2_On(1), Tenths, 10);
        add_atk_melee_helper_4_perk_2 = Raise(ref total, melee_helper_mgr.IsPerk2_On(4), Tenths, 10);
        add_atk_range_helper_5_perk_2 = Raise(ref total, range_helper_mgr.IsPerk2_On(5), Tenths, 10);
        add_atk_range_helper_5_passive = Raise(ref total, true, Hundredths, PercentFromArtifactLevels());
    }

    private int PercentFromArtifactLevels()
    {
        var musketeer = range_helper_mgr.helper[5];
        if (musketeer.grade < 1)
            return 0;

        // total_lv is refreshed here before it is read. A skill value of 2 with 150 artifact
        // levels gives 300 percent.
        artifact_mgr.Count_Total_Arti_Lv();
        return musketeer.data_global_skill[musketeer.grade] * artifact_mgr.total_lv;
    }

    private void AddLateAttackTerms(ref BigInteger total)
    {
        foreach (var tier in (ReadOnlySpan<AttackTier>)[st_atk_9, st_atk_10, st_atk_11, st_atk_12, st_atk_13, st_atk_14, st_atk_15])
            Raise(ref total, tier.lv >= 1, Tenths, tier.total_amount / 10);

        if (melee_helper_mgr is { current_helper_num: 6, current_helper: { skill.skill_on: true } crusader })
            Raise(ref total, true, Tenths, crusader._lv);
        Raise(ref total, st_stage_point_atk_2, Tenths);
        Raise(ref total, st_stage_point_atk_3, Tenths);
        Raise(ref total, true, Tenths, GlobalPercent<int>(GlobalBonus.AttackAndSouls) / 10);

        // The list is read in two parts with different step sizes: tenths up to
        // FirstGenericAttackTier, COUNT_AMOUNT from there on. Moving that boundary changes what
        // the tiers next to it are worth.
        foreach (var tier in ssm.stat_atk.AsSpan(FirstListedAttackTier..SwordStatManager.FirstGenericAttackTier))
            Raise(ref total, tier.lv >= 1, Tenths, tier.stat);

        Raise(ref total, st_stage_point_atk_4, Tenths);
        Raise(ref total, st_stage_point_atk_5, Tenths);
        Raise(ref total, st_stage_point_atk_6, Tenths);

        foreach (var tier in ssm.stat_atk.AsSpan(SwordStatManager.FirstGenericAttackTier))
            RaiseOnly(ref total, tier.lv >= 1, ssm.COUNT_AMOUNT, tier.stat);
    }

    private void AddHelperLevels(ref BigInteger total, HelperManager roster)
    {
        // Starts at index 1, since number 0 stands for no helper.
        foreach (var helper in roster.helper.AsSpan(1))
        {
            // Level and grade compound: with 10 percent each, 10000 becomes 11000 and then 12100.
            RaiseOnly(ref total, helper._lv >= 1, Hundredths, helper.lv_atk);
            RaiseOnly(ref total, helper._lv >= 1, Hundredths, helper.grade_atk);
        }
    }

    private void AddArtifactAttack(ref BigInteger total)
    {
        RaiseOnly(ref total, arti_slavepower.lv >= 1, arti_slavepower.statMinSize, arti_slavepower.statPercent);
        // The percent is turned into a count of steps, such as 250 / 10 = 25. The division runs
        // even at level 0, because arguments are evaluated before the call, so statMinSize must
        // not be 0.
        RaiseOnly(ref total, arti_atkmult.lv >= 1, arti_atkmult.statMinSize, arti_atkmult.statPercent / arti_atkmult.statMinSize);
        RaiseOnly(ref total, arti_atkmult_2.lv >= 1, arti_atkmult_2.statMinSize, arti_atkmult_2.statPercent / arti_atkmult_2.statMinSize);
        RaiseOnly(ref total, arti_rpatk.lv >= 1, arti_rpatk.statMinSize, arti_rpatk.statPercent / (ulong)arti_rpatk.statMinSize);
    }

    /// <summary>
    /// Takes the total by value and leaves it unchanged. With a total of 10000, an atk_boost of 2
    /// and a hero sword count of 1 give 3000 in extra_atk, and a badge stat of 50 then gives 1500
    /// in extra_atk2.
    /// </summary>
    private void CountExtraAttack(BigInteger total)
    {
        extra_atk = sam.atk_boost >= 1 ? Share(total, Tenths, sam.atk_boost) : 0;
        extra_atk += Share(total, Tenths, swm.hero_sword_lv_atk_repeat);
        if (skm.skin_stat_repeat >= 1)
            extra_atk += Share(total, skm.skin_stat_amount, skm.skin_stat_repeat);

        // The badge and the artifact raise only the extras, not the total.
        extra_atk2 = BadgeRow(0) is { } badge ? Share(extra_atk, Tenths, badge.bounty_badge_stat_0 / 10) : 0;
        extra_atk3 = arti_atkmult_3.lv >= 1
            ? nc.BigIntPercent(extra_atk + extra_atk2, arti_atkmult_3.statMinSize, arti_atkmult_3.statPercent / arti_atkmult_3.statMinSize)
            : 0;
    }

    private int AttackPotionFactor() =>
        buff_pwup.is_on ? Validater.GetValidatedResult(StatType.Field_Ogre_Potion_Eff, range_helper_mgr.IsPerk2_On(4) ? 5 : 3) : 1;

    /// <summary>
    /// Returns 0 for a tier without levels, so the caller's add_ field does not keep an old amount.
    /// Here the division is skipped at level 0.
    /// </summary>
    private BigInteger Raise(ref BigInteger total, AttackTier tier) =>
        tier.lv >= 1 ? Raise(ref total, true, tier.increase_amount, tier.total_amount / (ulong)tier.increase_amount) : 0;
}
