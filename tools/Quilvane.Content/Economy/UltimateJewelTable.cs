namespace Quilvane.Content.Economy;

/// <summary>What an ultimate jewel of each type gives at each level. Level 0 is half again as strong as an epic jewel.</summary>
public sealed class UltimateJewelTable() : TableFormula("Data", "Ultimate_Jewel", lastRow: 400)
{
    protected override IEnumerable<Column> Columns =>
    [
        Percent("jewel_power", 1200),
        Percent("jewel_hard", 750),
        new("jewel_sharp", level => (60 + level) / 10m),
        Percent("jewel_soul", 900),
        Percent("jewel_hunger", 1500),
        Percent("jewel_crit", 1500),
    ];

    // Whole tens, because the combat values count no less.
    private static Column Percent(string header, int first) =>
        new(header, level => 10 * (long)Math.Round(first / 10.0 * (1 + level / 10.0) * Math.Pow(10, 0.003 * level)));
}
