/*
 * Writes one workbook per language, numbered by the language's place in Languages.Columns:
 * Dialog_0.xlsx is English and Dialog_1.xlsx Korean.
 */
using Quilvane.Content.Tables;

namespace Quilvane.Content.Text;

/// <summary>Makes the dialog workbook of each language from content/dialogs.</summary>
public sealed class DialogStage : IContentStage
{
    public string Name => "dialogs";

    public IEnumerable<string> Inputs => ["content/dialogs", "content/translations", "tools/Quilvane.Content/Text", .. WorkbookWriter.Code];

    public IEnumerable<string> Build(ContentFolders folders)
    {
        DialogSource[] dialogs =
            [.. DialogSource.ReadAll(folders).UnionBy(LoadedTables.Dialogs.Select(name => new DialogSource(name, [])), dialog => dialog.Name)];

        var writer = new WorkbookWriter(folders);
        return
        [
            .. Languages.Translators(folders).SelectMany(
                (translate, language) => writer.Write($"Dialog_{language}.xlsx", dialogs.Select(dialog => dialog.ToTable(translate)))),
        ];
    }
}
