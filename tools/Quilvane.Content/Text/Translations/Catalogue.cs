namespace Quilvane.Content.Text.Translations;

/// <summary>The translations of one language, each under the English that it was made from. docs/content.md shows the format.</summary>
public sealed class Catalogue
{
    /// <param name="Meant">The English stands on purpose, as a proper name does.</param>
    private readonly record struct Translation(string Text, bool Meant);

    private readonly OrderedDictionary<Phrase, Translation> entries = [];
    private readonly string file;

    private Catalogue(string file) => this.file = file;

    public string Language => Path.GetFileNameWithoutExtension(file);

    /// <summary>One for each column after the English. A language without a file has no translations.</summary>
    public static List<Catalogue> ReadAll(ContentFolders folders) =>
        [.. Languages.Translated.Select(language => Read(Path.Combine(folders.Sources, "translations", language + ".txt")))];

    /// <summary>The translation, or the English where there is none.</summary>
    public string Translate(Phrase phrase) => entries.TryGetValue(phrase, out var found) ? found.Text : phrase.English;

    public IEnumerable<Phrase> Untranslated(IEnumerable<Phrase> phrases) =>
        phrases.Where(phrase => !entries.TryGetValue(phrase, out var found) || (!found.Meant && found.Text == phrase.English));

    /// <summary>Translations of an English that has since changed or gone.</summary>
    public IEnumerable<Phrase> Stale(IEnumerable<Phrase> phrases) => entries.Keys.Except(phrases);

    public IEnumerable<Phrase> WithWrongMarkup() => entries.Where(entry => !entry.Key.HasSameMarkupAs(entry.Value.Text)).Select(entry => entry.Key);

    /// <summary>Rewrites the file in the order of the English, with a blank for each new phrase and the stale ones marked.</summary>
    public void Update(IReadOnlyList<Phrase> phrases)
    {
        var stale = Stale(phrases).ToHashSet();
        var lines = new List<string> { "# < is the English and > its translation; = keeps the English. See docs/content.md." };
        foreach (var table in phrases.Concat(stale).GroupBy(phrase => phrase.Table))
        {
            lines.AddRange(["", $"[{table.Key}]"]);
            foreach (Phrase phrase in table)
            {
                if (stale.Contains(phrase))
                    lines.Add("# Stale: this English is no longer in the game.");
                lines.Add("< " + SourceLine.Escape(phrase.English));
                lines.Add(!entries.TryGetValue(phrase, out var found) ? ">" : found.Meant ? "=" : "> " + SourceLine.Escape(found.Text));
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, string.Join('\n', lines) + "\n");
    }

    private static Catalogue Read(string file)
    {
        var catalogue = new Catalogue(file);
        string? table = null;
        Phrase? open = null;
        foreach (SourceLine line in File.Exists(file) ? SourceLine.ReadAll(file) : [])
        {
            string text = line.Unescape(line.Text[1..].TrimStart());
            switch (line.Text, open)
            {
                case (['[', .., ']'], null):
                    table = line.Text[1..^1];
                    break;
                case (['<', ..], null) when table is not null:
                    open = new Phrase(table, text);
                    break;
                case (">", not null):
                    open = null;
                    break;
                case (['>', ..] or "=", { } phrase):
                    if (!catalogue.entries.TryAdd(phrase, line.Text == "=" ? new(phrase.English, Meant: true) : new(text, Meant: false)))
                        throw line.Fault("This English is translated twice in its table.");
                    open = null;
                    break;
                default:
                    throw line.Fault("Under a [table], write pairs of lines: < English, then > Translation or a lone =");
            }
        }

        return catalogue;
    }
}
