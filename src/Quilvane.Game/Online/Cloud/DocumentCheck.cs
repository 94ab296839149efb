using System.Text.Json;

namespace Quilvane.Game.Online.Cloud;

/// <summary>
/// Reads a save document that comes from outside the game: the cloud slot (on the desktop a file that a player can edit), an
/// operator's restore or a server's copy. It is checked whole before anything of it is applied, so that one that fails writes nothing.
/// </summary>
internal static class DocumentCheck
{
    /// <summary>Far more entries than any list of the game has. A longer one would leave thousands of keys in the store for good.</summary>
    public const int MostItems = 1000;

    /// <summary>Far longer than any text of the game.</summary>
    public const int LongestText = 1 << 20;

    private const int LongestDocument = 16 << 20;

    public enum Verdict
    {
        Sound,
        Damaged,

        /// <summary>A newer game wrote it, which this one must not apply: the player is asked to update.</summary>
        Newer,
    }

    /// <param name="newestGate">The newest version whose fields the apply writes.</param>
    /// <param name="older">For the older apply of a server's copy, which takes its first fields whatever the version.</param>
    /// <param name="verdict">Why the document cannot be applied, which is also logged; or <see cref="Verdict.Sound"/>.</param>
    /// <returns>The document, or none when it is refused.</returns>
    public static PlayerData? Read(string text, CloudDataLoadType source, out Verdict verdict, float newestGate = float.PositiveInfinity, bool older = false)
    {
        verdict = Verdict.Damaged;
        if (text.Length > LongestDocument)
            return Refuse($"it is {text.Length} characters long");
        if (!PlayerData.TryParse(text, out var read))
            return Refuse("it is not a save document of this game");
        if (read.version > QuilvaneGame.VersionNumber)
        {
            verdict = Verdict.Newer;
            return Refuse($"version {read.version} is newer than this game");
        }

        using var json = JsonDocument.Parse(text);
        if (Fault(read, json.RootElement, source, newestGate, older) is { } fault)
            return Refuse(fault);

        verdict = Verdict.Sound;
        return read;
    }

    private static string? Fault(PlayerData read, JsonElement members, CloudDataLoadType source, float newestGate, bool older)
    {
        var present = Present(members);
        if (!present.Contains(nameof(PlayerData.version)))
            return "it has no version";

        if (Oversized(read) is { } oversized)
            return oversized;

        bool applies = older || read.version >= 0;
        string[] balances = source == CloudDataLoadType.none ? [] : [nameof(PlayerData.soul), nameof(PlayerData.rp)];
        var lacking = applies ? SaveMap.FieldsRead(Math.Clamp(read.version, 0, newestGate)).Concat(balances).Where(field => !present.Contains(field)).ToList() : [];
        if (lacking.Count > 0)
            return $"it lacks {string.Join(", ", lacking.Take(5))}{(lacking.Count > 5 ? $" and {lacking.Count - 5} more" : "")}";

        // Each point event is applied whole.
        var events = members.TryGetProperty(nameof(PlayerData.eventSaveFormats), out var saved) && saved.ValueKind == JsonValueKind.Array
            ? saved.EnumerateArray().ToList()
            : [];
        if (applies && events.Any(entry => EventFields.Except(Present(entry)).Any()))
            return "a point event of it lacks a member";

        return applies && Wallets.Of(read, source) is null ? "its souls or relic points are no number" : null;
    }

    private static string? Oversized(PlayerData read)
    {
        foreach (var field in PlayerData.Fields)
        {
            switch (field.GetValue(read))
            {
                case string { Length: > LongestText } text:
                    return $"its {field.Name} is {text.Length} characters long";
                case Array { Length: > MostItems } list:
                    return $"its {field.Name} has {list.Length} entries";
                case string?[] texts when Array.IndexOf(texts, null) >= 0:
                    return $"its {field.Name} has an entry that is no text";
            }
        }

        return read.eventSaveFormats.FirstOrDefault(saved => saved.itemBuyCount.Length > MostItems) is { } spoilt
            ? $"its event {spoilt.keyWard} has {spoilt.itemBuyCount.Length} entries"
            : null;
    }

    private static readonly string[] EventFields = [.. typeof(EventSaveFormat).GetFields().Select(field => field.Name)];

    private static HashSet<string> Present(JsonElement members) =>
        [.. members.EnumerateObject().Where(member => member.Value.ValueKind != JsonValueKind.Null).Select(member => member.Name)];

    private static PlayerData? Refuse(string fault)
    {
        Log.Warning($"The save document is refused: {fault}.");
        return null;
    }
}
