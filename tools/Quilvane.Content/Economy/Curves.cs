using static Quilvane.Content.Economy.Magnitude;

namespace Quilvane.Content.Economy;

/// <summary>What the main road of progress costs and gives. Monster hit points follow from these, through <see cref="Buyer"/>.</summary>
public static class Curves
{
    public const int LastStage = 30_000;
    public const int FirstRebirthStage = 20;
    public const int LastSwordsmanshipLevel = 30_000;
    public const int LastSwordLevel = 1025;
    public const int LastTierLevel = 10_000;

    /// <summary>The first price of attack tiers 1 to 5. Later tiers cost the fifth's price times a factor of their own.</summary>
    public static IReadOnlyList<double> AttackTierBases { get; } = [1, 1e3, 1e8, 1e15, 1e24];

    /// <summary>The first price of soul tiers 1 and 2. Later tiers cost the second's price times a factor of their own.</summary>
    public static IReadOnlyList<double> SoulTierBases { get; } = [1, 1e3];

    public static Magnitude SoulDrop(int stage) => 10 * (stage + 1) * Pow10(0.01 * stage);

    /// <summary>Steeper over the last third, so that the last stage pays for the highest level of the last tier.</summary>
    public static Magnitude RebirthReward(int stage) =>
        stage < FirstRebirthStage ? 0 : stage * stage / 4.0 * Pow10(0.016 * stage + 0.005 * Math.Max(stage - 20_000, 0));

    public static Magnitude SwordsmanshipPrice(double level) => 10 * Math.Max(level, 0.5) * Pow10(0.0215 * level);

    public static Magnitude SwordsmanshipAttack(double level) => 10 * Math.Max(level, 0.5) * Pow10(0.01 * level);

    /// <summary>The price of a relic tier's next level, as a multiple of its first price.</summary>
    public static Magnitude TierPrice(double level) => (level + 1) * Pow10(0.007 * level);

    /// <summary>Must fit an unsigned 64-bit integer at <see cref="LastTierLevel"/>.</summary>
    public static Magnitude TierPercent(double level) => 10 * level * Pow10(0.0014 * level);

    public static int SwordPercent(double level) => (int)(10 * Math.Max(level - 1, 0));

    /// <summary>The stage at which the sword's next level is meant to be bought.</summary>
    public static double SwordLevelStage(double level) => 3 * level + 0.025 * level * level;
}
