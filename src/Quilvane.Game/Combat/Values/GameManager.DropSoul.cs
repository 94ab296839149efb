/*
 * Computes the souls paid for one kill as a chain over a running total. The stage's or monster's
 * base goes through AddEarlySoulTerms, which keeps a share and a subtotal per step in fields, then
 * through AddLateSoulTerms, which keeps just the total. The result is validated, and after that
 * come the skin's share, the doubling buff and the chance of a tenfold drop. Steps compound and
 * truncate, so moving one changes the payout.
 */
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.Tiers;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    // Where the tiers that the hub does not hold by name begin in the stat menu's list.
    private const int FirstListedSoulTier = 12;

    /// <summary>Recomputes the souls of one kill. Every call makes its own tenfold roll.</summary>
    public void Count_Drop_Soul()
    {
        // In the field the base comes from the monster being fought; in the other modes it is read
        // from the row for the current stage.
        start_soul = sm.gt == game_type.field ? player.mob.drop_soul : ep.list_zip_data_monster[sm.monster_lv].drop_soul.Value;

        new_base_drop_soul = start_soul;
        AddEarlySoulTerms(ref new_base_drop_soul);
        AddLateSoulTerms(ref new_base_drop_soul);
        // The skin's share below is taken from this validated value, not from the raw chain.
        base_drop_soul = new_base_drop_soul = Validater.GetValidatedResult(StatType.Field_Soul_Gain, new_base_drop_soul);

        extra_drop_soul = SkinShare(base_drop_soul, skin_back);
        // no_buffed_drop_soul is taken before the buff and the roll, so it shows the payout
        // without either. The two multiply: both together give 20 times the amount, or 40 with the
        // factor of 20.
        drop_soul = no_buffed_drop_soul = base_drop_soul + extra_drop_soul;

        if (skill_buff_soulmult)
            drop_soul *= 2;
        if (Rng.Range(0f, 100f) <= drop_soul_crit_chance)
            drop_soul *= TenfoldFactor();
    }

    private void AddEarlySoulTerms(ref BigInteger total)
    {
        // Both terms in add_drop_soul_a are shares of start_soul, so they add up instead of
        // compounding. From 1000, an increase_amount of 10 with an amount of 5 gives 500, a
        // sam.drop_soul of 2 gives 200, and the total is 1700.
        add_drop_soul_a = drop_soul_lv > 0 ? Share(start_soul, st_drop_soul.increase_amount, st_drop_soul.amount) : 0;
        if (sam.drop_soul >= 1)
            add_drop_soul_a += Share(start_soul, Tenths, sam.drop_soul);
        // In the pairs below, Raise runs before total is read, so the second field of a pair is
        // the running total after its own step.
        drop_soul_a = total += add_drop_soul_a;

        (add_drop_soul_b, drop_soul_b) = (Raise(ref total, st_drop_soul_2), total);
        (add_drop_soul_c, drop_soul_c) = (Raise(ref total, st_drop_soul_3), total);
        (add_drop_soul_d, drop_soul_d) = (Raise(ref total, st_drop_soul_4), total);
        (add_drop_soul_e, drop_soul_e) = (Raise(ref total, st_drop_soul_5), total);
        (add_drop_soul_f, drop_soul_f) = (Raise(ref total, st_drop_soul_6), total);
        (add_drop_soul_jewel, drop_soul_jewel) = (Raise(ref total, rm.soul_mult > 0, Tenths, rm.soul_mult / 10), total);
        (add_drop_soul_badge, drop_soul_badge) = (Raise(ref total, true, Tenths, (BadgeRow(5)?.bounty_badge_stat_5 ?? 0) / 10), total);
        (add_drop_soul_food, drop_soul_food) = (Raise(ref total, true, Tenths, (int)DishPercent(Dish.Souls) / 10), total);
        (add_drop_soul_7, drop_soul_7) = (Raise(ref total, st_drop_soul_7), total);
        (add_drop_soul_8, drop_soul_8) = (Raise(ref total, st_drop_soul_8), total);
        (add_drop_soul_stage_point, drop_soul_stage_point) = (Raise(ref total, st_stage_point_soul, Tenths), total);

        var cleric = range_helper_mgr.helper[1];
        // The division drops the remainder: a global_skill of 25 becomes 2 units of ten percent, a
        // raise of 20%.
        add_drop_soul_range_helper_1 = Raise(ref total, cleric.grade >= 1, Tenths, cleric.global_skill / 10);
        drop_soul_range_helper_1 = total;
    }

    private void AddLateSoulTerms(ref BigInteger total)
    {
        foreach (var tier in (ReadOnlySpan<SoulTier>)[st_drop_soul_9, st_drop_soul_10, st_drop_soul_11, st_drop_soul_12])
            Raise(ref total, tier.lv > 0, Tenths, tier.amount);

        var crusader = melee_helper_mgr.helper[6];
        Raise(ref total, crusader.grade > 0, Tenths, crusader.global_skill / 10);
        Raise(ref total, st_stage_point_soul_2, Tenths);
        Raise(ref total, st_stage_point_soul_3, Tenths);
        RaiseOnly(ref total, arti_soulmult.lv > 0, Tenths, arti_soulmult.statPercent / 10);
        Raise(ref total, true, Tenths, GlobalPercent<int>(GlobalBonus.AttackAndSouls) / 10);
        // One unit of a whole hundred percent doubles the running total.
        Raise(ref total, range_helper_mgr.IsPerk2_On(1), Wholes, 1);

        // This slice stops where the generic tiers begin and the later loop starts there, so no
        // tier is counted twice. The generic tiers use ssm.COUNT_AMOUNT as their percent per unit
        // instead of ten.
        foreach (var tier in ssm.stat_drop_soul.AsSpan(FirstListedSoulTier..SwordStatManager.FirstGenericSoulTier))
            Raise(ref total, tier.lv > 0, Tenths, tier.stat);

        Raise(ref total, st_stage_point_soul_4, Tenths);
        Raise(ref total, st_stage_point_soul_5, Tenths);
        Raise(ref total, st_stage_point_soul_6, Tenths);

        foreach (var tier in ssm.stat_drop_soul.AsSpan(SwordStatManager.FirstGenericSoulTier))
            Raise(ref total, tier.lv > 0, ssm.COUNT_AMOUNT, tier.stat);

        RaiseOnly(ref total, pvpDuelCoinMgr.duelCoinStat_Soul.lv > 0, Hundredths, pvpDuelCoinMgr.duelCoinStat_Soul.stat);
    }

    private int TenfoldFactor()
    {
        int factor = range_helper_mgr is { current_helper_num: 1, current_helper.grade: >= 5 } ? 20 : 10;
        return Validater.GetValidatedResult(StatType.Field_Drop_Soul_X10_Mult, factor);
    }

    private BigInteger Raise(ref BigInteger total, SoulTier tier) => Raise(ref total, tier.lv > 0, tier.increase_amount, tier.amount);
}
