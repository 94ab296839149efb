/*
 * Spoils loaded game tables on purpose and expects the content checks to notice. A test passes one
 * check and its cases to AssertFinds, which starts a game, applies the cases' changes to it, runs
 * the check once and searches the report for the text of each case. Because the cases of a test
 * share a game, a new case must not overwrite or mask what another one spoils. Some changes go
 * through the hub and others through EpicSwordManager.instance or EventStore.Instance, so the game
 * has to be running before they are made.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Pets;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.Shell.Data.Records;
using Quilvane.Tools.Checks;

namespace Quilvane.Game.Tests.Balance;

/// <summary>Each case spoils one value, in one game, and names the problem that the check must then report.</summary>
public sealed class TableCheckTests
{
    /// <summary>
    /// Where a text names a step, the number is the index that is spoiled: "step 2" goes with
    /// data_amount[2], "step 1" with data_stat[1] or pet_grade_1. A new case has to keep the two in
    /// line.
    /// </summary>
    [Fact]
    public void A_step_that_the_rules_round_away_is_found() => AssertFinds(
        new StepCheck(),
        ("Shadow perk 2: step 2", hub => Amounts(hub, EPerkType.Shadow, 2)[2] = "150"),
        ("The casts that fill Rage: step 2", hub => Amounts(hub, EPerkType.Rage, 4)[2] = "4"),
        ("The pet of mob_hp_decrease: step 1", hub => PetRow(hub, pet_stat_type.mob_hp_decrease).pet_grade_1 = 0.5f),
        ("The dish of atk: step 1", hub => hub.food_mgr.food[3].data_stat[1] = 9),
        ("The upgrade of the weakest back skin", hub => hub.ep.data_skin[1].back_stat = 5),
        ("The upgrade of the weakest sword skin", hub => hub.ep.data_sword_skin[0].rift_skin_stat = 5),
        ("The attack that a helper's grade lends: step 1", hub => hub.melee_helper_mgr.data_helper_indie_atk[1] = 0),
        ("The passive of helper m2: step 1", hub => hub.melee_helper_mgr.helper[2].data_global_skill[1] = 50),
        ("Badge 1: step 1", hub => hub.ep.data_bounty[1].bounty_badge_stat_1 = 1),
        ("The duel coins' souls: step 1", hub => hub.ep.data_DuelCoinStat[1].duel_coin_soul = "0"),
        ("The upgrades of a new C sword: step 1", hub => hub.ep.data_epic_sword_upgrade_atk[1].upg_equip_field_atk_c = "4"),
        ("The passive of a crafted C sword", _ => EpicSwordManager.instance.dataHolder.lv_sword_atk[1].lv_passive_atk_c = "0"),
        ("The sword perk atk", hub => hub.ep.data_sword_perk_info[0].stat_1_value = "0"),
        ("The duel perk", hub => hub.ep.data_pvp_sword_perk_info.First(perk => perk.pvp_stat_type == "hp_regen").pvp_stat_value = "0.4"));

    /// <summary>
    /// Two cases make a level worthless by giving its row the content of the row before, so that
    /// nothing is gained between them. The last sets an unlock level one above the highest level
    /// that st_atk_3 can reach.
    /// </summary>
    [Fact]
    public void A_level_or_a_tier_that_gives_nothing_is_found() => AssertFinds(
        new GainCheck(),
        ("Level 1 of Artifact.artifact_2", hub => hub.ep.data_ArtifactStat[1].artifact_2 = 9),
        ("Level 3 of Sword.evol_atk", hub => hub.ep.list_zip_data_sword[3] = hub.ep.list_zip_data_sword[2]),
        ("The first level of stat_atk_21_lv", hub => hub.ep.data_rp[1] = hub.ep.data_rp[0]),
        ("never opens", hub => hub.st_atk_3.unlock_lv = hub.st_atk_3.max_lv + 1));

    /// <summary>
    /// An index of ^1 takes the last entry, so these cases hold however long the table grows. The
    /// event product is replaced by a copy made with "with", which changes the price and leaves its
    /// other values as they were.
    /// </summary>
    [Fact]
    public void A_price_beyond_all_earnings_is_found() => AssertFinds(
        new PriceCheck(),
        ("A jewel slot", hub => hub.rm.data_slot_open_cost[^1] = 50_000_000),
        ("A pet's level", hub => hub.pm.data_normal_cost[^1] = 900_000),
        ("A badge costs", hub => hub.ep.data_bounty[5].bounty_badge_cost = "1000000000000"),
        ("A helper's pieces", hub => hub.melee_helper_mgr.upgrade_cost[^1] = 100_000),
        ("A level of the Rage perk", hub => hub.perkSuperMgr.data_perk_exp_require[^1] = 90_000_000),
        ("winter_event_skin_costume_26", _ => EventStore.Instance.productList[^1] = EventStore.Instance.productList[^1] with { priceCount = 750 }));

    /// <summary>
    /// The texts are fragments of the reported problem. The sword perk's share is a reduction and
    /// is stored as a negative number, so it is spoiled downwards.
    /// </summary>
    [Fact]
    public void A_share_that_reaches_the_whole_is_found() => AssertFinds(
        new ShareCheck(),
        ("hit points", hub => PetRow(hub, pet_stat_type.mob_hp_decrease).pet_grade_5 = 70),
        ("skip a monster", hub => PetRow(hub, pet_stat_type.mob_skip).pet_grade_5 = 50),
        ("jump a stage", hub => PetRow(hub, pet_stat_type.pet_stage_jump_chance).pet_grade_5 = 70),
        ("critical hit", hub => hub.food_mgr.food[1].data_stat[^1] = 70),
        ("pet's wait", hub => PetRow(hub, pet_stat_type.pet_strike_speed).pet_grade_5 = 200),
        ("Field_Bigsword_Cool", hub => hub.ep.data_sword_perk_info.First(perk => perk.perk_id == "bigsword_cool").stat_1_value = "-17"));

    /// <summary>
    /// Each number is well below 2,147,483,647, the most a 32-bit integer holds, so looking at the
    /// cell alone shows nothing wrong. The excess appears once a rule works with the cell.
    /// </summary>
    [Fact]
    public void A_cell_that_fits_but_overflows_in_a_rule_is_found() => AssertFinds(
        new OverflowCheck(),
        ("belt", hub => hub.ep.data_ArtifactStat[^1].artifact_0 = 2_000_000),
        ("musketeer", hub => hub.range_helper_mgr.helper[5].data_global_skill[^1] = 5_000_000),
        ("The sword's attack", hub => hub.melee_helper_mgr.helper[4].data_global_skill[^1] = 100_000_000),
        ("rift swords", hub => hub.ep.data_sword_skin[0].rift_skin_stat = 20_000_000),
        ("every helmet", hub => hub.ep.data_skin[1].helmet_stat = 100_000_000));

    private static void AssertFinds(IContentCheck check, params (string Problem, Action<GameManager> Spoil)[] cases)
    {
        using var game = new HeadlessHost().StartInMain();
        foreach (var (_, spoil) in cases)
            spoil(game.Hub);

        // Joining with line breaks keeps a searched text from matching across the end of one
        // problem and the start of the next.
        string found = string.Join('\n', check.Problems(game));

        // Assert.All goes through the whole list before it fails, so one run names every case that
        // was missed. The match is a case-sensitive substring.
        Assert.All(cases, one => Assert.Contains(one.Problem, found));
    }

    /// <summary>
    /// Callers write into the returned array, so it has to be the one the game itself reads.
    /// </summary>
    private static string[] Amounts(GameManager hub, EPerkType tree, int number) => hub.perkSuperMgr.perk_mgr[(int)tree].perk[number].data_amount;

    /// <summary>
    /// Goes from the stat to the pet that carries it, whose num is the row's index in data_pet.
    /// First throws if no pet has the stat. The row is an object, so setting its grade changes the
    /// table.
    /// </summary>
    private static Data_Pet PetRow(GameManager hub, pet_stat_type stat) => hub.ep.data_pet[hub.pm.pet.First(pet => pet.pst == stat).num];
}
