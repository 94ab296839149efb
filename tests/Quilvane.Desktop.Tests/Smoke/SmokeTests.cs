/*
 * Drives the real window through whole sessions: a SmokeRun takes each step in the window and in
 * its twin, and fails if the two pictures do not come to agree. Most tests then close the game and
 * read its save, in that order, since the save is read only once the game has ended. The tests of
 * a second copy and of a missing display start a GameProcess themselves and check its exit code
 * and error output.
 */
using System.Diagnostics;
using Quilvane.Engine.Input;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Storage;
using Quilvane.Game.Shell.Boot;
using Quilvane.Game.Shell.Ui.Kit;

namespace Quilvane.Desktop.Tests.Smoke;

public sealed class SmokeTests
{
    /// <summary>
    /// With these values the start button leads to the main scene and not to the opening, as
    /// EnterTheField expects.
    /// </summary>
    private static Dictionary<string, object> ReturningPlayer => new() { ["return_user"] = 1, ["first_start"] = 1, ["soul"] = "15" };

    [SmokeFact]
    public void The_window_follows_the_mouse_and_the_keys_and_closes_cleanly()
    {
        using var run = new SmokeRun();

        run.Press(Key.Back);
        run.Press(Key.Back);
        // This shape is narrower than the first 1280 by 720, so the clicks that follow also check
        // that the twin's points land on the right pixels.
        run.Resize(1500, 1000);
        run.Click("start", until: game => game.SceneName == SceneNames.Opening);
        run.Click("next");
        run.Close();

        Assert.True(run.Saved(save => save.HasKey("return_user")));
    }

    [SmokeFact]
    public void A_new_player_sees_the_opening_once_and_finds_the_same_currencies_at_the_next_start()
    {
        using var run = new SmokeRun(new() { ["ruby"] = 1250 });

        run.EnterAsANewPlayer();
        // The strikes reach the real window alone, so the twin cannot tell what they earned; the
        // save read after closing gives the expected amount.
        run.Tap(40);
        run.Close();
        var earned = run.Saved(Currencies);

        run.StartAgain();
        // Waiting for the main scene is what checks that the opening is not shown a second time.
        run.Click("start", until: game => game.SceneName == SceneNames.Main);
        run.Close();

        Assert.NotEqual("0", earned.Soul);
        Assert.Equal((earned.Soul, 1250), run.Saved(Currencies));

        static (string Soul, int Ruby) Currencies(PreferenceStore save) => (save.GetString("soul"), save.GetInt("ruby"));
    }

    [SmokeFact]
    public void Escape_closes_the_windows_from_the_top_down_and_then_offers_to_quit()
    {
        using var run = new SmokeRun(ReturningPlayer);
        run.EnterTheField();

        run.Click("options");
        run.Click("Patch note");
        // Single throws unless exactly one window is left, so this press must close the patch note
        // and leave the options open.
        run.Press(Key.Back, until: game => game.Shown<Window>().Single().Title.Text == "Options");
        run.Press(Key.Back, until: game => !game.Shown<Window>().Any());
        run.Press(Key.Back, until: game => game.Hub.mm.win_ExitGame.Shown);
        run.Click("Quit", until: game => game.Hub.mm.win_review.Shown);
        // The game ends on this click, so there is no later picture to compare, as Click would do.
        run.QuitBy("No, just quit");
    }

    [SmokeFact]
    public void A_screen_mode_and_a_language_reload_the_game_and_hold()
    {
        using var run = new SmokeRun(ReturningPlayer);
        run.EnterTheField();

        Choose("screen", "Letterbox");
        Choose("language", "Deutsch");
        run.Close();
        // The twin restarts with its own choices, so a real game that had lost the mode or the
        // language would no longer match its picture.
        run.StartAgain();
        run.EnterTheField();
        run.Close();

        // Letterbox is saved as 0, so the default of -1 tells it from a key that was never
        // written.
        Assert.Equal((0, 4), run.Saved(save => (save.GetInt("ScreenMode", -1), save.GetInt("current_language"))));

        void Choose(string picker, string choice)
        {
            run.Click("options");
            run.Click(picker);
            // The choice has taken effect only when the reload has brought back the main scene
            // with no window open.
            run.Click(choice, until: game => game.SceneName == SceneNames.Main && !game.Shown<Window>().Any());
        }
    }

    // Parsing and formatting ignore the system's culture, so these locales change the first language and nothing else.
    [SmokeTheory]
    [InlineData("tr_TR.UTF-8", SystemLanguage.Turkish, 15)]
    [InlineData("de_DE.UTF-8", SystemLanguage.German, 4)]
    public void Under_a_Turkish_or_German_system_a_new_player_starts_in_its_language_and_plays_the_same(
        string locale, SystemLanguage language, int column)
    {
        using var run = new SmokeRun(new() { ["soul"] = "15" }, (locale, language));

        run.EnterAsANewPlayer();
        run.Click("menu_bearer");
        run.Click("swordsmanship_lvup", nearby: true);
        run.Close();

        Assert.Equal((column, 2), run.Saved(save => (save.GetInt("current_language"), save.GetInt("swordsmanship_lv"))));
    }

    /// <summary>The walk through the game. A feature that adds a screen adds its steps here.</summary>
    [SmokeFact]
    public void A_returning_player_plays_in_the_field()
    {
        using var run = new SmokeRun(ReturningPlayer);
        run.EnterTheField();

        run.Click("menu_bearer");
        run.Click("swordsmanship_lvup", nearby: true);

        run.Close();

        Assert.Equal(2, run.Saved(save => save.GetInt("swordsmanship_lv")));
    }

    [SmokeFact]
    public void OpenGl_draws_the_same_picture()
    {
        using var run = new SmokeRun(options: ["--graphics", "OpenGl"]);

        run.Resize(1600, 900);
        run.Close();

        // Software drawing could pass the picture checks too, so the log has to show which one was
        // used.
        Assert.Contains("Drawing with OpenGL", run.Log);
        Assert.DoesNotContain("software instead", run.Log);
    }

    [SmokeFact]
    public void A_second_copy_is_refused_in_a_message_box_and_the_first_quits_on_a_signal()
    {
        using var run = new SmokeRun();
        using var second = new GameProcess(run.Display, run.Profile);

        // NewWindow passes over the window that this run drives, so it finds the second copy's
        // message box.
        run.Display.AskToClose(run.NewWindow());
        var (code, errors) = second.WaitForExit();
        // Disposing only lets go of the shell process and does not wait for it; the wait for the
        // first game's exit is at the end.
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
        // A line break anywhere in the errors, even at the end, would make a second piece and fail
        // here.
        Assert.Contains("no display", Assert.Single(errors.Split('\n')));
    }
}
