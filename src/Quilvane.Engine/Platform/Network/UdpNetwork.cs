/*
 * Provides blocking host lookup and UDP exchange for work that runs beside the frames. Work given
 * to StartWorker looks up a host, connects to the endpoint it gets, and then sends and receives
 * through the returned socket, which it must dispose.
 */
using System.Net;
using System.Net.Sockets;

namespace Quilvane.Engine.Platform.Network;

/// <summary>The operating system's resolver and sockets.</summary>
public class UdpNetwork : IUdpNetwork
{
    // A background thread of its own: a lookup that hangs neither starves the pool nor keeps the process alive.
    public Task<T> StartWorker<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>
    /// An empty address list also ends in a SocketException, so callers handle one type of failure.
    /// </summary>
    public virtual IPEndPoint Lookup(string host, int port) => Dns.GetHostAddresses(host, AddressFamily.InterNetwork) is [var first, ..]
        ? new IPEndPoint(first, port)
        : throw new SocketException((int)SocketError.HostNotFound);

    public IUdpSocket Connect(IPEndPoint peer)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            // For UDP this sends nothing: it fixes the peer, so Send needs no address and Receive
            // takes only that peer's datagrams.
            socket.Connect(peer);
            return new ConnectedSocket(socket);
        }
        catch
        {
            // No ConnectedSocket owns the socket yet, so it is closed here.
            socket.Dispose();
            throw;
        }
    }

    private sealed class ConnectedSocket(Socket socket) : IUdpSocket
    {
        /// <summary>
        /// Fractions of a millisecond are cut off, and 0 means no limit, so pass at least 1 ms.
        /// </summary>
        public void SetTimeout(TimeSpan timeout) => socket.SendTimeout = socket.ReceiveTimeout = (int)timeout.TotalMilliseconds;

        public void Send(ReadOnlySpan<byte> datagram) => socket.Send(datagram);

        public int Receive(Span<byte> buffer) => socket.Receive(buffer);

        public void Dispose() => socket.Dispose();
    }
}
