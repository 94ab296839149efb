using System.Net;
using System.Security.Cryptography.X509Certificates;
using Quilvane.Server.Storage;

namespace Quilvane.Server;

public sealed record ServerOptions
{
    /// <summary>Loopback by default. Beyond it, give a <see cref="Certificate"/>: the secrets of the players travel with every request.</summary>
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>With one, the server speaks HTTPS only.</summary>
    public X509Certificate2? Certificate { get; init; }

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Stays its owner's, and may outlive the server. With none, nothing is kept once the server stops.</summary>
    public ServerDatabase? Database { get; init; }

    /// <summary>Whether warnings and errors go to the console. A server inside another program says nothing.</summary>
    public bool LogToConsole { get; init; }
}
