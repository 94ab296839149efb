using Quilvane.Content.Text.Translations;

namespace Quilvane.Content.Text;

public static class Languages
{
    /// <summary>The headers of a language table. A language's place in this list is its number in the game.</summary>
    public static IReadOnlyList<string> Columns { get; } =
    [
        "eng", "kor", "port", "french", "german", "china", "taiwan", "japan",
        "russia", "spain", "itallia", "dansk", "dutch", "norsk", "svenska", "turky",
    ];

    /// <summary>The names of the files in content/translations, in the order of the columns after the English.</summary>
    public static IReadOnlyList<string> Translated { get; } =
        ["ko", "pt", "fr", "de", "zh-Hans", "zh-Hant", "ja", "ru", "es", "it", "da", "nl", "nb", "sv", "tr"];

    /// <summary>For each column, what gives a phrase in that language.</summary>
    public static List<Func<Phrase, string>> Translators(ContentFolders folders) =>
        [phrase => phrase.English, .. Catalogue.ReadAll(folders).Select(Func<Phrase, string> (catalogue) => catalogue.Translate)];
}
