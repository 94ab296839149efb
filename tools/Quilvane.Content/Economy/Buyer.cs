using static Quilvane.Content.Economy.Magnitude;

namespace Quilvane.Content.Economy;

/// <summary>
/// A model of a steady player at the end of a run. It buys swordsmanship, sword levels and relic tiers,
/// and takes every other source of power from <see cref="Leads"/>.
/// </summary>
public static class Buyer
{
    /// <summary>The taps at which a boss holds a run up: a few more than its ten seconds allow.</summary>
    public const double TapsAtTheWall = 60;

    // Nine monsters, and a boss that is worth twenty.
    private const double DropsPerStage = 29;

    // The last few stages of a run bring nearly all of its souls.
    private const double StagesSaved = 8;

    // About eight stats are worth buying at any time.
    private const double RelicShareOfOneTier = 0.13;

    // Quests, expeditions and the Relic Cave pay by the record, so they bring more during a run than the rebirth before it did.
    // Set so that simulated runs gain what is meant. It starts gradually, or the stage after the first rebirth would be a cliff.
    private static readonly Polyline RewardsPerRun = new(
        (0, 0), (Curves.FirstRebirthStage, 0), (35, 0.1), (50, 0.8), (70, 3), (180, 4), (400, 12), (750, 11), (3000, 9));

    // The relic points come from a rebirth that lies this many stages back: the distance is what one run gains.
    private static readonly Polyline GainPerRun = new((0, 0), (100, 26), (250, 33), (450, 45), (750, 50), (1500, 58), (3000, 80), (6000, 110));

    // The factors by which the game multiplies the prices of the later tiers, as powers of ten.
    private static readonly int[] LaterAttackTiers = [13, 35, 57, 81, 108, 135, 162, 193, 224, 255, 286, 317, 348, 379, 410, 441];
    private static readonly int[] LaterSoulTiers = [18, 36, 54, 72, 90, 108, 126, 144, 162, 180, 198, 216, 234, 271, 308, 345, 382, 419, 456];

    private static readonly Magnitude[] AttackTiers = FirstPrices(Curves.AttackTierBases, LaterAttackTiers);
    private static readonly Magnitude[] SoulTiers = FirstPrices(Curves.SoulTierBases, LaterSoulTiers);

    private static readonly Ladder TierLevels = Ladder.OfPrices(Curves.LastTierLevel, Curves.TierPrice);
    private static readonly Ladder SwordsmanshipLevels = Ladder.OfPrices(Curves.LastSwordsmanshipLevel, Curves.SwordsmanshipPrice);
    private static readonly Ladder SwordLevels = Ladder.OfValues(Curves.LastSwordLevel, level => Curves.SwordLevelStage(level));

    /// <summary>The hours of play to a stage: simulated up to stage 3000, and beyond it the runs that <see cref="GainPerRun"/> asks for.</summary>
    public static Polyline Hours { get; } = new((0, 0), (100, 0.8), (450, 5), (750, 8.5), (1500, 18), (3000, 42), (10_000, 190), (30_000, 1000));

    /// <summary>The stage of the rebirth before a run that ends at this one.</summary>
    public static int LastRebirth(int stage) => Math.Max(stage - (int)GainPerRun.At(stage), Curves.FirstRebirthStage);

    /// <summary>How many plain kills' souls a run has brought by this stage.</summary>
    public static double KillsSaved(int stage) => DropsPerStage * StagesSaved * (stage + 0.5) / (stage + 2 * StagesSaved);

    /// <summary>What a rebirth at this stage pays.</summary>
    public static Magnitude RelicPoints(int stage) => Curves.RebirthReward(stage) * Leads.RelicPoints(stage);

    /// <summary>All the relic points spent by the end of a run, counted in rewards of the last rebirth.</summary>
    public static double RewardsSpent(int stage) => RewardsPerRun.At(stage);

    public static Magnitude SoulsPerKill(int stage) => Curves.SoulDrop(stage) * TierFactor(SoulTiers, stage) * Leads.Souls(stage);

    /// <summary>The damage of one tap at the stage's boss.</summary>
    public static Magnitude Attack(int stage) =>
        Curves.SwordsmanshipAttack(SwordsmanshipLevels.LevelFor(SoulsPerKill(stage) * KillsSaved(stage))) * AttackFactor(stage);

    /// <summary>What the base attack is multiplied by. In the rift and the bounty hunt that base is 10.</summary>
    public static Magnitude AttackFactor(int stage) =>
        TierFactor(AttackTiers, stage) * (1 + Curves.SwordPercent(SwordLevels.LevelFor(stage)) / 100.0) * Leads.Damage(stage);

    private static Magnitude TierFactor(Magnitude[] firstPrices, int stage)
    {
        Magnitude budget = RelicPoints(LastRebirth(stage)) * (RewardsSpent(stage) * RelicShareOfOneTier);
        Magnitude factor = 1;
        foreach (Magnitude firstPrice in firstPrices.TakeWhile(price => price < budget))
            factor *= 1 + Curves.TierPercent(TierLevels.LevelFor(budget / firstPrice)) / 100;
        return factor;
    }

    private static Magnitude[] FirstPrices(IReadOnlyList<double> bases, int[] laterTiers) =>
        [.. bases, .. laterTiers.Select(exponent => bases[^1] * Pow10(exponent))];
}
