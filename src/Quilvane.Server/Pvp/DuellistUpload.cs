using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Quilvane.Server.Api;
using Quilvane.Server.Wire;

namespace Quilvane.Server.Pvp;

/// <summary>The body of an update. Other players' games will run on it, so nothing that they could not use gets through.</summary>
internal static class DuellistUpload
{
    /// <summary>None for a body that is malformed or holds no legal build.</summary>
    public static async Task<Duellist?> Read(HttpRequest request)
    {
        try
        {
            var members = await JsonSerializer.DeserializeAsync<Dictionary<string, string?>>(request.Body) ?? [];
            return Parse(new Dictionary<string, string?>(members, StringComparer.OrdinalIgnoreCase));
        }
        catch (Exception fault) when (fault is JsonException or FormatException or OverflowException or ArgumentException or BadHttpRequestException)
        {
            return null;
        }
    }

    private static Duellist? Parse(Dictionary<string, string?> members)
    {
        string Text(string key) => TypedValue.Parse(members.GetValueOrDefault(key) ?? "")?.Text ?? throw new FormatException($"{key} is no typed value.");
        int Number(string key) => int.Parse(Text(key), CultureInfo.InvariantCulture);

        var sword = new DuelSword(Text("epicsword_id"), Number("epicsword_lv"), Number("epicsword_upgrade"));
        var build = new Build(Number("base_lv"), [.. Build.StatKeys.Select(Number)], sword);
        var (name, costume) = (Text("nick_name"), Text("skin"));

        // The game's board skips a row without a name.
        return build.IsLegal() && name.Length <= Limits.LongestName && costume.Length <= Limits.LongestCostume
            ? new Duellist(name == "" ? Contender.PlainName : name, IsWearable(costume) ? costume : Contender.PlainCostume, build)
            : null;
    }

    private static bool IsWearable(string costume)
    {
        int[] numbers = [.. costume.Split('/').Take(5).Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out int number) ? number : -1)];
        return numbers is [>= 0, >= 0, >= 0, >= 0, >= 0 and < Rivals.LevelSwords];
    }
}
