using System.Text.RegularExpressions;
using Quilvane.Server.Api;
using Quilvane.Server.Tests.Pvp;

namespace Quilvane.Server.Tests.Plans;

public sealed class PlansOnSqlite() : QueryPlanTests(new SqliteFiles());

[Collection(OnPostgres.Name)]
public sealed class PlansOnPostgres(PostgresCluster cluster) : QueryPlanTests(new PostgresDatabases(cluster));

/// <summary>
/// The boards and the league read only as much as a page needs, whatever the number of players: no statement of theirs reads a whole
/// table or index, or sorts all that it found, except to pick the first of an index in its order.
/// </summary>
public abstract partial class QueryPlanTests(IDatabasePlace places) : IDisposable
{
    /// <summary>Of one row each.</summary>
    private static readonly string[] Small = ["league_opening", "settings"];

    private readonly ServedLeague league = new(places);
    private long uploads;

    public void Dispose() => league.Dispose();

    [Fact]
    public async Task Every_statement_of_the_boards_and_the_league_finds_its_rows_by_an_index()
    {
        var desk = new GameApiStore(league.Database);
        foreach (var (id, level) in new[] { ("a", 30), ("b", 32), ("idle", 30), ("veteran", 90), ("cheat", 30) })
        {
            await Upload(id, 100);
            await league.Update(id, ServedLeague.Fields(("base_Lv", level)));
        }

        await league.Duel("b", "win");
        desk.SetBanned("cheat", true);

        var plans = new List<(string Statement, List<string> Plan)>();
        league.Database.Watch = statement =>
        {
            lock (plans)
                plans.Add((statement.CommandText, QueryPlans.Explain(statement, bare: true)));
        };
        (await league.Call(HttpMethod.Get, "/api/v1/ranks/total/stage?score=50", secret: null)).EnsureSuccessStatusCode();
        await Upload("a", 200);
        await league.Update("a", ServedLeague.Fields());
        await league.Get("a", "info");
        foreach (string result in new[] { "win", "lose", "draw" })
            await league.Duel("a", result);
        await league.Get("a", "buyticket");
        await league.Get("a", "rank");
        desk.SetBanned("b", true);
        desk.SetBanned("b", false);
        league.Clock.Now += TimeSpan.FromDays(15);
        await league.Get("a", "info");
        league.Database.Watch = null;

        // Each kind of request was seen: the board, a duel's opponents and result, the season's renewal, the counts of a ban.
        foreach (string part in new[] { "ORDER BY stage DESC", "m.last_season <", "INSERT INTO league_standings", "INSERT INTO league_renewals", "SELECT season, score" })
            Assert.Contains(plans, one => one.Statement.Contains(part, StringComparison.Ordinal));
        Assert.All(plans, one => Assert.True(IsBounded(one.Statement, one.Plan), $"{one.Statement}\n{string.Join('\n', one.Plan)}"));
    }

    /// <summary>
    /// SQLite names a search by an index SEARCH, and a reading of all rows SCAN, in the index's order when it names one; PostgreSQL
    /// shows an index scan's condition under it. Either is bounded only by a LIMIT above it.
    /// </summary>
    private static bool IsBounded(string statement, List<string> plan)
    {
        // SQLite reads a subquery's rows, whose own steps are checked, as a scan of it.
        var subqueries = plan.Select(line => Subquery().Match(line.Trim())).Where(found => found.Success).Select(found => found.Groups["name"].Value).ToList();
        for (int line = 0; line < plan.Count; line++)
        {
            string step = plan[line].Trim().TrimStart('-', '>', ' ', '|', '`');
            if (SortsAll().IsMatch(step)
                || FullScan().Match(step) is { Success: true } scan && !Small.Contains(scan.Groups["table"].Value) && !subqueries.Contains(scan.Groups["table"].Value))
                return false;

            bool readsWholeIndex = SqliteIndexScan().IsMatch(step)
                || PostgresIndexScan().IsMatch(step) && !plan.Skip(line + 1).TakeWhile(under => !under.Contains("->", StringComparison.Ordinal))
                    .Any(under => under.Contains("Index Cond:", StringComparison.Ordinal));
            if (readsWholeIndex && !(Regex.IsMatch(statement, @"\bLIMIT\b") && LimitAbove(plan, line)))
                return false;
        }

        return true;
    }

    /// <summary>SQLite's plan does not show where a LIMIT stands, so any is taken; PostgreSQL's shows it among the steps above.</summary>
    private static bool LimitAbove(List<string> plan, int line)
    {
        if (!plan[line].Contains("Index", StringComparison.Ordinal) || SqliteIndexScan().IsMatch(plan[line].Trim()))
            return true;

        int depth = Depth(plan[line]);
        for (int above = line - 1; above >= 0; above--)
        {
            if (Depth(plan[above]) >= depth)
                continue;
            if (plan[above].Trim().TrimStart('-', '>', ' ').StartsWith("Limit", StringComparison.Ordinal))
                return true;
            depth = Depth(plan[above]);
        }

        return false;
    }

    private static int Depth(string line) => line.Length - line.TrimStart().Length;

    private Task Upload(string id, int stage) => league.Call(
        HttpMethod.Post,
        $"/api/v1/users/{id}/update",
        new FormUrlEncodedContent([KeyValuePair.Create("highest_stage", $$"""{"type" : "integer","value" : "{{stage}}"}""")]),
        sequence: Interlocked.Increment(ref uploads)).ContinueWith(sent => sent.Result.EnsureSuccessStatusCode());

    [GeneratedRegex(@"^(USE TEMP B-TREE|Sort\b|Incremental Sort|Hash Join|Merge Join|HashAggregate)")]
    private static partial Regex SortsAll();

    [GeneratedRegex(@"^(SCAN (?<table>\w+)$|Seq Scan on (?<table>\w+))")]
    private static partial Regex FullScan();

    [GeneratedRegex(@"^(CO-ROUTINE|MATERIALIZE) (?<name>\w+)$")]
    private static partial Regex Subquery();

    [GeneratedRegex(@"^SCAN \w+ USING (COVERING )?INDEX")]
    private static partial Regex SqliteIndexScan();

    [GeneratedRegex(@"^(Index Scan|Index Only Scan)( Backward)? using")]
    private static partial Regex PostgresIndexScan();
}
