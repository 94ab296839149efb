/*
 * Messages wait in a queue from Send until Poll hands them, oldest first, to the handler that
 * Listen stored.
 */
using Quilvane.Engine.Platform;

namespace Quilvane.Tools.Headless;

/// <summary>Delivers what a test sends, one message a frame, once the game listens and has registration on.</summary>
public sealed class HeadlessPush : IPushService, IPolledService
{
    private readonly Queue<Dictionary<string, string>> waiting = [];
    private Action<IReadOnlyDictionary<string, string>>? onMessage;

    public bool IsRegistrationOn { get; set; }

    public void Send(params (string Key, string Value)[] data) => waiting.Enqueue(data.ToDictionary());

    public void Listen(Action<string> onToken, Action<IReadOnlyDictionary<string, string>> onMessage)
    {
        this.onMessage = onMessage;
        onToken("headless-token");
    }

    public void Poll()
    {
        // The dequeue comes last, so a message leaves the queue only when it can be delivered.
        if (IsRegistrationOn && onMessage != null && waiting.TryDequeue(out var message))
            onMessage(message);
    }

    /// <summary>
    /// Waiting messages and IsRegistrationOn stay, so the next process can still receive them after
    /// its own Listen.
    /// </summary>
    internal void DropHandlers() => onMessage = null;
}
