using System.Net;
using System.Net.Sockets;
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Game.Shell.Time;

/// <summary>
/// The time source's line to an NTP server. While an attempt runs, only its worker touches this object. A worker that misses
/// its deadline keeps the object, and the time source goes on with the one that <see cref="Abandon"/> gives.
/// </summary>
internal sealed class NtpConnection(IUdpNetwork network) : IDisposable
{
    private IUdpSocket? socket;
    private volatile IPEndPoint? ipEndPoint;

    /// <summary>Why the last attempt failed. A worker cannot log, so the main thread does.</summary>
    public string Fault { get; private set; } = "";

    private bool hasIp => ipEndPoint != null;

    /// <param name="ntpServer">The host to look up, if no address is known yet.</param>
    public ulong TryToGetTime(string? ntpServer, out bool success, int timeoutSeconds)
    {
        success = false;
        ulong time = SatisfyConnection(ntpServer) ? GetNetworkTimeMillis(out success, timeoutSeconds) : 0;

        // An answer that comes late would lie in the socket and pass for the next attempt's.
        if (!success)
            Disconnect();

        return time;
    }

    /// <summary>Leaves this connection to an unfinished worker, closes it after that worker, and gives its successor.</summary>
    public NtpConnection Abandon(Task worker)
    {
        worker.ContinueWith(_ => Disconnect(), TaskScheduler.Default);
        return new NtpConnection(network) { ipEndPoint = ipEndPoint };
    }

    public void Dispose() => Disconnect();

    private ulong GetNetworkTimeMillis(out bool success, int timeoutSeconds)
    {
        byte[] packet = NtpPacket.Request();
        int received = 0;
        ulong time = 0;
        Fault = "the answer is not a time";
        success = Try(() =>
        {
            socket!.SetTimeout(TimeSpan.FromSeconds(timeoutSeconds));
            socket.Send(packet);
            received = socket.Receive(packet);
        }) && NtpPacket.TryReadAnswer(packet.AsSpan(0, received), out time);
        return time;
    }

    private bool SatisfyConnection(string? ntpServer)
    {
        if (IsConnected())
            return true;

        if (hasIp)
            Reconnect();
        else if (RequestIPEndpoint(ntpServer))
            Connect();

        return IsConnected();
    }

    // Datagrams have no connection to ask about; a send is what reports an unreachable peer.
    private bool IsConnected() => socket != null && Try(() => socket.Send([0]));

    private bool RequestIPEndpoint(string? ntpServer)
    {
        Fault = "no server is left to look up";
        return !string.IsNullOrEmpty(ntpServer) && Try(() => ipEndPoint = network.Lookup(ntpServer, NtpPacket.Port));
    }

    private void Connect() => Try(() => socket = network.Connect(ipEndPoint!));

    private void Disconnect() => Interlocked.Exchange(ref socket, null)?.Dispose();

    private void Reconnect()
    {
        Disconnect();
        Connect();
    }

    private bool Try(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (SocketException fault)
        {
            Fault = fault.Message;
            return false;
        }
    }
}
