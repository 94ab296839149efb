/*
 * Holds the tables and formulas that turn a rank, a kind, a helper's grade or the total exp into
 * rewards, requirements and levels. Nothing here keeps state: the per-rank figures go through
 * ByRank, and the level figures are searched in ExpeditionLvTreshold, which must stay in ascending
 * order.
 */
namespace Quilvane.Game.Helpers.Expeditions;

/// <summary>The fixed numbers of the expeditions.</summary>
public static class ExpeditionConfig
{
    public const int Ranks = 4;
    public const int Slots = 16;

    /// <summary>The total exp above which each level begins.</summary>
    public static IReadOnlyList<int> ExpeditionLvTreshold { get; } =
        [0, 9600, 28800, 57600, 96000, 144000, 211200, 288000, 384000, 499200, 633600, 787200, 960000];

    public static int GetCurExpeditionChannelCount() => 6;

    public static int GetExpeditionRewardPerStack(int rank, ExpeditionType type) => type switch
    {
        ExpeditionType.Ruby => ByRank(rank, 5, 10, 20, 40),
        ExpeditionType.Sp => ByRank(rank, 10, 20, 30, 40),
        ExpeditionType.Exp => ByRank(rank, 3750, 5000, 6250, 8750),
        ExpeditionType.Rp => ByRank(rank, 1, 2, 3, 5),
        _ => 0,
    };

    /// <summary>The least grade of a helper that may go.</summary>
    public static int GetHeleprLevelMinimum(int rank) => ByRank(rank, 1, 5, 7, 10);

    /// <summary>
    /// A rank outside 1 to 4 gets level 1 here, since ByRank answers 0 for it.
    /// </summary>
    public static int GetMinExpeditionLvForRank(int rank) => Math.Max(1, ByRank(rank, 1, 1, 6, 10));

    public static bool isExpeiditionLvEnoughForRank(int level, int rank) => level >= GetMinExpeditionLvForRank(rank);

    public static int ExpPerStack(int rank) => ByRank(rank, 100, 150, 200, 300);

    // Single precision on purpose: grade 3 earns 119 of a base of 100, not 120.
    public static int GetExpeditionExp(int stack, int rank, int helperGrade) => stack * (int)((10 * helperGrade + 90) * 0.01f * ExpPerStack(rank));

    /// <summary>
    /// Grade 3 gives 20. The floor keeps grade 0, used for a slot without a helper, from showing
    /// -10.
    /// </summary>
    public static int GetExtraExpeditionExpPercent(int grade) => Math.Max(0, 10 * grade - 10);

    /// <summary>
    /// Counts the thresholds strictly below the exp: 9600 is still level 1, 9601 is level 2, and 0
    /// is lifted to 1.
    /// </summary>
    public static int GeExpeditionLv(int exp) => Math.Max(1, ExpeditionLvTreshold.Count(threshold => threshold < exp));

    public static int GetExpeiditionBeforeLvNeedExp(int exp) => ExpeditionLvTreshold.LastOrDefault(threshold => threshold <= exp);

    /// <summary>
    /// Past the last threshold it answers that threshold again, so from 960000 on this equals the
    /// value before it.
    /// </summary>
    public static int GetExpeiditionNextLvNeedExp(int exp) =>
        ExpeditionLvTreshold.Skip(1).FirstOrDefault(threshold => threshold > exp, ExpeditionLvTreshold[^1]);

    /// <summary>
    /// The name of the kind is part of the key, so renaming an ExpeditionType member would lose its
    /// count.
    /// </summary>
    public static string GetExpeditionRewardGetCountSavename(ExpeditionSlot slot) => $"expedition_reward_get_count_{slot.Type}_lv_{slot.Rank}";

    private static int ByRank(int rank, params ReadOnlySpan<int> values) => rank is >= 1 and <= Ranks ? values[rank - 1] : 0;
}
