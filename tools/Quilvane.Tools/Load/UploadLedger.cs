using System.Text.Json;
using Quilvane.Engine.Platform.Network;
using WebUtility = System.Net.WebUtility;

namespace Quilvane.Tools.Load;

/// <summary>
/// The stage of each player's newest upload that a server acknowledged, whatever order the answers came in, and afterwards the players
/// whose stored stage is older than that: uploads that the server lost, such as to an older one that overtook them.
/// </summary>
public sealed class UploadLedger
{
    public const string StageField = "highest_stage";

    private readonly Dictionary<int, int> newest = [];

    /// <summary>Of a request that the server answered with success; only an upload of the stage counts.</summary>
    public void Acknowledge(int player, WebRequest request)
    {
        if (StageOf(request) is not { } stage)
            return;

        lock (newest)
        {
            if (stage > newest.GetValueOrDefault(player))
                newest[player] = stage;
        }
    }

    /// <param name="stored">The stage that the server holds for a player; none for none.</param>
    /// <remarks>An upload whose answer came too late may still have been stored, and it is newer: only an older stage is lost.</remarks>
    public async Task<int> CountLost(Func<int, Task<int?>> stored, int atOnce)
    {
        int lost = 0;
        await Parallel.ForEachAsync(newest, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, async (entry, _) =>
        {
            if (await stored(entry.Key) is not { } stage || stage < entry.Value)
                Interlocked.Increment(ref lost);
        });
        return lost;
    }

    private static int? StageOf(WebRequest request)
    {
        if (request.ContentType != WebRequest.Form || request.Body is null || !request.Body.Contains(StageField, StringComparison.Ordinal))
            return null;

        string value = request.Body.Split('&').Select(WebUtility.UrlDecode).First(pair => pair!.StartsWith(StageField + "=", StringComparison.Ordinal))![(StageField.Length + 1)..];
        return int.Parse(JsonDocument.Parse(value).RootElement.GetProperty("value").GetString()!);
    }
}
