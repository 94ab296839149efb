/*
 * Builds the root addresses of the league from the game settings and holds the two tables against
 * which PvpWebRequestManager checks a reply: the keys a group must have, and the groups a case
 * must bring. The case table is computed by GroupsOf for the enum values other than the unknown
 * case, so a reply with that case finds no entry and is rejected.
 */
using static Quilvane.Game.Pvp.Requests.PvpWebRequestManager;
using static Quilvane.Game.Pvp.Requests.PvpWebRequestManager.API_RETURN_CASE_TYPE;
using static Quilvane.Game.Pvp.Requests.PvpWebRequestManager.API_RETURN_DATA_GROUP;

namespace Quilvane.Game.Pvp.Requests;

/// <summary>Where the league is, and what its replies must carry.</summary>
public sealed class PvpWebRequestConfig(GameSettings settings)
{
    /// <summary>For a league under development. No request goes there.</summary>
    public readonly string localServerUrl = RootAt("http://localhost");
    public readonly string testServerUrl = RootAt(settings.PvpTestServer);
    public readonly string productServerUrl = RootAt(settings.PvpServer);

    /// <summary>The server sends these in lower case.</summary>
    public readonly Dictionary<API_RETURN_DATA_GROUP, string[]> DataGroupPropertyKeys = new()
    {
        [REQUEST_INFO] = ["message", "is_success"],
        [CONFIG] = ["tier_reward_standard"],
        [SEASON_INFO] = ["cur_season", "season_end_time", "rest_end_time", "season_is_active", "season_is_rest"],
        [USER_INFO] = ["ticket_count", "last_time_refill_ticket", "win", "lose", "draw", "win_streak"],
        [DUEL_INFO] = ["result_score", "origin_score"],
        [RANK_INFO] = ["my_rank", "top_rank"],
        [ENEMY_DATA] =
        [
            "nick_name", "skin", "base_HpLv", "base_DefLv", "base_AtkSpdLv", "base_AtkLv", "base_DefCritLv", "base_DefSoulLv",
            "base_CritChanceLv", "base_SoulChargeLv", "base_CritAtkLv", "base_SoulAtkLv", "base_DodgeLv", "base_RegenLv",
            "current_epicSword", "epicSword_Lv", "epicSword_Upgrade", "epicSword_Id", "score",
        ],
        [SEASON_RENEW_INFO] = ["is_ranker", "ranking"],
    };

    /// <summary>In the order in which they are applied.</summary>
    public readonly Dictionary<API_RETURN_CASE_TYPE, API_RETURN_DATA_GROUP[]> DataGroupsContainedByCaseType =
        Enum.GetValues<API_RETURN_CASE_TYPE>().Except([UNHANDLED_UNKNOWN_CASE]).ToDictionary(type => type, GroupsOf);

    /// <summary>
    /// A setting with a trailing slash and one without give the same root, with no double slash
    /// before the path.
    /// </summary>
    private static string RootAt(string address) => address.TrimEnd('/') + "/api/pvp";

    /// <summary>
    /// Groups are applied from left to right. USER_BEGIN_DUEL takes the five groups of
    /// GET_USER_INFO, which has no arm of its own and gets the default list, and adds ENEMY_DATA as
    /// the sixth, so the player's own data is handled before the enemy. A new case also falls into
    /// the default list, and its replies are then rejected unless they carry all five groups.
    /// </summary>
    private static API_RETURN_DATA_GROUP[] GroupsOf(API_RETURN_CASE_TYPE type) => type switch
    {
        SERVER_IS_NOT_ACTIVE => [REQUEST_INFO, SEASON_INFO],
        USER_NOT_EXIST or USER_IS_NOT_ACTIVE => [REQUEST_INFO, SEASON_INFO, CONFIG],
        USER_BEGIN_DUEL => [.. GroupsOf(GET_USER_INFO), ENEMY_DATA],
        USER_SEASON_RENEW => [.. GroupsOf(GET_USER_INFO), SEASON_RENEW_INFO],
        GET_RANKING_DATA => [REQUEST_INFO, RANK_INFO],
        _ => [REQUEST_INFO, SEASON_INFO, CONFIG, USER_INFO, DUEL_INFO],
    };
}
