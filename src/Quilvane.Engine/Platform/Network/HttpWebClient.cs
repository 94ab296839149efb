using System.Net.Http.Headers;
using System.Text;

namespace Quilvane.Engine.Platform.Network;

/// <summary>Speaks real HTTP, on the thread pool.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private readonly HttpClient proxied = NewClient(useProxy: true);

    // A proxy named in the environment would get loopback requests too, and cannot reach this machine's own server.
    private readonly HttpClient direct = NewClient(useProxy: false);

    public Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation) =>
        Task.Run(() => TryExchange(request, cancellation), CancellationToken.None);

    public void Dispose()
    {
        proxied.Dispose();
        direct.Dispose();
    }

    // Connections are renewed now and then, because the game runs for days and a server may move.
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, PooledConnectionLifetime = TimeSpan.FromMinutes(15) })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private static HttpRequestMessage MessageFor(WebRequest request)
    {
        var message = new HttpRequestMessage(request.Method, new Uri(request.Url, UriKind.Absolute));
        if (request.Body is not null || request.ContentType is not null)
        {
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body ?? ""));
            message.Content.Headers.ContentType = request.ContentType is null ? null : new MediaTypeHeaderValue(request.ContentType);
            message.Headers.TransferEncodingChunked = request.Chunked;
        }

        return message;
    }

    private async Task<WebReply> TryExchange(WebRequest request, CancellationToken cancellation)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(request.Timeout);
        try
        {
            return await Exchange(request, deadline.Token);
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

    private async Task<WebReply> Exchange(WebRequest request, CancellationToken cancellation)
    {
        using var message = MessageFor(request);
        using var response = await (message.RequestUri!.IsLoopback ? direct : proxied).SendAsync(message, cancellation);
        int status = (int)response.StatusCode;
        string text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancellation));
        return new WebReply(status, text, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
    }
}
