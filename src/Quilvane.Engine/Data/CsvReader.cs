/*
 * Splits the text into lines, takes the first as headers and pairs later fields with them by
 * position. Lines are split before quotes are looked at, so a line break inside quotes still ends
 * the row.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quilvane.Engine.Data;

/// <summary>Reads a CSV text asset into rows that map a column's name to an int, a float or a string.</summary>
public static partial class CsvReader
{
    public static List<Dictionary<string, object>> Parse(string text)
    {
        string[] lines = LineBreak().Split(text);
        string[] headers = Fields(lines[0]);
        var rows = new List<Dictionary<string, object>>();
        // An empty first field drops the whole row, blank lines included.
        foreach (string[] fields in lines.Skip(1).Select(Fields).Where(fields => fields[0].Length > 0))
        {
            var row = new Dictionary<string, object>();
            // Zip stops at the shorter side, so a short row lacks the keys of its last columns.
            foreach (var (header, field) in headers.Zip(fields))
                row[header] = ValueOf(field.Trim('"').Replace("\\", ""));
            rows.Add(row);
        }

        return rows;
    }

    private static string[] Fields(string line)
    {
        var fields = new List<string>();
        bool quoted = false;
        int start = 0;
        for (int i = 0; i < line.Length; i++)
        {
            // Quotes stay in the field: a,"b,c" gives a and "b,c".
            quoted ^= line[i] == '"';
            if (line[i] == ',' && !quoted)
            {
                fields.Add(line[start..i]);
                start = i + 1;
            }
        }

        return [.. fields, line[start..]];
    }

    private static object ValueOf(string field)
    {
        // 3 becomes an int, but 3.0 and 3000000000, too large for one, become floats.
        if (int.TryParse(field, CultureInfo.InvariantCulture, out int whole))
            return whole;
        return float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : field;
    }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak();
}
