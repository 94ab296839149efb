/*
 * Checks how a text is chosen by the number of the current language, and how the binders put such
 * texts into labels. The tests share a game started in the main scene with language 3 and a table
 * of two rows, one of them without French. xUnit builds the class anew for each test, so a change
 * to the hub's language or to output ends with the test that made it.
 */
using Quilvane.Game.Shell.Data.Binders;
using Quilvane.Game.Shell.Data.Records;

namespace Quilvane.Game.Tests.Shell.Data;

public sealed class LocalisationTests : IDisposable
{
    private const int French = 3;

    private readonly HeadlessGame game = new HeadlessHost().With("current_language", French).StartInMain();
    /// <summary>
    /// Row 1 has no French text, so its lookup gives "" and does not fall back to "No".
    /// </summary>
    private readonly List<Language_Data> table = [new() { eng = "Yes", french = "Oui" }, new() { eng = "No" }];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lookups_take_the_current_column_and_all_but_one_leave_it_in_output()
    {
        GameManager gm = game.Hub;
        Assert.Equal(("Oui", "Oui"), (gm.LanguageChanger_v2(table, 0), gm.output));
        // The empty text goes to the caller only; output still holds "Oui" from the lookup before.
        Assert.Equal(("", "Oui"), (gm.ExportLocalizedLanguage(table, 1), gm.output));

        // No column is read for 16. Language_Changer is asked for row 1 but hands back the "Oui"
        // left in output, while the other two give null and "".
        gm.current_language = 16;
        string result = "";
        gm.Language_Changer(table, 1, ref result);
        Assert.Equal(("Oui", null, ""), (result, gm.LanguageChanger_v2(table, 0), gm.ExportLocalizedLanguage(table, 0)));
    }

    [Fact]
    public void A_missing_row_is_recorded_and_gives_a_failure_text_or_an_error()
    {
        GameManager gm = game.Hub;
        Assert.Throws<KeyNotFoundException>(() => gm.Language(gm.ep.ld_item, 999));
        Assert.Equal(["text item row 999"], game.Runtime.Missing);
        Assert.Equal("Failed to find target sentence.", gm.LanguageChanger_v2(table, 2));
        Assert.Equal("Failed to find target sentence.", gm.LanguageChanger_v2(null, 0));
    }

    [Fact]
    public void A_change_of_language_is_stored_and_reloads_the_dialogs_and_the_scene()
    {
        GameManager before = game.Hub;
        before.current_language = 7;
        before.Change_Language();
        // The hub may be null while the scene reloads, so the wait is for one that exists and is
        // not the old one.
        game.PlayUntil(() => game.Hub is { } hub && hub != before);

        Assert.Equal((7, 7, "ja"), (game.Hub.current_language, game.Hub.ep.current_language, game.Runtime.Locale));
    }

    [Fact]
    public void Binders_fill_their_labels()
    {
        // Leaves "Oui" in output, which the first label must show, as its setter names neither a
        // row nor a table.
        game.Hub.LanguageChanger_v2(table, 0);
        var translater = new LanguageTranslater { num = Texts.GlobalInfo.Boss.Row, head = "<", tail = ">", selfDestroy = true };
        Label[] labels =
        [
            new() { new Language_Setter { type = language_type.rebirth } },
            new() { new Language_Setter { type = language_type.helper, num = Texts.Helper.Exchange.Row } },
            new() { new Language_Setter_v3 { str = "confirm", tail_string = "!" } },
            new() { translater },
            new() { new LanguageSetter_List { var_name = "ld_item", content_num = Texts.Item.Ruby.Row } },
            new(),
        ];
        // The last label has no binder of its own and is filled from here, with row 0; the null
        // beside it must not prevent that.
        var rows = new Language_Setter_v2
        {
            ct = Language_Setter_v2.content_type.sword_skill_btn,
            ld = table,
            txt_content = [labels[^1], null],
        };
        game.Runtime.Scenes.Active!.Canvas.Add(new Node { labels, rows });
        game.Step();

        Assert.Equal(
            ["Oui", Texts.Helper.Exchange, Texts.GlobalInfo.Confirm + "!", $"<{Texts.GlobalInfo.Boss}>", Texts.Item.Ruby, "Oui"],
            labels.Select(label => label.Text));
        Assert.True(translater.IsDestroyed);
    }
}
