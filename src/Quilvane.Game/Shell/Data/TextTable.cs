namespace Quilvane.Game.Shell.Data;

/// <summary>A language table, as the generated class <see cref="Texts"/> names it.</summary>
public readonly record struct TextTable(string Workbook, string Name)
{
    public TextRow this[int row] => new(this, row);
}
