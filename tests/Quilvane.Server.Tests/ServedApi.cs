using Quilvane.Server.Api;
using Quilvane.Server.Storage;

namespace Quilvane.Server.Tests;

/// <summary>A real server on a new database, a client of it, and an operator's desk on a connection of its own to that database.</summary>
internal sealed class ServedApi : IDisposable
{
    private readonly IDatabasePlace places;
    private readonly ServerDatabase operated;
    private readonly GameServer server;

    /// <param name="secret">Sent with every request that names none of its own.</param>
    public ServedApi(IDatabasePlace places, string? secret = null)
    {
        (this.places, Place) = (places, places.Make());
        Database = ServerDatabase.Open(Place);
        server = GameServer.Start(new ServerOptions { Database = Database });
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        if (secret is not null)
            Http.DefaultRequestHeaders.Authorization = new("Bearer", secret);
        operated = ServerDatabase.Open(Place);
        Desk = new GameApiStore(operated);
    }

    /// <summary>The file or the connection string.</summary>
    public string Place { get; }

    /// <summary>The server's connection.</summary>
    public ServerDatabase Database { get; }

    public HttpClient Http { get; }

    public GameApiStore Desk { get; }

    public void Dispose()
    {
        Http.Dispose();
        server.Dispose();
        Database.Dispose();
        operated.Dispose();
        places.Remove(Place);
    }
}
