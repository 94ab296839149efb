/*
 * Pays the season rewards and remembers them. DoSeasonRewardAction looks up the rank and tier
 * rewards in PvpRewardConfig, grants both through Pay, then refreshes the lobby, starts a dialog
 * and records the payment in Prefs. OnCreate registers the object for the instance property and
 * refreshes the tier configuration.
 */
using Quilvane.Game.Pvp.League;

namespace Quilvane.Game.Pvp.Rewards;

/// <summary>Pays a season. That it is paid only once rests with the server.</summary>
public sealed class PvpRewardManager : KestamBehaviour
{
    public const string RankerStory = "PVP_Season_Ranker";
    public const string NonRankerStory = "PVP_Season_nonRanker";

    public static PvpRewardManager instance => Live.Get<PvpRewardManager>()!;

    /// <summary>
    /// Both payments precede the lobby refresh, so the lobby is redrawn after the items are
    /// granted. The stored count rises by one per call, while score and rank are overwritten.
    /// </summary>
    public void DoSeasonRewardAction(bool isRanker, int ranking, int lastSeasonScore)
    {
        RequestRankReward(ranking);
        RequestTierReward(lastSeasonScore);
        PvpLobbyGUI.instance.RefreshLobbyGui();
        Manager.StartDialog(isRanker ? RankerStory : NonRankerStory, closeAllWindows: false);
        Prefs.Increment(PvpRewardConfig.PVP_SEASON_REWARD_GET_COUNT_SAVENAME);
        Prefs.SetInt(PvpRewardConfig.LAST_REWARD_SCORE_SAVENAME, lastSeasonScore);
        Prefs.SetInt(PvpRewardConfig.LAST_REWARD_RANK_SAVENAME, ranking);
    }

    public void RequestRankReward(int rank) => Pay(PvpRewardConfig.GetPvpRankReward(rank));

    public void RequestTierReward(int score) => Pay(PvpRewardConfig.GetPvpTierReward(score));

    public void OpenTierRewardInfo() => PvpRewardInfo.OpenTierRewardInfo();

    public void OpenRankRewardInfo() => PvpRewardInfo.OpenRankRewardInfo();

    protected override void OnCreate()
    {
        Live.Set(this);
        Prefs.LoadInt(PvpRewardConfig.PVP_SEASON_REWARD_GET_COUNT_SAVENAME, 0);
        Prefs.LoadInt(PvpRewardConfig.LAST_REWARD_RANK_SAVENAME, 0);
        PvpRewardConfig.RefreshTierRewardConfig();
    }

    /// <summary>
    /// Zero amounts are passed on too, and honor coins alone ask for the effect.
    /// </summary>
    private static void Pay(PvpReward reward)
    {
        Manager.GetItem(Resourse_Type.ruby, reward.ruby);
        Manager.GetItem(Resourse_Type.duelCoin, reward.duelCoin);
        Manager.GetItem(Resourse_Type.honorCoin, reward.honorCoin, effect: true);
    }
}
