namespace Quilvane.Content.Economy;

/// <summary>Row n is level n of the dormant auto-soul stat.</summary>
public sealed class AutoSoulTable() : TableFormula("Data", "Auto_Soul", lastRow: 500)
{
    protected override IEnumerable<Column> Columns =>
    [
        new("auto_soul_cost", level => 50 * Magnitude.Pow10(0.02 * level)),
        new("auto_soul_produce", level => level * Magnitude.Pow10(0.01 * level)),
    ];
}
