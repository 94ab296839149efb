/*
 * Map turns a table into a list of records by column instead of by row. It first makes one empty
 * record for each row, then matches headers to public fields and lets Fill write each field down
 * all the records. Columns whose headers differ only after a '#' feed the same field, which is how
 * arrays, lists and dictionaries get several values from one row. ParserFor picks the text
 * conversion once for each field, and a cell that fails it becomes a DesignDataException that
 * gives its address.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Quilvane.Engine.Data;

/// <summary>Fills records from a table: each header names a public field, and columns that name none are ignored.</summary>
internal static class RecordMapper
{
    public static List<T> Map<T>(string fileName, Table table) where T : new()
    {
        var records = new List<T>(table.RowCount);
        for (int row = 0; row < table.RowCount; row++)
            records.Add(new T());

        // "Drop#1" and "Drop#2" both resolve to the field Drop, so they form one group whose
        // column indexes stay in sheet order.
        var fields = table.Columns
            .Select((column, index) => (Index: index, Field: FieldFor(typeof(T), column.Header)))
            .Where(column => column.Field is not null)
            .GroupBy(column => column.Field!, column => column.Index);
        foreach (var field in fields)
            Fill(records, field.Key, [.. field], fileName, table);
        return records;
    }

    /// <summary>
    /// The match is case-sensitive and sees public instance fields only, not properties.
    /// </summary>
    private static FieldInfo? FieldFor(Type record, string header) =>
        record.GetField(header.Split('#')[0].Trim(), BindingFlags.Public | BindingFlags.Instance);

    private static void Fill<T>(List<T> records, FieldInfo field, int[] columns, string fileName, Table table)
    {
        Type type = field.FieldType;
        bool isCollection = type.IsAssignableTo(typeof(ICollection));
        if (isCollection)
        {
            // Each record gets a collection of its own even if its cells are all empty. An array
            // gets one slot for each column of the group.
            foreach (T record in records)
                field.SetValue(record, NewCollection(type, columns.Length));
        }

        // Parses the element, not the collection: the element type of an array, T of a List, and
        // the last type argument, the value, of a Dictionary.
        Func<BigText, object> parse = ParserFor(type.GetElementType() ?? (isCollection ? type.GenericTypeArguments[^1] : type));
        // Counts the values stored in each record's array. Empty cells are skipped, so 5, empty, 7
        // in three int columns gives 5, 7, 0.
        int[] filled = type.IsArray ? new int[records.Count] : [];
        foreach (int index in columns)
        {
            TableColumn column = table.Columns[index];
            // Declared outside the try so that the catch can still tell which row failed.
            int row = 0;
            try
            {
                for (; row < column.Cells.Length; row++)
                {
                    // The field keeps what the record's constructor gave it.
                    if (column[row].IsEmpty)
                        continue;

                    object value = parse(column[row]);
                    if (!isCollection)
                        field.SetValue(records[row], value);
                    else if (field.GetValue(records[row]) is Array array)
                        array.SetValue(value, filled[row]++);
                    else
                        Add(field.GetValue(records[row])!, column.Header, value);
                }
            }
            catch (Exception fault) when (fault is FormatException or OverflowException or ArgumentException)
            {
                string place = $"{fileName}, table [{table.Name}], cell {table.AddressOf(row, index)}";
                throw new DesignDataException($"{place}: \"{column[row]}\" does not fit {column.Header.Trim()}. {fault.Message}", fault);
            }
        }
    }

    private static object? NewCollection(Type type, int columns) =>
        type.IsArray ? Array.CreateInstanceFromArrayType(type, columns) : Activator.CreateInstance(type);

    private static void Add(object collection, string header, object value)
    {
        if (collection is IDictionary dictionary)
        {
            // The key is the part after '#', so "Cost#Gold" gives "Gold". Without a '#', IndexOf
            // gives -1 and the whole header is the key. A repeated key makes Add throw an
            // ArgumentException, which Fill reports as a bad cell.
            string key = header[(header.IndexOf('#') + 1)..].Trim();
            dictionary.Add(ParserFor(collection.GetType().GenericTypeArguments[0])(key), value);
        }
        else
        {
            ((IList)collection).Add(value);
        }
    }

    // Enum.Parse alone would also take a number.
    private static object MemberOf(Type type, string name) =>
        Enum.IsDefined(type, name) ? Enum.Parse(type, name) : throw new FormatException($"It is no {type.Name}.");

    private static Func<BigText, object> ParserFor(Type type)
    {
        if (type == typeof(string))
            return cell => cell.ToString();
        if (type == typeof(BigText))
            return cell => cell.Head.AsSpan().ContainsAnyExceptInRange('0', '9') ? throw new FormatException("Use digits only.") : cell;
        if (type == typeof(float))
            return cell => float.Parse(cell.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture);
        if (type.IsEnum)
            return cell => MemberOf(type, cell.ToString());
        return cell => Convert.ChangeType(cell.ToString(), type, CultureInfo.InvariantCulture);
    }
}
