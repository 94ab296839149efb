/*
 * Reads each sheet row by row, and lets every table that is still open take its part of the row
 * before new markers are looked for. A GrowingTable starts at a "[name]" cell, takes the next row
 * as its headers and later rows as data, and closes at the first row that is empty under those
 * headers. Tables can therefore stand side by side or below one another on a sheet.
 */
using System.Globalization;
using System.Text;
using ExcelDataReader;

namespace Quilvane.Engine.Data;

/// <summary>Finds every marked table of an .xlsx file in one pass over its rows.</summary>
public static class SpreadsheetReader
{
    /// <summary>
    /// ExcelDataReader asks for code page encodings, which .NET offers only once this provider is
    /// registered.
    /// </summary>
    static SpreadsheetReader() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    public static Workbook Read(string path)
    {
        using FileStream file = File.OpenRead(path);
        using IExcelDataReader reader = ExcelReaderFactory.CreateOpenXmlReader(file);
        var tables = new List<Table>();
        do
        {
            tables.AddRange(ReadSheet(reader));
        }
        while (reader.NextResult());

        return new Workbook(Path.GetFileName(path), tables);
    }

    private static List<Table> ReadSheet(IExcelDataReader reader)
    {
        // Keeps all tables in the order of their markers, while the open list holds just those
        // that still take rows.
        var found = new List<GrowingTable>();
        var open = new List<GrowingTable>();
        for (int row = 0; reader.Read(); row++)
        {
            var cells = new BigText[reader.FieldCount];
            for (int column = 0; column < cells.Length; column++)
                cells[column] = TextOf(reader.GetValue(column));

            // Must come before the marker search, or a new table would take its own marker row as
            // its headers.
            open.RemoveAll(table => !table.Take(cells));
            for (int column = 0; column < cells.Length; column++)
            {
                if (cells[column] is { Zeros: 0, Head: ['[', .. var name, ']'] })
                {
                    found.Add(new GrowingTable(name, row, column));
                    open.Add(found[^1]);
                }
            }
        }

        // Runs before the reader moves to the next sheet, while its Name is still this one's.
        // Tables still open at the last row are finished here too.
        return found.ConvertAll(table => table.Finish(reader.Name));
    }

    // A number is written out in full: "1E+20" would fit no integer field.
    private static string? TextOf(object? value) => value is double number
        ? number.ToString("0.#################", CultureInfo.InvariantCulture)
        : Convert.ToString(value, CultureInfo.InvariantCulture);

    private sealed class GrowingTable(string name, int markerRow, int markerColumn)
    {
        private readonly List<BigText[]> rows = [];
        private string[]? headers;

        /// <summary>Takes the sheet's next row; false when that row ends the table.</summary>
        public bool Take(BigText[] sheetRow)
        {
            IEnumerable<BigText> cells = sheetRow.Skip(markerColumn);
            if (headers is null)
            {
                // The first empty cell ends the headers and so fixes the width. Cells further
                // right do not belong to this table.
                headers = [.. cells.TakeWhile(cell => !cell.IsEmpty).Select(cell => cell.ToString())];
                return true;
            }

            BigText[] row = [.. cells.Take(headers.Length)];
            // With no headers the row has no cells, All is true, and the table ends without data.
            if (row.All(cell => cell.IsEmpty))
                return false;

            rows.Add(row);
            return true;
        }

        /// <summary>
        /// The headers are still null when the marker is on the sheet's last row.
        /// </summary>
        public Table Finish(string sheet) =>
            Table.FromRows(name, headers ?? [], rows) with { Sheet = sheet, Marker = (markerRow, markerColumn) };
    }
}
