namespace Quilvane.Content.Economy;

/// <summary>Row n holds the percents of the stage-point stats at level n.</summary>
public sealed class StagePointTable() : TableFormula("Data", "Stage_Point", lastRow: 500)
{
    protected override IEnumerable<Column> Columns =>
        [Percent("stg_atk", 20), Percent("stg_soul_drop", 20), Percent("stg_crit_atk", 30), Percent("stg_soul_atk", 30)];

    // Attack and souls count in whole tens, so the table shows no more than it gives.
    private static Column Percent(string header, int perLevel) =>
        new(header, level => (int)(perLevel * level * Math.Pow(10, 0.002 * level)) / 10 * 10);
}
