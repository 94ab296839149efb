/*
 * Runs the builder of each dungeon and then adds the managers to the screen, in that order because
 * the builders fill the fields that the managers write to.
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

namespace Quilvane.Game.Dungeons;

/// <summary>Puts the dungeons into the main scene.</summary>
public static class DungeonsScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        RunScene.Build(screen);
        MineScene.Build(screen);
        SwordDungeonScene.Build(screen);
        TowerScene.Build(screen);
        BountyScene.Build(screen);
        RiftScene.Build(screen);
        RelicCaveScene.Build(screen);
        ElementsScene.Build(screen);
        SeasonalScene.Build(screen);
        // BountyHuntManager and Pet_Dungeon load in OnCreate and set label texts at once, so they
        // join only after their scenes are built.
        screen.Add(
            hub.dungeon_mgr, hub.dungeonBuilder, hub.bhm, hub.rp_dun_mgr, hub.rift_mgr, hub.towerDungeonMgr,
            hub.swordDungeonMgr, hub.jd, hub.pet_dun, hub.raid);
    }
}
