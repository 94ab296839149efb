using System.Text.RegularExpressions;

namespace Quilvane.Content.Text.Translations;

/// <summary>An English text of a table or dialog. Equal texts of one table share a translation.</summary>
public readonly partial record struct Phrase(string Table, string English)
{
    /// <summary>The picker shows each language in its own script, whichever is chosen.</summary>
    private const string LanguageNames = "ui_languages";

    /// <summary>Everything that is to be translated, in the order of its sources.</summary>
    public static List<Phrase> ReadAll(ContentFolders folders) =>
    [
        .. TextSource.ReadAll(folders).Where(source => source.Table != LanguageNames)
            .SelectMany(source => source.Entries.Select(entry => new Phrase(source.Table, entry.Text)))
            .Concat(DialogSource.ReadAll(folders).SelectMany(dialog => dialog.Lines.Select(line => new Phrase(dialog.Table, line.Words))))
            .Where(phrase => Markup().Replace(phrase.English, "").Any(char.IsLetter))
            .Distinct(),
    ];

    /// <summary>Whether a translation has the same placeholders and colour tags, in any order.</summary>
    public bool HasSameMarkupAs(string translation) => MarkupOf(English).SequenceEqual(MarkupOf(translation));

    private static IEnumerable<string> MarkupOf(string text) => Markup().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    // A lone brace counts too, since it would break the formatting.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]|</?color[^<>]*>?")]
    private static partial Regex Markup();
}
