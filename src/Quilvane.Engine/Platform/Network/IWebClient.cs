namespace Quilvane.Engine.Platform.Network;

/// <summary>Carries web requests. The rules go through <see cref="WebRequest.Send"/>.</summary>
public interface IWebClient
{
    /// <summary>The task never fails: whatever went wrong, a time-out or a cancellation too, is in the reply.</summary>
    Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation);
}
