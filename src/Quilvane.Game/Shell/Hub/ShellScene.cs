/*
 * Connects the hub to the screen's nodes, then builds the shared windows, messages and overlays on
 * the same screen. The wiring runs first, so the builders after it find the hub's camera, covers
 * and main canvas assigned.
 */
using Quilvane.Game.Shell.Ui.FlyingRuby;
using Quilvane.Game.Shell.Ui.Hud;
using Quilvane.Game.Shell.Ui.Notice;
using Quilvane.Game.Shell.Ui.Sleep;

namespace Quilvane.Game.Shell.Hub;

/// <summary>Puts the interface that every feature shares into the main scene.</summary>
public static class ShellScene
{
    public static void Build(MainScreen screen)
    {
        WireHub(screen, screen.Hub, screen.Hub.mm);
        FlyingRubyScene.Build(screen);
        HudScene.Build(screen);
        NoticeWindow.Build(screen);
        MessageWindows.Build(screen);
        RewardWindows.Build(screen);
        PassingMessages.Build(screen);
        DialogScene.Build(screen);
        ToolTipScene.Build(screen);
        StatisticsWindow.Build(screen);
        OptionsWindow.Build(screen);
        SleepScreen.Build(screen);
    }

    private static void WireHub(MainScreen screen, GameManager hub, MainManager mm)
    {
        // The hub itself and its language manager are missing here because MainScreen's
        // constructor has already added them.
        screen.Add(mm, hub.nc, hub.as_bgm, hub.as_cash, hub.as_sound_eff);
        hub.main_camera = screen.Scene.Camera;
        hub.img_cover = new Cover(Palette.Dim).Hidden();
        // One node under two fields: showing or hiding it through either one affects both.
        hub.imgCoverInvisible = mm.imgCoverInvisible = new Cover(Color.Clear).Hidden();
        screen.Overlays.Holding(hub.img_cover, hub.imgCoverInvisible);

        mm.obj_main_canvas = screen.MainCanvas;
        (mm.win_stat, mm.win_sword, mm.win_relic) = (screen.Menus.Bearer, screen.Menus.Sword, screen.Menus.Jewels);
        // Puts the menu's panels among the windows that Close_All_Window dismisses when the mode
        // changes.
        mm.field_window.AddRange(screen.Menus.Panels);
    }
}
