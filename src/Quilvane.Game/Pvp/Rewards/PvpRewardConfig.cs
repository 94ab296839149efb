/*
 * Finds the season's reward row for a final score or ranking. RowOf searches both tables, and the
 * index it gives for a score doubles as the PvpTierType. The ranking table is fixed, but the tier
 * thresholds are all 0 until ApplyConfig has stored the league's standards and called
 * RefreshTierRewardConfig. Look up scores only after that, since before it a score of 0 already
 * gives index 6, the last tier.
 */
using Quilvane.Game.Pvp.League;

namespace Quilvane.Game.Pvp.Rewards;

/// <summary>What a season pays for the final score and for the final ranking.</summary>
public static class PvpRewardConfig
{
    public const string PVP_SEASON_REWARD_GET_COUNT_SAVENAME = "pvp_season_reward_get_count";
    public const string LAST_REWARD_SCORE_SAVENAME = "pvp_season_reward_last_score";
    public const string LAST_REWARD_RANK_SAVENAME = "pvp_season_reward_last_rank";

    /// <summary>A row reaches down to the next one.</summary>
    public static readonly IReadOnlyList<PvpReward> rankRewards =
    [
        new(1, 3000, 6000, 3000), new(2, 2900, 5400, 2400), new(3, 2800, 4900, 2000),
        new(4, 2700, 4500, 1700), new(5, 2600, 4200, 1600), new(6, 2500, 4000, 1500),
        new(7, 2400, 3800, 1400), new(8, 2300, 3600, 1300), new(9, 2200, 3400, 1200),
        new(10, 2100, 3200, 1100), new(11, 2000, 3000, 1000), new(21, 1950, 2900, 950),
        new(31, 1900, 2800, 900), new(41, 1850, 2700, 850), new(51, 1800, 2600, 800),
        new(61, 1750, 2500, 750), new(71, 1700, 2400, 700), new(81, 1650, 2300, 650),
        new(91, 1600, 2200, 600), new(101, 1400, 2000, 550), new(201, 1300, 1900, 500),
        new(301, 1200, 1800, 450), new(401, 1100, 1700, 400), new(501, 1000, 1600, 350),
        new(1001, 900, 1400, 300), new(2001, 800, 1200, 250), new(3001, 700, 1000, 200),
        new(4001, 600, 800, 150), new(5001, 500, 600, 100), new(10001, 300, 300, 50),
    ];

    /// <summary>One row for each <see cref="PvpTierType"/>.</summary>
    public static IReadOnlyList<PvpReward> tierRewawrds => Live.GetOrCreate<TierTable>().Rows;

    public static int PvpTier(int score) => RowOf(tierRewawrds, score);

    public static Sprite? PvpTierIcon(int score) => PvpTierIcon((PvpTierType)PvpTier(score));

    public static Sprite? PvpTierIcon(PvpTierType tier) => Assets.Sprite($"Icon/pvpTier_{(int)tier}");

    public static PvpReward GetPvpTierReward(int score) => tierRewawrds[PvpTier(score)];

    /// <summary>A player without a ranking gets the last row.</summary>
    public static int PvpRankerType(int rank) => rank < 1 ? rankRewards.Count - 1 : RowOf(rankRewards, rank);

    /// <summary>
    /// Rank 0 and rank 20000 both give the last row, with 300 ruby.
    /// </summary>
    public static PvpReward GetPvpRankReward(int rank) => rankRewards[PvpRankerType(rank)];

    /// <summary>
    /// Needs a standard for each row, in tier order, or the index runs out of range; ApplyConfig
    /// compares the counts before it calls this. The rows are replaced inside the shared array, so
    /// a list already taken from tierRewawrds shows the new thresholds, while the rewards stay as
    /// they were.
    /// </summary>
    public static void RefreshTierRewardConfig()
    {
        var rows = Live.GetOrCreate<TierTable>().Rows;
        for (int tier = 0; tier < rows.Length; tier++)
            rows[tier] = rows[tier] with { minScore = PvpManager.instance.tierRewardStandards[tier] };
    }

    /// <summary>
    /// Counts the rows after the first until one starts above the value, so the table must rise by
    /// minScore. For rank 25 the rows 2 to 10, 11 and 21 pass and 31 stops the count at 11, the
    /// index of the row that starts at 21. The first row is not tested, so a value below it still
    /// gives index 0.
    /// </summary>
    private static int RowOf(IReadOnlyList<PvpReward> table, int value) => table.Skip(1).TakeWhile(row => row.minScore <= value).Count();

    /// <summary>The lowest scores are the league's, and are copied in.</summary>
    private sealed class TierTable
    {
        public readonly PvpReward[] Rows =
        [
            new(0, 250, 250, 50), new(0, 500, 500, 100), new(0, 750, 750, 200), new(0, 1000, 1000, 400),
            new(0, 1500, 1500, 600), new(0, 2000, 2000, 800), new(0, 2500, 2500, 1000),
        ];
    }
}
