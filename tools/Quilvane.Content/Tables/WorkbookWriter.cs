/*
 * Lays tables out on the sheets of an xlsx file and packs the same tables into a compact copy.
 * Write splits them by length: the long ones come from CachedWorkbookOf, which keeps a finished
 * workbook in the cache folder under a hash of their values, and the short ones are placed one
 * below another by Stack. SheetRows and Lines turn tables into cells, and the positions that Stack
 * gives out must agree with the lines that Lines yields.
 */
using System.Security.Cryptography;
using MiniExcelLibs;
using MiniExcelLibs.OpenXml;
using Quilvane.Engine.Data;

namespace Quilvane.Content.Tables;

/// <summary>Writes a packaged workbook and its compact copy. A long table gets a sheet of its own; the others share one.</summary>
public sealed class WorkbookWriter(ContentFolders folders)
{
    private const int LongTableRows = 20_000;
    private const string SharedSheet = "Tables";

    /// <summary>The source files that decide what is written, for the inputs of a stage.</summary>
    public static IEnumerable<string> Code => ["tools/Quilvane.Content/Tables", "src/Quilvane.Engine/Data/CompactCopy.cs"];

    /// <summary>
    /// A sheet opens with a [name] line and not with its headers, so a filter or frozen row at the
    /// top would catch the wrong line. MiniExcel.Insert works only with FastMode on.
    /// </summary>
    private static OpenXmlConfiguration Plain =>
        new() { TableStyles = TableStyles.None, AutoFilter = false, FreezeRowCount = 0, FastMode = true };

    /// <returns>The files written, the workbook first.</returns>
    public string[] Write(string fileName, IEnumerable<Table> tables)
    {
        ILookup<bool, Table> isLong = tables.ToLookup(table => table.RowCount >= LongTableRows);
        Table[] longTables = [.. isLong[true].Select(table => table with { Sheet = table.Name })];
        Table[] shortTables = [.. Stack(isLong[false])];

        string path = Path.Combine(folders.Packaged, fileName);
        if (longTables.Length == 0)
        {
            MiniExcel.SaveAs(path, SheetRows(shortTables), printHeader: false, SharedSheet, configuration: Plain, overwriteFile: true);
        }
        else
        {
            // The shared sheet is inserted into this copy. The cached file keeps the long tables
            // alone, so a change to a short table does not outdate it.
            File.Copy(CachedWorkbookOf(fileName, longTables), path, overwrite: true);
            MiniExcel.Insert(path, SheetRows(shortTables), SharedSheet, configuration: Plain, printHeader: false);
        }

        string copy = CompactCopy.PathFor(folders.Packaged, fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.WriteAllBytes(copy, CompactCopy.Pack(CompactCopy.KeyOf(path), [.. longTables, .. shortTables]));
        return [path, copy];
    }

    // Spelling out the long tables takes seconds, so it is done again only when their values have changed.
    private string CachedWorkbookOf(string fileName, Table[] tables)
    {
        string values = Convert.ToHexString(SHA256.HashData(CompactCopy.Pack(fileName, tables)), 0, 8);
        string path = Path.Combine(folders.Cache, $"{values}.{fileName}");
        if (File.Exists(path))
            return path;

        // The pattern also matches an unfinished file left by a run that broke off, which SaveAs
        // would otherwise refuse to overwrite.
        foreach (string stale in Directory.GetFiles(folders.Cache, "*." + fileName))
            File.Delete(stale);

        string unfinished = Path.Combine(folders.Cache, "unfinished." + fileName);
        var sheets = tables.ToDictionary(table => table.Sheet, object (table) => SheetRows([table]));
        MiniExcel.SaveAs(unfinished, sheets, printHeader: false, configuration: Plain);
        // The hashed name appears only when the workbook is complete, so the check for an existing
        // file cannot pick up a half-written one.
        File.Move(unfinished, path);
        return path;
    }

    private static IEnumerable<Table> Stack(IEnumerable<Table> tables)
    {
        int row = 0;
        foreach (Table table in tables)
        {
            yield return table with { Sheet = SharedSheet, Marker = (row, 0) };
            // The 3 are the marker, the headers and the closing blank line. A table of 10 rows at
            // row 0 fills rows 0 to 12, and the next marker stands at 13.
            row += table.RowCount + 3;
        }
    }

    private static IEnumerable<Dictionary<string, object?>> SheetRows(Table[] tables)
    {
        int width = tables.Select(table => table.Columns.Count).DefaultIfEmpty(1).Max();
        string[] keys = [.. Enumerable.Range(0, width).Select(column => $"{column}")];
        return tables.SelectMany(Lines).Select(line =>
            keys.Index().ToDictionary(key => key.Item, object? (key) => key.Index < line.Length ? line[key.Index] : null));
    }

    private static IEnumerable<string?[]> Lines(Table table)
    {
        yield return [$"[{table.Name}]"];
        yield return [.. table.Columns.Select(column => column.Header)];
        for (int row = 0; row < table.RowCount; row++)
            yield return [.. table.Columns.Select(column => column[row].IsEmpty ? null : column[row].ToString())];
        yield return [];
    }
}
