namespace Quilvane.Engine.Platform.Network;

/// <summary>Which servers are the game's own, and the certificates that are trusted although no authority vouches for them.</summary>
public sealed record WebClientOptions
{
    /// <summary>Sent to the <see cref="OwnServers"/> with every request.</summary>
    public IPlayerKey? Key { get; init; }

    /// <summary>Addresses such as https://host:7450; only the scheme, the host and the port count.</summary>
    public IReadOnlyCollection<string> OwnServers { get; init; } = [];

    /// <summary>
    /// The SHA-256 fingerprint of the one certificate that an address may show, in hexadecimal with or without colons. It stands in for the
    /// usual check, so a self-signed certificate will do; any other certificate is refused at that address.
    /// </summary>
    public IReadOnlyDictionary<string, string> PinnedCertificates { get; init; } = new Dictionary<string, string>();
}
