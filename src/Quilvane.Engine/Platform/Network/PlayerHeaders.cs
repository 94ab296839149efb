using System.Net.Http.Headers;

namespace Quilvane.Engine.Platform.Network;

/// <summary>
/// How a request to the game's own servers shows whose it is: "Authorization: Bearer SECRET" with every request, and with an upload
/// that replaces an earlier one, "Upload-Sequence: N", where N is above every number that the player's game sent before. The server
/// refuses a request that names a player without that player's secret, and keeps of each player's uploads the one with the highest number.
/// </summary>
public static class PlayerHeaders
{
    public const string Scheme = "Bearer";

    public const string Sequence = "Upload-Sequence";

    /// <param name="upload">The upload's number, or none for a request that replaces nothing.</param>
    public static void Add(HttpRequestHeaders headers, string secret, long? upload)
    {
        headers.Authorization = new AuthenticationHeaderValue(Scheme, secret);
        if (upload is { } number)
            headers.Add(Sequence, $"{number}");
    }
}
