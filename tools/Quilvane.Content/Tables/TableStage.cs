/*
 * Gathers tables from CSV files and from formulas, groups them by home and writes a workbook for
 * each home, except that the tables of the text asset home go into a zip archive together with the
 * JSON files. Build sorts and groups first, then runs Check over every group before WriteWorkbook
 * or WriteTextAssets puts anything on disk, so a faulty table stops the stage while the earlier
 * output still stands.
 */
using System.IO.Compression;
using Quilvane.Content.Economy;
using Quilvane.Engine.Data;

namespace Quilvane.Content.Tables;

/// <summary>Makes the design workbooks and the pack of text assets from content/tables and the economy's formulas.</summary>
public sealed class TableStage(IReadOnlyList<TableFormula> formulas) : IContentStage
{
    public string Name => "tables";

    public IEnumerable<string> Inputs => ["content/tables", "tools/Quilvane.Content/Economy", .. WorkbookWriter.Code];

    public IEnumerable<string> Build(ContentFolders folders)
    {
        string sources = Path.Combine(folders.Sources, "tables");
        var written = Directory.GetFiles(sources, "*.csv", SearchOption.AllDirectories).Select(file =>
            (Home: Path.GetRelativePath(sources, Path.GetDirectoryName(file)!), Table: CsvTable.Read(file)));
        // The parallel query returns its results in no fixed order. The sort by name below gives
        // the tables of a workbook the same order on each run.
        var computed = formulas.AsParallel().Select(formula => (formula.Home, Table: formula.Compute())).ToList();
        var homes = written.Concat(computed)
            .OrderBy(entry => entry.Table.Name, StringComparer.Ordinal)
            .ToLookup(entry => entry.Home, entry => entry.Table);
        foreach (var home in homes)
            Check(Path.Combine(sources, home.Key), home);

        var workbooks = homes.Where(home => home.Key != TableFormula.TextAsset).SelectMany(home => WriteWorkbook(folders, home.Key, home));
        // A lookup gives an empty sequence for a missing key, so without any text asset table the
        // pack is still written from the JSON files.
        return [.. workbooks, WriteTextAssets(folders, homes[TableFormula.TextAsset], Directory.GetFiles(sources, "*.json"))];
    }

    private static void Check(string folder, IEnumerable<Table> tables)
    {
        var names = new HashSet<string>();
        foreach (Table table in tables)
        {
            string file = Path.Combine(folder, table.Name + ".csv");
            if (!names.Add(table.Name))
                throw new ContentException(file, "The table is made twice. Keep either the file or the formula.");

            for (int row = 0; row < table.RowCount; row++)
            {
                // Rows count from 0 below the headers. WorkbookWriter ends each table with a line
                // that has no values, and a row of empty cells would look just the same.
                if (table.Columns.All(column => column[row].IsEmpty))
                    throw new ContentException(file, $"Row {row} is empty, which would end the table.");
            }
        }
    }

    private static string[] WriteWorkbook(ContentFolders folders, string name, IEnumerable<Table> tables)
    {
        string[] files = new WorkbookWriter(folders).Write(name + ".xlsx", tables);

        // iOS looks for the design workbooks in a folder of their own.
        string iosCopy = Path.Combine(Directory.CreateDirectory(Path.Combine(folders.Packaged, "Documents")).FullName, name + ".xlsx");
        File.Copy(files[0], iosCopy, overwrite: true);
        return [.. files, iosCopy];
    }

    private static string WriteTextAssets(ContentFolders folders, IEnumerable<Table> tables, string[] jsonFiles)
    {
        var assets = tables.Select(table => (table.Name, Text: CsvTable.Print(table)))
            .Concat(jsonFiles.Select(file => (Name: Path.GetFileNameWithoutExtension(file), Text: File.ReadAllText(file))));

        string path = Path.Combine(folders.Packaged, "text.pack");
        using var pack = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        foreach (var (name, text) in assets)
        {
            // Closed at the end of each pass, because an archive in create mode allows only one
            // open entry at a time.
            using var entry = new StreamWriter(pack.CreateEntry(name + ".txt").Open());
            entry.Write(text);
        }

        return path;
    }
}
