/*
 * Polls the game API server for queued messages and passes them to the one registered listener.
 * Poll does the work in two alternating steps: it sends a request if none is under way, and a
 * later call picks up the finished reply. Nothing happens until Listen has been called, and no
 * request goes out while IsRegistrationOn is false or the player has no id.
 */
using System.Text.Json;
using Quilvane.Engine;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Desktop.Platform;

/// <summary>Collects the messages that an operator queued from the game API server. The token is the player's id.</summary>
public sealed class ServerPush(IWebClient web, string server, Func<string> playerId, TimeProvider clock) : IPushService, IPolledService
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    private (Action<string> OnToken, Action<IReadOnlyDictionary<string, string>> OnMessage)? listener;
    private Task<WebReply>? exchange;
    private DateTimeOffset lastAsked;
    private string? token;

    public bool IsRegistrationOn { get; set; }

    public void Listen(Action<string> onToken, Action<IReadOnlyDictionary<string, string>> onMessage) => listener = (onToken, onMessage);

    public void Poll()
    {
        if (listener is not var (onToken, onMessage))
            return;

        if (exchange is { IsCompleted: true, Result: var reply })
        {
            exchange = null;
            // Each message gets its own guard, so handlers run separately for each one.
            foreach (var message in MessagesIn(reply))
                Runtime.Guard(() => onMessage(message));
        }
        else if (exchange == null && IsRegistrationOn && (clock.GetUtcNow() - lastAsked).Duration() >= Interval && playerId() is { Length: > 0 } id)
        {
            lastAsked = clock.GetUtcNow();
            exchange = web.SendAsync(new WebRequest(HttpMethod.Post, $"{server}/api/push/{Uri.EscapeDataString(id)}"), CancellationToken.None);
            if (token != id)
                onToken(token = id);
        }
    }

    // A server that is down or sends junk is simply asked again later.
    private static IEnumerable<Dictionary<string, string>> MessagesIn(WebReply reply)
    {
        try
        {
            // A reply of "null" gives no messages, and OfType drops null entries within the array.
            var messages = reply.Failed ? null : JsonSerializer.Deserialize<Dictionary<string, string>?[]>(reply.Text);
            return messages?.OfType<Dictionary<string, string>>() ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
