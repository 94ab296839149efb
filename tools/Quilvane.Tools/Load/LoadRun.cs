using System.Diagnostics;
using System.Security.Cryptography;
using IPAddress = System.Net.IPAddress;
using WebUtility = System.Net.WebUtility;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Npgsql;
using Quilvane.Engine.Platform.Network;
using Quilvane.Server.Storage;
using Quilvane.Server.Tests;
using Quilvane.Tools.Commands;

namespace Quilvane.Tools.Load;

/// <summary>
/// Servers on loopback and simulated players, each on the recorded schedule of the game from a random point of it, all sent from this
/// process without waiting for each other. A fifth of the players are in the league. It ends after the given time.
/// </summary>
/// <param name="overtaking">
/// Each upload of the schedule goes as two, numbered in the order made, of which the later is sent first and the earlier only once
/// the later is answered, as when the earlier was held up on the way. A server that keeps whichever came last loses uploads then.
/// </param>
internal sealed partial class LoadRun(int online, int registered, int servers, string database, int seconds, string? program, bool overtaking)
{
    private const double RecordedMinutes = 10;
    private const int LeagueShare = 5;
    private const int Registering = 256;
    private const string StageField = UploadLedger.StageField;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    private readonly HttpClient http = new(new SocketsHttpHandler
    {
        UseProxy = false,
        MaxConnectionsPerServer = 512,
        PooledConnectionLifetime = Timeout.InfiniteTimeSpan,
    })
    { Timeout = TimeSpan.FromSeconds(30) };

    private readonly List<double> latencies = [];
    private readonly Dictionary<string, List<double>> latenciesByKind = [];
    private readonly UploadLedger ledger = new();
    private readonly long[] uploads = new long[registered];
    /// <summary>Each failed request's status, or the fault that it met, and its kind.</summary>
    private readonly List<string> errors = [];
    private int sent;

    /// <summary>The kind of each request that was asked again after a busy answer.</summary>
    private readonly List<string> busy = [];

    public int Run()
    {
        if (!StaysOnThisMachine(database))
        {
            Console.Error.WriteLine("The load stays on this machine: give a connection string whose Host is 127.0.0.1, ::1, localhost or a socket's folder.");
            return 1;
        }

        Console.Error.WriteLine("Recording the game's schedule...");
        var field = Schedule.OfField(RecordedMinutes);
        var league = Schedule.OfLeague(RecordedMinutes);
        Console.Error.WriteLine($"field: {field.Summary()}");
        Console.Error.WriteLine($"league: {league.Summary()}");

        using var cluster = database == "postgres" ? PostgresCluster.Start(connections: 100 * servers + 20) : null;
        string temporary = Path.Combine(Path.GetTempPath(), $"quilvane-load-{Environment.ProcessId}.db");
        string place = cluster?.NewDatabase() ?? (database == "sqlite" ? temporary : database);
        var started = new List<ServerProcess>();
        try
        {
            // One after the other, so that the first creates the tables.
            for (int i = 0; i < servers; i++)
            {
                started.Add(new ServerProcess(program, place));
                started[^1].WaitUntilReady(http).GetAwaiter().GetResult();
            }

            Register(started).GetAwaiter().GetResult();
            Measure(started, field, league).GetAwaiter().GetResult();
            Report.Figure("uploads_lost", CountLost(started).GetAwaiter().GetResult());
            foreach (string? line in started.SelectMany(one => one.Errors).Where(line => !string.IsNullOrWhiteSpace(line)).Take(10))
                Console.Error.WriteLine($"server: {line}");
            return 0;
        }
        finally
        {
            started.ForEach(one => one.Dispose());
            foreach (string suffix in new[] { "", "-wal", "-shm" })
                File.Delete(temporary + suffix);
        }
    }

    /// <summary>A SQLite file, or a PostgreSQL server that the servers reach only by loopback or by a socket.</summary>
    private static bool StaysOnThisMachine(string database)
    {
        if (!ServerDatabase.NamesPostgres(database))
            return true;

        string hosts;
        try
        {
            hosts = new NpgsqlConnectionStringBuilder(database).Host ?? "";
        }
        catch (ArgumentException)
        {
            return false;
        }

        return hosts.Length > 0 && hosts.Split(',').Select(host => host.Trim()).All(host =>
            host.StartsWith('/') || host == "localhost" || IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));
    }

    private static string Id(int player) => $"load{player:D6}";

    /// <summary>Spread from 1 to about 28,000 as players are, most of them low.</summary>
    private static int StageOf(int player) => 1 + (int)(28_000 * Math.Pow((player * 7919 % 10007) / 10007.0, 3));

    private Uri ServerOf(List<ServerProcess> started, int player) => started[player % started.Count].Address;

    /// <summary>Every registered player uploads a stage and a name, and one in five enters the league with a result.</summary>
    private async Task Register(List<ServerProcess> started)
    {
        var clock = Stopwatch.StartNew();
        await Parallel.ForAsync(0, registered, new ParallelOptions { MaxDegreeOfParallelism = Registering }, async (player, _) =>
        {
            var server = ServerOf(started, player);
            string user = $"/api/v1/users/{Id(player)}/update";
            var form = WebRequest.PostForm(user, [(StageField, Typed("integer", StageOf(player))), ("nick_name", Typed("string", Id(player)))]);
            await Send(server, form with { Sequenced = true }, player, measured: null);
            if (player % LeagueShare != 0)
                return;

            await Send(server, WebRequest.PutJson($"/api/pvp/{Id(player)}/update", LeagueBuild()) with { Sequenced = true }, player, measured: null);
            await Send(server, WebRequest.Get($"/api/pvp/{Id(player)}/startpvp"), player, measured: null);
            await Send(server, WebRequest.Get($"/api/pvp/{Id(player)}/{(player % 3 == 0 ? "win" : "lose")}"), player, measured: null);
        });
        Console.Error.WriteLine($"Registered {registered} players in {clock.Elapsed.TotalSeconds:0} s ({errors.Count} errors).");
        TellErrors();
    }

    private async Task Measure(List<ServerProcess> started, Schedule field, Schedule league)
    {
        var random = new Random(7450);
        var events = new List<(double At, int Player, WebRequest Request)>();
        double length = WarmUp.TotalSeconds + seconds;
        for (int player = 0; player < online; player++)
        {
            var schedule = player % LeagueShare == 0 ? league : field;
            double phase = random.NextDouble() * schedule.Seconds;
            foreach (var one in schedule.Requests)
            {
                for (double at = one.At - phase; at < length; at += schedule.Seconds)
                {
                    if (at >= 0)
                        events.Add((at, player, one.Request));
                }
            }
        }

        events.Sort((a, b) => a.At.CompareTo(b.At));
        var cpuBefore = started.Select(one => one.ProcessorTime).ToList();
        var clientBefore = Process.GetCurrentProcess().TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        var flying = new List<Task>(events.Count);
        var measuredFrom = TimeSpan.Zero;

        // A request sent after its time is measured from when it went, so a sender that falls behind would hide the wait: it is told.
        double late = 0;
        foreach (var (at, player, request) in events)
        {
            double wait = at - clock.Elapsed.TotalSeconds;
            if (wait > 0.001)
                await Task.Delay(TimeSpan.FromSeconds(wait));
            else
                late = Math.Max(late, -wait);
            if (measuredFrom == TimeSpan.Zero && at >= WarmUp.TotalSeconds)
            {
                measuredFrom = clock.Elapsed;
                cpuBefore = [.. started.Select(one => one.ProcessorTime)];
                clientBefore = Process.GetCurrentProcess().TotalProcessorTime;
            }

            var measured = at >= WarmUp.TotalSeconds ? Schedule.KindOf(request) : null;
            flying.Add(overtaking && request.Sequenced
                ? SendOvertaken(ServerOf(started, player), request, player, measured)
                : Send(ServerOf(started, player), ForPlayer(request, player), player, measured));
        }

        var sendingEnded = clock.Elapsed;
        var cpuAfter = started.Select(one => one.ProcessorTime).ToList();
        var clientAfter = Process.GetCurrentProcess().TotalProcessorTime;
        await Task.WhenAll(flying);
        Console.Error.WriteLine($"Requests went at most {late * 1000:0} ms after their time.");

        double wall = (sendingEnded - measuredFrom).TotalSeconds;
        var sorted = latencies.Order().ToList();
        Report.Figure("players", online);
        Report.Figure("registered", registered);
        Report.Figure("servers", started.Count);
        Report.Figure("requests_per_s", sorted.Count / wall);
        Report.Figure("p50_ms", Percentile(sorted, 0.50));
        Report.Figure("p99_ms", Percentile(sorted, 0.99));
        Report.Figure("max_ms", sorted.LastOrDefault());
        Report.Figure("errors", errors.Count);
        Report.Figure("server_cpu_percent", cpuAfter.Zip(cpuBefore, (after, before) => (after - before).TotalSeconds).Sum() / wall * 100);
        Report.Figure("server_mb", started.Sum(one => one.PeakMegabytes));
        Report.Figure("client_cpu_percent", (clientAfter - clientBefore).TotalSeconds / wall * 100);
        foreach (var (kind, each) in latenciesByKind.OrderBy(pair => pair.Key))
        {
            var ordered = each.Order().ToList();
            Console.Error.WriteLine($"{kind}: {ordered.Count} requests, p50 {Percentile(ordered, 0.5):0.0} ms, p99 {Percentile(ordered, 0.99):0.0} ms");
        }

        TellErrors();
    }

    /// <summary>The score that the stage board was asked about, as the recorded game stood, in a query kept as the game made it.</summary>
    [GeneratedRegex(@"(?<before>^/api/v1/ranks/total/stage\?(.*&)?score=)[0-9]+")]
    private static partial Regex RecordedScore();

    /// <summary>How many failed of each kind and why, and then counts afresh.</summary>
    private void TellErrors()
    {
        foreach (var kind in busy.GroupBy(one => one).OrderBy(kind => kind.Key))
            Console.Error.WriteLine($"asked again after a busy answer: {kind.Count()} of {kind.Key}");
        foreach (var kind in errors.GroupBy(error => error).OrderBy(kind => kind.Key))
            Console.Error.WriteLine($"failed: {kind.Count()} of {kind.Key}");
        errors.Clear();
        busy.Clear();
    }

    private static double Percentile(List<double> sorted, double share) => sorted.Count == 0 ? 0 : sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)];

    /// <summary>The player's id in place of the recorded one, and a stage of his own that rises with each upload.</summary>
    private WebRequest ForPlayer(WebRequest request, int player)
    {
        string url = request.Url.Replace(Schedule.Player, Id(player), StringComparison.Ordinal);
        url = RecordedScore().Replace(url, $"${{before}}{StageOf(player)}");
        if (request.Body is not { } body)
            return request with { Url = url };

        body = body.Replace(Schedule.Player, Id(player), StringComparison.Ordinal);
        if (request.ContentType == WebRequest.Form)
        {
            var fields = body.Split('&').Select(pair => pair.Split('=', 2)).Select(pair => (WebUtility.UrlDecode(pair[0]), WebUtility.UrlDecode(pair[^1]))).ToList();
            int stage = fields.Any(field => field.Item1 == StageField) ? Interlocked.Increment(ref sent) + StageOf(player) : 0;
            fields = [.. fields.Select(field => field.Item1 == StageField ? (StageField, Typed("integer", stage)) : field)];
            return request with { Url = url, Body = WebRequest.PostForm(url, fields).Body };
        }

        return request with { Url = url, Body = body };
    }

    private async Task SendOvertaken(Uri server, WebRequest request, int player, string? measured)
    {
        var (earlier, later) = (ForPlayer(request, player), ForPlayer(request, player));
        long first = Interlocked.Increment(ref uploads[player]);
        await Send(server, later, player, measured, Interlocked.Increment(ref uploads[player]));
        await Send(server, earlier, player, measured, first);
    }

    /// <param name="measured">The kind of request under which its time is counted; none for one that is not measured.</param>
    /// <param name="number">An upload's number; by default, one after all that the player made before.</param>
    /// <remarks>A busy answer is asked again as the game asks it, with the same number, and the time counts until the last answer.</remarks>
    private async Task Send(Uri server, WebRequest request, int player, string? measured, long? number = null)
    {
        number ??= request.Sequenced ? Interlocked.Increment(ref uploads[player]) : null;
        var clock = Stopwatch.StartNew();
        string? failure;
        try
        {
            for (int attempt = 1; ; attempt++)
            {
                using var message = MessageFor(server, request, player, number);
                using var reply = await http.SendAsync(message);
                await reply.Content.ReadAsByteArrayAsync();
                failure = reply.IsSuccessStatusCode ? null : $"{(int)reply.StatusCode}";
                if (attempt == HttpWebClient.BusyAttempts || HttpWebClient.BusyWait(reply) is not { } wait)
                    break;

                lock (latencies)
                    busy.Add(KindOf(request, player));
                await Task.Delay(wait);
            }
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            failure = fault.GetType().Name;
        }

        lock (latencies)
        {
            if (measured is not null)
            {
                latencies.Add(clock.Elapsed.TotalMilliseconds);
                latenciesByKind.TryAdd(measured, []);
                latenciesByKind[measured].Add(clock.Elapsed.TotalMilliseconds);
            }

            if (failure is not null)
                errors.Add($"{failure} {KindOf(request, player)}");
        }

        if (failure is null)
            ledger.Acknowledge(player, request);
    }

    private static string KindOf(WebRequest request, int player) => Schedule.KindOf(request).Replace(Id(player), Schedule.Player, StringComparison.Ordinal);

    /// <summary>With the player's secret, and an upload numbered after all that the player made before, as the game's headers are.</summary>
    private HttpRequestMessage MessageFor(Uri server, WebRequest request, int player, long? number = null)
    {
        var message = new HttpRequestMessage(request.Method, new Uri(server, request.Url));
        PlayerHeaders.Add(message.Headers, SecretOf(player), request.Sequenced ? number ?? Interlocked.Increment(ref uploads[player]) : null);
        if (request.Body is not null || request.ContentType is not null)
        {
            message.Content = new StringContent(request.Body ?? "", Encoding.UTF8);
            if (request.ContentType is not null)
                message.Content.Headers.ContentType = new(request.ContentType) { CharSet = null };
            message.Headers.TransferEncodingChunked = request.Chunked;
        }

        return message;
    }

    /// <summary>The same in every run, so that a database that is given again takes the same players.</summary>
    private static string SecretOf(int player) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"load player {player}")));

    /// <summary>Asks for each player's stage, which must be that of the last upload that the server acknowledged or a later one.</summary>
    private Task<int> CountLost(List<ServerProcess> started) => ledger.CountLost(
        async player =>
        {
            using var message = MessageFor(ServerOf(started, player), WebRequest.Get($"/api/v1/users/{Id(player)}/data/{StageField}"), player);
            using var answer = await http.SendAsync(message);
            string reply = await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
            return int.TryParse(JsonDocument.Parse(reply).RootElement.GetProperty("value").GetString(), out int stored) ? stored : null;
        },
        Registering);

    private static string Typed(string type, object value) => $$"""{"type" : "{{type}}","value" : "{{value}}"}""";

    /// <summary>A legal build of level 40, as the game uploads it.</summary>
    private static string LeagueBuild()
    {
        (string Key, object Value)[] fields =
        [
            ("nick_name", "Loaded"), ("skin", "1/2/3/0/4/0"), ("version", "1.18"), ("base_Lv", 40), ("epicSword_Lv", 0),
            ("epicSword_Upgrade", 0), ("epicSword_Id", "none"), ("base_AtkLv", 20), ("base_HpLv", 20), ("base_AtkSpdLv", 10),
            ("base_DefLv", 10), ("base_CritChanceLv", 10), ("base_SoulChargeLv", 10), ("base_CritAtkLv", 10), ("base_SoulAtkLv", 5),
            ("base_DodgeLv", 5), ("base_RegenLv", 0),
        ];
        return JsonSerializer.Serialize(fields.ToDictionary(field => field.Key, field => Typed(field.Value is int ? "integer" : "string", field.Value)));
    }
}
