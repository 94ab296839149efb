using Quilvane.Game.Combat.Stage;
using Quilvane.Game.Dungeons.Elements;
using Quilvane.Game.Dungeons.Rift;
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Game.EpicSwords.Unlock;

namespace Quilvane.Tools.Simulation;

/// <summary>A dungeon as the bot sees it.</summary>
/// <param name="FromStage">The record that opens it. Those that are never locked give the one at which the bot first goes.</param>
/// <param name="IsWorthIt">There is a ticket, and a sensible player would spend it now.</param>
/// <param name="Enter">At the level after the best one cleared, where it has levels.</param>
public sealed record Venue(string Name, int FromStage, Func<GameManager, bool> IsWorthIt, Action<GameManager> Enter)
{
    public static IReadOnlyList<Venue> All { get; } =
    [
        new("tower", 50, hub => hub.towerDungeonMgr.towerDungeonTicketCount > 0 && IsNextFloorInReach(hub), EnterTower) { EnterLast = EnterTopFloor },
        new("rift", RiftDungeonManager.OpensAt, hub => hub.rift_mgr.rift_ticket > 0, hub => EnterRift(hub, hub.rift_mgr.highest_rift_stage + 1))
        {
            EnterLast = hub => EnterRift(hub, int.MaxValue),
        },
        new("food", 100, hub => hub.food_mgr.NextEntryCost == 0, hub => hub.food_mgr.Enter_Food_Dungeon()),

        // A run takes minutes and pays a thirteenth of a rebirth.
        new("cave", 125, hub => hub.rp_dun_mgr.rp_ticket > 0, hub => hub.rp_dun_mgr.Enter_Dungeon()) { Rest = TimeSpan.FromHours(1) },
        new("mine", 200, hub => hub.jd.jd_ticket > 0, hub => hub.jd.Enter()),
        new("bounty", 250, hub => hub.bhm.ticket > 0, hub => EnterBounty(hub, hub.bhm.highest_lv + 1)) { EnterLast = hub => EnterBounty(hub, int.MaxValue) },
        new("elements", 500, hub => hub.pet_dun.pet_ticket > 0, EnterElements),
        new("swords", EpicSwordTutorial.SYSTEM_UNLOCK_REQUIRE_LV, hub => hub.swordDungeonMgr.ticket > 0, hub => hub.swordDungeonMgr.EnterDungeon()),
    ];

    /// <summary>The least time in the field between two visits.</summary>
    public TimeSpan Rest { get; init; }

    /// <summary>Enters the last level, whatever has been cleared. None for a dungeon of one level.</summary>
    public Action<GameManager>? EnterLast { get; init; }

    /// <summary>The run has been won or lost.</summary>
    public static bool IsOver(GameManager hub) =>
        hub.dungeon_over || (hub.sm.gt == SpawnManager.game_type.rift && hub.rift_mgr.win_rift_fail.Shown);

    private static bool IsNextFloorInReach(GameManager hub)
    {
        hub.towerDungeonMgr.CountDefaultTargetFloor();
        return hub.towerDungeonMgr.CurMonsterHp() * TowerDungeonManager.CLEAR_KILL_STANDARD <= hub.ep.list_zip_data_monster[hub.sm.highest_lv].hp_boss.Value;
    }

    private static void EnterTower(GameManager hub)
    {
        hub.towerDungeonMgr.CountDefaultTargetFloor();
        hub.towerDungeonMgr.EnterDungeon();
    }

    private static void EnterTopFloor(GameManager hub)
    {
        var tower = hub.towerDungeonMgr;
        int climbed = tower.highestFloor;
        (tower.highestFloor, tower.curFloor, tower.highestFloor) = (TowerDungeonManager.MAX_FLOOR, TowerDungeonManager.MAX_FLOOR, climbed);
        tower.EnterDungeon();
    }

    private static void EnterRift(GameManager hub, int stage)
    {
        // The record is read from the save again behind the doors.
        var rift = hub.rift_mgr;
        rift.highest_rift_stage = rift.rift_stage_max;
        rift.rift_stage = Math.Min(stage, rift.rift_stage_max);
        rift.Enter_Rift_Dungeon();
    }

    private static void EnterBounty(GameManager hub, int target)
    {
        hub.bhm.current_lv = Math.Min(target, hub.bhm.bounty.Length - 1);
        hub.bhm.Enter_BountyHunt();
    }

    private static void EnterElements(GameManager hub)
    {
        hub.pet_dun.select_dungeon = ElementVariant.All.Index().MaxBy(variant => variant.Item.PayOn(hub.current_week)).Index;
        hub.pet_dun.Enter_Dungeon();
    }
}
