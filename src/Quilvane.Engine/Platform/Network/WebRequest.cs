using System.Net;

namespace Quilvane.Engine.Platform.Network;

/// <summary>An HTTP request that has not been sent yet.</summary>
/// <example><code>
/// var call = WebRequest.Get(url).Send(this);
/// yield return Wait.For(call);
/// if (!call.Reply.Failed)
///     Show(call.Reply.Text);
/// </code></example>
public sealed record WebRequest(HttpMethod Method, string Url)
{
    public const string Json = "application/json";
    public const string Form = "application/x-www-form-urlencoded";

    public string? Body { get; init; }

    /// <summary>Sent even without a body.</summary>
    public string? ContentType { get; init; }

    public bool Chunked { get; init; }

    /// <summary>Replaces what an earlier upload stored, so it is numbered and a server keeps the last that the game made.</summary>
    public bool Sequenced { get; init; }

    /// <summary>For the whole exchange, by the machine's clock.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest PostForm(string url, IEnumerable<(string Name, string Value)> fields) => new(HttpMethod.Post, url)
    {
        ContentType = Form,
        Body = string.Join('&', fields.Select(field => $"{WebUtility.UrlEncode(field.Name)}={WebUtility.UrlEncode(field.Value)}")),
    };

    public static WebRequest PutJson(string url, string json) => new(HttpMethod.Put, url) { ContentType = Json, Body = json };

    /// <summary>Sends the request beside the frames. It is cancelled when the owner's scene ends.</summary>
    public WebCall Send(Behaviour owner) =>
        new(Services.Get<IWebClient>().SendAsync(this, owner.Node.Scene?.Ended ?? new CancellationToken(canceled: true)));
}
