/*
 * Checks what WebClientOptions makes HttpWebClient do: send the player's secret and upload numbers
 * to the game's own servers only, and accept a self-signed certificate only at the address its
 * fingerprint is pinned for. Plain requests go through Exchange and TLS ones through Answer, which
 * both accept on the one listener. The send has to be started before the server side accepts, and
 * its reply awaited after the server side has answered.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Quilvane.Engine.Platform.Network;
using WebRequest = Quilvane.Engine.Platform.Network.WebRequest;

namespace Quilvane.Engine.Tests.Platform.Network;

/// <summary>What the game's own servers are told, and which certificates are trusted, against a bare socket on loopback.</summary>
public sealed class HttpWebClientTrustTests : IDisposable
{
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpWebClientTrustTests() => server.Start();

    private string Origin => $"http://{server.LocalEndpoint}";

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Only_the_own_servers_get_the_secret_and_only_uploads_a_number_that_rises()
    {
        var key = new CountingKey();
        // The path /api/ does not narrow the match: requests to /a, /b and /c on the same origin
        // still count as going to an own server.
        using var client = new HttpWebClient(new WebClientOptions { Key = key, OwnServers = [Origin + "/api/"] });
        // Same host but another port, which is enough to make the listener a foreign server for
        // this client.
        using var stranger = new HttpWebClient(new WebClientOptions { Key = key, OwnServers = ["http://127.0.0.1:1"] });

        var ask = await Exchange(client, WebRequest.Get(Origin + "/a"));
        var first = await Exchange(client, WebRequest.PostForm(Origin + "/b", []) with { Sequenced = true });
        // The upper-case address must still be recognised as the own server.
        var second = await Exchange(client, WebRequest.PutJson(Origin.ToUpperInvariant() + "/c", "{}") with { Sequenced = true });
        var elsewhere = await Exchange(stranger, WebRequest.Get(Origin + "/d") with { Sequenced = true });

        Assert.Contains("Authorization: Bearer s3cr3t\r\n", ask);
        Assert.DoesNotContain(PlayerHeaders.Sequence, ask);
        // The number is 1 although a GET went before, so a request that is not sequenced uses up
        // no number.
        Assert.Contains($"{PlayerHeaders.Sequence}: 1\r\n", first);
        Assert.Contains($"{PlayerHeaders.Sequence}: 2\r\n", second);
        Assert.DoesNotContain("s3cr3t", elsewhere);
        Assert.DoesNotContain(PlayerHeaders.Sequence, elsewhere);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public async Task A_self_signed_certificate_is_trusted_only_where_its_fingerprint_is_pinned(bool pinned, bool trusted)
    {
        using var certificate = SelfSigned();
        string own = $"https://{server.LocalEndpoint}";
        string fingerprint = string.Join(':', certificate.GetCertHash(HashAlgorithmName.SHA256).Select(b => b.ToString("X2")));
        // Made in the same way with a new key, so the subject name is equal but the fingerprint is
        // not.
        using var other = SelfSigned();
        // In the unpinned case the right fingerprint is listed for another port, which shows that
        // a pin holds only for its own address. The malformed entry must neither keep the client
        // from being built nor disturb the other pin.
        var pins = new Dictionary<string, string>
        {
            [pinned ? own : "https://127.0.0.1:1"] = fingerprint,
            ["https://localhost:1"] = "no fingerprint",
        };
        using var client = new HttpWebClient(new WebClientOptions { PinnedCertificates = pins });

        var reply = client.SendAsync(WebRequest.Get(own + "/unix-time"), default);
        await Answer(certificate);

        Assert.Equal(trusted, !(await reply).Failed);
        if (!pinned)
            return;

        // Pinned means that one: another certificate at the same address is refused.
        var impostor = client.SendAsync(WebRequest.Get(own + "/unix-time"), default);
        await Answer(other);
        Assert.True((await impostor).IsNetworkError);
    }

    /// <summary>
    /// The text ab:CD:ef is proper hexadecimal but only three bytes long, so the result is null.
    /// </summary>
    [Theory]
    [InlineData("ab:CD:ef", false)]
    [InlineData("", false)]
    public void A_fingerprint_is_32_bytes_in_hexadecimal(string text, bool valid) =>
        Assert.Equal(valid, HttpWebClient.Fingerprint(text) is not null);

    [Fact]
    public void A_fingerprint_may_have_colons()
    {
        byte[] hash = SHA256.HashData("x"u8);
        // Lower case with colons and upper case without them must give the same 32 bytes.
        Assert.Equal(hash, HttpWebClient.Fingerprint(string.Join(':', hash.Select(b => b.ToString("x2")))));
        Assert.Equal(hash, HttpWebClient.Fingerprint(Convert.ToHexString(hash)));
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=quilvane-test", key, HashAlgorithmName.SHA256);
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Exporting and loading again gives a certificate that carries its own private key after
        // key and made are disposed. On Windows, SslStream cannot act as a server with a key that
        // exists only in memory.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    /// <summary>Shows the certificate, and answers the request if the client goes on.</summary>
    private async Task Answer(X509Certificate2 certificate)
    {
        using var socket = await server.AcceptTcpClientAsync();
        await using var tls = new SslStream(socket.GetStream());
        // The client's refusal may show during the handshake or only at a later read or write, so
        // the whole conversation lies inside the try. Other exceptions still fail the test.
        try
        {
            await tls.AuthenticateAsServerAsync(certificate);
            var buffer = new byte[4096];
            string sent = "";
            while (!sent.EndsWith("\r\n\r\n", StringComparison.Ordinal) && await tls.ReadAsync(buffer) is > 0 and var count)
                sent += Encoding.UTF8.GetString(buffer, 0, count);
            await tls.WriteAsync("HTTP/1.0 200 OK\r\n\r\n1"u8.ToArray());
        }
        catch (Exception fault) when (fault is IOException or AuthenticationException)
        {
            // The client hung up on the certificate.
        }
    }

    private async Task<string> Exchange(HttpWebClient client, WebRequest request)
    {
        var reply = client.SendAsync(request, default);
        string sent = "";
        // The block closes the socket before the reply is awaited: the answer has no
        // Content-Length, so the client takes the body as ended only when the connection closes.
        using (var socket = await server.AcceptSocketAsync())
        {
            var buffer = new byte[4096];
            // Only the headers are examined, so reading stops once their end has come, even if
            // part of a body came with it.
            while (!sent.Contains("\r\n\r\n", StringComparison.Ordinal) && await socket.ReceiveAsync(buffer) is > 0 and var count)
                sent += Encoding.UTF8.GetString(buffer, 0, count);
            await socket.SendAsync("HTTP/1.0 200 OK\r\n\r\n"u8.ToArray());
        }

        Assert.False((await reply).Failed);
        return sent;
    }

    private sealed class CountingKey : IPlayerKey
    {
        private long last;

        public string Secret => "s3cr3t";

        /// <summary>
        /// Counts up before returning, so the first upload gets 1.
        /// </summary>
        public long NextUpload() => ++last;
    }
}
