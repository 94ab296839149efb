/*
 * Starts a real server with a fresh certificate and lets three clients ask it for the same player
 * id. The first does not pin the certificate and must fail to connect, the second pins it and is
 * served, and the third pins it but holds another secret and is refused.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Quilvane.Engine.Platform.Network;
using Quilvane.Server;

namespace Quilvane.Desktop.Tests.Network;

/// <summary>The game's own client against a shared server with a self-signed certificate, as the README sets one up.</summary>
public sealed class SharedServerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the certificate exists when the
    /// server starts.
    /// </summary>
    private readonly X509Certificate2 certificate = SelfSigned();
    private readonly GameServer server;

    public SharedServerTests() => server = GameServer.Start(new ServerOptions { Certificate = certificate });

    /// <summary>
    /// Scheme, host and port without a path. The client options use the same text to name the
    /// server and to look up its pin.
    /// </summary>
    private string Address => server.Address.GetLeftPart(UriPartial.Authority);

    public void Dispose()
    {
        server.Dispose();
        certificate.Dispose();
    }

    [Fact]
    public async Task A_pinned_certificate_is_trusted_and_the_id_answers_only_its_own_secret()
    {
        using var unpinned = Client(new Key("a"), pinned: false);
        using var player = Client(new Key("a"), pinned: true);
        using var thief = Client(new Key("b"), pinned: true);

        Assert.True((await unpinned.SendAsync(WebRequest.Get(Address + "/api/ruby/p"), default)).IsNetworkError);
        // This comes before the other secret's request, as nothing earlier in the test ties the id
        // to a secret.
        Assert.Equal(200, (await player.SendAsync(WebRequest.Get(Address + "/api/ruby/p"), default)).StatusCode);
        var refused = await thief.SendAsync(WebRequest.Get(Address + "/api/ruby/p"), default);
        Assert.Equal((403, true), (refused.StatusCode, refused.Failed));
    }

    private HttpWebClient Client(IPlayerKey key, bool pinned) => new(new WebClientOptions
    {
        Key = key,
        OwnServers = [Address],
        PinnedCertificates = pinned ? new Dictionary<string, string> { [Address] = certificate.GetCertHashString(HashAlgorithmName.SHA256) } : [],
    });

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Loading the exported copy gives a certificate that outlives the key and the one disposed
        // here. Windows also cannot serve TLS with a key that exists only in memory.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    private sealed class Key(string letter) : IPlayerKey
    {
        public string Secret { get; } = string.Concat(Enumerable.Repeat(letter, 64));

        /// <summary>
        /// A constant will do, as these tests send no uploads.
        /// </summary>
        public long NextUpload() => 1;
    }
}
