using System.Reflection;

namespace Quilvane.Game.Shell.Data;

/// <summary>Names the table that fills one of the loader's language or dialog lists.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class FromTableAttribute(string table) : Attribute
{
    private static readonly ILookup<Type, (FieldInfo Field, string Table)> Lists = (
        from field in typeof(ExcelParser).GetFields()
        let source = field.GetCustomAttribute<FromTableAttribute>()
        where source is not null
        select (field, source.Table)).ToLookup(list => list.field.FieldType);

    public string Table => table;

    /// <summary>Replaces every marked list of <typeparamref name="TRow"/>.</summary>
    public static void Fill<TRow>(ExcelParser loader, Func<string, List<TRow>?> read)
    {
        foreach (var (field, name) in Lists[typeof(List<TRow>)])
            field.SetValue(loader, read(name));
    }
}
