/*
 * Parses the English text files into numbered rows and spreads each file over one column per
 * language. ReadAll passes every file through Read, which refuses repeated rows and names, and
 * ToTable then places each entry at its row number and asks a translator for each cell.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Quilvane.Content.Text.Translations;
using Quilvane.Engine.Data;

namespace Quilvane.Content.Text;

/// <summary>The English of one language table, written as lines of <c>row key = text</c>.</summary>
public sealed partial record TextSource(string Table, IReadOnlyList<TextSource.Entry> Entries)
{
    /// <param name="Member">The row's name in code, when it has a key.</param>
    public sealed record Entry(int Row, string? Member, string Text);

    public string ClassName => PascalCase(Table);

    public string Workbook => LoadedTables.WorkbookOf(Table);

    public static IEnumerable<TextSource> ReadAll(ContentFolders folders) =>
        SourceLine.FilesIn(Path.Combine(folders.Sources, "text", "en")).Select(Read);

    private static TextSource Read(string file)
    {
        string table = Path.GetFileNameWithoutExtension(file);
        var entries = new List<Entry>();
        var rows = new HashSet<int>();
        // Taken from the start, so that no key can produce the name of the class or of its list of
        // rows.
        var members = new HashSet<string> { "Rows", PascalCase(table) };
        foreach (SourceLine line in SourceLine.ReadAll(file))
        {
            Match parts = Line().Match(line.Text);
            if (!parts.Success)
                throw line.Fault("Write a row as: 11 some_key = Text");

            Group number = parts.Groups["row"];
            if (!number.Success && LoadedTables.Texts.Contains(table))
                throw line.Fault("The game finds this table's rows by number, so each line must begin with one.");

            // A line without a number follows the highest row so far, not the line before it:
            // after rows 11 and 3 comes 12. The first line of a file gets 0.
            int row = number.Success ? int.Parse(number.Value, CultureInfo.InvariantCulture) : rows.DefaultIfEmpty(-1).Max() + 1;
            if (!rows.Add(row))
                throw line.Fault($"Row {row} is written twice.");

            string? member = parts.Groups["key"] is { Success: true } key ? PascalCase(key.Value) : null;
            if (member is not null && !members.Add(member))
                throw line.Fault($"The name {member} is taken: by another key, by the table itself or by its list of rows.");

            entries.Add(new Entry(row, member, line.Unescape(parts.Groups["text"].Value)));
        }

        return new TextSource(table, entries);
    }

    /// <summary>The table in every language. A last column numbers the rows, so that a gap does not end it.</summary>
    public Table ToTable(IEnumerable<Func<Phrase, string>> translators)
    {
        // The highest row plus one, or 0 without entries. Rows 0 and 5 make a table of six, in
        // which rows 1 to 4 hold only their number.
        int rows = Entries.Select(entry => entry.Row + 1).DefaultIfEmpty().Max();
        var numbers = new TableColumn("row", Enumerable.Range(0, rows).Select(row => new BigText($"{row}")));
        // Zip pairs columns and translators by position, so both must keep the same order of
        // languages.
        return new Table(Table, rows, [.. Languages.Columns.Zip(translators, Column), numbers]);

        TableColumn Column(string language, Func<Phrase, string> translate)
        {
            var cells = new BigText[rows];
            foreach (Entry entry in Entries)
                cells[entry.Row] = translate(new Phrase(Table, entry.Text));
            return new TableColumn(language, cells);
        }
    }

    /// <summary>
    /// Turns some_key into SomeKey. Only first letters change, so some_key and someKey collide and
    /// Read refuses the second.
    /// </summary>
    private static string PascalCase(string name) =>
        string.Concat(name.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>
    /// Number and key are both optional, but the text is not. Four digits cap a row at 9999, and
    /// the word boundary rejects 12345 or 11abc instead of reading a part of it. Only the first =
    /// separates, so the text may contain more.
    /// </summary>
    [GeneratedRegex(@"^(?<row>[0-9]{1,4}\b)?\s*(?<key>[A-Za-z][A-Za-z0-9_]*)?\s*=\s*(?<text>.+)$")]
    private static partial Regex Line();
}
