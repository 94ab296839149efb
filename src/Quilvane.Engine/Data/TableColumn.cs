namespace Quilvane.Engine.Data;

public sealed class TableColumn
{
    private readonly BigText[] cells;

    public TableColumn(string header, IEnumerable<BigText> cells)
    {
        Header = header;
        BigText[] all = [.. cells];
        Array.Resize(ref all, Array.FindLastIndex(all, cell => !cell.IsEmpty) + 1);
        this.cells = all;
    }

    public string Header { get; }

    /// <summary>The cells down to the last one that has a value.</summary>
    public ReadOnlySpan<BigText> Cells => cells;

    public BigText this[int row] => row < cells.Length ? cells[row] : default;
}
