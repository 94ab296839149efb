/*
 * Runs one set of tests against SQLite and again against PostgreSQL, through two small subclasses
 * that differ just in the database place they hand to the base class. The constructor starts two
 * servers on one database and opens a third connection for the operator's desk. A test changes
 * state through the desk or a request, then asks both servers, often with sixteen requests in
 * flight, and checks that the replies add up to one consistent history. Dispose takes everything
 * down again in an order that matters.
 */
using System.Text.Json;
using Quilvane.Server.Api;
using Quilvane.Server.Storage;

namespace Quilvane.Server.Tests;

public sealed class SharedSqliteTests() : SharedDatabaseTests(new SqliteFiles());

/// <summary>
/// Being in one collection keeps these tests from running in parallel with others of that
/// collection, as xUnit runs the tests of a collection one after another.
/// </summary>
[Collection(OnPostgres.Name)]
public sealed class SharedPostgresTests(PostgresCluster cluster) : SharedDatabaseTests(new PostgresDatabases(cluster));

/// <summary>Two servers on one database, each with connections of its own as if it were another process, asked at the same moments.</summary>
public abstract class SharedDatabaseTests : IDisposable
{
    /// <summary>
    /// Even on purpose: with two servers each gets eight requests, and the duel test needs as many
    /// dodges as starts.
    /// </summary>
    private const int AtOnce = 16;
    /// <summary>
    /// The tickets a player holds before the first duel; the expected count in the duel test is
    /// worked out from it.
    /// </summary>
    private const int FullTickets = 10;

    private readonly IDatabasePlace places;
    private readonly string place;
    private readonly List<ServerDatabase> databases = [];
    private readonly List<GameServer> servers = [];
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false })
    {
        DefaultRequestHeaders = { Authorization = new("Bearer", Pvp.ServedLeague.Secret) },
    };
    private readonly GameApiStore desk;

    /// <summary>
    /// xUnit builds a new instance for each test, so each test calls Make for its own place and
    /// starts its own pair of servers.
    /// </summary>
    protected SharedDatabaseTests(IDatabasePlace places)
    {
        (this.places, place) = (places, places.Make());
        for (int i = 0; i < 2; i++)
        {
            databases.Add(ServerDatabase.Open(place));
            servers.Add(GameServer.Start(new ServerOptions { Database = databases[^1] }));
        }

        // The desk's connection goes last in the list and belongs to no server, so what it writes
        // can reach the servers only through the database.
        databases.Add(ServerDatabase.Open(place));
        desk = new GameApiStore(databases[^1]);
    }

    /// <summary>
    /// Servers stop before the connections they use are closed, and the place is removed last, when
    /// nothing opened here still holds it.
    /// </summary>
    public void Dispose()
    {
        http.Dispose();
        servers.ForEach(server => server.Dispose());
        databases.ForEach(database => database.Dispose());
        places.Remove(place);
    }

    [Fact]
    public async Task What_an_operator_queues_is_taken_once_by_one_of_the_servers()
    {
        desk.QueueRestore("a", "ruby50");
        desk.QueueRubyChange("a", 70);
        desk.QueuePush("a", new Dictionary<string, string> { ["push_id"] = "gift" });

        var restores = await AllAtOnce(HttpMethod.Get, "/api/v1/users/a/receive_item?readOnly=n");
        var rubies = await AllAtOnce(HttpMethod.Get, "/api/ruby_change/a");
        var pushes = await AllAtOnce(HttpMethod.Post, "/api/push/a");

        // Sixteen replies come back but one may carry the item. Dropping the empty ones must leave
        // exactly one, so both a lost and a doubled delivery fail the test.
        Assert.Equal(["ruby50"], restores.Select(reply => reply.GetProperty("sendItem").GetString()).Where(text => text != ""));
        Assert.Equal([70], rubies.Select(reply => reply.GetProperty("ruby_change").GetInt32()).Where(amount => amount != 0));
        // Each reply is an array of messages; flattened, the empty ones vanish and a push
        // delivered twice would show up as two.
        Assert.Equal(["gift"], pushes.SelectMany(reply => reply.EnumerateArray()).Select(message => message.GetProperty("push_id").GetString()));
    }

    [Fact]
    public async Task A_duel_result_counts_once_and_every_start_is_booked_once()
    {
        // Opens the one duel that the sixteen wins then compete to close.
        await Ask(0, HttpMethod.Get, "/api/pvp/a/startpvp");

        var results = await AllAtOnce(HttpMethod.Get, "/api/pvp/a/win");
        var starts = await AllAtOnce(HttpMethod.Get, "/api/pvp/a/startpvp");
        var info = await Ask(1, HttpMethod.Get, "/api/pvp/a/info");

        // The first win closes the duel, so the other fifteen must find none open.
        Assert.Single(results, reply => Message(reply) == "user_win_duel");
        Assert.All(results.Where(reply => Message(reply) != "user_win_duel"), reply => Assert.Equal("user_not_in_duel", Message(reply)));

        // Starts alternate between a duel and a dodge, which closes it and books a loss but takes no ticket.
        int begun = starts.Count(reply => Message(reply) == "user_begin_duel");
        // No duel is open after the wins, so the sixteen starts go begin, dodge, begin, dodge in
        // whatever order the servers handle them: eight of each.
        Assert.Equal((AtOnce / 2, AtOnce / 2), (begun, starts.Count(reply => Message(reply) == "user_dodged_last_duel")));
        var user = info.GetProperty("user_info");
        // Ten tickets less one for the first duel and eight for the later ones leave 1, beside 1
        // win and 8 losses.
        Assert.Equal((FullTickets - 1 - begun, 1, AtOnce / 2), (user.GetProperty("ticket_count").GetInt32(), Number(user, "win"), Number(user, "lose")));
    }

    [Fact]
    public async Task A_ban_holds_on_every_server()
    {
        await Ask(0, HttpMethod.Post, "/api/v1/users/a/update?agent=android", "highest_stage=" + Uri.EscapeDataString("""{"type" : "integer","value" : "29500"}"""));
        // Server 0 has just taken the player's upload and server 1 now answers for them too, so a
        // server that kept relying on what it knew before the ban would fail below.
        await Ask(1, HttpMethod.Get, "/api/pvp/a/info");

        desk.SetBanned("a", true);

        foreach (int server in new[] { 0, 1 })
        {
            Assert.True((await Ask(server, HttpMethod.Get, "/api/v1/users/a/is_banned")).GetProperty("isBanned").GetBoolean());
            Assert.Equal("user_is_not_active", Message(await Ask(server, HttpMethod.Get, "/api/pvp/a/startpvp")));
            var board = await Ask(server, HttpMethod.Get, "/api/v1/ranks/total/stage?score=29500");
            Assert.DoesNotContain(board.GetProperty("topRank").EnumerateArray(), row => row.GetProperty("score").GetInt32() == 29_500);
        }
    }

    private static string? Message(JsonElement reply) => reply.GetProperty("request_info").GetProperty("message").GetString();

    /// <summary>
    /// ToString gives the bare text of a JSON string as well as of a number, so 8 and "8" both
    /// parse.
    /// </summary>
    private static int Number(JsonElement group, string key) => int.Parse(group.GetProperty(key).ToString());

    /// <summary>The same request, half of the times to each server, all sent before any answer is read.</summary>
    private async Task<JsonElement[]> AllAtOnce(HttpMethod method, string path) =>
        await Task.WhenAll(Enumerable.Range(0, AtOnce).Select(i => Ask(i % servers.Count, method, path)));

    /// <summary>
    /// Sends one request to the server at that index and returns its JSON. A status outside 2xx
    /// throws, which fails the test; a form also brings the sequence header with it.
    /// </summary>
    private async Task<JsonElement> Ask(int server, HttpMethod method, string path, string? form = null)
    {
        using var request = new HttpRequestMessage(method, new Uri(servers[server].Address, path));
        if (form is not null)
        {
            request.Content = new StringContent(form, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded");
            request.Headers.Add("Upload-Sequence", "1");
        }

        using var reply = await http.SendAsync(request);
        reply.EnsureSuccessStatusCode();
        return JsonElement.Parse(await reply.Content.ReadAsStringAsync());
    }
}
