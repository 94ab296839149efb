/*
 * Adds up sizes by walking a value recursively, without writing anything. Known scalars have fixed
 * sizes, texts and sequences cost a four-byte length plus their content, and any other object is
 * the sum of its public instance fields. One dictionary of reflected fields is passed down the
 * whole walk, so each type is looked up once for each call of Of.
 */
using System.Collections;
using System.Reflection;
using System.Text;

namespace Quilvane.Engine.Data;

/// <summary>The bytes that records take when their fields are written one after another, each text and list behind its length.</summary>
public static class SerializedSize
{
    public static long Of(object? value) => Measure(value, []);

    /// <summary>
    /// Headers are not counted. An empty cell above the last filled one still costs its length.
    /// </summary>
    private static long Measure(TableColumn column)
    {
        long size = 0;
        foreach (BigText cell in column.Cells)
            size += sizeof(int) + cell.Length;
        return size;
    }

    private static long Measure(object? value, Dictionary<Type, FieldInfo[]> knownFields)
    {
        switch (value)
        {
            case null or bool:
                return 1;
            case int or float or Enum:
                return 4;
            case long or ulong or double:
                return 8;
            case string text:
                return sizeof(int) + Encoding.UTF8.GetByteCount(text);
            case BigText digits:
                return sizeof(int) + digits.Length;
            case Table table:
                return table.Columns.Sum(column => Measure(column));
            // A list of three ints takes 4 + 3 * 4 = 16 bytes.
            case IEnumerable items:
                return sizeof(int) + items.Cast<object?>().Sum(item => Measure(item, knownFields));
        }

        if (!knownFields.TryGetValue(value.GetType(), out FieldInfo[]? fields))
            knownFields[value.GetType()] = fields = value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        return fields.Sum(field => Measure(field.GetValue(value), knownFields));
    }
}
