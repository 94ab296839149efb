/*
 * Gives the dungeon managers one meeting point: each is created together with the GameManager, and
 * they reach one another through its fields, as DungeonManager does when it reads every ticket
 * count for the hub's marks.
 */
using Quilvane.Game.Dungeons.Bounty;
using Quilvane.Game.Dungeons.Elements;
using Quilvane.Game.Dungeons.Entry;
using Quilvane.Game.Dungeons.Mine;
using Quilvane.Game.Dungeons.RelicPoints;
using Quilvane.Game.Dungeons.Rift;
using Quilvane.Game.Dungeons.Seasonal;
using Quilvane.Game.Dungeons.Swords;
using Quilvane.Game.Dungeons.Tower;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public readonly DungeonManager dungeon_mgr = new();
    public readonly DungeonBuilder dungeonBuilder = new();
    public readonly BountyHuntManager bhm = new();
    public readonly RpDungeonManager rp_dun_mgr = new();
    public readonly RiftDungeonManager rift_mgr = new();
    public readonly TowerDungeonManager towerDungeonMgr = new();
    public readonly SwordDungeonManager swordDungeonMgr = new();
    public readonly JewelDungeon jd = new();
    public readonly Pet_Dungeon pet_dun = new();
    public readonly Raid raid = new();

    /// <summary>
    /// This window and the cover below stay null until RunScene.Build assigns them, so nothing may
    /// open or hide them earlier.
    /// </summary>
    public Node win_dungeon_giveup;
    public Node img_dungeon_loop_cover;
}
