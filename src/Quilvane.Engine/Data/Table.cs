namespace Quilvane.Engine.Data;

/// <summary>A named table of a workbook: a marker cell "[name]", a header row below it, then the data rows.</summary>
public sealed record Table(string Name, int RowCount, IReadOnlyList<TableColumn> Columns)
{
    public string Sheet { get; init; } = "";

    /// <summary>Where the marker is on the sheet, counted from 0.</summary>
    public (int Row, int Column) Marker { get; init; }

    public static Table FromRows(string name, IReadOnlyList<string> headers, IReadOnlyList<IReadOnlyList<BigText>> rows)
    {
        var columns = headers.Select((header, i) => new TableColumn(header, rows.Select(row => i < row.Count ? row[i] : default)));
        return new Table(name, rows.Count, [.. columns]);
    }

    /// <summary>The address of a data cell as a spreadsheet program writes it, such as "Monster!B7".</summary>
    public string AddressOf(int row, int column)
    {
        string letters = "";
        for (int rest = Marker.Column + column + 1; rest > 0; rest = (rest - 1) / 26)
            letters = (char)('A' + (rest - 1) % 26) + letters;
        return $"{Sheet}!{letters}{Marker.Row + row + 3}";
    }
}
