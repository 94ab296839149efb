namespace Quilvane.Content.Economy;

/// <summary>
/// What everything beside swordsmanship, the sword's level and the relic tiers is worth to a steady player at each stage.
/// The points are powers of ten, copied from what <c>./tool simulate --curve</c> measures.
/// </summary>
public static class Leads
{
    private static readonly Polyline RelicDigits = new(
        (0, 0));

    private static readonly Polyline SoulDigits = new(
        (0, 0));

    private static readonly Polyline DamageDigits = new(
        (0, 0));

    /// <summary>The factor on a rebirth's reward.</summary>
    public static Magnitude RelicPoints(int stage) => Magnitude.Pow10(RelicDigits.At(stage));

    /// <summary>The factor on a kill's souls.</summary>
    public static Magnitude Souls(int stage) => Magnitude.Pow10(SoulDigits.At(stage));

    /// <summary>The factor on a tap's damage, with critical hits, skills and helpers spread over the taps.</summary>
    public static Magnitude Damage(int stage) => Magnitude.Pow10(DamageDigits.At(stage));
}
