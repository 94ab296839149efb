using System.Net;
using System.Net.Http.Headers;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Quilvane.Engine.Platform.Network;

/// <summary>Speaks real HTTP, on the thread pool.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private readonly WebClientOptions options;
    private readonly HashSet<string> ownServers;
    private readonly HttpClient proxied;

    // A proxy named in the environment would get loopback requests too, and cannot reach this machine's own server.
    private readonly HttpClient direct;

    private readonly Dictionary<string, HttpClient> pinnedClients = [];

    public HttpWebClient(WebClientOptions? options = null)
    {
        this.options = options ?? new WebClientOptions();
        ownServers = [.. this.options.OwnServers.Select(Origin).OfType<string>()];
        proxied = NewClient(useProxy: true, (_, _, _, errors) => errors == SslPolicyErrors.None);
        direct = NewClient(useProxy: false, (_, _, _, errors) => errors == SslPolicyErrors.None);

        // The check of a certificate learns the host but not the port, so each pinned address has a client of its own.
        foreach (var (address, fingerprint) in this.options.PinnedCertificates)
        {
            if (Origin(address) is { } origin && Fingerprint(fingerprint) is { } pinned)
                pinnedClients[origin] = NewClient(useProxy: !new Uri(origin).IsLoopback, (_, certificate, _, _) => IsPinned(certificate, pinned));
        }
    }

    public Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation)
    {
        // Numbered here, in the order in which the game sends, and not by whichever thread happens to run first.
        var player = PlayerOf(request);
        return Task.Run(() => TryExchange(request, player, cancellation), CancellationToken.None);
    }

    public void Dispose()
    {
        proxied.Dispose();
        direct.Dispose();
        foreach (var client in pinnedClients.Values)
            client.Dispose();
    }

    /// <summary>The scheme, host and port, in the one form that <see cref="Uri"/> gives them; none for a text that is no absolute address.</summary>
    private static string? Origin(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.GetLeftPart(UriPartial.Authority).ToLowerInvariant() : null;

    /// <summary>The 32 bytes of a SHA-256 fingerprint such as "AB:12:…"; none for a text that is no such fingerprint.</summary>
    public static byte[]? Fingerprint(string text)
    {
        string digits = text.Replace(":", "").Trim();
        return digits.Length == 2 * SHA256.HashSizeInBytes && digits.All(char.IsAsciiHexDigit) ? Convert.FromHexString(digits) : null;
    }

    // Connections are renewed now and then, because the game runs for days and a server may move.
    private static HttpClient NewClient(bool useProxy, RemoteCertificateValidationCallback check) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        PooledConnectionLifetime = TimeSpan.FromMinutes(15),
        SslOptions = new SslClientAuthenticationOptions { RemoteCertificateValidationCallback = check },
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static bool IsPinned(X509Certificate? certificate, byte[] pinned) =>
        certificate is not null && CryptographicOperations.FixedTimeEquals(pinned, certificate.GetCertHash(HashAlgorithmName.SHA256));

    private HttpClient ClientFor(Uri address) =>
        pinnedClients.GetValueOrDefault(address.GetLeftPart(UriPartial.Authority).ToLowerInvariant()) ?? (address.IsLoopback ? direct : proxied);

    /// <summary>The secret and the upload's number for a request to one of the own servers; none for any other.</summary>
    private (string Secret, long? Upload)? PlayerOf(WebRequest request)
    {
        if (options.Key is not { } key || Origin(request.Url) is not { } origin || !ownServers.Contains(origin))
            return null;
        return (key.Secret, request.Sequenced ? key.NextUpload() : null);
    }

    private static HttpRequestMessage MessageFor(WebRequest request, (string Secret, long? Upload)? player)
    {
        var message = new HttpRequestMessage(request.Method, new Uri(request.Url, UriKind.Absolute));
        if (player is { } given)
            PlayerHeaders.Add(message.Headers, given.Secret, given.Upload);
        if (request.Body is not null || request.ContentType is not null)
        {
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body ?? ""));
            message.Content.Headers.ContentType = request.ContentType is null ? null : new MediaTypeHeaderValue(request.ContentType);
            message.Headers.TransferEncodingChunked = request.Chunked;
        }

        return message;
    }

    private async Task<WebReply> TryExchange(WebRequest request, (string, long?)? player, CancellationToken cancellation)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(request.Timeout);
        try
        {
            return await Exchange(request, player, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return WebReply.NetworkError(cancellation.IsCancellationRequested ? "Request cancelled" : "Request timed out");
        }
        catch (Exception fault)
            when (fault is HttpRequestException or UriFormatException or NotSupportedException or ObjectDisposedException)
        {
            return WebReply.NetworkError(fault.Message);
        }
    }

    /// <summary>A busy server's answer is asked again after the time that it names, as often as this in all and within the request's time-out.</summary>
    public const int BusyAttempts = 3;

    private static readonly TimeSpan LongestBusyWait = TimeSpan.FromSeconds(5);

    /// <remarks>An upload asked again keeps its number, so that it cannot overtake one that the game made after it.</remarks>
    private async Task<WebReply> Exchange(WebRequest request, (string, long?)? player, CancellationToken cancellation)
    {
        for (int attempt = 1; ; attempt++)
        {
            using var message = MessageFor(request, player);
            using var response = await ClientFor(message.RequestUri!).SendAsync(message, cancellation);
            int status = (int)response.StatusCode;
            string text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancellation));
            if (attempt < BusyAttempts && BusyWait(response) is { } wait)
            {
                await Task.Delay(wait, cancellation);
                continue;
            }

            return new WebReply(status, text, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
    }

    /// <summary>How long a 503 asks the client to wait, if it says so and the wait is short; none for any other answer.</summary>
    public static TimeSpan? BusyWait(HttpResponseMessage response)
    {
        if (response.StatusCode != HttpStatusCode.ServiceUnavailable || response.Headers.RetryAfter is not { } after)
            return null;

        var wait = after.Delta ?? after.Date - DateTimeOffset.UtcNow ?? TimeSpan.Zero;
        return wait <= LongestBusyWait ? (wait < TimeSpan.Zero ? TimeSpan.Zero : wait) : null;
    }
}
