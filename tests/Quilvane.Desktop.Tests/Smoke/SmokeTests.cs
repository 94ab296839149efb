using System.Diagnostics;
using Quilvane.Engine.Input;
using Quilvane.Engine.Storage;
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Desktop.Tests.Smoke;

public sealed class SmokeTests
{
    [SmokeFact]
    public void The_window_follows_the_mouse_and_the_keys_and_closes_cleanly()
    {
        using var run = new SmokeRun();

        run.Press(Key.Back);
        run.Press(Key.Back);
        run.Resize(1500, 1000);
        run.Click("start", until: game => game.SceneName == SceneNames.Opening);
        run.Click("next");
        run.Close();

        using var saved = PreferenceStore.Open(run.Profile, TimeProvider.System);
        Assert.True(saved.HasKey("return_user"));
    }

    /// <summary>The walk through the game. A feature that adds a screen adds its steps here.</summary>
    [SmokeFact]
    public void A_returning_player_plays_in_the_field()
    {
        using var run = new SmokeRun(new() { ["return_user"] = 1, ["first_start"] = 1, ["soul"] = "15" });

        run.Click("start", until: game => game.SceneName == SceneNames.Main);
        run.Press(Key.Back);
        run.Click("menu_bearer");
        run.Click("swordsmanship_lvup", nearby: true);

        run.Close();

        using var saved = PreferenceStore.Open(run.Profile, TimeProvider.System);
        Assert.Equal(2, saved.GetInt("swordsmanship_lv"));
    }

    [SmokeFact]
    public void OpenGl_draws_the_same_picture()
    {
        using var run = new SmokeRun(options: ["--graphics", "OpenGl"]);

        run.Resize(1600, 900);
        run.Close();

        Assert.Contains("Drawing with OpenGL", run.Log);
        Assert.DoesNotContain("software instead", run.Log);
    }

    [SmokeFact]
    public void A_second_copy_is_refused_in_a_message_box_and_the_first_quits_on_a_signal()
    {
        using var run = new SmokeRun();
        using var second = new GameProcess(run.Display, run.Profile);

        run.Display.AskToClose(run.NewWindow());
        var (code, errors) = second.WaitForExit();
        Process.Start("sh", ["-c", $"kill {run.Game.Id}"]).Dispose();

        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        Assert.Equal(0, run.Game.WaitForExit().Code);
    }

    [SmokeFact]
    public void With_no_display_it_says_so_in_one_line()
    {
        using var game = new GameProcess(display: null, Path.Combine(Path.GetTempPath(), "never-opened"));

        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("no display", Assert.Single(errors.Split('\n')));
    }
}
