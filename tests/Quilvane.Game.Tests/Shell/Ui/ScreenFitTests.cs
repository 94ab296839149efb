/*
 * Tests how the picture is fitted to the screen at the title: the resolution requested at the
 * start, and the letterbox that keeps a 16:9 view when the window has another shape. The device
 * size is changed by hand, and the camera's viewport, given in fractions of the screen, is read
 * back.
 */
using Quilvane.Engine.Rendering;
using Quilvane.Game.Shell.Ui.Screen;

namespace Quilvane.Game.Tests.Shell.Ui;

public class ScreenFitTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(ScreenFit.FullScreen, true)]
    public void A_new_profile_starts_in_a_window_and_the_display_size_is_remembered(int? mode, bool fullScreen)
    {
        var host = new HeadlessHost { Device = { DisplaySize = (2560, 1600) } };
        using var game = (mode is { } stored ? host.With("ScreenMode", stored) : host).StartAtTitle();

        // The request is 1920 by 1080 whatever the display; its real height is stored apart as
        // OriginHeight.
        Assert.Equal((1920, 1080, fullScreen), host.Device.RequestedResolution);
        Assert.Equal(1600, game.Profile.GetInt("OriginHeight"));
    }

    [Fact]
    public void The_letterbox_follows_every_resize_with_one_watch()
    {
        using var game = new HeadlessHost().With("ScreenMode", ScreenFit.Letterbox).StartAtTitle();
        var scene = game.Runtime.Scenes.Active!;
        var routines = new List<int>();

        // At 2000 x 1000 a 16:9 view is 1777.8 wide, so each side bar is 111.1 / 2000 = 0.056. At
        // 1200 x 900 it is 675 high, giving 112.5 / 900 = 0.125. The second camera exists only
        // while there are bars.
        foreach (var (size, x, y, cameras) in new[] { ((2000, 1000), 0.056, 0.0, 2), ((1200, 900), 0, 0.125, 2), ((1920, 1080), 0, 0, 1) })
        {
            game.Host.Device.Size = size;
            game.Runtime.SetSuspended(false);
            game.Step(2);
            Assert.Equal(x, scene.Camera.Viewport.X, precision: 3);
            Assert.Equal(y, scene.Camera.Viewport.Y, precision: 3);
            Assert.Equal(cameras, scene.All<Camera>().Count());
            routines.Add(game.Runtime.Scheduler.Count);
        }

        // The first count is also the highest, so later resizes start no further watch routine.
        Assert.Equal(routines[0], routines.Max());
    }
}
