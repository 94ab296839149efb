namespace Quilvane.Engine.Platform.Network;

/// <summary>A request in flight. A routine waits for it with <see cref="Wait.For(IPending)"/>.</summary>
public sealed class WebCall(Task<WebReply> exchange) : IPending
{
    private readonly long sentInFrame = GameTime.Frame;

    // Never in the frame of sending, or a routine that retries a request that fails at once would never give the frame back.
    public bool IsDone => exchange.IsCompleted && GameTime.Frame > sentInFrame;

    public WebReply Reply => IsDone ? exchange.Result : throw new InvalidOperationException("The request has no reply yet.");
}
