/*
 * Follows German translations from their source file into the workbooks, and checks the lists of
 * work left for a translator. The constructor writes the English texts, a dialog and the German
 * file, and each test then builds or reads that same repository. In the German file, < gives the
 * English, > its translation, and = accepts the English as it is. The entry for "Sell" is outdated
 * on purpose, as the English now reads "Sell all".
 */
using Quilvane.Content.Text;
using Quilvane.Content.Text.Translations;

namespace Quilvane.Content.Tests.Text;

public sealed class TranslationTests : IDisposable
{
    /// <summary>
    /// The column in the workbook of texts and the number in a dialog workbook's name.
    /// </summary>
    private const int German = 4;

    private readonly TempRepository repository = new();

    public TranslationTests()
    {
        repository.Write("text/en/ui_shop.txt", "buy = \\sBuy\\nnow\nsell = Sell all\nname = Quilvane\ncopy = Ruby\nshare = {0}%");
        repository.Write("dialogs/en/Opening.txt", "sword: Feed me.");
        repository.Write("translations/de.txt", """
            [ui_shop]
            < \sBuy\nnow
            > \sJetzt\nkaufen
            < Sell
            > Verkaufen
            < Quilvane
            =
            < Ruby
            > Ruby
            [Dialog_Opening]
            < Feed me.
            > Füttere mich.
            """);
    }

    public void Dispose() => repository.Dispose();

    [Fact]
    public void A_translation_reaches_its_column_and_a_changed_English_does_not_use_the_old_one()
    {
        Assert.Null(repository.Build(new TextStage()));
        Assert.Null(repository.Build(new DialogStage()));

        // "Sell all" stays English because the old entry no longer matches it, and the last text
        // has no entry at all.
        Assert.Equal([" Jetzt\nkaufen", "Sell all", "Quilvane", "Ruby", "{0}%"], repository.Open("Language.xlsx").Find("ui_shop")!.Columns[German].Cells.ToArray());
        Assert.Equal("Füttere mich.", repository.Open($"Dialog_{German}.xlsx").Find("Dialog_Opening")!.Columns[1][0]);
    }

    [Fact]
    public void Copies_count_as_untranslated_and_changes_as_stale_also_after_the_file_is_updated()
    {
        var phrases = Phrase.ReadAll(repository.Folders);
        // The second round reads the file that Update wrote in the first, so the update must lose
        // neither the open texts nor the outdated entry.
        for (int round = 0; round < 2; round++)
        {
            var german = Catalogue.ReadAll(repository.Folders)[German - 1];
            // Ruby is listed although it has an entry, since that repeats the English. The name is
            // settled by its = line, and the bare placeholder is not listed either.
            Assert.Equal(["Sell all", "Ruby"], german.Untranslated(phrases).Select(phrase => phrase.English));
            Assert.Equal(["Sell"], german.Stale(phrases).Select(phrase => phrase.English));
            german.Update(phrases);
        }
    }

    /// <summary>
    /// The first case swaps the order, which is allowed. The others drop a number format, lose a
    /// closing tag and add a stray brace.
    /// </summary>
    [Theory]
    [InlineData("<color=#FFC845>{1}</color> für {0:N0}", true)]
    [InlineData("{0} für <color=#FFC845>{1}</color>", false)]
    [InlineData("{0:N0} für <color=#FFC845>{1}", false)]
    [InlineData("{0:N0} für <color=#FFC845>{1}</color> }", false)]
    public void Placeholders_and_tags_may_move_but_not_change(string translation, bool same) =>
        Assert.Equal(same, new Phrase("ui_shop", "{0:N0} for <color=#FFC845>{1}</color>").HasSameMarkupAs(translation));
}
