using System.Buffers.Binary;
using System.Net;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Tools.Headless;

/// <summary>
/// An NTP server in memory that tells the given clock's time. With no socket and no thread, the trusted clock becomes reliable
/// in the same frame of every run.
/// </summary>
public sealed class HeadlessNtp(TimeProvider clock) : IUdpNetwork, IUdpSocket
{
    private static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>What a server of version 3 and stratum 1 answers at that moment.</summary>
    public static byte[] AnswerAt(DateTimeOffset moment)
    {
        var packet = new byte[NtpPacket.Length];
        (packet[0], packet[1]) = (0x1C, 1);
        var (seconds, ticks) = Math.DivRem((moment - Epoch).Ticks, TimeSpan.TicksPerSecond);
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(40), (uint)seconds);

        // Rounded up, so that the game's truncation gives the same millisecond back.
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(44), (uint)Math.Ceiling((double)(ticks << 32) / TimeSpan.TicksPerSecond));
        return packet;
    }

    public Task<T> StartWorker<T>(Func<T> work) => Task.FromResult(work());

    public IPEndPoint Lookup(string host, int port) => new(IPAddress.Loopback, port);

    public IUdpSocket Connect(IPEndPoint peer) => this;

    public int Receive(Span<byte> buffer)
    {
        AnswerAt(clock.GetUtcNow()).CopyTo(buffer);
        return NtpPacket.Length;
    }

    public void Send(ReadOnlySpan<byte> datagram)
    {
    }

    public void SetTimeout(TimeSpan timeout)
    {
    }

    public void Dispose()
    {
    }
}
