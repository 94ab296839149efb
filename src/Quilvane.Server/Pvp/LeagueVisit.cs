/*
 * Answers one player's league request. Serve finds the season, turns away a missing or banned id,
 * loads the player through the constructor, runs the callback and then saves the member. The
 * methods that a callback can use swap changed copies into member and standing before they build a
 * reply, so the reply shows the state after the change. Book stores the standing at once, while
 * the member waits for Serve's save at the end.
 */
using Quilvane.Server.Api;

namespace Quilvane.Server.Pvp;

/// <summary>One request of one player: the league's rules, within one transaction.</summary>
internal sealed class LeagueVisit
{
    private const int WidestScoreGap = 200;
    private const int WidestLevelGap = 10;

    private readonly LeagueStore store;
    private readonly string id;
    private readonly Season season;
    private readonly long now;
    private readonly bool isNew;
    private Member member;
    private Standing standing;

    private LeagueVisit(LeagueStore store, string id, Season season, long now)
    {
        (this.store, this.id, this.season, this.now) = (store, id, season, now);
        var fresh = new Member(new Tickets(Tickets.Full, now));
        var known = store.FindMember(id);
        // When Create answers false, the member is looked up again, so that one stored in the
        // meantime is used instead of the fresh one.
        isNew = known is null && store.Create(id, fresh);
        known ??= isNew ? null : store.FindMember(id);
        member = known is null ? fresh : known with { Tickets = known.Tickets.RefilledAt(now) };
        standing = store.StandingOf(id, season.Number);
    }

    /// <param name="id">None when the request named no usable id.</param>
    public static LeagueReply Serve(LeagueStore store, string? id, DateTimeOffset now, Func<LeagueVisit, LeagueReply> answer)
    {
        var season = store.SeasonAt(now);
        if (id is null || store.IsBanned(id))
            return new LeagueReply(id is null ? "user_not_exist" : "user_is_not_active", succeeded: false, season);

        var visit = new LeagueVisit(store, id, season, now.ToUnixTimeMilliseconds());
        var reply = answer(visit);
        // Runs after refusals too: BeginDuel refuses after closing an abandoned duel, and that
        // change must be kept. When the callback throws, this is not reached.
        store.Save(id, visit.member);
        return reply;
    }

    public LeagueReply Info() => RenewalOr("get_user_info");

    /// <param name="upload">None for a body that could not be used.</param>
    /// <param name="sequence">The upload's number. One that a later upload overtook is answered as stored, and changes nothing.</param>
    public LeagueReply Update(Duellist? upload, long? sequence)
    {
        if (upload is null || sequence is null)
            return Refuse("update_user_info");

        if (store.IsLatestUpload(id, sequence.Value))
            member = member with { Upload = upload };
        return RenewalOr("update_user_info");
    }

    public LeagueReply BeginDuel()
    {
        // A duel left open is booked as a loss against the score stored when it began. This call
        // takes no ticket and starts no duel; the next can, as Book has cleared EnemyScore.
        if (member.EnemyScore is { } abandoned)
        {
            Book(DuelResult.Lose, abandoned);
            return Refuse("user_dodged_last_duel");
        }

        if (member.Tickets.Count == 0)
            return Refuse("user_has_no_ticket");

        // Picked before DuelsBegun goes up, since that count decides both the seed and whether
        // players are searched. The score is kept in the member for EndDuel to rate against.
        var (enemy, score) = FindEnemy();
        member = member with { Tickets = member.Tickets.Plus(-1), DuelsBegun = member.DuelsBegun + 1, EnemyScore = score };
        return Grant("user_begin_duel").WithEnemy(enemy, score);
    }

    public LeagueReply EndDuel(DuelResult result)
    {
        // Book clears this score, so a second result for the same duel is refused.
        if (member.EnemyScore is not { } enemyScore)
            return Refuse("user_not_in_duel");

        Book(result, enemyScore);
        return Grant(result switch
        {
            DuelResult.Win => "user_win_duel",
            DuelResult.Lose => "user_lost_duel",
            _ => "user_draw_duel",
        });
    }

    /// <summary>The server cannot see the rubies paid, so a full purse is where buying stops.</summary>
    public LeagueReply BuyTickets()
    {
        if (!member.Tickets.CanBuy)
            return Refuse("case_ticket_not_buyable");

        member = member with { Tickets = member.Tickets.Plus(Tickets.PerBuy) };
        return Grant("user_buy_ticket");
    }

    /// <param name="best">The season's best as read just before, unless the season turned since.</param>
    public LeagueReply Ranks(SeasonBest? best)
    {
        var top = best is { } read && read.Season == season.Number ? read.Best : store.Best(season.Number);
        return Grant("get_ranking_data").WithRanks(new(top, LeagueRivals.All), RankIn(season.Number, standing.Score));
    }

    public LeagueReply Refuse(string message) => new LeagueReply(message, succeeded: false, season).WithPlayer(member.Tickets, standing);

    private LeagueReply Grant(string message) => new LeagueReply(message, succeeded: true, season).WithPlayer(member.Tickets, standing);

    private LeagueReply RenewalOr(string message)
    {
        if (store.TakeRenewal(id, season.Number) is not { } finished)
            return Grant(isNew ? "create_new_user" : message);

        // The standing field belongs to the current season, so the finished season's score is read
        // by its own number.
        int finalScore = store.StandingOf(id, finished).Score;
        return Grant("user_season_renew").WithRenewal(RankIn(finished, finalScore), finalScore);
    }

    private void Book(DuelResult result, int enemyScore)
    {
        member = member with { EnemyScore = null };
        standing = standing.After(result, enemyScore);
        store.Save(id, season.Number, standing);
    }

    /// <summary>Among thousands of rivals friends would hardly ever meet by chance, so every other duel is theirs.</summary>
    private (Duellist Duellist, int Score) FindEnemy()
    {
        // The cast keeps the low 32 bits of the milliseconds, which are too many for an int. The
        // count sets apart the seeds of duels begun in the same millisecond.
        var random = new Random(unchecked((int)now + 7919 * member.DuelsBegun));
        var build = member.Upload?.Build ?? Build.Newcomer;
        // Counts 0, 2 and 4 search for players, so the first duel does; an odd count, or a search
        // that finds nobody, falls to LeagueRivals.
        var players = member.DuelsBegun % 2 == 0 ? PlayersNear(build) : [];
        return players.Count > 0 ? players[random.Next(players.Count)] : LeagueRivals.Pick(standing.Score, build, random);
    }

    private List<(Duellist Duellist, int Score)> PlayersNear(Build build) => store.Near(
        id,
        season.Number,
        standing.Score,
        WidestScoreGap,
        (build.Level - WidestLevelGap, build.Level + WidestLevelGap));

    private int RankIn(int seasonNumber, int score) => Board.RankOf(score, store.Above(seasonNumber, score), LeagueRivals.All);
}
