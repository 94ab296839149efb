/*
 * Starts real servers on loopback to check that a port is held and released and that HTTPS shows
 * the given certificate, and checks that a faulty connection string is not repeated in the error.
 */
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quilvane.Server.Tests;

public class GameServerTests
{
    [Fact]
    public void A_server_holds_a_loopback_port_until_it_is_disposed()
    {
        // Declared outside the using block because the same port is tried twice, while the first
        // server runs and after it is gone.
        ServerOptions samePort;
        using (var server = GameServer.Start(new ServerOptions()))
        {
            samePort = new ServerOptions { Port = server.Address.Port };
            Assert.True(server.Address.IsLoopback);
            Assert.Throws<IOException>(() => GameServer.Start(samePort));
        }

        // Throws, and so fails the test, if the port is still held.
        GameServer.Start(samePort).Dispose();
    }

    /// <summary>The password's rest after an unquoted ";" is read as a keyword, which Npgsql names when it refuses it.</summary>
    [Theory]
    [InlineData("Host=127.0.0.1;Username=game;Password=open;sesame")]
    [InlineData("Host=127.0.0.1;Username=game;Password=open;sesame=1")]
    [InlineData("Host=127.0.0.1;Port=sesame;Username=game")]
    public void A_connection_string_that_cannot_be_read_is_refused_without_showing_it(string connection)
    {
        var fault = Assert.Throws<ArgumentException>(() => Storage.ServerDatabase.Open(connection));

        // ToString also covers inner exceptions, where the driver's own message could carry the
        // text.
        Assert.DoesNotContain("sesame", fault.ToString(), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public async Task With_a_certificate_it_speaks_https_and_shows_that_certificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The PFX carries the private key with the certificate; a server needs both for the
        // handshake.
        using var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
        using var server = GameServer.Start(new ServerOptions { Certificate = certificate });
        byte[]? shown = null;
        // The callback replaces the usual trust check, which a self-signed certificate would fail,
        // and keeps the hash of what the server showed.
        using var http = new HttpClient(new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions = new SslClientAuthenticationOptions { RemoteCertificateValidationCallback = (_, seen, _, _) => (shown = seen?.GetCertHash()) != null },
        });

        Assert.Equal("https", server.Address.Scheme);
        Assert.Contains("unix-time", await http.GetStringAsync(new Uri(server.Address, "/unix-time")));
        Assert.Equal(certificate.GetCertHash(), shown);
    }
}
