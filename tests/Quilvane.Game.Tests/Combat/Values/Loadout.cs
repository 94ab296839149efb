/*
 * Builds the fixed game on which the tests of combat values do their sums. Start opens a game and
 * swaps its sword and bounty tables for tiny ones; OwnEverything then gives the bonus sources
 * small, uneven amounts, with Raise and Units spreading them along the chains. Summon, Learn and
 * AddFactor set single sources for narrower tests. None of these methods calls a count, so a test
 * has to run the one it needs afterwards. Changing an amount here moves the exact totals expected
 * by those tests.
 */
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Shell.Data.Records;
using Quilvane.Game.Shell.Values;
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.StagePoints;
using Quilvane.Game.Stats.Tiers;

namespace Quilvane.Game.Tests.Combat.Values;

/// <summary>Sets the sources of the combat values directly, on small tables that do not move with the balance.</summary>
internal static class Loadout
{
    /// <summary>A sword base of 1234 (200 at level 1, 5000 at the highest), a monster worth 1234 souls, and nothing else.</summary>
    public static HeadlessGame Start()
    {
        var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;
        // Rows are looked up by level, so row 0 only fills the gap. The current level 2 set below
        // gives 1234 and the highest level 3 gives 5000.
        hub.ep.list_zip_data_sword = [SwordRow("0"), SwordRow("200"), SwordRow("1234"), SwordRow("5000")];
        hub.ep.data_bounty =
        [
            new(),
            new() { bounty_badge_stat_0 = 15, bounty_badge_stat_3 = 45, bounty_badge_stat_4 = 55, bounty_badge_stat_5 = 65 },
        ];
        hub.st_swordsmanship.lv = 2;
        hub.st_swordsmanship.highest_lv = 3;
        hub.player.mob.drop_soul = 1234;
        return game;
    }

    /// <summary>
    /// Sets only the number and the grade, and returns the helper so that a test can go on to
    /// change it. The level stays as it was.
    /// </summary>
    public static Helper Summon(this HelperManager roster, int number, int grade = 10)
    {
        roster.current_helper_num = number;
        roster.helper[number]._grade = grade;
        return roster.helper[number];
    }

    /// <summary>
    /// Amounts go to the perks in the order of the tree. An amount of 0 still gives its perk level
    /// 1, while perks beyond the last amount stay untouched, so Learn(10, 0, 7) reaches three
    /// perks.
    /// </summary>
    public static void Learn(this PerkManager tree, params int[] amounts)
    {
        foreach (var (perk, amount) in tree.perk.Zip(amounts))
            (perk.lv, perk.amount) = (1, amount.ToString());
    }

    /// <summary>
    /// The operation decides how the value acts on a stat: 6 with AddCalculation adds 6, and 100
    /// with PercentIncrease doubles. The inner AddCalculation belongs to the single amount that
    /// makes up the factor.
    /// </summary>
    public static void AddFactor(StatType stat, CalculationType operation, int value) => StatValidater.Instance.CurrentFactorList.Add(
        new StatFactor(stat, OriginSystemType.Trophy, operation, [new(value.ToString(), CalculationType.AddCalculation)]));

    /// <summary>Feeds every term of every chain. Neighbouring terms differ, so that swapping two changes what is truncated.</summary>
    public static void OwnEverything(this GameManager hub)
    {
        // Plain StatManagers take the places after the first 20, and after the first 15 below.
        // This has to precede the Raise calls, which give the new entries their level and amount.
        hub.ssm.stat_atk = [.. hub.ssm.stat_atk.Take(20), new StatManager(), new StatManager()];
        hub.ssm.stat_drop_soul = [.. hub.ssm.stat_drop_soul.Take(15), new StatManager(), new StatManager()];
        hub.drop_soul_lv = 1;
        Raise(hub.ssm.stat_atk);
        Raise(hub.ssm.stat_drop_soul);
        // Raise counts positions from 0 in each call, so these six totals are 15, 25, 35, 15, 25
        // and 35.
        Raise(hub.st_stage_point_atk, hub.st_stage_point_atk_2, hub.st_stage_point_atk_3,
            hub.st_stage_point_atk_4, hub.st_stage_point_atk_5, hub.st_stage_point_atk_6);
        Raise(hub.st_stage_point_soul, hub.st_stage_point_soul_2, hub.st_stage_point_soul_3,
            hub.st_stage_point_soul_4, hub.st_stage_point_soul_5, hub.st_stage_point_soul_6);
        Raise(hub.st_stage_point_crit_dmg, hub.st_stage_point_crit_dmg_2, hub.st_stage_point_crit_dmg_3);
        Raise(hub.st_stage_point_soulatk_dmg, hub.st_stage_point_soulatk_dmg_2, hub.st_stage_point_soulatk_dmg_3);
        (hub.crit_mult_lv, hub.st_soulatk_mult.lv, hub.st_soulatk_mult.repeat_count) = (3, 1, 6);
        (hub.st_rp_mult.lv, hub.st_rp_mult.repeat_time) = (1, 3);

        OwnArtifacts(hub);
        OwnGrowth(hub);
        OwnHelpers(hub.melee_helper_mgr);
        OwnHelpers(hub.range_helper_mgr);
        // Level 1 reads row 1 of the small bounty table, so this relies on the tables that Start
        // put in.
        foreach (var badge in hub.bhm.store.badge)
            badge.badge_lv = 1;

        var coins = hub.pvpDuelCoinMgr;
        (coins.duelCoinStat_Atk.lv, coins.duelCoinStat_Atk.stat, coins.duelCoinStat_Soul.lv, coins.duelCoinStat_Soul.stat) = (1, 9, 1, 8);
    }

    private static void OwnArtifacts(GameManager hub)
    {
        foreach (var artifact in hub.artifact_mgr.arti)
            artifact.lv = 2;
        (hub.arti_slavepower.statPercent, hub.arti_atkmult.statPercent, hub.arti_atkmult_2.statPercent) = (7, 15, 25);
        (hub.arti_rpatk.statPercent, hub.arti_atkmult_3.statPercent, hub.arti_soulmult.statPercent) = (35, 45, 55);
        hub.arti_rpmult_2.total_amount = 10;
    }

    private static void OwnGrowth(GameManager hub)
    {
        // The amounts repeat in threes, so perks next to each other never share one. Their last
        // digit is lost if the amount is divided by ten.
        hub.perkSuperMgr.global_perk_mgr.Learn(17, 27, 37, 17, 27, 37, 17, 27, 37);
        (hub.rm.atk_mult, hub.rm.crit_mult, hub.rm.soul_atk_charge, hub.rm.soul_mult, hub.rm.crit_chance) = (4, 2, 35, 25, 1.5f);
        (hub.sam.atk_bonus, hub.sam.atk_boost, hub.sam.crit_mult) = (13, 1, 4);
        (hub.sam.soul_atk, hub.sam.dash_atk, hub.sam.drop_soul) = (5, 11, 2);
        (hub.swm.hero_sword_lv_atk_repeat, hub.skm.skin_stat_amount, hub.skm.skin_stat_repeat) = (2, 5, 3);
        (hub.skin_helmet.skin_stat_amount, hub.skin_helmet.skin_stat_repeat) = (20, 1);
        (hub.skin_costume.skin_stat_amount, hub.skin_costume.skin_stat_repeat) = (50, 1);
        (hub.skin_back.skin_stat_amount, hub.skin_back.skin_stat_repeat) = (25, 2);

        // Fractions such as 39.9 show how an amount is converted: truncating gives 39 and rounding
        // gives 40, and the expected totals tell them apart.
        var pet = hub.pm;
        (pet.stat_swordsmanship_dmg, pet.stat_pet_atk, pet.stat_dash_atk, pet.stat_pet_strike_power) = (39.9f, 59.9f, 6.9f, 12.9f);
        (pet.stat_crit_chance, pet.stat_pet_stage_jump_chance, pet.stat_mob_skip) = (4, 0.5f, 1.5f);
        (pet.stat_soulatk_gauge_charge, pet.stat_drop_soul_x10_chance, pet.stat_pet_rp_mult) = (20, 3, 7);

        // A dish gets both a running time and a percent. Zip stops after four dishes.
        foreach (var (dish, percent) in hub.food_mgr.food.Zip([20, 8, 39.9f, 49.9f]))
            (dish.buff_time, dish.stat) = (60, percent);
    }

    private static void OwnHelpers(HelperManager roster)
    {
        // Slot 0 is skipped, since the tests use number 0 for having no helper out.
        for (int number = 1; number < roster.helper.Length; number++)
        {
            var helper = roster.helper[number];
            (helper._grade, helper._lv, helper.lv_atk, helper.grade_atk) = (10, number, number, 2 * number + 1);
            // Gives 25 for helper 1, 35 for helper 2 and 15 for helper 3.
            helper.global_skill = 10 * Units(number) + 5;
            // Only index 10 holds an amount, matching the grade 10 set above; at a lower grade the
            // lookup would find 0.
            helper.data_global_skill = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2];
            helper.skill!.skill_on = true;
        }
    }

    /// <summary>
    /// Gives a chain level 1 throughout and writes the amount to the field that the kind of stat
    /// uses. At position 4 the units are 2: a Stat_Atk or SoulTier gets 2, and an AttackTier or
    /// StagePointStat gets 25, whose 5 is there to be truncated. A stat of another kind keeps just
    /// its level and stat.
    /// </summary>
    private static void Raise(params StatManager[] chain)
    {
        foreach (var (index, stat) in chain.Index())
        {
            ulong units = (ulong)Units(index);
            (stat.lv, stat.stat) = (1, units);
            if (stat is Stat_Atk first)
                first.atk_amount = units;
            else if (stat is SoulTier soul)
                soul.amount = units;
            else if (stat is AttackTier attack)
                attack.total_amount = 10 * units + 5;
            else if (stat is StagePointStat points)
                points.total_amount = 10 * units + 5;
        }
    }

    /// <summary>
    /// Runs 1, 2, 3, 1, 2, 3. It never gives 0, which would drop a term, and never the same number
    /// twice in a row, which would hide a swap of neighbours.
    /// </summary>
    private static int Units(int position) => position % 3 + 1;

    private static zip_data_sword SwordRow(string amount) => new(new SwordInfo { swordsmanship_amount = amount });
}
