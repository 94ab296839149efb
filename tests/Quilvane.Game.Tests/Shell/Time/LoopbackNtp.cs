using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Tests.Shell.Time;

/// <summary>The real sockets and worker threads, with every host name leading to a scripted server on loopback.</summary>
internal sealed class LoopbackNtp : UdpNetwork, IDisposable
{
    private readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0));

    /// <param name="answer">The datagrams to send back for a request.</param>
    public LoopbackNtp(Func<byte[][]> answer) => _ = Task.Run(() => Serve(answer));

    public ConcurrentQueue<byte[]> Requests { get; } = [];

    /// <summary>Runs on the worker, inside each lookup.</summary>
    public Action<string>? OnLookup { get; init; }

    public override IPEndPoint Lookup(string host, int port)
    {
        OnLookup?.Invoke(host);
        return base.Lookup("localhost", ((IPEndPoint)server.Client.LocalEndPoint!).Port);
    }

    public void Dispose() => server.Dispose();

    private async Task Serve(Func<byte[][]> answer)
    {
        while (true)
        {
            var request = await server.ReceiveAsync();
            if (request.Buffer.Length != NtpPacket.Length)
                continue;

            Requests.Enqueue(request.Buffer);
            foreach (byte[] datagram in answer())
                await server.SendAsync(datagram, request.RemoteEndPoint);
        }
    }
}
