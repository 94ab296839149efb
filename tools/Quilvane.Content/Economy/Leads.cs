namespace Quilvane.Content.Economy;

/// <summary>
/// What everything beside swordsmanship, the sword's level and the relic tiers is worth to a steady player at each stage.
/// The points are powers of ten, copied from what <c>./tool simulate --curve</c> measures.
/// </summary>
public static class Leads
{
    private static readonly Polyline RelicDigits = new(
        (0, 0), (50, 0.3), (180, 0.6), (500, 0.9), (750, 1.1), (1500, 1.4), (3000, 1.7), (5500, 2), (10_000, 2.6), (20_000, 3.1),
        (30_000, 3.4));

    private static readonly Polyline SoulDigits = new(
        (0, 0), (50, 0.3), (120, 0.7), (180, 1.4), (250, 2.1), (500, 2.7), (750, 2.8), (1000, 3), (1500, 3.3), (3000, 4), (5500, 5.2),
        (10_000, 6.8), (15_000, 8.3), (20_000, 9.1), (30_000, 10.2));

    private static readonly Polyline DamageDigits = new(
        (0, 0), (20, 0), (50, 0.3), (80, 0.8), (120, 1.8), (180, 3.8), (250, 5.3), (350, 5.9), (500, 7.3), (600, 9.1), (750, 11.1),
        (1000, 13.7), (1500, 16.5), (2200, 19.7), (3000, 21.9), (4000, 24.4), (5500, 28.1), (7500, 30.7), (10_000, 32.7),
        (12_500, 35.4), (15_000, 36.8), (17_500, 38.2), (20_000, 39.5), (22_500, 40.5), (25_000, 41.5), (27_500, 42.4),
        (30_000, 43.2));

    /// <summary>The factor on a rebirth's reward.</summary>
    public static Magnitude RelicPoints(int stage) => Magnitude.Pow10(RelicDigits.At(stage));

    /// <summary>The factor on a kill's souls.</summary>
    public static Magnitude Souls(int stage) => Magnitude.Pow10(SoulDigits.At(stage));

    /// <summary>The factor on a tap's damage, with critical hits, skills and helpers spread over the taps.</summary>
    public static Magnitude Damage(int stage) => Magnitude.Pow10(DamageDigits.At(stage));
}
