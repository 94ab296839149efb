/*
 * Tests the options window and the quit dialog through clicks on the real controls. Each test
 * builds its own host, because volumes, platform or store link must be set before the game starts.
 * A choice has to take effect at once and also survive, so the tests look at the live objects
 * first and then at the profile, a reloaded scene or a restarted game.
 */
using Quilvane.Engine.Platform;
using Quilvane.Game.Shell.Ui.Kit;
using Quilvane.Game.Shell.Ui.Options;

namespace Quilvane.Game.Tests.Shell.Ui;

public sealed class OptionTests
{
    /// <summary>
    /// Without new volume keys the old switch decides the start volume: 0 gives silence, while 1 or
    /// no value gives half.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(1, 0.5f)]
    [InlineData(0, 0f)]
    public void The_first_volumes_follow_the_old_sound_switch(int? oldSwitch, float volume)
    {
        var host = new HeadlessHost();
        using var game = (oldSwitch is null ? host : host.With("option_sound", oldSwitch)).StartInMain();

        // isSoundOn is true even when the old switch was 0; the silence then comes from the
        // volumes.
        Assert.True(game.Hub.om.isSoundOn);
        Assert.All([game.Hub.as_bgm, game.Hub.as_sound_eff, InterfaceSound.Source], source => Assert.Equal(volume, source.Volume));
    }

    [Fact]
    public void Muting_goes_to_zero_and_back_to_half_and_leaves_the_music_alone()
    {
        using var game = new HeadlessHost().With("sfx_volume", 0.8f).With("bgm_volume", 0.3f).StartInMain();
        game.Click("options");

        game.Click(VolumeManager.instance.mute_sfx);
        Assert.Equal((0f, 0.3f), (game.Hub.as_slash[0].Volume, game.Hub.as_bgm.Volume));
        game.Click(VolumeManager.instance.mute_sfx);
        // Unmuting sets a fixed half and does not bring back the 0.8 from before.
        Assert.Equal(0.5f, game.Profile.GetFloat("sfx_volume"));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, -315)]
    [InlineData(DevicePlatform.IOS, -290)]
    public void Switches_act_at_once_and_hold_after_a_restart(DevicePlatform platform, int skillX)
    {
        using var game = new HeadlessHost { Device = { Platform = platform } }.StartInMain();
        // The skill button starts at a different place on each platform, but mirrored it ends at
        // the same 395 on both.
        Assert.Equal(skillX, game.Hub.om.btn_skill.Position.X);
        game.Click("options");
        game.Click(Texts.UiOptions.Mirror);
        game.Click(Texts.UiOptions.DamageNumbers);
        game.Click(Texts.UiOptions.Notifications);
        Assert.Equal((395, 358), (game.Hub.om.btn_skill.Position.X, game.Hub.om.btn_bag.Position.X));

        game.Restart();
        game.Click("options");
        string[] off = [Texts.UiOptions.DamageNumbers, Texts.UiOptions.Notifications];
        // Mirror was clicked as well but is missing from this list: it starts off, so its click
        // turned it on, while the other two started on. Single also requires that just one window
        // is open.
        Assert.Equal(off, game.Shown<Window>().Single().All<Switch>().Where(toggle => !toggle.IsOn).Select(toggle => toggle.Caption.Text));
    }

    [Theory]
    [InlineData("language", "Deutsch", "current_language", 4)]
    [InlineData("screen", "Full screen", "ScreenMode", 1)]
    public void A_language_or_screen_mode_reloads_the_scene_and_holds(string picker, string choice, string key, int stored)
    {
        using var game = new HeadlessHost().StartInMain();
        // The old hub is kept for comparison, because the scene is already called "main" before
        // the reload and the name alone would end the wait too early.
        var first = game.Hub;
        first.soul = 777;
        game.Click("options");
        game.Click(picker);
        game.Click(choice);
        game.PlayUntil(() => game.SceneName == "main" && game.Hub != first);

        game.Click("options");
        Assert.Equal((stored, true), (game.Profile.GetInt(key), game.Shows(choice)));
        // The souls were set just before the reload, so they must be saved on the way out of the
        // old scene.
        Assert.Equal(777, game.Hub.soul);
    }

    [Fact]
    public void The_back_key_closes_an_open_list_before_the_options()
    {
        using var game = new HeadlessHost().StartInMain();
        game.Click("options");
        game.Click("screen");
        Assert.True(game.Shows(Texts.UiOptions.FullScreen));

        game.Escape();
        Assert.Equal((false, true), (game.Shows(Texts.UiOptions.FullScreen), game.Shown<Window>().Any()));
        game.Escape();
        Assert.False(game.Shown<Window>().Any());
    }

    [Fact]
    public void The_first_quit_asks_for_a_review_and_the_next_one_quits()
    {
        var host = new HeadlessHost();
        // Accepting the review opens this link, so it must be set before the start.
        host.Services.With(HeadlessHost.Settings with { AndroidStoreLink = "https://store.example/game" });
        using var game = host.StartInMain();
        game.Escape();
        game.Click(Texts.UiOptions.Quit);
        game.Click(Texts.UiOptions.ReviewAccept);
        game.Play(1);
        Assert.Equal(["https://store.example/game"], host.Device.OpenedLinks);
        Assert.False(game.Runtime.HasQuit);

        game.Click("options");
        // The first click presses the button in the options, the second confirms in the exit
        // window. The review question does not come again.
        game.Click(Texts.UiOptions.Quit);
        game.Click(Texts.UiOptions.Quit);
        game.Play(1);
        Assert.True(game.Runtime.HasQuit);
    }
}
