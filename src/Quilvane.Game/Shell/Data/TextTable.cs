using System.Collections;
using Quilvane.Engine.Data;

namespace Quilvane.Game.Shell.Data;

/// <summary>A language table, as the generated class <see cref="Texts"/> names it. It needs neither the loader nor the hub.</summary>
public readonly record struct TextTable(string Workbook, string Name) : IReadOnlyList<TextRow>
{
    public int Count => Rows?.Count ?? 0;

    internal LanguageTable? Rows => LanguageTable.Shared(Live.GetOrCreate<OpenWorkbooks>().Get(Workbook), Name);

    public TextRow this[int row] => new(this, row);

    public IEnumerator<TextRow> GetEnumerator()
    {
        for (int row = 0; row < Count; row++)
            yield return this[row];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private sealed class OpenWorkbooks
    {
        private readonly Dictionary<string, Workbook> byName = [];

        public Workbook Get(string name) =>
            byName.TryGetValue(name, out Workbook? workbook) ? workbook : byName[name] = DataFiles.Open(DataFiles.PackagedPath(name));
    }
}
