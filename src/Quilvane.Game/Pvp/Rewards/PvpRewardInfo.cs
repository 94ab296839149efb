/*
 * Opens the big tool tip and lists a reward table in it. Both open methods go through Open, which
 * reveals the wanted panel, scrolls to the top and clones one block per table row; a callback
 * writes the heading, as tiers and ranks show theirs differently. The panels and the block
 * template must already have been set up by RewardsScene.Build.
 */
using Quilvane.Game.Pvp.League;

namespace Quilvane.Game.Pvp.Rewards;

/// <summary>The two panels in the big tool tip that list the season rewards. Each is filled when it is first opened.</summary>
public static class PvpRewardInfo
{
    public const string TierPanel = "PvpTierRewardInfo";
    public const string RankPanel = "PvpRankRewardInfo";
    public const string BlockTemplate = "RewardInfoBlock";

    private const int SingleRanks = 10;

    public static Node pvpRewardInfoBase => TutorialMessage.instance.txt_BigToolTip.Parent!;

    public static Template infoBlock => Assets.Template(BlockTemplate)!;

    public static void OpenInfoAction() => TutorialMessage.instance.OpenBigToolTip("", Assets.Sprite(PvpManager.IconPath), TextAnchor.MiddleLeft);

    public static void OpenTierRewardInfo() => Open(TierPanel, PvpRewardConfig.tierRewawrds, static (block, tier, first, last) =>
    {
        Reveal<Image>(block, "TierIcon").Sprite = PvpRewardConfig.PvpTierIcon((PvpTierType)tier);
        Reveal<Label>(block, "Score").Text = $"{first} ~ {last?.ToString() ?? " "}";
    });

    /// <summary>
    /// Up to rank 10 the start alone is shown: a row from 3 reads "3", one from 11 to 50 reads
    /// "11~50", and a last row from 51 reads "51~".
    /// </summary>
    public static void OpenRankRewardInfo() => Open(RankPanel, PvpRewardConfig.rankRewards, static (block, _, first, last) =>
        Reveal<Label>(block, "Rank").Text = first <= SingleRanks ? $"{first}" : $"{first}~{last}");

    public static void CloseAllInfo()
    {
        pvpRewardInfoBase.Find(TierPanel)!.Hide();
        pvpRewardInfoBase.Find(RankPanel)!.Hide();
    }

    /// <param name="head">Names a row, given its block, its index, and the first and last number that it covers.</param>
    private static void Open(string panelName, IReadOnlyList<PvpReward> table, Action<Node, int, int, int?> head)
    {
        OpenInfoAction();
        var panel = Reveal<Node>(pvpRewardInfoBase, panelName);
        (pvpRewardInfoBase.Parent as ScrollView)?.Offset = 0;
        // The rows survive closing, so filling again would append a second set.
        if (panel.Children.Count > 0)
            return;

        foreach (var (index, reward) in table.Index())
        {
            var block = infoBlock.Clone(panel);
            // A row ends one below the next row's start, so the table must ascend: starts 0 and
            // 100 give 0 to 99, then 100 with null, as no row follows.
            head(block, index, reward.minScore, table.ElementAtOrDefault(index + 1)?.minScore - 1);
            foreach (var (column, amount) in new[] { reward.ruby, reward.duelCoin, reward.honorCoin }.Index())
                Reveal<Label>(block, $"ItemEa ({column})").Text = $"{amount:N0}";
        }
    }

    private static T Reveal<T>(Node parent, string name) where T : Node => ((T)parent.Find(name)!).With(child => child.Show());
}
