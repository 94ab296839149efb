namespace Quilvane.Engine.Platform.Network;

/// <summary>Exchanges datagrams with one peer.</summary>
public interface IUdpSocket : IDisposable
{
    /// <summary>How long a send or a receive may take from now on.</summary>
    void SetTimeout(TimeSpan timeout);

    void Send(ReadOnlySpan<byte> datagram);

    /// <summary>Waits for the next datagram and gives the number of bytes received.</summary>
    int Receive(Span<byte> buffer);
}
