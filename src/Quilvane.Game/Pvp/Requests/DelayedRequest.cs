namespace Quilvane.Game.Pvp.Requests;

/// <summary>A request that may be sent only every so often.</summary>
public sealed class DelayedRequest
{
    /// <summary>Sends the request if its wait has passed.</summary>
    public void ActIfReady()
    {
    }
}
