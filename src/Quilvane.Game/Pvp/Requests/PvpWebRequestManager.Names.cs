/*
 * Defines the cases and groups that a reply can name, and turns their texts into enum values. The
 * member names are part of the protocol: they are compared with the reply's message and, in lower
 * case, looked up as its members, so renaming one changes what the client accepts.
 */
namespace Quilvane.Game.Pvp.Requests;

// The names in a reply. The server writes them in lower case.
public sealed partial class PvpWebRequestManager
{
    public enum API_RETURN_DATA_GROUP
    {
        REQUEST_INFO,
        CONFIG,
        SEASON_INFO,
        USER_INFO,
        DUEL_INFO,
        ENEMY_DATA,
        SEASON_RENEW_INFO,
        RANK_INFO,
        UNKNOWN_INFO,
    }

    public enum API_RETURN_CASE_TYPE
    {
        SERVER_IS_NOT_ACTIVE,
        USER_NOT_EXIST,
        USER_IS_NOT_ACTIVE,
        USER_VERSION_IS_DEPRECATED,
        USER_SEASON_RENEW,
        USER_DODGED_LAST_DUEL,
        USER_HAS_NO_TICKET,
        USER_NOT_IN_DUEL,
        PROPER_ENEMY_NOT_FOUND,
        ENEMY_NOT_ACTIVE,
        ENEMY_VERSION_DEPRECATED,
        ENEMY_SEASON_DEPRECATED,
        CREATE_NEW_USER,
        UPDATE_USER_INFO,
        USER_BEGIN_DUEL,
        USER_WIN_DUEL,
        USER_LOST_DUEL,
        USER_DRAW_DUEL,
        USER_BUY_TICKET,
        GET_USER_INFO,
        GET_RANKING_DATA,
        UNHANDLED_UNKNOWN_CASE,
        CASE_TICKET_NOT_BUYABLE,
    }

    public static API_RETURN_CASE_TYPE ConvertToReturnCaseType(string text) => Named(text, API_RETURN_CASE_TYPE.UNHANDLED_UNKNOWN_CASE);

    public static API_RETURN_DATA_GROUP ConvertToReturnDataGroup(string text) => Named(text, API_RETURN_DATA_GROUP.UNKNOWN_INFO);

    /// <summary>
    /// The text is raised to upper case, so "get_user_info" gives GET_USER_INFO. Names alone count:
    /// a text such as "3", which Enum.Parse would take as a value, gives the unknown member here.
    /// </summary>
    private static T Named<T>(string text, T unknown) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(value => $"{value}" == text.ToUpperInvariant(), unknown);
}
