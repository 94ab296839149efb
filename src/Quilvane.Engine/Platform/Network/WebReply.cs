namespace Quilvane.Engine.Platform.Network;

/// <param name="StatusCode">0 when no answer came.</param>
/// <param name="Text">The body, also that of an error status.</param>
/// <param name="Error">What went wrong, in words; none on success.</param>
public sealed record WebReply(int StatusCode, string Text, string? Error = null)
{
    /// <summary>A network error or an error status.</summary>
    public bool Failed => Error is not null;

    public bool IsNetworkError => StatusCode == 0;

    public static WebReply NetworkError(string error) => new(0, "", error);
}
