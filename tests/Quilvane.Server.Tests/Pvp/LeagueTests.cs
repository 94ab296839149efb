/*
 * Checks the rules of the player-versus-player league (tickets, scores, opponents, seasons,
 * ranking) by asking a running server over HTTP. LeagueTests holds the tests, and its two
 * subclasses run them on SQLite and on PostgreSQL by passing a different database place. xUnit
 * makes a new instance for each test case, so each has a league of its own. A test reaches its
 * state by requests, by moving the league's clock and by writing scores straight into the
 * database, which needs a duel of that player in the current season first.
 */
using System.Data.Common;
using Microsoft.Data.Sqlite;
using Quilvane.Server.Api;
using Quilvane.Server.Pvp;
using static Quilvane.Server.Tests.Pvp.ServedLeague;

namespace Quilvane.Server.Tests.Pvp;

public sealed class LeagueOnSqlite() : LeagueTests(new SqliteFiles());

/// <summary>
/// xUnit passes in the cluster that the collection's tests share, and does not run tests of one
/// collection side by side.
/// </summary>
[Collection(OnPostgres.Name)]
public sealed class LeagueOnPostgres(PostgresCluster cluster) : LeagueTests(new PostgresDatabases(cluster));

public abstract class LeagueTests(IDatabasePlace places) : IDisposable
{
    private readonly ServedLeague league = new(places);

    public void Dispose() => league.Dispose();

    [Fact]
    public async Task A_newcomer_gets_every_group_that_the_game_demands()
    {
        long now = league.Clock.Now.ToUnixTimeMilliseconds();
        // From noon on 3 March the season lasts until 17 March begins, at the clock's own offset
        // of nine hours.
        long end = league.Clock.Now.AddDays(13.5).ToUnixTimeMilliseconds();

        // Raw text is compared, so the order of the keys counts too; the line breaks are taken out
        // first. Three braces mark an inserted value because the JSON itself has two in a row.
        Assert.Equal(
            $$$"""
            {"request_info":{"message":"create_new_user","is_success":true},
            "season_info":{"cur_season":1,"season_end_time":{{{end}}},"rest_end_time":{{{end}}},"season_is_active":true,"season_is_rest":false},
            "config":{"tier_reward_standard":"0,1000,1200,1400,1600,1800,2000"},
            "user_info":{"ticket_count":10,"last_time_refill_ticket":{{{now}}},"win":0,"lose":0,"draw":0,"win_streak":0},
            "duel_info":{"result_score":1000,"origin_score":1000}}
            """.ReplaceLineEndings(""),
            (await league.Get("a/b %2F?", "info")).Root.GetRawText());
        // The id holds a slash, a space, a percent sign and a question mark; this second answer
        // shows that it leads back to the same player instead of making a new one.
        Assert.Equal(("get_user_info", true), (await league.Get("a/b %2F?", "info")).Case);
    }

    [Theory]
    [InlineData("win", "user_win_duel", 1024, "2 1 0 2")]
    [InlineData("lose", "user_lost_duel", 992, "1 2 0 0")]
    [InlineData("draw", "user_draw_duel", 1008, "1 1 1 0")]
    public async Task A_result_against_a_stronger_player_is_booked_once(string word, string message, int score, string record)
    {
        // A player can be met only after an upload, and b's duel gives it the standing that
        // SetScore needs.
        await league.Update("b", Fields());
        await league.Duel("b", "draw");
        // These leave a with one win and one loss, and make the next start its third duel. As the
        // test of two players meeting shows, a real player is met on the first, third and fifth
        // duel and so on, so the third is against b at 1200.
        await league.Duel("a", "lose");
        await league.Duel("a", "win");
        league.SetScore("a", 1000);
        league.SetScore("b", 1200);
        await league.Get("a", "startpvp");

        var (first, second) = (await league.Get("a", word), await league.Get("a", word));

        // The scores are those of an Elo step of 32: with 200 points less, a is expected to get
        // 0.24 of a duel, so a win adds 32 × 0.76 = 24, a loss takes 8 and a draw adds 8. The
        // repeated report finds no open duel and changes nothing.
        Assert.Equal(((message, true), 1000, score, record), (first.Case, first.Number("duel_info", "origin_score"), first.Score, first.Record));
        Assert.Equal((("user_not_in_duel", false), score, record), (second.Case, second.Score, second.Record));
    }

    [Fact]
    public async Task Only_a_second_start_is_a_dodge_and_it_costs_a_loss_but_no_ticket()
    {
        await league.Get("a", "startpvp");
        // Neither an upload nor a look at the info may end the open duel or book it as lost.
        await league.Update("a", Fields());
        Assert.Equal("0 0 0 0", (await league.Get("a", "info")).Record);
        // The open duel must outlive the server, so it has to be kept in the database.
        league.Restart();

        var dodge = await league.Get("a", "startpvp");

        // The tickets stay at the 9 that the first start left, while the score falls by 16. The
        // dodge closes the old duel without beginning another, which is why the next start
        // succeeds.
        Assert.Equal((("user_dodged_last_duel", false), 984, 9, "0 1 0 0"), (dodge.Case, dodge.Score, dodge.Tickets, dodge.Record));
        Assert.Equal(("user_begin_duel", true), (await league.Get("a", "startpvp")).Case);
    }

    [Fact]
    public async Task The_score_stops_at_zero()
    {
        await league.Update("b", Fields());
        await league.Duel("b", "lose");
        // Two duels come first so that the third, the one checked, is against b and not a rival.
        await league.Duel("a", "lose");
        await league.Duel("a", "lose");
        league.SetScore("a", 5);
        league.SetScore("b", 5);

        Assert.Equal(0, (await league.Duel("a", "lose")).End.Score);
    }

    [Fact]
    public async Task Tickets_run_out_return_by_the_half_hour_and_can_be_bought()
    {
        await league.Get("a", "info");
        // A full purse gains nothing in these 100 minutes, and they must not count later either:
        // the half-hours run from the first ticket spent.
        var emptied = league.Clock.Now += TimeSpan.FromMinutes(100);
        for (int left = 9; left >= 0; left--)
        {
            Assert.Equal(left, (await league.Get("a", "startpvp")).Tickets);
            await league.Get("a", "win");
        }

        league.Clock.Now = emptied.AddMinutes(30).AddMilliseconds(-1);
        Assert.Equal(("user_has_no_ticket", false), (await league.Get("a", "startpvp")).Case);

        // In 89 minutes two half-hours are complete, so 2 tickets returned and 5 bought make 7.
        // The refill time moves on to minute 60 only, which leaves the other 29 minutes counting
        // towards the next ticket.
        league.Clock.Now = emptied.AddMinutes(89);
        var bought = await league.Get("a", "buyticket");
        Assert.Equal((("user_buy_ticket", true), 7), (bought.Case, bought.Tickets));
        Assert.Equal(emptied.AddMinutes(60).ToUnixTimeMilliseconds(), bought.Value("user_info", "last_time_refill_ticket").GetInt64());

        // A day has time for 48 tickets, but the refill stops at 10, and a full purse cannot buy.
        league.Clock.Now += TimeSpan.FromDays(1);
        var full = await league.Get("a", "buyticket");
        Assert.Equal((("case_ticket_not_buyable", false), 10), (full.Case, full.Tickets));
        // The duel takes one of the 10, and a buy at 9 may then go past the full purse: 9 + 5 =
        // 14.
        await league.Duel("a", "win");
        Assert.Equal(14, (await league.Get("a", "buyticket")).Tickets);
    }

    [Fact]
    public async Task Tickets_bought_again_and_again_stop_below_a_full_purse_and_one_buy()
    {
        // A new player has 10 tickets, so each of these must be refused, even the one that creates
        // the player. They crowd a single row, hence GetUntilServed, which asks again after a busy
        // answer.
        var buys = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => league.GetUntilServed("a", "buyticket")));
        await league.Get("a", "startpvp");
        // From 9 tickets the first buy leads to 14 and the rest are refused. The clock stands
        // still, so no refill blurs the count.
        foreach (var _ in Enumerable.Range(0, 50))
            await league.Get("a", "buyticket");

        Assert.All(buys, buy => Assert.Equal(("case_ticket_not_buyable", false), buy.Case));
        Assert.Equal(14, (await league.Get("a", "info")).Tickets);
    }

    [Fact]
    public async Task Each_season_with_a_duel_is_renewed_once_with_its_final_rank()
    {
        long end = (await league.Get("idle", "info")).Value("season_info", "season_end_time").GetInt64();
        foreach (var (id, score) in new[] { ("a", 2500), ("b", 2600) })
        {
            await league.Duel(id, "win");
            league.SetScore(id, score);
        }

        // The season still runs in its last millisecond, and the next one begins at the end time
        // itself.
        league.Clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(end - 1);
        Assert.Equal(("get_user_info", true), (await league.Get("a", "info")).Case);
        league.Clock.Now += TimeSpan.FromMilliseconds(1);
        // A start in the new season works although b's renewal is still due; that renewal waits
        // for b's update further down.
        var (start, lost) = await league.Duel("b", "lose");
        Assert.Equal((("user_begin_duel", true), 2, 1000, "0 0 0 0"), (start.Case, start.Number("season_info", "cur_season"), start.Score, start.Record));

        // Whichever request comes first hands out the renewal, be it a look or an update, and the
        // others must not repeat it. With 2500 points a is second to b's 2600.
        var together = await Task.WhenAll(league.Get("a", "info"), league.Update("a", Fields()), league.Get("a", "info"));
        Assert.Equal((2, true, 2500), Renewal(Assert.Single(together, reply => reply.Case == ("user_season_renew", true))));

        league.Restart();
        // By now b is due two renewals, which come one to a request with the older season first:
        // rank 1 with 2600, then a rank beyond 1000 for the season with the single loss.
        league.Clock.Now += TimeSpan.FromDays(60);
        Assert.Equal((1, true, 2600), Renewal(await league.Update("b", Fields())));
        var (rank, isRanker, finalScore) = Renewal(await league.Get("b", "info"));
        Assert.Equal((true, false, lost.Score), (rank > 1000, isRanker, finalScore));
        // Nothing is left to renew: b has had both, a did not duel in the second season and idle
        // never duelled.
        foreach (string id in new[] { "a", "b", "idle" })
            Assert.Equal(("get_user_info", true), (await league.Get(id, "info")).Case);

        static (int, bool, int) Renewal(Reply reply) => (
            reply.Number("season_renew_info", "ranking"),
            reply.Value("season_renew_info", "is_ranker").GetBoolean(),
            reply.Number("season_renew_info", "legacy_score"));
    }

    [Fact]
    public async Task Two_players_meet_each_other_but_nobody_far_off_or_banned()
    {
        var ann = Fields(("epicSword_Id", "3_a"), ("epicSword_Lv", 12), ("epicSword_Upgrade", 7));
        await league.Update("a", ann);
        await league.Update("b", Fields(("nick_name", "Bo"), ("skin", "1/2/3/0/9999/0")));
        await league.Update("veteran", Fields(("base_Lv", 90)));
        await league.Update("cheat", Fields());
        new GameApiStore(league.Database).SetBanned("cheat", true);

        for (int duel = 0; duel < 12; duel++)
        {
            var enemy = (await league.Duel("a", "draw")).Start;
            // The veteran and the cheat carry the default name Ann, so this rules out both of them
            // as well as a itself.
            Assert.NotEqual("Ann", enemy.Text("enemy_data", "nick_name"));
            // Bo comes on every other duel, beginning with the first. His uploaded skin has 9999
            // in one place, and the whole of it is shown as 0/0/0/0/1/0.
            Assert.Equal(duel % 2 == 0, (enemy.Text("enemy_data", "nick_name"), enemy.Text("enemy_data", "skin")) == ("Bo", "0/0/0/0/1/0"));
        }

        var met = await league.Get("b", "startpvp");
        // The opponent's build comes back with lower-case keys, without the version and with four
        // keys that the upload did not have. Both sides are sorted, so their order does not
        // matter.
        var expected = ann.Where(field => field.Key != "version").Select(field => $"{field.Key.ToLowerInvariant()}={field.Value}")
            .Concat(["base_defcritlv=0", "base_defsoullv=0", "current_epicsword=none", "score=1000"]);
        Assert.Equal(expected.Order(), met.Root.GetProperty("enemy_data").EnumerateObject().Select(key => $"{key.Name}={key.Value}").Order());
        Assert.Equal(("user_is_not_active", false), (await league.Get("cheat", "startpvp")).Case);
    }

    /// <summary>So that a request never reads a crowded score's thousands of rows, the search ends after the nearest few hundred.</summary>
    [Fact]
    public async Task A_crowd_of_other_levels_at_the_same_score_ends_the_search_and_a_rival_stands_in()
    {
        await league.Update("a", Fields());
        await league.Update("b", Fields(("nick_name", "Bo")));
        await league.Duel("b", "win");
        league.SetScore("b", 1100);
        // At 1050 the crowd lies nearer to a's 1000 than Bo at 1100, but level 90 is too far from
        // a's 30. The search therefore spends itself on the crowd before it gets to Bo.
        league.Database.Transact(sql =>
        {
            int season = new LeagueStore(sql).SeasonAt(league.Clock.Now).Number;
            foreach (string id in Enumerable.Range(0, 400).Select(number => $"veteran {number}"))
            {
                sql.Run($"""
                    INSERT INTO league_members (id, tickets, last_refill, duels_begun, upload, level, last_season)
                    SELECT {id}, tickets, last_refill, 0, upload, 90, {season} FROM league_members WHERE id = 'a'
                    """);
                sql.Run($"INSERT INTO league_standings VALUES ({id}, {season}, 1050, 1000, 1, 0, 0, 1)");
            }

            return 0;
        });

        var enemy = (await league.Duel("a", "draw")).Start;

        Assert.Equal(("user_begin_duel", true), enemy.Case);
        Assert.NotEqual("Bo", enemy.Text("enemy_data", "nick_name"));
        // At 1300 the crowd is farther from a than Bo is, so it no longer stands in his way.
        league.Database.Transact(sql => sql.Run($"UPDATE league_standings SET score = 1300 WHERE player LIKE 'veteran %'"));
        // This is a's second duel, on which no real player is met; the third is the next that can
        // bring Bo.
        await league.Duel("a", "draw");
        Assert.Equal("Bo", (await league.Duel("a", "draw")).Start.Text("enemy_data", "nick_name"));
    }

    [Theory]
    [InlineData(30, "none", 0, 0)]
    [InlineData(60, "2_b", 15, 20)]
    [InlineData(100, "9_s", 40, 100)]
    public async Task Rivals_are_legal_near_the_challenger_and_stronger_further_up(int level, string sword, int swordLevel, int upgrade)
    {
        // Nobody else uploads, so each opponent is a rival. The duel that follows gives a the
        // standing that SetScore needs.
        await league.Update("a", Fields(("base_Lv", level), ("epicSword_Id", sword), ("epicSword_Lv", swordLevel), ("epicSword_Upgrade", upgrade)));
        await league.Duel("a", "draw");
        var strengths = new List<double>();
        foreach (int score in new[] { 750, 1100, 1500, 2200 })
        {
            var rivals = new List<Reply>();
            for (int duel = 0; duel < 15; duel++)
            {
                // A draw can move the score, so it is set again before each duel.
                league.SetScore("a", score);
                rivals.Add((await league.Duel("a", "draw")).Start);
            }

            Assert.All(rivals, rival =>
            {
                Assert.InRange(rival.Enemy("score"), score - 100, score + 100);
                // Level 60 allows 45 to 75, and level 100 allows 75 to 100.
                Assert.InRange(rival.Enemy("base_Lv"), level * 0.75, Math.Min(100, level * 1.25));
                Assert.InRange(Stats.Max(rival.Enemy), 1, 100);
                // A rival has at most five stat points for each level, so 150 at level 30.
                Assert.InRange(Stats.Sum(rival.Enemy), 1, rival.Enemy("base_Lv") * 5);
                Assert.Matches(@"^(none|\d_[sabc])$", rival.Text("enemy_data", "epicsword_id"));
                Assert.Matches(@"^(\d+/){5}0$", rival.Text("enemy_data", "skin"));
                Assert.InRange(rival.Enemy("epicSword_Lv"), 0, 40);
                Assert.InRange(rival.Enemy("epicSword_Upgrade"), 0, 100);
            });
            // A rough strength, averaged over 15 rivals to even out chance: level 30 with 55 stat
            // points and a sword of level 0 gives 30 × 555 × 20 = 333,000.
            strengths.Add(rivals.Average(rival => rival.Enemy("base_Lv") * (500.0 + Stats.Sum(rival.Enemy)) * (20 + rival.Enemy("epicSword_Lv"))));
        }

        // Distinct drops a repeated value, so a tie fails as well: the averages must rise strictly
        // with the score.
        Assert.Equal(strengths.Distinct().Order(), strengths);
    }

    [Fact]
    public async Task The_board_shows_the_best_hundred_of_players_and_rivals()
    {
        await league.Update("a", Fields());
        await league.Duel("a", "win");
        league.SetScore("a", 2400);

        // Although b has neither uploaded nor duelled, it is ranked too, behind those with more
        // than a newcomer's points.
        var (mine, newcomer) = (await league.Get("a", "rank"), await league.Get("b", "rank"));

        var rows = mine.Value("rank_info", "top_rank").EnumerateArray().ToList();
        Assert.Equal((("get_ranking_data", true), 1, 100), (mine.Case, mine.Number("rank_info", "my_rank"), rows.Count));
        Assert.Equal("""{"rank":1,"nick_name":"Ann","score":2400,"skin":"1/2/3/0/4/0"}""", rows[0].GetRawText());
        Assert.InRange(newcomer.Number("rank_info", "my_rank"), 1000, 2000);
    }

    /// <summary>It parses a hundred uploads, which would hold up every other request's write meanwhile.</summary>
    [Fact]
    public async Task The_board_of_the_league_is_read_beside_the_writes()
    {
        await league.Update("a", Fields());
        await league.Duel("a", "win");

        var seen = new List<bool>();
        // The text picks out the board's own query among the server's statements. The lock is
        // needed because the callback can run on another thread than the test's.
        league.Database.Watch = statement =>
        {
            if (statement.CommandText.Contains("LEFT JOIN league_members", StringComparison.Ordinal))
            {
                lock (seen)
                    seen.Add(Writes(statement));
            }
        };
        var board = await league.Get("a", "rank");
        league.Database.Watch = null;

        Assert.Equal((("get_ranking_data", true), 100), (board.Case, board.Value("rank_info", "top_rank").GetArrayLength()));
        // A single entry means that the query ran once, and false that it ran where nothing can be
        // written.
        Assert.Equal([false], seen);
    }

    /// <summary>
    /// Tells whether a statement runs where it may write. For SQLite the name of the current thread
    /// decides, so this must be called on the thread that runs the statement.
    /// </summary>
    private static bool Writes(DbCommand statement)
    {
        if (statement.Connection is SqliteConnection)
            return Thread.CurrentThread.Name == "SQLite writer";

        // PostgreSQL is asked within the statement's transaction, because the setting belongs to
        // the transaction; "off" means that it may write.
        using var ask = statement.Connection!.CreateCommand();
        ask.Transaction = statement.Transaction;
        ask.CommandText = "SHOW transaction_read_only";
        return (string)ask.ExecuteScalar()! == "off";
    }

    [Fact]
    public async Task A_rank_follows_each_score_and_ban_across_the_counted_bands_and_in_a_database_that_kept_no_counts()
    {
        var scores = new Dictionary<string, int>();
        var banned = new HashSet<string>();
        var desk = new GameApiStore(league.Database);
        // Players are counted by single score and by bands of 128 points, as the upgrade test's
        // rows show, where 1500 falls under 1408 = 11 × 128. Here 1127 to 1129 share the band from
        // 1024, and 1255 and 1256 the one from 1152.
        foreach (var (index, score) in new[] { 1127, 1128, 1129, 1255, 1256, 2600, 1128, 0 }.Index())
        {
            await league.Duel($"p{index}", "draw");
            league.SetScore($"p{index}", scores[$"p{index}"] = score);
        }

        // Each step builds on those before it, and the ranks are checked after each. The first
        // changes nothing, which checks the scores as they were set above.
        var steps = new Action[]
        {
            () => { },
            () =>
            {
                // One player rises, one drops to zero and one is saved with the score it already
                // has, which must not count it twice.
                league.SetScore("p1", scores["p1"] = 1300);
                league.SetScore("p2", scores["p2"] = 0);
                league.SetScore("p6", scores["p6"] = 1128);
            },
            () =>
            {
                desk.SetBanned("p5", true);
                desk.SetBanned("p4", true);
                banned.UnionWith(["p4", "p5"]);
            },
            () =>
            {
                desk.SetBanned("p5", false);
                banned.Remove("p5");
                league.SetScore("p5", scores["p5"] = 1299);
                // This player is still banned, so the new score must stay out of the ranks until
                // the last step lifts the ban.
                league.SetScore("p4", scores["p4"] = 1400);
            },
            () =>
            {
                // With the counts gone, the restarted server has to arrive at the same ranks from
                // the standings.
                league.Database.Transact(sql => sql.Run($"DELETE FROM board_counts"));
                league.Restart();
            },
            () =>
            {
                desk.SetBanned("p4", false);
                banned.Remove("p4");
            },
        };
        foreach (var step in steps)
        {
            step();
            foreach (var (id, score) in scores.Where(one => !banned.Contains(one.Key)))
            {
                // Only higher scores count, so players with equal scores share a rank, as p1 and
                // p6 do at first with 1128.
                int above = scores.Count(one => !banned.Contains(one.Key) && one.Value > score);
                int rank = (await league.Get(id, "rank")).Number("rank_info", "my_rank");
                Assert.Equal((id, 1 + above + LeagueRivals.All.Count(rival => rival.Score > score)), (id, rank));
            }
        }
    }

    [Fact]
    public async Task A_database_of_an_older_server_is_upgraded_in_place_with_all_that_it_holds()
    {
        foreach (var (id, score) in new[] { ("a", 1300), ("far", 2000), ("cheat", 1500) })
        {
            await league.Update(id, Fields(("nick_name", id)));
            await league.Duel(id, "draw");
            league.SetScore(id, score);
        }

        new GameApiStore(league.Database).SetBanned("cheat", true);

        // As an older server left it: no season of each member's last duel, and counts that held the banned too.
        league.Database.Transact(sql =>
        {
            // The index goes first, since SQLite refuses to drop a column that an index still
            // uses.
            sql.Run($"DROP INDEX league_members_by_level_and_season");
            sql.Run($"ALTER TABLE league_members DROP COLUMN last_season");
            sql.Run($"UPDATE board_counts SET board = replace(board, 'season ', 'league ')");
            // The banned player's 1500 is counted again, by itself and in its band. If the upgrade
            // kept that, a with 1300 would come out one rank too low.
            foreach (var (width, low) in new[] { (1, 1500), (128, 1408) })
            {
                sql.Run($"""
                    INSERT INTO board_counts VALUES ('league 1', {width}, {low}, 0, 1)
                    ON CONFLICT (board, width, low, shard) DO UPDATE SET players = board_counts.players + 1
                    """);
            }

            return 0;
        });
        // The database stays open across a restart, so the upgrade has to be the server's work and
        // not that of opening the database.
        league.Restart();

        foreach (var (id, above) in new[] { ("a", 1), ("far", 0) })
        {
            var rank = await league.Get(id, "rank");
            Assert.Equal((id, 1 + above + LeagueRivals.All.Count(rival => rival.Score > rank.Score)), (id, rank.Number("rank_info", "my_rank")));
        }

        // Those who duelled this season are far off, and nobody else has uploaded: only a rival is left.
        await league.Update("new", Fields(("nick_name", "new")));
        var enemy = (await league.Duel("new", "draw")).Start;
        Assert.DoesNotContain(enemy.Text("enemy_data", "nick_name"), new[] { "a", "far", "cheat" });
        Assert.Equal((1300, "0 0 1 0"), ((await league.Get("a", "info")).Score, (await league.Get("a", "info")).Record));
    }

    [Fact]
    public async Task Malformed_requests_are_refused_in_the_body_and_store_nothing()
    {
        await league.Update("a", Fields());
        (string, object)[] faults =
        [
            ("base_Lv", 0), ("base_Lv", 101), ("base_Lv", "9999999999"), ("base_HpLv", -1), ("base_RegenLv", 101), ("base_AtkLv", "many"),
            ("epicSword_Id", "10_s"), ("epicSword_Lv", 41), ("epicSword_Upgrade", 101),
        ];
        // Each fault comes in an otherwise good build named Eve, so the last check, which still
        // finds Ann, shows that none was stored. Most values lie one step outside their range,
        // such as level 0 or 101; 9999999999 does not fit 32 bits.
        foreach (var fault in faults)
            Assert.Equal(("update_user_info", false), (await league.Update("a", Fields(("nick_name", "Eve"), fault))).Case);
        foreach (string body in new[] { "", "junk", "null", "[]", "{}", """{"base_Lv":30}""", """{"skin":null,"SKIN":"x"}""" })
            Assert.Equal(("update_user_info", false), (await league.Send(HttpMethod.Put, "a/update", body)).Case);

        // Send takes the path as it stands, here without an id, and demands status 200, so a
        // refusal shows only in the body.
        Assert.Equal(("user_not_exist", false), (await league.Send(HttpMethod.Get, "info")).Case);
        Assert.Equal(("user_not_exist", false), (await league.Get(new string('x', 257), "info")).Case);
        Assert.Equal(("unhandled_unknown_case", false), (await league.Get("a", "surrender")).Case);
        Assert.Equal(("unhandled_unknown_case", false), (await league.Send(HttpMethod.Post, "a/buyticket")).Case);
        Assert.Equal("Ann", (await league.Get("b", "startpvp")).Text("enemy_data", "nick_name"));
    }
}
