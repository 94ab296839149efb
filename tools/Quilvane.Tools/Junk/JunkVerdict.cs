using System.Numerics;
using System.Text.RegularExpressions;

namespace Quilvane.Tools.Junk;

/// <summary>
/// What makes a case fail, each said as a cause that cases share. A key other than the spoilt one counts as lost when it ends below
/// what the profile held and what the same run without junk left: missing, a smaller number or a shorter text.
/// </summary>
internal static partial class JunkVerdict
{
    /// <summary>More new keys than this is a store that has grown for good.</summary>
    public const int GrowthAllowed = 1000;

    public static IEnumerable<string> Judge(JunkGround ground, JunkCase junk, Dictionary<string, object> store)
    {
        var (before, sound, own) = junk.Source is { } source
            ? (ground.Unchanged[source], ground.Applied[source], ground.FieldKeys.GetValueOrDefault(junk.Target) ?? [])
            : (ground.Profile, ground.KeyEnd, [junk.Target]);

        // A field that is left out writes nothing of its own either: the document is refused, or the field is one the game does not read.
        if (junk.IsDocument && DocumentJunk.LeavesOut(junk.Junk))
            own = [];

        if (junk.Junk == JunkPlan.Sound)
        {
            var differ = store.Keys.Union(sound.Keys).Where(key => !Same(store.GetValueOrDefault(key), sound.GetValueOrDefault(key))).ToList();
            if (differ.Count > 0)
                yield return $"the run without junk comes out otherwise than before: the game is not repeatable ({Shapes(differ)})";
            yield break;
        }

        if (junk.IsDocument && DocumentJunk.MustBeRefused(junk.Target, junk.Junk))
        {
            // A refused document may take another way out of the load than the one that the comparison took (a message rather than a
            // reload), which lets play go on for longer: what play moves by itself tells nothing.
            var written = store.Keys.Union(before.Keys)
                .Where(key => !Same(store.GetValueOrDefault(key), before.GetValueOrDefault(key)) && !MovedByPlay(ground, key)).ToList();
            if (written.Count > 0)
                yield return $"a document that must be refused is applied (writes {Shapes(written)})";
        }

        var lost = before.Keys.Where(key => !own.Contains(key) && Lost(store.GetValueOrDefault(key), before[key], sound.GetValueOrDefault(key))).ToList();
        if (lost.Count > 0)
            yield return $"loses other keys: {Shapes(lost)}";

        if (store.Count - sound.Count > GrowthAllowed)
            yield return "the store grows by thousands of keys";
    }

    private static bool MovedByPlay(JunkGround ground, string key) => !Same(ground.Profile.GetValueOrDefault(key), ground.KeyEnd.GetValueOrDefault(key));

    /// <summary>The exception's type and the first frame of the game's own code.</summary>
    public static string Cause(Exception fault)
    {
        if (fault is KeyNotFoundException && fault.Message.StartsWith("Missing ", StringComparison.Ordinal))
            return "a missing resource: " + Digits().Replace(fault.Message["Missing ".Length..].Split(", ")[0], "#");

        string frame = fault.StackTrace?.Split('\n').Select(line => line.Trim())
            .FirstOrDefault(line => line.StartsWith("at Quilvane.", StringComparison.Ordinal) && !line.StartsWith("at Quilvane.Tools.", StringComparison.Ordinal)) ?? "at ?";
        return $"{fault.GetType().Name} {Frame().Replace(frame, "")}";
    }

    /// <summary>A few of the keys, with numbers made one, so that cases that lose the same kind of keys share the cause.</summary>
    private static string Shapes(IEnumerable<string> keys)
    {
        var shapes = keys.Select(key => Digits().Replace(key, "#")).Distinct().Order(StringComparer.Ordinal).ToList();
        return string.Join(", ", shapes.Take(4)) + (shapes.Count > 4 ? $" and {shapes.Count - 4} more" : "");
    }

    /// <summary>
    /// A key that the run without junk leaves as it was must not end lower. One that play itself moves (a count of kills that a
    /// boss resets, a timer) moves otherwise when the junk changes how the play goes, so only its going missing or to nothing counts.
    /// </summary>
    private static bool Lost(object? value, object before, object? sound) => Same(before, sound)
        ? Below(value, before)
        : Below(value, before) && Below(value, sound) && (value == null || IsNothing(value)) && !IsNothing(before);

    private static bool IsNothing(object value) => value switch
    {
        int number => number == 0,
        float fraction => fraction == 0,
        string text => text.Length == 0 || text == "0",
        _ => false,
    };

    private static bool Same(object? a, object? b) => Equals(a, b) || (a is float x && b is float y && float.IsNaN(x) && float.IsNaN(y));

    /// <summary>Whether the value is missing or less than the other, which must be there.</summary>
    private static bool Below(object? value, object? other) => (value, other) switch
    {
        (_, null) => false,
        (null, _) => true,
        (int a, int b) => a < b,
        (float a, float b) => float.IsNaN(a) ? !float.IsNaN(b) : a < b,
        (string a, string b) when BigInteger.TryParse(a, out var x) && BigInteger.TryParse(b, out var y) => x < y,
        (string a, string b) => a.Length < b.Length,
        _ => !value.GetType().Equals(other.GetType()),
    };

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    /// <summary>The arguments, the file and the line.</summary>
    [GeneratedRegex(@"\(.*$")]
    private static partial Regex Frame();
}
