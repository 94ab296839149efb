/*
 * Checks the readers that fill a scene's texts as it opens. Each test prepares a manager with
 * empty slots, opens a small scene holding the reader that points to it, then reads back the slots
 * and the language number left in the preferences.
 */
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game.Tests.Shell.Data;

public class SceneTextReaderTests
{
    [Fact]
    public void The_loading_scene_gets_every_tip_and_its_warning_and_stores_English()
    {
        using var game = new DataScene();
        var loading = new LoadingSceneManager { txt_warning = new Label() };
        game.Open(scene =>
        {
            // The reader fills the slots it finds, so the array is sized before the reader joins
            // the scene.
            loading.tip = new string[Texts.LoadingTip.Rows.Count];
            scene.Add(new ExcelParser_loading { loading_mgr = loading });
        });

        Assert.Equal(Texts.LoadingTip.Rows.Select(tip => tip.ToString()), loading.tip);
        Assert.Equal(Texts.Warning.Line, loading.txt_warning.Text);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Prefs.GetInt("current_language", -1));
    }

    [Fact]
    public void The_opening_stores_Korean_and_stops_at_a_line_that_the_script_lacks()
    {
        using var game = new DataScene();
        // One slot more than the script has rows: the last label keeps its "?", and looking up its
        // row is the one fault logged.
        int lines = Texts.CartoonScript.Rows.Count + 1;
        Label[] labels = [.. Enumerable.Range(0, lines).Select(_ => new Label("?"))];
        var opening = new OpeningManager_v2 { str_line = new string[lines], txt_line = labels };
        game.Open(scene => scene.Add(new ExcelParser_Cartoon { opening_mgr = opening }));

        Assert.Equal([.. Texts.CartoonScript.Rows, "?"], opening.txt_line.Select(label => label.Text));
        Assert.IsType<KeyNotFoundException>(Assert.Single(game.Runtime.Log.Faults));
        Assert.Equal(1, Prefs.GetInt("current_language"));
    }
}
