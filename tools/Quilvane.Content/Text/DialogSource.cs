/*
 * Parses dialog files into actors and words, and turns each dialog into a table for one language.
 * The table's name is part of every Phrase, so the same words in two dialogs are translated
 * separately.
 */
using Quilvane.Content.Text.Translations;
using Quilvane.Engine.Data;

namespace Quilvane.Content.Text;

/// <summary>The English of one dialog, written as lines of <c>actor: Words</c>.</summary>
public sealed record DialogSource(string Name, IReadOnlyList<DialogSource.Line> Lines)
{
    public sealed record Line(string Actor, string Words);

    public string Table => "Dialog_" + Name;

    public static IEnumerable<DialogSource> ReadAll(ContentFolders folders) =>
        SourceLine.FilesIn(Path.Combine(folders.Sources, "dialogs", "en"))
            .Select(file => new DialogSource(Path.GetFileNameWithoutExtension(file), [.. SourceLine.ReadAll(file).Select(Read)]));

    public Table ToTable(Func<Phrase, string> translate) => Engine.Data.Table.FromRows(
        Table,
        ["actor", "line", "is_player"],
        [.. Lines.Select(line => new BigText[] { line.Actor, translate(new Phrase(Table, line.Words)), line.Actor == "player" ? "true" : "false" })]);

    /// <summary>
    /// Only the first colon splits, so "king: Wait: who?" gives the words "Wait: who?", while "old
    /// man: Hello" is refused for the space in its actor. Unescaping follows the trim, which lets
    /// \s keep an outer blank.
    /// </summary>
    private static Line Read(SourceLine line) =>
        line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } actor, { Length: > 0 } words] && !actor.Contains(' ')
            ? new Line(actor, line.Unescape(words))
            : throw line.Fault("Write a line as: actor: Words");
}
