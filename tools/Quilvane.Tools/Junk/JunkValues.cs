using System.Text.Json.Nodes;

namespace Quilvane.Tools.Junk;

/// <summary>The junk that a careful tester would try on a value of each kind. Named, so that a finding says which it was.</summary>
internal static class JunkValues
{
    public const int ManyItems = 10_000;

    public static readonly string Digits400 = new('9', 400);

    /// <param name="sound">The value that the profile holds, which shapes the junk of a JSON text.</param>
    public static IEnumerable<(string Name, object Value)> ForKey(ValueKind kind, object? sound) => kind switch
    {
        ValueKind.Int =>
        [
            ("-1", -1), ("100", 100), ("100000", 100_000), ("int.MaxValue", int.MaxValue), ("int.MinValue", int.MinValue),
            ("text \"abc\"", "abc"), ("text \"\"", ""), ("float 1.5", 1.5f),
        ],
        ValueKind.Float =>
        [
            ("-1", -1f), ("NaN", float.NaN), ("+infinity", float.PositiveInfinity), ("-infinity", float.NegativeInfinity),
            ("float.MaxValue", float.MaxValue), ("text \"abc\"", "abc"), ("int 5", 5),
        ],
        ValueKind.NumberText =>
        [
            ("\"-1\"", "-1"), ("\"abc\"", "abc"), ("\"\"", ""), ("400 digits", Digits400), ("\"5.0\"", "5.0"), ("\"NaN\"", "NaN"), ("int 5", 5),
        ],
        ValueKind.JsonText =>
        [
            ("\"\"", ""), ("\"[\"", "["), ("\"{}\"", "{}"), ("\"null\"", "null"), ("10,000 items", Many(sound as string)),
            ("elements of the wrong type", WrongTypes(sound as string)), ("int 5", 5),
        ],
        _ => [("\"\"", ""), ("\"abc\"", "abc"), ("400 digits", Digits400), ("\"[\"", "["), ("int 5", 5)],
    };

    /// <summary>The numbers tried on every number key, whatever its owner allows.</summary>
    public static readonly int[] FixedNumbers = [.. ForKey(ValueKind.Int, null).Select(junk => junk.Value).OfType<int>()];

    /// <summary>Just outside each stated bound: one past the top, and one below the bottom. Those that <paramref name="tried"/> already has are left out.</summary>
    /// <param name="tried">The numbers that the key or field is given whatever its bounds.</param>
    public static IEnumerable<(string Name, int Value)> PastBounds(IEnumerable<Allowed> bounds, IReadOnlyCollection<int> tried) => bounds
        .SelectMany(allowed => new[]
        {
            allowed.Most < int.MaxValue ? ("one past the top", allowed.Most + 1) : default((string, int)?),
            allowed.Least > int.MinValue ? ("one below the bottom", allowed.Least - 1) : default((string, int)?),
        })
        .OfType<(string Where, int Value)>()
        .Where(past => !tried.Contains(past.Value))
        .DistinctBy(past => past.Value)
        .Select(past => (FormattableString.Invariant($"{past.Where} {past.Value}"), past.Value));

    /// <summary>The kind of a text by what it holds.</summary>
    public static ValueKind KindOfText(string? text) => text switch
    {
        null or "" => ValueKind.Text,
        _ when System.Numerics.BigInteger.TryParse(text, out _) => ValueKind.NumberText,
        ['[' or '{', ..] => ValueKind.JsonText,
        _ => ValueKind.Text,
    };

    /// <summary>An array of many copies of its first element; an object whose arrays have many, or that has many members.</summary>
    public static string Many(string? sound) => Many(Parse(sound)).ToJsonString();

    public static JsonNode Many(JsonNode? node)
    {
        switch (node)
        {
            case JsonArray array:
                var element = array.Count > 0 ? array[0] : JsonValue.Create(0);
                return new JsonArray([.. Enumerable.Range(0, ManyItems).Select(_ => element?.DeepClone())]);
            case JsonObject obj when obj.Any(member => member.Value is JsonArray):
                return new JsonObject(obj.Select(member => KeyValuePair.Create(member.Key, member.Value is JsonArray ? Many(member.Value) : member.Value?.DeepClone())));
            case JsonObject obj:
                var wide = (JsonObject)obj.DeepClone();
                for (int i = 0; i < ManyItems; i++)
                    wide[$"junk{i}"] = 0;
                return wide;
            default:
                return new JsonArray([.. Enumerable.Range(0, ManyItems).Select(_ => (JsonNode?)JsonValue.Create(0))]);
        }
    }

    /// <summary>The same shape with every value of another type.</summary>
    public static string WrongTypes(string? sound) => WrongTypes(Parse(sound)).ToJsonString();

    public static JsonNode WrongTypes(JsonNode? node) => node switch
    {
        JsonArray { Count: 0 } => new JsonArray(1, "x", new JsonObject(), null),
        JsonArray array => new JsonArray([.. array.Take(3).Select(Other)]),
        JsonObject obj => new JsonObject(obj.Select(member => KeyValuePair.Create(member.Key, Other(member.Value)))),
        _ => new JsonArray(1, "x", new JsonObject(), null),
    };

    /// <summary>A value of another JSON type than the given one.</summary>
    public static JsonNode? Other(JsonNode? node) => node switch
    {
        JsonObject => new JsonArray(1),
        JsonArray => new JsonObject { ["x"] = 1 },
        JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.String => JsonValue.Create(1),
        _ => JsonValue.Create("x"),
    };

    private static JsonNode? Parse(string? text)
    {
        try
        {
            return text is { Length: > 0 } ? JsonNode.Parse(text) : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
