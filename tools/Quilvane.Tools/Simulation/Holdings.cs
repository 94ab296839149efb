/*
 * Sums up a player's side systems as labelled parts joined by semicolons, for reading rather than
 * parsing. It only reads from the hub and the epic sword inventory.
 */
using Quilvane.Game.EpicSwords;

namespace Quilvane.Tools.Simulation;

public static class Holdings
{
    /// <summary>What a player owns beside the main road, on one line.</summary>
    public static string Of(GameManager hub)
    {
        // Both rosters are averaged as one. Average throws on an empty list, so there must be at
        // least one helper.
        var helpers = hub.melee_helper_mgr.Members.Concat(hub.range_helper_mgr.Members).ToList();
        // Only owned swords count. With none, DefaultIfEmpty below supplies a 0, where Max alone
        // would throw.
        var swords = EpicSwordManager.instance.UserEpicSwordInventory.FindAll(sword => sword.IsHave);
        // A jewel's figure is grade plus level, so 7 can be grade 4 at level 3 or grade 5 at level
        // 2.
        string[] parts =
        [
            $"artifacts {List(hub.artifact_mgr.arti.Select(artifact => artifact.lv))}",
            $"rp mult {hub.st_rp_mult.lv}",
            $"stage points {List(hub.stage_point_mgr.stats.Select(stat => stat.lv))}",
            $"jewels {List(hub.rm.relic.Select(slot => slot.grade + slot.lv))}",
            $"perks {List(hub.perkSuperMgr.perk_mgr.Select(tree => tree.lv))}",
            $"pets {List(hub.pm.pet.Select(pet => pet.lv))}",
            $"dish {List(hub.food_mgr.food.Select(dish => dish.lv))}",
            $"skins {hub.skin_helmet.skin_have} {hub.skin_costume.skin_have} {hub.skin_back.skin_have} {hub.skm.skin_have}",
            $"upgrades {List(hub.skinUpgrade_mgr.skin_upgrade.Select(upgrade => upgrade.lv))}",
            $"badges {List(hub.bhm.store.badge.Select(badge => badge.badge_lv))}",
            $"helpers grade {helpers.Average(helper => helper.grade):0.#} level {helpers.Average(helper => helper.lv):0}",
            $"epic swords {swords.Count} level {swords.Select(sword => sword.Level).DefaultIfEmpty().Max()}",
            $"rift {hub.rift_mgr.highest_rift_stage} bounty {hub.bhm.highest_lv} tower {hub.towerDungeonMgr.grade}-{hub.towerDungeonMgr.highestFloor}",
            $"exp {hub.exp}",
        ];
        return string.Join("; ", parts);
    }

    /// <summary>
    /// Levels of 0 are dropped, and with them the positions: 0, 3, 0, 5 prints as "3 5". If nothing
    /// is left, it prints "0".
    /// </summary>
    private static string List(IEnumerable<int> levels) => string.Join(' ', levels.Where(level => level > 0).DefaultIfEmpty());
}
