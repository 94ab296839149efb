/*
 * Tries a real server with wrong secrets, late uploads, oversized values and a locked database,
 * and checks what the player's data looks like afterwards. The tests stand in the abstract class
 * and run once for SQLite and once for PostgreSQL, with a fresh ServedApi for each case. Requests
 * go through Send, which adds the secret, the upload number and a body that suits the route;
 * served.Desk and served.Database look at or change the stored state without passing through HTTP.
 * An id belongs to the first secret that uses it, so the order of requests in a test matters.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json;
using Quilvane.Server.Access;
using Quilvane.Server.Api;
using Quilvane.Server.Storage;
using Quilvane.Server.Tests.Pvp;

namespace Quilvane.Server.Tests.Access;

/// <summary>
/// The inherited tests run here against SQLite files; the abstract base is not run by itself.
/// </summary>
public sealed class AttacksOnSqlite() : AttackTests(new SqliteFiles());

/// <summary>
/// The collection hands over one cluster, shared by its test classes, and keeps them from running
/// in parallel.
/// </summary>
[Collection(OnPostgres.Name)]
public sealed class AttacksOnPostgres(PostgresCluster cluster) : AttackTests(new PostgresDatabases(cluster));

/// <summary>What a player who knows another's id could once do to them, tried against a real server.</summary>
public abstract class AttackTests(IDatabasePlace places) : IDisposable
{
    private const string Victim = "victim";
    /// <summary>
    /// A well-formed secret that is not the victim's: refused while the id is tied to another,
    /// accepted once it is free.
    /// </summary>
    private const string Mallory = "ffffffffffffffffffffffffffffffff";

    /// <summary>
    /// Tells Send to leave the number header out, whereas null asks it for the next number.
    /// </summary>
    private const long Unnumbered = 0;

    private readonly ServedApi served = new(places);
    /// <summary>
    /// Counts the default numbers, which start at 1001 and so lie above the small ones the tests
    /// give by hand.
    /// </summary>
    private long uploads;

    public void Dispose() => served.Dispose();

    /// <summary>
    /// Several of the GET routes change something too: they hand out a queued item, spend a ticket
    /// or record a loss. Their refusal therefore has to be checked by what is left, not only by the
    /// status.
    /// </summary>
    public static TheoryData<string, string> Routes => new()
    {
        { "POST", $"/api/v1/users/{Victim}/update" },
        { "POST", $"/api/v1/users/{Victim}/patch" },
        { "GET", $"/api/v1/users/{Victim}/is_banned" },
        { "GET", $"/api/v1/users/{Victim}/data/user_status?readOnly=true" },
        { "GET", $"/api/v1/users/{Victim}/receive_item?readOnly=n" },
        { "GET", $"/api/ruby/{Victim}" },
        { "GET", $"/api/ruby_change/{Victim}" },
        { "POST", $"/api/push/{Victim}" },
        { "PUT", $"/api/pvp/{Victim}/update" },
        { "GET", $"/api/pvp/{Victim}/info" },
        { "GET", $"/api/pvp/{Victim}/startpvp" },
        { "GET", $"/api/pvp/{Victim}/lose" },
        { "GET", $"/api/pvp/{Victim}/buyticket" },
        { "GET", $"/api/pvp/{Victim}/rank" },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public async Task Whoever_lacks_the_victims_secret_is_refused_and_takes_nothing(string method, string route)
    {
        // This first upload ties the id to the victim's secret, without which the next caller
        // could claim it.
        await Upload(ServedLeague.Secret, Victim, 1, Field("user_status", "string", "{\"mine\":1}"));
        await Send(ServedLeague.Secret, "PUT", $"/api/pvp/{Victim}/update", ServedLeague.Fields());
        served.Desk.QueueRestore(Victim, "ruby50");
        served.Desk.QueueRubyChange(Victim, 300);
        served.Desk.QueuePush(Victim, new Dictionary<string, string> { ["push_id"] = "gift" });

        // Another's secret, none at all, one too short, and the right one in capitals, since
        // letter case must count.
        foreach (string? secret in new[] { Mallory, null, "short", ServedLeague.Secret.ToUpperInvariant() })
        {
            using var refused = await Send(secret, method, route, method == "PUT" ? ServedLeague.Fields(("nick_name", "Mallory")) : null);
            Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);
        }

        // An item is handed over when it is fetched, so receiving it now proves that no refused
        // request took it.
        Assert.Equal("ruby50", await Member(await Send(ServedLeague.Secret, "GET", $"/api/v1/users/{Victim}/receive_item?readOnly=n"), "sendItem"));
        Assert.Equal("300", await Member(await Send(ServedLeague.Secret, "GET", $"/api/ruby_change/{Victim}"), "ruby_change"));
        Assert.Contains("gift", await (await Send(ServedLeague.Secret, "POST", $"/api/push/{Victim}")).Content.ReadAsStringAsync());
        Assert.Equal("""{"mine":1}""", await Member(await Send(ServedLeague.Secret, "GET", $"/api/v1/users/{Victim}/data/user_status"), "value"));
        var league = JsonElement.Parse(await (await Send(ServedLeague.Secret, "GET", $"/api/pvp/{Victim}/info")).Content.ReadAsStringAsync());
        // Ten tickets, no loss and a score of 1000 are the untouched values; a duel, a loss or a
        // purchase let through would have moved one of them.
        Assert.Equal("10 0 1000", $"{league.GetProperty("user_info").GetProperty("ticket_count")} {league.GetProperty("user_info").GetProperty("lose")} "
            + $"{league.GetProperty("duel_info").GetProperty("result_score")}");
    }

    [Fact]
    public async Task An_id_is_the_first_secrets_and_only_its_hash_is_kept_until_the_operator_unties_it()
    {
        var keys = new PlayerKeys(served.Database);
        // Eight different secrets race for an id that nobody holds yet, and exactly one may win.
        var first = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => Send($"{i}{ServedLeague.Secret}", "GET", $"/api/ruby/{Victim}")));
        var admitted = Assert.Single(first, reply => reply.StatusCode == HttpStatusCode.OK);
        Assert.All(first.Where(reply => reply != admitted), reply => Assert.Equal(HttpStatusCode.Forbidden, reply.StatusCode));
        Assert.True(keys.IsTied(Victim));

        // WhenAll keeps the order of the requests, so the position of the admitted reply gives the
        // digit its secret began with.
        string secret = $"{Array.IndexOf(first, admitted)}{ServedLeague.Secret}";
        await Upload(secret, Victim, 100, Field("ruby", "integer", "1"));
        string stored = string.Join(' ', served.Database.Transact(sql => sql.Rows($"SELECT * FROM player_keys", row => $"{row.GetString(0)} {row.GetString(1)}")));
        Assert.DoesNotContain(secret, stored, StringComparison.OrdinalIgnoreCase);
        // For SQLite the place is a file, whose raw bytes are searched as well, so a copy of the
        // secret in another table would be found.
        if (File.Exists(served.Place))
            Assert.DoesNotContain(secret, Encoding.UTF8.GetString(await File.ReadAllBytesAsync(served.Place)), StringComparison.OrdinalIgnoreCase);

        Assert.True(keys.Untie(Victim));
        Assert.False(keys.Untie(Victim));
        // Number 1 is accepted although the last upload had number 100, so untying must also
        // forget the order of the former holder's uploads.
        await Upload(Mallory, Victim, 1, Field("ruby", "integer", "2"));
        Assert.Equal(HttpStatusCode.Forbidden, (await Send(secret, "GET", $"/api/ruby/{Victim}")).StatusCode);
        Assert.Equal("2", served.Desk.Field(Victim, "ruby"));
    }

    [Fact]
    public async Task An_upload_that_was_overtaken_on_the_way_replaces_nothing()
    {
        await Upload(ServedLeague.Secret, Victim, 20, Field("ruby", "integer", "20"));
        // Upload insists on a success status, so an overtaken upload is acknowledged but not
        // stored. The next one shows that an equal number counts as overtaken too: 21 does not
        // replace 20.
        await Upload(ServedLeague.Secret, Victim, 10, Field("ruby", "integer", "10"));
        await Upload(ServedLeague.Secret, Victim, 20, Field("ruby", "integer", "21"));
        using var unnumbered = await Send(ServedLeague.Secret, "POST", $"/api/v1/users/{Victim}/update", Form(Field("ruby", "integer", "3")), Unnumbered);
        using var patched = await Send(ServedLeague.Secret, "POST", $"/api/v1/users/{Victim}/patch", Form(Field("ruby", "integer", "4")), Unnumbered);
        // An update must have a number, while a patch may go without; even so, the patch does not
        // touch the rubies.
        Assert.Equal((HttpStatusCode.BadRequest, HttpStatusCode.OK, "20"), (unnumbered.StatusCode, patched.StatusCode, served.Desk.Field(Victim, "ruby")));

        await Send(ServedLeague.Secret, "PUT", $"/api/pvp/{Victim}/update", ServedLeague.Fields(("nick_name", "New")), sequence: 2);
        var late = await Send(ServedLeague.Secret, "PUT", $"/api/pvp/{Victim}/update", ServedLeague.Fields(("nick_name", "Old")), sequence: 1);
        Assert.Contains("update_user_info", await late.Content.ReadAsStringAsync());
        // The other player is matched with the victim, whose name in the reply shows which league
        // update was kept.
        var duel = await Send(ServedLeague.Secret, "GET", "/api/pvp/other/startpvp");
        Assert.Equal("New", JsonElement.Parse(await duel.Content.ReadAsStringAsync()).GetProperty("enemy_data").GetProperty("nick_name").GetString());
    }

    [Fact]
    public async Task What_a_player_stores_is_bounded_by_name_type_and_size()
    {
        await Upload(ServedLeague.Secret, Victim, 1, Field("novel", "string", "x"), Field("is_banned", "boolean", "y"), Field("nick_name", "string", "Vic"));
        // An unknown field and the ban flag are passed over without failing the upload, as the
        // name sent beside them is stored.
        Assert.Equal(("", "Vic", false), (served.Desk.Field(Victim, "novel"), served.Desk.Field(Victim, "nick_name"), served.Desk.IsBanned(Victim)));
        served.Desk.SetBanned(Victim, true);
        // Nor can a player lift a ban by uploading the flag.
        await Upload(ServedLeague.Secret, Victim, 2, Field("is_banned", "boolean", "n"));
        Assert.True(served.Desk.IsBanned(Victim));

        (string, string, string)[] faults =
        [
            ("nick_name", "string", new string('n', Limits.LongestName + 1)),
            ("costume", "string", "1/1/1/1/1/" + new string('0', Limits.LongestCostume)),
            ("user_status", "string", $"\"{new string('d', Limits.LargestDocument + 1)}\""),
            ("ruby", "integer", "-1"),
            ("ruby", "string", "1"),
            ("play_time", "float", "-5"),
        ];
        foreach (var fault in faults)
        {
            // Number 3 is above the last stored 2, so the refusal is due to the field and not to
            // the order.
            using var refused = await Send(ServedLeague.Secret, "POST", $"/api/v1/users/{Victim}/update?agent=android", Form(Field(fault.Item1, fault.Item2, fault.Item3)), 3);
            // The field's name is in both tuples only so that a failure shows which one it was.
            Assert.Equal((fault.Item1, HttpStatusCode.BadRequest), (fault.Item1, refused.StatusCode));
        }

        // Patches add up: replacing would leave 5, and an unchecked sum of two int.MaxValue would
        // overflow an int. The total must stop at the limit instead.
        foreach (int count in new[] { int.MaxValue, int.MaxValue, 5 })
            await Send(ServedLeague.Secret, "POST", $"/api/v1/users/{Victim}/patch", Form(Field("total_cheapgacha_use_count", "integer", $"{count}")), Unnumbered);
        Assert.Equal($"{Limits.LargestCount}", served.Desk.Field(Victim, "total_cheapgacha_use_count"));

        var huge = ServedLeague.Fields(("nick_name", new string('n', Limits.LongestName + 1)));
        Assert.Contains("\"is_success\":false", await (await Send(ServedLeague.Secret, "PUT", $"/api/pvp/{Victim}/update", huge)).Content.ReadAsStringAsync());

        // As an older server stored it.
        served.Desk.SetBanned(Victim, false);
        await Upload(ServedLeague.Secret, Victim, 4, Field("highest_stage", "integer", "99999"));
        // Written straight into the table, because an upload of such a name would be refused.
        served.Database.Transact(sql => sql.Run($"UPDATE players SET nick_name = {new string('n', 100_000)} WHERE id = {Victim}"));
        string board = await (await Send(null, "GET", "/api/v1/ranks/total/stage?score=1")).Content.ReadAsStringAsync();
        // The quotes on both sides show that the name is cut to exactly the longest length
        // allowed.
        Assert.Contains($"\"{new string('n', Limits.LongestName)}\"", board);
        Assert.InRange(board.Length, 1, 20_000);
        await Send(ServedLeague.Secret, "PUT", $"/api/pvp/{Victim}/update", ServedLeague.Fields(("nick_name", "Vic")));
        // The name sits inside the stored league document, so the short one just uploaded is
        // replaced there by the long one.
        served.Database.Transact(sql => sql.Run($"UPDATE league_members SET upload = replace(upload, 'Vic', {new string('n', 100_000)}) WHERE id = {Victim}"));
        var duel = JsonElement.Parse(await (await Send(ServedLeague.Secret, "GET", "/api/pvp/other/startpvp")).Content.ReadAsStringAsync());
        Assert.Equal(new string('n', Limits.LongestName), duel.GetProperty("enemy_data").GetProperty("nick_name").GetString());
    }

    [Fact]
    public async Task A_database_that_an_operator_holds_is_a_busy_answer_to_ask_again()
    {
        await Upload(ServedLeague.Secret, Victim, 1, Field("ruby", "integer", "1"));
        // A second connection to the same database plays the operator, whose open transaction
        // holds the player's row.
        using var operated = ServerDatabase.Open(served.Place);

        // The queue of writers behind the first is not kept waiting one time-out after another.
        var (replies, waited) = operated.Transact(sql =>
        {
            sql.Run($"UPDATE players SET last_upload = 0 WHERE id = {Victim}");
            var clock = Stopwatch.StartNew();
            var uploads = Enumerable.Range(2, 6).Select(number =>
                Send(ServedLeague.Secret, "POST", $"/api/v1/users/{Victim}/update", Form(Field("ruby", "integer", $"{number}")), number));
            // Waits inside the transaction on purpose: returning earlier would end it, and the
            // uploads would find the database free.
            return (Task.WhenAll(uploads).GetAwaiter().GetResult(), clock.Elapsed);
        });

        // Each upload gets 503 and is told to come back after one second, so the client knows that
        // it may try again.
        Assert.All(replies, reply => Assert.Equal(
            (HttpStatusCode.ServiceUnavailable, TimeSpan.FromSeconds(1)), (reply.StatusCode, reply.Headers.RetryAfter?.Delta)));
        // The limit is for all six together; if each waited out its own time-out in turn, the sum
        // would grow with the queue.
        Assert.InRange(waited, TimeSpan.Zero, TimeSpan.FromSeconds(12));
        // Number 9 is above the 2 to 7 tried before, and it succeeds now that the lock is gone.
        await Upload(ServedLeague.Secret, Victim, 9, Field("ruby", "integer", "9"));
        Assert.Equal("9", served.Desk.Field(Victim, "ruby"));
    }

    /// <summary>
    /// A value that begins with a brace or a quote is taken as finished JSON and goes in as it is;
    /// others are wrapped in quotes, so 5 becomes "5".
    /// </summary>
    private static (string, string) Field(string name, string type, string value) =>
        (name, value.StartsWith('{') || value.StartsWith('"')
            ? $$"""{"type" : "{{type}}","value" :{{value}}}"""
            : $$"""{"type" : "{{type}}","value" : "{{value}}"}""");

    private static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    private static async Task<string> Member(HttpResponseMessage reply, string name)
    {
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        // ToString gives the bare text of a JSON string and the digits of a number, so "300"
        // matches either form.
        return JsonElement.Parse(await reply.Content.ReadAsStringAsync()).GetProperty(name).ToString();
    }

    /// <summary>
    /// Throws unless the server reports success, so it suits only uploads that are expected to be
    /// acknowledged.
    /// </summary>
    private async Task Upload(string secret, string id, long sequence, params (string, string)[] fields) =>
        (await Send(secret, "POST", $"/api/v1/users/{id}/update?agent=android", Form(fields), sequence)).EnsureSuccessStatusCode();

    /// <param name="body">A form, or the members of a league update; with none, the route's own kind of empty body.</param>
    /// <param name="sequence">By default, one above those of the uploads before, and none for <see cref="Unnumbered"/>.</param>
    private Task<HttpResponseMessage> Send(string? secret, string method, string route, object? body = null, long? sequence = null)
    {
        var request = new HttpRequestMessage(new HttpMethod(method), route);
        if (secret is not null)
            request.Headers.Authorization = new("Bearer", secret);
        // A null sequence also differs from Unnumbered and thus gets the counter's next number.
        // Interlocked keeps those numbers distinct when requests are sent side by side.
        if (sequence != Unnumbered)
            request.Headers.Add(UploadOrder.Header, $"{sequence ?? Interlocked.Increment(ref uploads) + 1000}");
        // The order of the cases matters: a ready form is sent as it is, and league members become
        // JSON whose values are themselves JSON texts with a type and a value. Only a POST under
        // users without a body gets the form with 999 rubies, which would show if a refused
        // request were stored.
        request.Content = body switch
        {
            HttpContent content => content,
            Dictionary<string, object> members when route.StartsWith("/api/pvp/", StringComparison.Ordinal) => new StringContent(
                JsonSerializer.Serialize(members.ToDictionary(
                    member => member.Key, member => $$"""{"type" : "{{(member.Value is int ? "integer" : "string")}}","value" : "{{member.Value}}"}""")),
                Encoding.UTF8,
                "application/json"),
            _ when method == "POST" && route.Contains("/users/", StringComparison.Ordinal) => Form(Field("ruby", "integer", "999")),
            _ => null,
        };
        return served.Http.SendAsync(request);
    }
}
