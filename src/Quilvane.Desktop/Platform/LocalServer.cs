using Quilvane.Game;
using Quilvane.Server;

namespace Quilvane.Desktop.Platform;

/// <summary>Stands in, on a loopback port, for every service that the settings give no address for.</summary>
public sealed class LocalServer : IDisposable
{
    private GameServer? server;

    public LocalServer(GameSettings settings) => Settings = settings with { TimeServer = OrLocal(settings.TimeServer) };

    /// <summary>With every address filled in.</summary>
    public GameSettings Settings { get; }

    public void Dispose() => server?.Dispose();

    private string OrLocal(string address) => string.IsNullOrWhiteSpace(address)
        ? (server ??= GameServer.Start(new ServerOptions())).Address.GetLeftPart(UriPartial.Authority)
        : address;
}
