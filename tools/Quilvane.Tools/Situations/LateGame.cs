/*
 * Builds a far advanced profile and returns a game running on it. StartLateGame starts a new game
 * so that its managers can be asked for their keys, puts currencies and counters into it with
 * Grants and saves them. Stats, Growth, Companions and Dungeons then write levels to the host
 * under those keys, and a restart brings them into play. WithLevels, used throughout, spreads
 * varying levels over a list of keys.
 */
using System.Numerics;
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Relics;
using Quilvane.Game.Growth.SwordSkins;
using Quilvane.Game.Helpers.Expeditions;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Pvp.Swords;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.EpicSwords;
using Quilvane.Tools.Situations.Growth;
using Quilvane.Tools.Situations.Helpers;

namespace Quilvane.Tools.Situations;

/// <summary>A player who owns every system and has grown it. Neighbouring values differ, so that a mix-up shows.</summary>
public static class LateGame
{
    public const int Stage = 2801;

    public static HeadlessGame StartLateGame(this HeadlessHost host)
    {
        // Most keys are known only to the managers, so a new game is asked for them and then started again.
        var game = host.StartInMain();
        var hub = game.Hub;
        Grants(hub);
        // Grants changes only the running game, so it has to be saved before the restart. Saving
        // ahead of the host's writes also keeps the new game's starting values from being stored
        // over them.
        hub.info.Save();
        hub.Save_Soul();
        Stats(host, hub);
        Growth(host, hub);
        Companions(host, hub);
        Dungeons(host, hub);
        // The highest stage is 2801 + 120 = 2921, so that current and record can be told apart.
        host.AtStage(Stage, highest: Stage + 120).With("rebirth_count", 140).With("sword_stat_tutorial", 1).With("magic_stone_tutorial", 1);
        host.WithLevels(PvpLevelManager.instance.pvpLvStats.Select(stat => stat.lvSaveName), 12).With(PvpEpicSwordManager.EQUIPED_PVP_EPICSWORD_SAVENAME, "3_s");
        host.With("mintCandy_total", 1840).With("mintCandy_daily", 326).With("winter_key_ruby", 4);
        host.With("event201903_eventitem", 260).With("event201903_buycount_2", 7);
        // The managers still hold a new player's values here; the restart makes them load what was
        // written to the host.
        game.Restart(crash: true);
        // Goes through the live manager, so it has to follow the restart. Helper m1 is among those
        // that Companions recruits.
        ExpeditionManager.instance.TryAdd("m1", ExpeditionType.Ruby, 1);
        return game;
    }

    /// <summary>
    /// Sets values on the managers themselves instead of writing keys, so they last only through
    /// the saves that follow.
    /// </summary>
    private static void Grants(GameManager hub)
    {
        (hub.soul, hub.rm.rp) = (BigInteger.Pow(7, 150), BigInteger.Pow(3, 120));
        (hub.ruby, hub.exp, hub.ultimate_stone, hub.rm.ms) = (84_200, 1_250_000, 730, 56_000);
        (hub.stage_point_mgr.stage_point, hub.rift_mgr.rfp, hub.bhm.bp, hub.food_mgr.food_material) = (41_000, 9_300, 27_500, 640);
        (hub.pm.fire_element, hub.pm.water_element, hub.pm.earth_element) = (3100, 3200, 3300);
        (hub.buff_pwup.ea, hub.buff_tm100.ea, hub.buff_atkspeed.ea) = (11, 12, 13);
        (hub.info.total_touch, hub.info.total_mob_kill, hub.info.total_boss_kill, hub.info.total_skill) = (4_812_400, 2_960_115, 291_870, 38_204);
    }

    private static void Stats(HeadlessHost host, GameManager hub)
    {
        // Stats get 20, 21, 22 and so on, in the order the scene yields them, but no more than
        // their own maximum: a stat with max_lv 10 gets 10.
        foreach (var (index, stat) in hub.Node.Scene!.All<Game.Stats.Menu.StatManager>().Index())
            host.With(stat.savename, Math.Min(stat.max_lv, 20 + index));
        foreach (var artifact in hub.artifact_mgr.arti)
            host.With(artifact.lockname, 1);
        host.With(hub.st_swordsmanship.savename, 5000).With(hub.st_swordsmanship.highest_lv_savename, 5200);
    }

    private static void Growth(HeadlessHost host, GameManager hub)
    {
        host.With(hub.swm.hero_sword_lv_savename, 725).With(hub.buff_skill_mgr.buff_skill_open_savename, 1);
        host.With(hub.skill_mgr.current_skill_savename, 2).With(hub.buff_skill_mgr.current_skill_savename, 1);
        host.WithLevels(hub.skm.rift_skin.Select((_, number) => SwordSkin.RiftKey(number)), 1);
        // Owns every skin of the three wardrobes and wears the one in the middle, number 20 of 40.
        foreach (var wardrobe in new[] { hub.skin_helmet, hub.skin_costume, hub.skin_back })
            host.WithLevels(wardrobe.skin.Select(skin => skin.have_savename), 1).With(wardrobe.current_skin_savename, wardrobe.skin.Length / 2);
        host.WithLevels(hub.skinUpgrade_mgr.skin_upgrade.Select(upgrade => upgrade.lv_savename), 3);

        // Fills every slot. Types start at 1 and wrap after TypeCount, levels rise with the slot:
        // slot 0 has type 1 at level 100, slot 1 level 101.
        Jewel[] jewels = [.. hub.rm.relic.Select((_, slot) => new Jewel(Jewel.UltimateGrade, 1 + slot % Jewel.TypeCount, 100 + slot))];
        // The inventory repeats the types of the slots at epic grade and level 0; the with
        // expression copies, so the slots' jewels stay as they are.
        host.WithSlots(jewels).WithInventory([.. jewels.Select(jewel => jewel with { Grade = Jewel.EpicGrade, Level = 0 })]);
        host.WithLevels(hub.food_mgr.food.Select(dish => dish.lv_savename), 5);

        // Trees are at their maximum level, while their sub-perks run 3, 2, 1 and repeat.
        foreach (var tree in hub.Node.Scene!.All<PerkManager>())
            host.With(tree.lv_savename, tree.lv_max).WithLevels(tree.perk.Select(perk => perk.lv_savename), 3);
        host.With(PerkSuperManager.CURRENT_PERK_MGR_SAVENAME, (int)EPerkType.Shadow);
    }

    private static void Companions(HeadlessHost host, GameManager hub)
    {
        host.WithLevels(hub.pm.pet.Select(pet => pet.lv_savename), 5).With(hub.pm.currnt_pet_savename, 4);
        // Grade and level differ between the rosters: m1 has grade 10 and level 91, r1 grade 9 and
        // level 81. Each call also writes the roster's current helper, and the highest number
        // comes last.
        for (int number = 1; number <= HelperManager.RosterSize; number++)
            host.WithSummoned("m" + number, 10, 90 + number).WithSummoned("r" + number, 9, 80 + number);
        host.With(hub.helper_box_mgr.helper_tutorial_savename, 1).With(ExpeditionManager.EXPEDITION_TUTORIAL_SAVENAME, 1);
        host.With(ExpeditionDataHolder.EXPEDITION_TOTAL_LV_EXP, 900);
        EpicFieldSituations.Carrying(host.WithStones(14, 60, 9), "0_s", "3_s", "9_s");
    }

    /// <summary>
    /// Writes records and levels only; the badge keys are the store's prefix with the badge's
    /// number, counted from 0.
    /// </summary>
    private static void Dungeons(HeadlessHost host, GameManager hub) => host
        .With(hub.rift_mgr.highest_rift_stage_savename, 2400)
        .With(hub.rp_dun_mgr.highest_rp_dun_savename, 2100)
        .With(hub.jd.pickaxe_lv_savename, 35)
        .With(TowerDungeonManager.HighestFloorKey, 48)
        .With(hub.bhm.highest_lv_savename, 5)
        .WithLevels(hub.bhm.store.badge.Select((_, number) => hub.bhm.store.badge_lv_savename + number), 9);

    /// <summary>
    /// Counts down from highest to 1 and starts over: with 3 the keys get 3, 2, 1, 3. With 1 they
    /// all get 1, which serves for ownership flags. No key gets 0, and highest must not be 0, as
    /// the remainder would throw at the first key.
    /// </summary>
    private static HeadlessHost WithLevels(this HeadlessHost host, IEnumerable<string> keys, int highest)
    {
        foreach (var (index, key) in keys.Index())
            host.With(key, highest - index % highest);
        return host;
    }
}
