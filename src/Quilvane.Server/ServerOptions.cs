using System.Net;
using Quilvane.Server.Storage;

namespace Quilvane.Server;

public sealed record ServerOptions
{
    /// <summary>Loopback by default, because the protocol has no authentication.</summary>
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Stays its owner's, and may outlive the server. With none, nothing is kept once the server stops.</summary>
    public ServerDatabase? Database { get; init; }

    /// <summary>Whether warnings and errors go to the console. A server inside another program says nothing.</summary>
    public bool LogToConsole { get; init; }
}
