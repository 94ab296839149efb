/*
 * Runs a game server on a database made for one test and sends it requests over HTTP. Requests all
 * pass through Call, which adds the headers; Send and Update also demand status 200 and wrap the
 * JSON in a Reply for easy reading. Update writes each field as a JSON string that itself holds
 * JSON with a type and a value. The clock and the database belong to this class and are shared
 * with the server, so a test can move the time or change rows between requests, and both outlive a
 * Restart.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Quilvane.Server.Pvp;
using Quilvane.Server.Storage;

namespace Quilvane.Server.Tests.Pvp;

/// <summary>A real server on a set clock, asked as the game asks it.</summary>
internal sealed class ServedLeague : IDisposable
{
    /// <summary>
    /// The order matters: Fields gives each stat its position as its value, from 1 for the first to
    /// 10 for the last, 55 in all.
    /// </summary>
    public static readonly string[] Stats =
    [
        "base_AtkLv", "base_HpLv", "base_AtkSpdLv", "base_DefLv", "base_CritChanceLv",
        "base_SoulChargeLv", "base_CritAtkLv", "base_SoulAtkLv", "base_DodgeLv", "base_RegenLv",
    ];

    /// <summary>Every player of these tests has it, unless a test says otherwise.</summary>
    public const string Secret = "0123456789abcdef0123456789abcdef";

    private readonly IDatabasePlace places;
    private readonly string place;
    private GameServer server;
    /// <summary>
    /// With 19 waits of less than half a second each, GetUntilServed waits under ten seconds in
    /// all.
    /// </summary>
    private const int BusyAttempts = 20;

    /// <summary>
    /// Ignores any proxy set on the machine, so that requests go straight to the test's own server.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// One count for all players, raised atomically because tests send updates side by side.
    /// </summary>
    private long uploads;

    public ServedLeague(IDatabasePlace places)
    {
        (this.places, place) = (places, places.Make());
        // The order is fixed: the server is started on the open database, which needs its place.
        Database = ServerDatabase.Open(place);
        server = Start();
    }

    public SetClock Clock { get; } = new() { Now = new DateTimeOffset(2027, 3, 3, 12, 0, 0, TimeSpan.FromHours(9)) };
    public ServerDatabase Database { get; }

    /// <summary>A build of level 30 whose stats are 1 to 10, with some members changed.</summary>
    public static Dictionary<string, object> Fields(params (string Key, object Value)[] changes)
    {
        var fields = new Dictionary<string, object>(Stats.Select((key, index) => KeyValuePair.Create<string, object>(key, index + 1)))
        {
            ["nick_name"] = "Ann",
            ["skin"] = "1/2/3/0/4/0",
            ["version"] = "1.18",
            ["base_Lv"] = 30,
            ["epicSword_Lv"] = 0,
            ["epicSword_Upgrade"] = 0,
            ["epicSword_Id"] = "none",
        };
        // Replaces a field of the same name or adds a new one; the names are case-sensitive here.
        foreach (var (key, value) in changes)
            fields[key] = value;
        return fields;
    }

    /// <summary>
    /// The id is escaped to stay one segment of the path: "a/b" is sent as "a%2Fb".
    /// </summary>
    public Task<Reply> Get(string id, string word) => Send(HttpMethod.Get, $"{Uri.EscapeDataString(id)}/{word}");

    /// <param name="sequence">By default, a number above those of all earlier updates.</param>
    public Task<Reply> Update(string id, Dictionary<string, object> fields, long? sequence = null) => Send(
        HttpMethod.Put,
        $"{Uri.EscapeDataString(id)}/update",
        JsonSerializer.Serialize(fields.ToDictionary(
            field => field.Key, field => $$"""{"type" : "{{(field.Value is int ? "integer" : "string")}}","value" : "{{field.Value}}"}""")),
        sequence ?? Interlocked.Increment(ref uploads));

    /// <summary>
    /// The path is not escaped here, so that tests can send malformed ones.
    /// </summary>
    public async Task<Reply> Send(HttpMethod method, string path, string? body = null, long? sequence = null)
    {
        using var response = await Exchange(method, path, body, sequence, Secret);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return new Reply(JsonElement.Parse(await response.Content.ReadAsStringAsync()));
    }

    /// <summary>
    /// Asks again after a busy answer, as the game does later, for requests that crowd one player's row beyond the database's lock
    /// time-out. Any other status fails.
    /// </summary>
    public async Task<Reply> GetUntilServed(string id, string word)
    {
        for (int attempt = 1; ; attempt++)
        {
            using var response = await Exchange(HttpMethod.Get, $"{Uri.EscapeDataString(id)}/{word}", null, null, Secret);
            // On the last attempt a busy answer falls through to the check below and fails the
            // test.
            if (response.StatusCode == HttpStatusCode.ServiceUnavailable && attempt < BusyAttempts)
            {
                // The random wait keeps requests that were refused together from all coming back
                // together.
                await Task.Delay(TimeSpan.FromMilliseconds(Random.Shared.Next(100, 500)));
                continue;
            }

            Assert.Equal(HttpStatusCode.OK, response.StatusCode);
            return new Reply(JsonElement.Parse(await response.Content.ReadAsStringAsync()));
        }
    }

    /// <param name="secret">None sends none.</param>
    public Task<HttpResponseMessage> Exchange(HttpMethod method, string path, string? body, long? sequence, string? secret) =>
        Call(method, $"/api/pvp/{path}?agent=android&version=1.18", body is null ? null : new StringContent(body, Encoding.UTF8, "application/json"), sequence, secret);

    /// <summary>Any route of the server, with the player's secret.</summary>
    public Task<HttpResponseMessage> Call(HttpMethod method, string route, HttpContent? body = null, long? sequence = null, string? secret = Secret)
    {
        // The address is read for each request, as Restart replaces the server.
        var request = new HttpRequestMessage(method, new Uri(server.Address, route));
        if (secret is not null)
            request.Headers.Authorization = new("Bearer", secret);
        if (sequence is not null)
            request.Headers.Add("Upload-Sequence", $"{sequence}");
        if (body is not null)
        {
            request.Content = body;
            // A chunked body is sent without a Content-Length, so the server learns its size only
            // by reading it.
            request.Headers.TransferEncodingChunked = true;
        }

        return http.SendAsync(request);
    }

    /// <summary>Waits for a ticket, so that any number of duels can follow each other.</summary>
    public async Task<(Reply Start, Reply End)> Duel(string id, string result)
    {
        // Half an hour returns one ticket, which the start then spends. The time moves for all
        // players, so 48 duels take a day off the season.
        Clock.Now += TimeSpan.FromMinutes(30);
        return (await Get(id, "startpvp"), await Get(id, result));
    }

    /// <summary>Of a player who has a standing in the current season, as a duel would set it.</summary>
    public void SetScore(string id, int score) => Database.Transact(sql =>
    {
        var store = new LeagueStore(sql);
        int season = store.SeasonAt(Clock.Now).Number;
        // Stops a test that forgot the duel, or whose clock has passed into a new season since.
        Assert.Equal(1, sql.Number($"SELECT count(*) FROM league_standings WHERE player = {id} AND season = {season}"));
        // Only the score is replaced; wins, losses, draws and the rest of the standing stay.
        store.Save(id, season, store.StandingOf(id, season) with { Score = score });
        return 0;
    });

    /// <summary>
    /// What the old server held only in memory is lost, so a test can tell what was really stored.
    /// </summary>
    public void Restart()
    {
        server.Dispose();
        server = Start();
    }

    /// <summary>
    /// The server goes before the database it uses, and the place is removed last, when both are
    /// closed.
    /// </summary>
    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        Database.Dispose();
        places.Remove(place);
    }

    private GameServer Start() => GameServer.Start(new ServerOptions { Clock = Clock, Database = Database });

    internal sealed record Reply(JsonElement Root)
    {
        public (string, bool) Case => (Text("request_info", "message"), Value("request_info", "is_success").GetBoolean());
        public int Tickets => Number("user_info", "ticket_count");
        public int Score => Number("duel_info", "result_score");
        /// <summary>
        /// Wins, losses, draws and the current streak: "2 1 0 2" is two wins in a row after one
        /// loss.
        /// </summary>
        public string Record => string.Join(' ', new[] { "win", "lose", "draw", "win_streak" }.Select(key => Text("user_info", key)));

        /// <summary>
        /// A missing group or key throws, which fails the test.
        /// </summary>
        public JsonElement Value(string group, string key) => Root.GetProperty(group).GetProperty(key);

        /// <summary>
        /// Works for numbers as well as strings, which Record relies on.
        /// </summary>
        public string Text(string group, string key) => Value(group, key).ToString();

        public int Number(string group, string key) => Value(group, key).GetInt32();

        /// <summary>
        /// The server sends these keys in lower case, so the spelling used for uploads, such as
        /// base_AtkLv, can be passed as it is.
        /// </summary>
        public int Enemy(string key) => Number("enemy_data", key.ToLowerInvariant());
    }
}
