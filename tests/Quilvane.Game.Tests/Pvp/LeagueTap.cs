using System.Text.Json.Nodes;
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Game.Tests.Pvp;

/// <summary>Records a host's requests to the league, and can spoil the replies.</summary>
internal sealed class LeagueTap
{
    private readonly HeadlessWeb web;

    public LeagueTap(HeadlessHost host) => (web = host.Web).Intercept = Pass;

    public List<WebRequest> Requests { get; } = [];

    /// <summary>The last word of each request's path.</summary>
    public IEnumerable<string> Words => Requests.Select(request => new Uri(request.Url).Segments[^1]);

    /// <summary>Answers in the server's place.</summary>
    public WebReply? Answer { get; set; }

    /// <summary>Changes the server's own reply.</summary>
    public Action<JsonObject>? Edit { get; set; }

    private WebReply? Pass(WebRequest request)
    {
        if (!request.Url.Contains("/api/pvp/"))
            return null;

        Requests.Add(request);
        if (Edit is null)
            return Answer;

        web.Intercept = null;
        var reply = JsonNode.Parse(web.SendAsync(request, CancellationToken.None).Result.Text)!.AsObject();
        web.Intercept = Pass;
        Edit(reply);
        return new WebReply(200, reply.ToJsonString());
    }
}
