using System.Data.Common;
using Quilvane.Game;
using Quilvane.Server;
using Quilvane.Server.Storage;

namespace Quilvane.Desktop.Platform;

/// <summary>Stands in, on a loopback port, for every service that the settings give no address for.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly string databasePath;
    private ServerDatabase? database;
    private GameServer? server;

    /// <exception cref="HostException">The database in the profile cannot be opened.</exception>
    public LocalServer(GameSettings settings, string profileFolder)
    {
        databasePath = Path.Combine(profileFolder, ServerDatabase.FileName);
        Settings = settings with
        {
            TimeServer = OrLocal(settings.TimeServer),
            GameApiServer = OrLocal(settings.GameApiServer),
            PvpServer = OrLocal(settings.PvpServer),
            PvpTestServer = OrLocal(settings.PvpTestServer),
        };
    }

    /// <summary>With every address filled in, and without a closing slash.</summary>
    public GameSettings Settings { get; }

    public void Dispose()
    {
        server?.Dispose();
        database?.Dispose();
    }

    private string OrLocal(string address) =>
        string.IsNullOrWhiteSpace(address) ? (server ??= Start()).Address.GetLeftPart(UriPartial.Authority) : address.TrimEnd('/');

    private GameServer Start()
    {
        try
        {
            database = ServerDatabase.Open(databasePath);
            return GameServer.Start(new ServerOptions { Database = database });
        }
        catch (DbException fault)
        {
            Dispose();
            throw new HostException($"{databasePath} cannot be opened. If it is damaged, move it away: your save is not in it. ({fault.Message})");
        }
    }
}
