/*
 * Assembles the main scene by handing one MainScreen to each feature in turn, which puts its nodes
 * into the screen's layers and its managers on the scene.
 */
using Quilvane.Game.Combat.Field;
using Quilvane.Game.DevPanel;
using Quilvane.Game.Dungeons;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Growth;
using Quilvane.Game.Helpers;
using Quilvane.Game.LiveOps;
using Quilvane.Game.Online;
using Quilvane.Game.Pvp;
using Quilvane.Game.Shell.Boot;
using Quilvane.Game.Shell.Time;
using Quilvane.Game.Stats;

namespace Quilvane.Game.Shell.Hub;

/// <summary>Builds the scene "main", feature by feature.</summary>
public static class MainScene
{
    public static void Build(Scene scene)
    {
        // Must come first: its constructor creates the layers and adds the hub, which the builders
        // below receive through the screen.
        var screen = new MainScreen(scene);
        FieldScene.Build(screen);
        ShellScene.Build(screen);
        // Comes after ShellScene, so the doors join the overlay layer when the hub's covers are
        // already in it.
        LoadingDoorScene.Build(screen);
        scene.Add(new ReliableClock());
        StatsScene.Build(screen);
        GrowthScene.Build(screen);
        EpicSwordScene.Build(screen);
        HelpersScene.Build(screen);
        DungeonsScene.Build(screen);
        OnlineScene.Build(screen);
        PvpScene.Build(screen);
        LiveOpsScene.Build(screen);
        DevPanelScene.Build(screen);
        SaveNotice.AddTo(scene);
        WorldEffectScene.Build(screen);
        scene.CreationOrder = CreationOrder.Types;
    }
}
