using System.Reflection;
using System.Text.Json.Nodes;
using Quilvane.Game;
using Quilvane.Game.Online.Cloud;

namespace Quilvane.Tools.Junk;

/// <summary>A sound save document spoilt in one place at a time: each field, and the document as a whole.</summary>
internal static class DocumentJunk
{
    /// <summary>More than any player has, and enough to make a store that takes seconds to open.</summary>
    public const int HugeItems = 1_000_000;

    /// <summary>The document whole, each of which must be refused with nothing written.</summary>
    public static IEnumerable<(string Name, string Text)> Whole(string sound)
    {
        var newer = JsonNode.Parse(sound)!.AsObject();
        newer["version"] = QuilvaneGame.VersionNumber + 1;
        return [("\"\"", ""), ("\"[\"", "["), ("\"{}\"", "{}"), ("\"null\"", "null"), ("a newer version", newer.ToJsonString())];
    }

    /// <summary>Those that must be refused whole, whatever else they hold.</summary>
    public static bool MustBeRefused(string target, string junk) => (target == "document" && junk != JunkPlan.Sound) || junk == HugeName;

    /// <summary>The text is made only when asked for, since some are large.</summary>
    public static IEnumerable<(string Field, string Name, Func<string> Text)> Fields(JunkGround ground)
    {
        var document = JsonNode.Parse(ground.Document)!.AsObject();
        foreach (var (name, value) in document.ToList())
        {
            var field = typeof(PlayerData).GetField(name, BindingFlags.Public | BindingFlags.Instance);
            if (field == null)
                continue;
            foreach (var (junk, replacement) in For(field.FieldType, value, ground.BoundsOfField(name)))
                yield return (name, junk, () => With(document, name, replacement));
        }

        // The fields of a record inside a list are spoilt in its first record.
        if (document["eventSaveFormats"] is JsonArray { Count: > 0 } events && events[0] is JsonObject first)
        {
            foreach (var (name, value) in first.ToList())
            {
                var field = typeof(EventSaveFormat).GetField(name, BindingFlags.Public | BindingFlags.Instance);
                if (field == null)
                    continue;
                foreach (var (junk, replacement) in For(field.FieldType, value, ground.BoundsOfField($"eventSaveFormats[0].{name}")))
                    yield return ($"eventSaveFormats[0].{name}", junk, () => InFirstEvent(document, name, replacement));
            }
        }
    }

    /// <summary>Those that leave the field out: missing, or null, which reads as missing.</summary>
    public static bool LeavesOut(string junk) => junk is MissingName or NullName;

    private const string MissingName = "missing";
    private const string NullName = "null";

    private const string HugeName = "1,000,000 items";

    /// <summary>The numbers tried on every whole-number field, whatever the game allows.</summary>
    private static readonly int[] FixedNumbers = [-1, 100, 100_000, int.MaxValue];

    /// <summary>What stands for a missing member.</summary>
    private static readonly JsonNode Missing = new JsonObject { ["missing"] = true };

    /// <summary>Stands for a list of <see cref="HugeItems"/> texts until a document is made.</summary>
    private static readonly JsonNode Huge = new JsonObject { ["huge"] = true };

    /// <param name="bounds">What the game allows the keys that the field writes.</param>
    private static IEnumerable<(string Name, JsonNode? Value)> For(Type type, JsonNode? sound, IEnumerable<Allowed> bounds)
    {
        yield return (MissingName, Missing);
        yield return (NullName, null);
        if (type == typeof(int))
        {
            foreach (int number in FixedNumbers)
                yield return (number.ToString(System.Globalization.CultureInfo.InvariantCulture), JsonValue.Create(number));
            foreach (var (name, number) in JunkValues.PastBounds(bounds, FixedNumbers))
                yield return (name, JsonValue.Create(number));
            yield return ("400 digits", JsonNode.Parse(JunkValues.Digits400));
            yield return ("1.5", JsonValue.Create(1.5));
            yield return ("text \"abc\"", JsonValue.Create("abc"));
        }
        else if (type == typeof(float))
        {
            yield return ("-1", JsonValue.Create(-1));
            yield return ("1e39", JsonNode.Parse("1e39"));
            yield return ("text \"NaN\"", JsonValue.Create("NaN"));
            yield return ("text \"abc\"", JsonValue.Create("abc"));
        }
        else if (type == typeof(bool))
        {
            yield return ("int 5", JsonValue.Create(5));
            yield return ("text \"abc\"", JsonValue.Create("abc"));
        }
        else if (type == typeof(string))
        {
            foreach (string text in new[] { "", "abc", JunkValues.Digits400, "[", "{}", "null", "-1" })
                yield return ($"text \"{(text.Length > 20 ? "400 digits" : text)}\"", JsonValue.Create(text));
            if (JunkValues.KindOfText(sound?.GetValue<string>()) == ValueKind.JsonText)
            {
                yield return ("text of 10,000 items", JsonValue.Create(JunkValues.Many(sound!.GetValue<string>())));
                yield return ("text of elements of the wrong type", JsonValue.Create(JunkValues.WrongTypes(sound!.GetValue<string>())));
            }

            yield return ("int 5", JsonValue.Create(5));
        }
        else if (type.IsArray)
        {
            yield return ("[]", new JsonArray());
            yield return ("10,000 items", JunkValues.Many(sound));
            if (type == typeof(string[]))
                yield return (HugeName, Huge);
            yield return ("elements of the wrong type", JunkValues.WrongTypes(sound is JsonArray { Count: > 0 } ? sound : new JsonArray(Sample(type.GetElementType()!))));
            if (type.GetElementType() == typeof(int))
                yield return ("elements -1 and int.MaxValue", new JsonArray([.. ((sound as JsonArray) ?? []).Select((_, i) => (JsonNode?)JsonValue.Create(i % 2 == 0 ? -1 : int.MaxValue))]));
            yield return ("text \"abc\"", JsonValue.Create("abc"));
        }
    }

    private static JsonNode? Sample(Type element) =>
        element == typeof(string) ? JsonValue.Create("x") : element.IsClass ? new JsonObject() : JsonValue.Create(0);

    private static string With(JsonObject document, string name, JsonNode? value)
    {
        var copy = (JsonObject)document.DeepClone();
        Replace(copy, name, value);
        return copy.ToJsonString();
    }

    private static string InFirstEvent(JsonObject document, string name, JsonNode? value)
    {
        var copy = (JsonObject)document.DeepClone();
        Replace((JsonObject)((JsonArray)copy["eventSaveFormats"]!)[0]!, name, value);
        return copy.ToJsonString();
    }

    private static void Replace(JsonObject owner, string name, JsonNode? value)
    {
        if (value == Missing)
            owner.Remove(name);
        else if (value == Huge)
            owner[name] = new JsonArray([.. Enumerable.Range(0, HugeItems).Select(i => (JsonNode?)JsonValue.Create("n" + i))]);
        else
            owner[name] = value?.DeepClone();
    }
}
