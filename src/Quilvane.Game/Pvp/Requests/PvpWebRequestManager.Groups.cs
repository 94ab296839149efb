/*
 * Takes one group of a reply, picks the method for its type and hands the values to the league,
 * battle, stat or reward managers. Apply catches what such a method throws, tells the error
 * callback and returns false, which leaves it to TryApplyResponseData whether to go on. The
 * season, user and score methods parse all their values before they assign any, so a malformed
 * value leaves the old ones in place.
 */
using System.Text.Json;
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Rewards;
using static Quilvane.Game.Pvp.Requests.PvpWebRequestManager.API_RETURN_DATA_GROUP;

namespace Quilvane.Game.Pvp.Requests;

// Hands each group of a reply to its owner. Values are read through their text, so 7 and "7" are the same.
public sealed partial class PvpWebRequestManager
{
    /// <returns>False after a fault, of which the error callback has been told.</returns>
    public bool Apply(JsonElement dataGroupData, API_RETURN_DATA_GROUP dataGroupType, Action<string>? onError)
    {
        // The request group is only read to prove that its flag parses. RANK_INFO gives null while
        // no drawing action is set, and then nothing is drawn but the result is still true.
        Action<JsonElement>? apply = dataGroupType switch
        {
            REQUEST_INFO => static group => Read<bool>(group, "is_success"),
            CONFIG => ApplyConfig,
            SEASON_INFO => ApplySeason,
            USER_INFO => ApplyUser,
            DUEL_INFO => ApplyScores,
            ENEMY_DATA => ApplyEnemy,
            SEASON_RENEW_INFO => ApplyRenewal,
            RANK_INFO => DrawRankingGuiAction,
            _ => null,
        };

        try
        {
            apply?.Invoke(dataGroupData);
            return true;
        }
        catch (Exception fault)
        {
            Log.Error($"{dataGroupType} could not be applied: {fault}");
            onError?.Invoke("Sudden Fata Error : " + fault.Message + fault.StackTrace);
            return false;
        }
    }

    private static string TextOf(JsonElement group, string key) => group.GetProperty(key).ToString();

    /// <summary>
    /// A JSON true becomes "True" as text, which bool.Parse accepts just like "true". A JSON null
    /// becomes an empty text, which throws for a number or a flag.
    /// </summary>
    private static T Read<T>(JsonElement group, string key) where T : IParsable<T> => T.Parse(TextOf(group, key), null);

    private static void ApplyConfig(JsonElement group)
    {
        // A text such as "0,100,200" becomes three numbers; a part that is no integer throws
        // before the old list is replaced.
        PvpManager.instance.tierRewardStandards = [.. TextOf(group, "tier_reward_standard").Split(',').Select(int.Parse)];
        // The refresh reads one standard for each tier row, so a list of another length is stored
        // but must not reach the table.
        if (PvpManager.instance.tierRewardStandards.Count == PvpRewardConfig.tierRewawrds.Count)
            PvpRewardConfig.RefreshTierRewardConfig();
    }

    private static void ApplySeason(JsonElement group)
    {
        // The rest between two seasons only has to be well formed.
        _ = (Read<ulong>(group, "rest_end_time"), Read<bool>(group, "season_is_active"), Read<bool>(group, "season_is_rest"));
        var league = PvpManager.instance;
        (league.curSeason, league.seasonEndTime) = (Read<int>(group, "cur_season"), Read<ulong>(group, "season_end_time"));
    }

    private static void ApplyUser(JsonElement group)
    {
        var league = PvpManager.instance;
        (league.ticketCount, league.win, league.lose, league.draw, league.winStreak, league.lastTimeTicketRefill) = (
            Read<int>(group, "ticket_count"), Read<int>(group, "win"), Read<int>(group, "lose"), Read<int>(group, "draw"),
            Read<int>(group, "win_streak"), Read<ulong>(group, "last_time_refill_ticket"));
    }

    private static void ApplyScores(JsonElement group) =>
        (PvpManager.instance.resultScore, PvpManager.instance.originScore) = (Read<int>(group, "result_score"), Read<int>(group, "origin_score"));

    private static void ApplyEnemy(JsonElement group)
    {
        // Score and level are parsed before anything is written, so a bad one leaves the previous
        // enemy untouched.
        int score = Read<int>(group, "score");
        if (Read<int>(group, "base_lv") < 1)
            throw new FormatException("An enemy below level 1 has no hit points.");

        PvpStatManager.instance.RefreshPlayerPvpData();
        var build = PvpStatManager.instance.BuildPvpDatas(group);
        PvpBattleManager.instance.enemyScore = score;
        PvpBattleManager.instance.SetEnemyInfo(TextOf(group, "skin"), TextOf(group, "nick_name"), build);
    }

    /// <summary>
    /// USER_SEASON_RENEW lists this group last, so the season, user and score groups have been
    /// handled before the reward action runs.
    /// </summary>
    private static void ApplyRenewal(JsonElement group) => PvpRewardManager.instance.DoSeasonRewardAction(
        Read<bool>(group, "is_ranker"), Read<int>(group, "ranking"), Read<int>(group, "legacy_score"));
}
