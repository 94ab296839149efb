/*
 * Builds the body of a league answer as a dictionary from group name to group, which LeagueApi
 * serializes to JSON. The constructor fills the groups that every reply has, and the With methods
 * add those that a case needs, each returning the same instance so that calls can be chained.
 * Property names in the anonymous objects become JSON keys as they stand, so renaming one changes
 * what the game receives.
 */
using Quilvane.Server.Api;

namespace Quilvane.Server.Pvp;

/// <summary>A reply: named groups, of which the first tells the case. The game rejects one that lacks a group or a key of its case.</summary>
internal sealed class LeagueReply : Dictionary<string, object>
{
    private const string TierStandards = "0,1000,1200,1400,1600,1800,2000";

    public LeagueReply(string message, bool succeeded, Season season)
    {
        // Added before any other group, and no group is ever removed, so it stays first in the
        // JSON.
        this["request_info"] = new { message, is_success = succeeded };
        // Both end times carry the season's end, and the flags are constant: a reply always
        // reports an active season and no rest.
        this["season_info"] = new
        {
            cur_season = season.Number,
            season_end_time = season.End,
            rest_end_time = season.End,
            season_is_active = true,
            season_is_rest = false,
        };
        this["config"] = new { tier_reward_standard = TierStandards };
    }

    public LeagueReply WithPlayer(Tickets tickets, Standing standing) => With("user_info", new
    {
        ticket_count = tickets.Count,
        last_time_refill_ticket = tickets.LastRefill,
        win = standing.Wins,
        lose = standing.Losses,
        draw = standing.Draws,
        win_streak = standing.Streak,
    }).With("duel_info", new { result_score = standing.Score, origin_score = standing.PreviousScore });

    /// <summary>
    /// Zip pairs keys and levels by position, so Stats must keep the order of Build.StatKeys: a
    /// first level of 12 becomes "base_atklv": 12.
    /// </summary>
    public LeagueReply WithEnemy(Duellist enemy, int score) => With(
        "enemy_data",
        new Dictionary<string, object>(Build.StatKeys.Zip(enemy.Build.Stats, (key, level) => KeyValuePair.Create<string, object>(key, level)))
        {
            ["nick_name"] = enemy.Name,
            ["skin"] = enemy.Costume,
            ["score"] = score,
            ["base_lv"] = enemy.Build.Level,
            ["epicsword_id"] = enemy.Build.Sword.Id,
            ["epicsword_lv"] = enemy.Build.Sword.Level,
            ["epicsword_upgrade"] = enemy.Build.Sword.Upgrade,

            // The game demands these three, but neither uploads nor reads them.
            ["base_defcritlv"] = 0,
            ["base_defsoullv"] = 0,
            ["current_epicsword"] = DuelSword.None.Id,
        });

    /// <summary>
    /// The limit is inclusive: a final rank equal to Board.ShownRows still counts as a ranker.
    /// </summary>
    public LeagueReply WithRenewal(int ranking, int finalScore) =>
        With("season_renew_info", new { ranking, is_ranker = ranking <= Board.ShownRows, legacy_score = finalScore });

    /// <summary>
    /// The player's own rank is passed separately, since the top rows need not include the player.
    /// </summary>
    public LeagueReply WithRanks(Board board, int rank) => With("rank_info", new
    {
        my_rank = rank,
        top_rank = board.Top.Select(row => new { rank = row.Rank, nick_name = row.One.Name, score = row.One.Score, skin = row.One.Costume }),
    });

    /// <summary>
    /// Setting a name again replaces its group instead of throwing.
    /// </summary>
    private LeagueReply With(string name, object group)
    {
        this[name] = group;
        return this;
    }
}
