using System.Globalization;
using Quilvane.Engine.Data;

namespace Quilvane.Content.Economy;

/// <summary>A table whose cells are computed from the row number. The build finds every subclass by itself.</summary>
/// <param name="home">The workbook's name without its extension, or <see cref="TextAsset"/>.</param>
public abstract class TableFormula(string home, string name, int lastRow)
{
    /// <summary>The home of a table that ships as a CSV text asset.</summary>
    public const string TextAsset = ".";

    public string Home => home;

    protected abstract IEnumerable<Column> Columns { get; }

    public static IReadOnlyList<TableFormula> FindAll() =>
    [
        .. typeof(TableFormula).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TableFormula)) && !type.IsAbstract)
            .Select(type => (TableFormula)Activator.CreateInstance(type)!),
    ];

    public Table Compute() => new(name, lastRow + 1, [.. Columns.Select(Compute)]);

    private TableColumn Compute(Column column) =>
        new(column.Header, Enumerable.Range(0, Math.Min(column.LastRow, lastRow) + 1).Select(row => CellOf(column.Value(row))));

    private static BigText CellOf(object? value) =>
        value is Magnitude number ? number.Rounded() : Convert.ToString(value, CultureInfo.InvariantCulture);

    /// <param name="Value">A number, a <see cref="Magnitude"/>, a text, or null for an empty cell.</param>
    /// <param name="LastRow">The cells below it stay empty.</param>
    protected sealed record Column(string Header, Func<int, object?> Value, int LastRow = int.MaxValue);
}
