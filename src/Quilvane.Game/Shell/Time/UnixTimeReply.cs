using System.Globalization;
using System.Text.Json;

namespace Quilvane.Game.Shell.Time;

/// <summary>The time service's answer to "/unix-time": whole seconds since 1970, as a number or as text.</summary>
internal static class UnixTimeReply
{
    private const ulong SecondsFrom1900To1970 = 2_208_988_800;

    // The clock never moves back, so one answer beyond the calendar (in milliseconds, say) would break every date until a restart.
    private static readonly ulong LastSecond = (ulong)DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <param name="time">Milliseconds since 1900.</param>
    public static bool TryRead(string body, out ulong time)
    {
        bool valid = ulong.TryParse(SecondsIn(body), NumberStyles.None, CultureInfo.InvariantCulture, out ulong seconds)
            && seconds <= LastSecond;
        time = valid ? (seconds + SecondsFrom1900To1970) * 1000 : 0;
        return valid;
    }

    private static string? SecondsIn(string body)
    {
        try
        {
            using var json = JsonDocument.Parse(body);
            var root = json.RootElement;
            return root.ValueKind == JsonValueKind.Object && root.TryGetProperty("unix-time", out var member) ? member.ToString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
