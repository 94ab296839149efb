namespace Quilvane.Content.Economy;

/// <summary>Row n is target n, the price of a badge while n are owned, and the badges' values at level n.</summary>
public sealed class BountyTable() : TableFormula("Data", "Bounty", lastRow: 200)
{
    private const int BaseAttack = 10;

    // Measured at the stage that a target is meant for: it lasts one try of a held attack, and two or three of tapping.
    private const int BlowsPerTarget = 250;

    // The first is set a little before the hunt opens, because players differ most there, by how far their jewels have come.
    private static readonly (int Stage, int Coins)[] Targets =
        [(230, 500), (400, 1000), (600, 2000), (900, 4000), (1400, 8000), (2100, 15_000), (3000, 30_000)];

    // The last is never paid: it is read while all six are owned.
    private static readonly int[] BadgePrices = [1000, 3000, 8000, 20_000, 50_000, 120_000, 0];

    // Percents come in whole tens, because the combat values count no less.
    protected override IEnumerable<Column> Columns =>
    [
        new("bounty_mob_hp", n => Blow(Targets[n].Stage) * BlowsPerTarget, Targets.Length - 1),
        new("bounty_badge_cost", owned => BadgePrices[owned], BadgePrices.Length - 1),
        new("bounty_join_reward", n => Targets[n].Coins, Targets.Length - 1),
        new("bounty_kill_reward", n => 3 * Targets[n].Coins, Targets.Length - 1),
        new("bounty_badge_stat_0", level => 50 * level),
        new("bounty_badge_stat_1", level => 1 + level),
        new("bounty_badge_stat_2", level => 1 + level),
        new("bounty_badge_stat_3", level => 30 * level),
        new("bounty_badge_stat_4", level => 20 * level),
        new("bounty_badge_stat_5", level => 50 * level),
    ];

    private static Magnitude Blow(int stage) => BaseAttack * Buyer.AttackFactor(stage);
}
