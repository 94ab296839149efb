using Quilvane.Engine.Platform.Network;
using Quilvane.Server;
using Quilvane.Server.Api;
using Quilvane.Server.Storage;

namespace Quilvane.Tools.Headless;

/// <summary>
/// Takes every request, whatever its host, to a real server on loopback that goes by the given clock. The frame waits for the
/// reply, so it always arrives in the next one. The server starts with the first request, and again after a dispose, on the same data.
/// Every request carries the device's key, as one to the game's own servers does.
/// </summary>
public sealed class HeadlessWeb(TimeProvider clock, IPlayerKey key) : IWebClient, IDisposable
{
    /// <summary>For the settings, in place of a port that is not known before the server starts.</summary>
    public const string Address = "http://127.0.0.1";

    private (GameServer Server, HttpWebClient Client)? running;
    private ServerDatabase? database;

    /// <summary>In memory. Give two hosts the same one before they start, and their players meet.</summary>
    public ServerDatabase Database
    {
        get => database ??= ServerDatabase.InMemory();
        set => database = value;
    }

    /// <summary>Queues restores, rubies and bans, and reads what was uploaded.</summary>
    public GameApiStore Api => new(Database);

    /// <summary>Answers a request in the server's place, or leaves it to the server by giving none.</summary>
    public Func<WebRequest, WebReply?>? Intercept { get; set; }

    public Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation) =>
        Task.FromResult(Intercept?.Invoke(request) ?? AskServer(request, cancellation));

    public void Dispose()
    {
        running?.Client.Dispose();
        running?.Server.Dispose();
        running = null;
    }

    private WebReply AskServer(WebRequest request, CancellationToken cancellation)
    {
        var (server, client) = running ??= Start();
        string url = server.Address.GetLeftPart(UriPartial.Authority) + new Uri(request.Url).PathAndQuery;
        return client.SendAsync(request with { Url = url }, cancellation).GetAwaiter().GetResult();
    }

    private (GameServer, HttpWebClient) Start()
    {
        var server = GameServer.Start(new ServerOptions { Clock = clock, Database = Database });
        return (server, new HttpWebClient(new WebClientOptions { Key = key, OwnServers = [server.Address.AbsoluteUri] }));
    }
}
