using System.Collections.Concurrent;

namespace Quilvane.Engine.Data;

/// <summary>The tables of one workbook. It never changes, so games that run side by side can share it.</summary>
public sealed class Workbook
{
    private readonly Dictionary<string, Table> tables = [];
    private readonly ConcurrentDictionary<(string Table, Type Kind), Lazy<object?>> shared = [];

    /// <param name="tables">In search order: of two with one name, the first counts.</param>
    public Workbook(string fileName, IEnumerable<Table> tables)
    {
        FileName = fileName;
        foreach (Table table in tables)
            this.tables.TryAdd(table.Name, table);
    }

    public string FileName { get; }

    public IReadOnlyCollection<Table> Tables => tables.Values;

    public Table? Find(string table) => tables.GetValueOrDefault(table);

    /// <summary>One new record for each row, or null when the workbook has no such table.</summary>
    /// <exception cref="DesignDataException">A cell does not fit its field.</exception>
    public List<T>? Read<T>(string table) where T : new() => Find(table) is { } found ? RecordMapper.Map<T>(FileName, found) : null;

    /// <exception cref="DesignDataException">The table is missing, or a cell does not fit its field.</exception>
    public List<T> Require<T>(string table) where T : new() =>
        Read<T>(table) ?? throw new DesignDataException($"{FileName} has no table [{table}].");

    /// <summary>Something made from a table once, for every game that asks. Nobody may change it.</summary>
    public T Share<T>(string table, Func<T> make) => (T)shared.GetOrAdd((table, typeof(T)), new Lazy<object?>(() => make())).Value!;
}
