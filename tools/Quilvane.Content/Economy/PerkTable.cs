namespace Quilvane.Content.Economy;

/// <summary>The perks' exp, and the value of every sub perk at levels 0 to 5.</summary>
public sealed class PerkTable() : TableFormula(TextAsset, "perk_data", lastRow: 100)
{
    // Bosses give exp from the first stage on. A first level earned that way would cost the player the opening of the perks.
    private const int OutOfReach = 1_000_000;

    // By tree, from the global one. Values that a rule counts in whole tens or hundreds are written as such.
    private static readonly double[][][] Amounts =
    [
        [[0, 20, 40, 70, 100, 150], Steps(1), Steps(2), Steps(1), Steps(2), Steps(20), Steps(0.5), Steps(20), Steps(10)],
        [[0, 100, 150, 200, 250, 300], Steps(1000), Steps(0.5), [0, 40, 50, 60, 70, 80], [0, 3, 5, 7, 10, 15], Steps(2000)],
        [[0, 100, 150, 200, 250, 300], [0, 1, 1.5, 2, 2.5, 3], Steps(3), Steps(30), Steps(1), Steps(100)],
        [[0, 10, 15, 20, 25, 30], [12, 10, 8, 6, 5, 4], Steps(5), Steps(1), Steps(10), [0, 1, 1.5, 2, 2.5, 3]],
        [[1.4, 1.2, 1, 0.8, 0.7, 0.6], Steps(200), Steps(100), Steps(20), Steps(30), Steps(100)],
        [[0, 40, 60, 80, 100, 120], Steps(2), Steps(10), Steps(10), Steps(10), Steps(1)],
    ];

    protected override IEnumerable<Column> Columns =>
    [
        new("perk_exp_gain", band => 8 + 2 * band),
        new("perk_exp_req", level => Tens(150 * Math.Pow(Math.Max(1, level), 1.7)), LastRow: 19),
        new("perk_exp_req_global", level => level == 0 ? OutOfReach : Tens(100 * Math.Pow(level, 1.9)), LastRow: 29),
        .. Amounts.SelectMany((tree, index) => tree.Select((values, number) =>
            new Column($"perk_{index + 1}_{number}", level => values[level], LastRow: values.Length - 1))),
    ];

    private static double[] Steps(double perLevel) => [.. Enumerable.Range(0, 6).Select(level => level * perLevel)];

    private static int Tens(double value) => (int)Math.Round(value / 10) * 10;
}
