using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons;

/// <summary>Puts the dungeons into the main scene.</summary>
public static class DungeonsScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        RunScene.Build(screen);
        screen.Add(
            hub.dungeon_mgr, hub.dungeonBuilder, hub.bhm, hub.rp_dun_mgr, hub.rift_mgr, hub.towerDungeonMgr,
            hub.swordDungeonMgr, hub.jd, hub.pet_dun, hub.raid);
    }
}
