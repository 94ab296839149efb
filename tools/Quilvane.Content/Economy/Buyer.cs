using static Quilvane.Content.Economy.Magnitude;

namespace Quilvane.Content.Economy;

/// <summary>
/// A model of a steady player who buys swordsmanship, sword levels and relic tiers, and nothing else.
/// Every other source of power puts a real player ahead of it, by <see cref="Lead"/>.
/// </summary>
public static class Buyer
{
    // Nine monsters, and a boss that is worth twenty.
    private const double DropsPerStage = 29;

    // The last few stages of a run bring nearly all of its souls.
    private const double StagesSaved = 8;

    private const double RelicShareOfOneTier = 0.3;

    // The first relic points are counted in gradually, or the stage after the first rebirth would be a cliff.
    private const double RelicFadeInStages = 30;

    // The relic points come from a rebirth that lies this many stages back: the distance is what one run gains.
    private static readonly Polyline GainPerRun = new((0, 0), (100, 20), (450, 30), (750, 38), (1500, 60), (3000, 80), (6000, 100));

    // In powers of ten. Measured with the simulation up to stage 5500, and continued from there.
    private static readonly Polyline LeadDigits = new(
        (0, 0), (20, 0.25), (80, 1.2), (180, 2.3), (350, 3.8), (500, 4.65), (700, 5.95), (1000, 7.45),
        (1500, 8.75), (2200, 10.3), (3400, 12.15), (5500, 13.7), (10_000, 15), (30_000, 17));

    // The factors by which the game multiplies the prices of the later tiers, as powers of ten.
    private static readonly int[] LaterAttackTiers = [13, 35, 57, 81, 108, 135, 162, 193, 224, 255, 286, 317, 348, 379, 410, 441];
    private static readonly int[] LaterSoulTiers = [18, 36, 54, 72, 90, 108, 126, 144, 162, 180, 198, 216, 234, 271, 308, 345, 382, 419, 456];

    private static readonly Magnitude[] AttackTiers = FirstPrices(Curves.AttackTierBases, LaterAttackTiers);
    private static readonly Magnitude[] SoulTiers = FirstPrices(Curves.SoulTierBases, LaterSoulTiers);

    private static readonly Ladder TierLevels = Ladder.OfPrices(Curves.LastTierLevel, Curves.TierPrice);
    private static readonly Ladder SwordsmanshipLevels = Ladder.OfPrices(Curves.LastSwordsmanshipLevel, Curves.SwordsmanshipPrice);
    private static readonly Ladder SwordLevels = Ladder.OfValues(Curves.LastSwordLevel, level => Curves.SwordLevelStage(level));

    /// <summary>The stage of the rebirth before a run that ends at this one.</summary>
    public static int LastRebirth(int stage) => Math.Max(stage - (int)GainPerRun.At(stage), Curves.FirstRebirthStage);

    /// <summary>How many plain kills' souls a run has brought by this stage.</summary>
    public static double KillsSaved(int stage) => DropsPerStage * StagesSaved * (stage + 0.5) / (stage + 2 * StagesSaved);

    public static double SwordLevel(int stage) => SwordLevels.LevelFor(stage);

    public static Magnitude SoulsPerKill(int stage) => SoulsPerKill(stage, LastRebirth(stage));

    /// <summary>The damage of one tap at the stage's boss.</summary>
    public static Magnitude Attack(int stage) => Attack(stage, LastRebirth(stage));

    /// <summary>The lead of a player whose run ended at this stage, after a rebirth at that one. This is how <see cref="Lead"/> is measured.</summary>
    public static Magnitude LeadShown(int stage, int lastRebirth) => Attack(stage) * Lead(stage) / Attack(stage, lastRebirth);

    /// <summary>How many times the model's damage a real player deals, through critical hits, skills, sword abilities, artifacts and stage points.</summary>
    public static Magnitude Lead(int stage) => Pow10(LeadDigits.At(stage));

    /// <summary>What the base attack is multiplied by. In the rift and the bounty hunt that base is 10.</summary>
    public static Magnitude AttackFactor(int stage) => AttackFactor(stage, LastRebirth(stage));

    private static Magnitude SoulsPerKill(int stage, int lastRebirth) => Curves.SoulDrop(stage) * TierFactor(SoulTiers, stage, lastRebirth);

    private static Magnitude Attack(int stage, int lastRebirth) =>
        Curves.SwordsmanshipAttack(SwordsmanshipLevels.LevelFor(SoulsPerKill(stage, lastRebirth) * KillsSaved(stage))) * AttackFactor(stage, lastRebirth);

    private static Magnitude AttackFactor(int stage, int lastRebirth) =>
        TierFactor(AttackTiers, stage, lastRebirth) * (1 + Curves.SwordPercent(SwordLevel(stage)) / 100.0);

    private static Magnitude TierFactor(Magnitude[] firstPrices, int stage, int lastRebirth)
    {
        double fadeIn = Math.Clamp((stage - Curves.FirstRebirthStage) / RelicFadeInStages, 0, 1);
        Magnitude budget = Curves.RebirthReward(lastRebirth) * (fadeIn * fadeIn * RelicShareOfOneTier);
        Magnitude factor = 1;
        foreach (Magnitude firstPrice in firstPrices.TakeWhile(price => price < budget))
            factor *= 1 + Curves.TierPercent(TierLevels.LevelFor(budget / firstPrice)) / 100;
        return factor;
    }

    private static Magnitude[] FirstPrices(IReadOnlyList<double> bases, int[] laterTiers) =>
        [.. bases, .. laterTiers.Select(exponent => bases[^1] * Pow10(exponent))];
}
