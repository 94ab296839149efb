namespace Quilvane.Content.Economy;

/// <summary>Row n is a rebirth at stage n, and in the other columns level n of the stats that relic points buy.</summary>
public sealed class RelicTable() : TableFormula("Data", "Rp_System", Curves.LastStage)
{
    // Buying fifty at once prices this many rows beyond a stat's last level.
    private const int Overshoot = 48;

    protected override IEnumerable<Column> Columns =>
    [
        new("rp_acc", stage => Curves.RebirthReward(stage)),
        Price("rp_atk_cost", Curves.AttackTierBases[0]),
        Price("rp_atk_2_cost", Curves.AttackTierBases[1]),
        Price("rp_atk_3_cost", Curves.AttackTierBases[2]),
        Price("rp_atk_4_cost", Curves.AttackTierBases[3]),
        Price("rp_atk_5_cost", Curves.AttackTierBases[4]),
        Price("rp_dropsoul_cost", Curves.SoulTierBases[0]),
        Price("rp_dropsoul_2_cost", Curves.SoulTierBases[1]),
        Price("rp_critmult_cost", 3),
        Price("rp_soulatk_cost", 2),
        Price("rp_tapsoul_cost", 2) with { LastRow = 500 + Overshoot },
        new("rp_crit_cost", level => 5 * (level + 1) * Magnitude.Pow10(0.08 * level), 50 + Overshoot),
        Percent("rp_atk"),
        Percent("rp_atk_2"),
        Percent("rp_atk_3"),
        Percent("rp_atk_4"),
        Percent("rp_dropsoul"),
        Percent("rp_dropsoul_2"),
    ];

    private static Column Price(string header, double first) =>
        new(header, level => first * Curves.TierPrice(level), Curves.LastTierLevel + Overshoot);

    // The game counts these percents in whole tens, so the table shows no more than it gives.
    private static Column Percent(string header) =>
        new(header, level => (Curves.TierPercent(level) / 10).Rounded().Value * 10, Curves.LastTierLevel + Overshoot);
}
