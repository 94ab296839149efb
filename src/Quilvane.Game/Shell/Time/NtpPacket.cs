using System.Buffers.Binary;

namespace Quilvane.Game.Shell.Time;

/// <summary>The little of NTP that the clock needs. Times are milliseconds since 1900-01-01 00:00 UTC.</summary>
public static class NtpPacket
{
    public const int Port = 123;
    public const int Length = 48;

    private const byte Version3 = 3 << 3;
    private const byte ModeMask = 7;
    private const byte ClientMode = 3;
    private const byte ServerMode = 4;
    private const int Stratum = 1;
    private const int TransmitSeconds = 40;
    private const int TransmitFraction = 44;

    public static byte[] Request()
    {
        var packet = new byte[Length];
        packet[0] = Version3 | ClientMode;
        return packet;
    }

    /// <summary>False for anything but a server's answer that carries a time. Stratum 0 is a server's refusal.</summary>
    public static bool TryReadAnswer(ReadOnlySpan<byte> packet, out ulong time)
    {
        time = 0;
        if (packet.Length != Length || (packet[0] & ModeMask) != ServerMode || packet[Stratum] == 0)
            return false;

        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(packet[TransmitSeconds..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(packet[TransmitFraction..]);
        time = seconds * 1000 + (fraction * 1000 >> 32);
        return time != 0;
    }
}
