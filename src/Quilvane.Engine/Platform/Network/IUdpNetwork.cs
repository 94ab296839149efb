using System.Net;

namespace Quilvane.Engine.Platform.Network;

/// <summary>
/// Host lookup and IPv4 datagrams. These calls block and fail with a <see cref="System.Net.Sockets.SocketException"/>,
/// so they are made only by work given to <see cref="StartWorker"/>.
/// </summary>
public interface IUdpNetwork
{
    /// <summary>
    /// Runs the work beside the frames. Poll the task from a routine; to abandon the work, stop polling.
    /// The work must not touch the running game.
    /// </summary>
    Task<T> StartWorker<T>(Func<T> work);

    /// <summary>The host's first IPv4 address.</summary>
    IPEndPoint Lookup(string host, int port);

    IUdpSocket Connect(IPEndPoint peer);
}
