using Quilvane.Content.Tables;
using Quilvane.Engine.Data;

namespace Quilvane.Content.Text;

/// <summary>Makes the dialog workbook of each language from content/dialogs.</summary>
public sealed class DialogStage : IContentStage
{
    public string Name => "dialogs";

    public IEnumerable<string> Inputs => ["content/dialogs", "tools/Quilvane.Content/Text", .. WorkbookWriter.Code];

    public IEnumerable<string> Build(ContentFolders folders)
    {
        Table[] dialogs =
        [
            .. SourceLine.FilesIn(Path.Combine(folders.Sources, "dialogs", "en"))
                .Select(file => Dialog(Path.GetFileNameWithoutExtension(file), SourceLine.ReadAll(file)))
                .UnionBy(LoadedTables.Dialogs.Select(name => Dialog(name, [])), dialog => dialog.Name),
        ];

        var writer = new WorkbookWriter(folders);
        return [.. Languages.Columns.SelectMany((_, language) => writer.Write($"Dialog_{language}.xlsx", dialogs))];
    }

    private static Table Dialog(string name, IEnumerable<SourceLine> lines) =>
        Table.FromRows("Dialog_" + name, ["actor", "line", "is_player"], [.. lines.Select(Row)]);

    private static BigText[] Row(SourceLine line) =>
        line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } actor, { Length: > 0 } words] && !actor.Contains(' ')
            ? [actor, line.Unescape(words), actor == "player" ? "true" : "false"]
            : throw line.Fault("Write a line as: actor: Words");
}
