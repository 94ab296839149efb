using Microsoft.VisualBasic.FileIO;
using Quilvane.Engine.Data;

namespace Quilvane.Content.Tables;

public static class CsvTable
{
    /// <summary>Reads a header line and the rows below it. Lines that begin with # are comments.</summary>
    public static Table Read(string path)
    {
        using var parser = new TextFieldParser(path) { Delimiters = [","], CommentTokens = ["#"] };
        try
        {
            string[] headers = parser.ReadFields() ?? throw new ContentException(path, "The header line is missing.");
            var rows = new List<BigText[]>();
            while (parser.ReadFields() is { } fields)
            {
                if (fields.Length > headers.Length)
                    throw new ContentException(path, $"Row {rows.Count} has more cells than the header.");
                rows.Add([.. fields]);
            }

            return Table.FromRows(Path.GetFileNameWithoutExtension(path), headers, rows);
        }
        catch (MalformedLineException fault)
        {
            throw new ContentException($"{path}({fault.LineNumber})", "A quotation mark is out of place.");
        }
    }

    public static string Print(Table table)
    {
        var rows = Enumerable.Range(0, table.RowCount).Select(row => table.Columns.Select(column => column[row].ToString()));
        var lines = rows.Prepend(table.Columns.Select(column => column.Header));
        return string.Concat(lines.Select(line => string.Join(',', line.Select(Quote)) + '\n'));
    }

    // The game's reader skips a line that begins with an empty field, unless the field is quoted.
    private static string Quote(string cell, int column) => cell.Contains(',') || (column == 0 && cell.Length == 0) ? $"\"{cell}\"" : cell;
}
