/*
 * Runs the game's HTTP API against a served instance and checks its answers, once on SQLite and
 * once on PostgreSQL through the two small subclasses. A test plays the game's client over HTTP
 * through the helpers at the end of the class, and the operator by calling `served.Desk` directly.
 * Uploads go through `Post`, or through `Send` where a refusal should fail the test, and are read
 * back with `Field` or `Get`. xUnit builds a new instance for each test and disposes it
 * afterwards, so tests can reuse player ids such as "a".
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Quilvane.Server.Api;
using Quilvane.Server.Storage;
using Quilvane.Server.Tests.Pvp;

namespace Quilvane.Server.Tests.Api;

public sealed class GameApiOnSqlite() : GameApiTests(new SqliteFiles());

/// <summary>
/// The collection hands the one shared cluster to the constructor, and xUnit runs the classes of a
/// collection one after another.
/// </summary>
[Collection(OnPostgres.Name)]
public sealed class GameApiOnPostgres(PostgresCluster cluster) : GameApiTests(new PostgresDatabases(cluster));

public abstract class GameApiTests(IDatabasePlace places) : IDisposable
{
    private const string Form = "application/x-www-form-urlencoded";

    private readonly ServedApi served = new(places, ServedLeague.Secret);
    /// <summary>
    /// Numbers the uploads of one test; raised before use, so the first request carries 1.
    /// </summary>
    private long uploads;

    public void Dispose() => served.Dispose();

    [Fact]
    public async Task An_unknown_player_has_nothing()
    {
        Assert.Equal("""{"isBanned":false}""", await served.Http.GetStringAsync("/api/v1/users/x/is_banned"));
        Assert.Equal("""{"value":""}""", await served.Http.GetStringAsync("/api/v1/users/x/data/user_status?agent=ios&readOnly=true"));
        Assert.Equal("""{"sendItem":""}""", await served.Http.GetStringAsync("/api/v1/users/x/receive_item?readOnly=n"));
        Assert.Equal("""{"ruby_change":0}""", await served.Http.GetStringAsync("/api/ruby/x"));
        Assert.Equal("""{"ruby_change":0}""", await served.Http.GetStringAsync("/api/ruby_change/x"));
        Assert.Equal("""{"version":"1.18"}""", await served.Http.GetStringAsync("/api/current_version?agent=android"));
        // Reading about a player must not create one.
        Assert.Empty(served.Desk.Players());
    }

    [Fact]
    public async Task An_update_merges_by_name_and_a_patch_adds_its_counters()
    {
        // The value is bare JSON although its type says string, and must come back character for
        // character: spaces, 1.18, the escaped quote, the Korean letter, and the "+&=" that a form
        // would misread unless escaped.
        const string document = """{"version":1.18, "soul":"12.3A","name":"검 \"+&="}""";
        await Send("a", "update", Number("ruby", 5), Number("cash", 9), ("user_status", $$"""{"type" : "string","value" :{{document}}}"""));
        // Names only ruby, so cash must keep its 9 from the first upload.
        await Send("a", "update", Number("ruby", 7));
        // Ten patches at once show whether an addition gets lost between reading and writing. The
        // two totals add up, 10 × 2 = 20 and 10 × 3 = 30, while score is replaced and stays 4.
        await Task.WhenAll(Enumerable.Range(0, 10).Select(_ =>
            Send("a", "patch", Number("total_sword_dungeon_clear_count", 2), Number("total_cheapgacha_use_count", 3), Number("score", 4))));

        Assert.Equal(document, await Field("a", "user_status"));
        Assert.Equal(("7", "9", "4"), (await Field("a", "ruby"), await Field("a", "cash"), await Field("a", "score")));
        Assert.Equal(("20", "30"), (await Field("a", "total_sword_dungeon_clear_count"), await Field("a", "total_cheapgacha_use_count")));
    }

    /// <summary>More fields than one statement stores, as the game's own upload has.</summary>
    [Fact]
    public async Task Every_field_of_a_full_upload_is_stored_and_the_next_upload_changes_what_differs()
    {
        // Twelve numbers and nine texts make 21 fields, and a value tells its round and position:
        // ruby, at index 2, is 102 in round 1 and 202 in round 2.
        string[] numbers =
        [
            "score", "highest_stage", "ruby", "cash", "rebirth_count", "ruby_fly", "local_stage", "epicsword_gacha_count",
            "highest_epicsword_upgrade", "bot_checker_clear_count", "meditation_reward", "expedition_reward_count",
        ];
        string[] texts = ["user_id", "nick_name", "atk", "rp", "costume", "nickname_archive", "user_status", "epicSword", "agent"];
        (string, string) Text(string name, string value) => (name, $$"""{"type" : "string","value" : "{{value}}"}""");
        (string, string)[] Upload(int round) =>
            [.. numbers.Select((name, i) => Number(name, 100 * round + i)), .. texts.Select(name => Text(name, $"{name} {round}"))];

        await Send("a", "update", Upload(1));
        // Sends all the fields again, but only those at even positions with new values; the odd
        // ones repeat round 1 and must stay as they were.
        await Send("a", "update", [.. Upload(2).Where((_, i) => i % 2 == 0), .. Upload(1).Where((_, i) => i % 2 == 1)]);

        foreach (var (i, name) in numbers.Index())
            Assert.Equal($"{100 * (i % 2 == 0 ? 2 : 1) + i}", await Field("a", name));
        // Texts follow the numbers in the upload, so their position counts on from 12: user_id is
        // at 12 and changes, nick_name at 13 and does not.
        foreach (var (i, name) in texts.Index())
            Assert.Equal($"{name} {((numbers.Length + i) % 2 == 0 ? 2 : 1)}", await Field("a", name));
    }

    [Fact]
    public async Task Any_id_is_a_player_of_its_own()
    {
        // Ids that a careless step would merge, cut or run: decoding twice turns "a%2Fb" into
        // "a/b", a bare "?" or "#" ends the path, and the last ones would matter if pasted into
        // SQL or a format string.
        string[] ids = ["a/b", "a%2Fb", "a?b#c", "G:1 +2", "검사", "'; DROP TABLE fields; --", "{0}"];
        foreach (var (index, id) in ids.Index())
            await Send(id, "update", Number("ruby", index));

        // Both sides are sorted, so the order in which the desk lists players does not matter.
        Assert.Equal(ids.Order(), served.Desk.Players().Order());
        foreach (var (index, id) in ids.Index())
            Assert.Equal($"{index}", await Field(id, "ruby"));
    }

    /// <summary>
    /// Each row spoils one field in its own way: no JSON object, no value, one more than
    /// int.MaxValue, a number that is not finite, an unknown type, half a surrogate pair, a name
    /// sent twice, or a counter that is no number.
    /// </summary>
    [Theory]
    [InlineData("update", "x", "7")]
    [InlineData("update", "x", "{")]
    [InlineData("update", "x", """{"type":"integer"}""")]
    [InlineData("update", "x", """{"type":"integer","value":"2147483648"}""")]
    [InlineData("update", "x", """{"type":"float","value":"NaN"}""")]
    [InlineData("update", "x", """{"type":"boolean","value":"True"}""")]
    [InlineData("update", "x", """{"type":"blob","value":""}""")]
    [InlineData("update", "x", """{"type":"string","value":"\ud800"}""")]
    [InlineData("update", "ruby", """{"type":"integer","value":"2"}""")]
    [InlineData("patch", "total_cheapgacha_use_count", """{"type":"string","value":"many"}""")]
    public async Task One_bad_field_refuses_the_whole_form(string route, string name, string value)
    {
        // The good ruby goes first, so a server that stored fields as it read them would leave 1
        // behind.
        Assert.Equal(HttpStatusCode.BadRequest, (await Post("a", route, Number("ruby", 1), (name, value))).StatusCode);
        Assert.Equal("", await Field("a", "ruby"));
    }

    [Fact]
    public async Task A_request_beyond_the_limits_changes_nothing()
    {
        // Asking first lets the refusal arrive before the server hangs up on the body.
        served.Http.DefaultRequestHeaders.ExpectContinue = true;
        // One byte a character, so "x=" takes the body two bytes past the limit.
        var huge = new StringContent("x=" + new string('x', Limits.LargestRequestBytes), Encoding.UTF8, Form);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await served.Http.PostAsync("/api/v1/users/a/update", huge)).StatusCode);
        // StringContent without a type is sent as text/plain, which is not a form.
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, (await served.Http.PostAsync("/api/v1/users/a/update", new StringContent("{}"))).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await Post("a", "update", [.. Enumerable.Range(0, 101).Select(i => Number($"f{i}", i))])).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await Post(new string('a', 257), "update", Number("ruby", 1))).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await served.Http.GetAsync("/api/v1/ranks/total/stage?score=high")).StatusCode);
        Assert.Empty(served.Desk.Players());
    }

    [Fact]
    public async Task What_an_operator_queues_is_handed_over_once_in_order_and_to_that_player()
    {
        served.Desk.QueueRestore("a", "ruby50");
        served.Desk.QueueRestore("a", "fire5");
        served.Desk.QueueRubyChange("a", 100);
        served.Desk.QueueRubyChange("a", -30);
        // 100 - 30 leaves 70 queued, and 70 + int.MaxValue does not fit an int. The throw must
        // leave the 70 alone, as the steps below read it.
        Assert.Throws<OverflowException>(() => served.Desk.QueueRubyChange("a", int.MaxValue));
        served.Desk.QueuePush("a", new Dictionary<string, string> { ["push_id"] = "gift" });
        served.Desk.Version = "1.2";

        (string Url, string Value)[] steps =
        [
            ("/api/v1/users/b/receive_item?readOnly=n", ""), ("/api/ruby_change/b", "0"),
            ("/api/v1/users/a/receive_item", "ruby50"), ("/api/v1/users/a/receive_item?readOnly=n", "ruby50"),
            ("/api/v1/users/a/receive_item?readOnly=n", "fire5"), ("/api/v1/users/a/receive_item?readOnly=n", ""),
            ("/api/ruby/a", "70"), ("/api/ruby_change/a", "70"), ("/api/ruby_change/a", "0"),
            ("/api/current_version", "1.2"),
        ];
        // The order matters, as some requests use up what they return. An item goes only with
        // readOnly=n, so "ruby50" is seen twice before "fire5"; /api/ruby only shows the 70, and
        // /api/ruby_change takes it. The url stands on both sides so that a failure names its
        // step.
        foreach (var (url, value) in steps)
            Assert.Equal((url, value), (url, (await Get(url)).EnumerateObject().Single().Value.ToString()));
        // Player b asks first and must not get a's message; a gets it once, then an empty list.
        foreach (var (id, messages) in new[] { ("b", "[]"), ("a", """[{"push_id":"gift"}]"""), ("a", "[]") })
            Assert.Equal(messages, await (await served.Http.PostAsync("/api/push/" + id, null)).Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task A_ban_is_the_operators_alone_and_outlasts_uploads_until_it_is_lifted()
    {
        // The upload is accepted, since `Send` throws on a refusal, but its flag must have no
        // effect.
        await Send("a", "update", ("is_banned", """{"type" : "boolean","value" :"y"}"""));
        Assert.False(await IsBanned("a"));

        served.Desk.SetBanned("a", true);
        // Neither route may lift the ban, so both are tried.
        await Send("a", "update", ("is_banned", """{"type" : "boolean","value" :"n"}"""));
        await Send("a", "patch", ("is_banned", """{"type" : "boolean","value" :"n"}"""));
        Assert.True(await IsBanned("a"));

        served.Desk.SetBanned("a", false);
        Assert.False(await IsBanned("a"));

        async Task<bool> IsBanned(string id) => (await Get($"/api/v1/users/{id}/is_banned")).GetProperty("isBanned").GetBoolean();
    }

    [Fact]
    public async Task Players_rank_among_the_rivals_and_ties_share_a_rank()
    {
        foreach (var (id, stage) in new[] { ("a", 29_000), ("b", 29_000), ("cheat", 30_000), ("new", 0) })
            await Send(id, "update", Number("highest_stage", stage), ("nick_name", $$"""{"type" : "string","value" : "{{id}}"}"""));
        // At 30,000 cheat would lead the board, so the ban must take it out of both the list and
        // the ranks.
        served.Desk.SetBanned("cheat", true);

        var top = (await Get("/api/v1/ranks/total/stage?score=1")).GetProperty("topRank").EnumerateArray()
            .Select(row => $"{row.GetProperty("rank")} {row.GetProperty("nick_name")} {row.GetProperty("score")} {row.GetProperty("costume")}").ToList();

        var best = Rivals.All[0];
        // Two players share rank 1, so the next is 3. Neither uploaded a costume, which gives the
        // default 0/0/0/0/1/0.
        Assert.Equal(["1 a 29000 0/0/0/0/1/0", "1 b 29000 0/0/0/0/1/0", $"3 {best.Name} {best.Score} {best.Costume}"], top[..3]);
        Assert.Equal(100, top.Count);
        // A rank is one more than the number of strictly higher scores: 29,000 ties with a and b
        // and gets 1, 28,999 has both above it. For -1 it is 1 + 2 + 100 rivals = 103, which
        // leaves out "new" at stage 0 and the banned cheat.
        foreach (var (score, rank) in new[] { (29_000, 1), (28_999, 3), (best.Score - 1, 4), (-1, 103) })
            Assert.Equal(rank, (await Get($"/api/v1/ranks/total/stage?score={score}&agent=android")).GetProperty("myRank").GetInt32());
    }

    [Fact]
    public async Task A_rank_follows_each_change_of_stage_and_ban_across_the_counted_bands()
    {
        // What the server should know, kept by simple means: each player's latest stage here and
        // the banned ids below. Ranks are counted afresh from these and compared with the
        // server's.
        var shown = new Dictionary<string, int>();
        async Task Upload(string id, int stage)
        {
            await Send(id, "update", Number("highest_stage", stage));
            shown[id] = stage;
        }

        var banned = new HashSet<string>();
        void Ban(string id, bool ban)
        {
            served.Desk.SetBanned(id, ban);
            _ = ban ? banned.Add(id) : banned.Remove(id);
        }

        // Held as functions so that each runs only after the ranks left by the one before it were
        // checked.
        var steps = new Func<Task>[]
        {
            async () =>
            {
                // Stages on both sides of 128 and of 256, with 128 held by two players, p1 and p6.
                foreach (var (index, stage) in new[] { 127, 128, 129, 255, 256, 30_000, 128 }.Index())
                    await Upload($"p{index}", stage);
            },
            async () =>
            {
                // One player moves up, one drops to 0 and leaves the ranking, and p6 repeats its
                // 128, which must not count twice.
                await Upload("p1", 300);
                await Upload("p2", 0);
                await Upload("p6", 128);
            },
            () =>
            {
                // Banning p4 a second time must not take it off the counts again.
                Ban("p5", true);
                Ban("p4", true);
                Ban("p4", true);
                return Task.CompletedTask;
            },
            async () =>
            {
                // p5 returns and then drops by one stage; p4 uploads while banned and must stay
                // uncounted.
                Ban("p5", false);
                await Upload("p5", 29_999);
                await Upload("p4", 1);
            },
        };
        foreach (var step in steps)
        {
            await step();
            foreach (int score in new[] { -5, 0, 1, 126, 127, 128, 129, 255, 256, 299, 300, 29_999, 30_000 })
            {
                // Stage 0 is never ranked, which matters for -5, where p2's 0 would otherwise
                // count as higher. After the last step, score 128 has p1, p3 and p5 above it, so
                // the rank is 4 plus the rivals above 128.
                int above = shown.Count(one => !banned.Contains(one.Key) && one.Value > 0 && one.Value > score);
                int rank = (await Get($"/api/v1/ranks/total/stage?score={score}")).GetProperty("myRank").GetInt32();
                Assert.Equal((score, 1 + above + Rivals.All.Count(rival => rival.Score > score)), (score, rank));
            }
        }
    }

    [Fact]
    public void The_rivals_have_their_own_names_and_wear_what_exists()
    {
        // The highest number allowed at each of the six places of a costume; a 0 admits only 0.
        int[] highest = [47, 24, 38, 0, 206, 0];
        Assert.Distinct(Rivals.All.Select(rival => rival.Name));
        Assert.All(Rivals.All.SelectMany(rival => rival.Costume.Split('/').Zip(highest)), worn => Assert.InRange(int.Parse(worn.First), 0, worn.Second));
    }

    /// <summary>
    /// The number travels as a quoted string inside the JSON, and only the type marks it as an
    /// integer.
    /// </summary>
    private static (string, string) Number(string name, int value) => (name, $$"""{"type" : "integer","value" : "{{value}}"}""");

    /// <summary>
    /// GetStringAsync throws on an error status, so a refused request fails the test here.
    /// </summary>
    private async Task<JsonElement> Get(string url) => JsonElement.Parse(await served.Http.GetStringAsync(url));

    /// <summary>
    /// Gives "" for a field that was not stored.
    /// </summary>
    private async Task<string?> Field(string id, string name) =>
        (await Get($"/api/v1/users/{Uri.EscapeDataString(id)}/data/{Uri.EscapeDataString(name)}?agent=android")).GetProperty("value").GetString();

    /// <summary>
    /// Returns the response unchecked, so that a test can assert a refusal. Escaping keeps an id
    /// with a slash in one segment of the path.
    /// </summary>
    private Task<HttpResponseMessage> Post(string id, string route, params (string Name, string Value)[] fields)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, $"/api/v1/users/{Uri.EscapeDataString(id)}/{route}?agent=android")
        {
            Content = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))),
        };
        // Some tests post in parallel, so the count is raised atomically and no two requests share
        // a number.
        request.Headers.Add("Upload-Sequence", $"{Interlocked.Increment(ref uploads)}");
        return served.Http.SendAsync(request);
    }

    private async Task Send(string id, string route, params (string, string)[] fields) => (await Post(id, route, fields)).EnsureSuccessStatusCode();
}
