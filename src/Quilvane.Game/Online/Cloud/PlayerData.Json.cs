using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quilvane.Game.Online.Cloud;

public sealed partial class PlayerData
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TreatNullAsMissing } },
        Converters = { new FiniteFloat() },
    };

    /// <summary>The members of the stored format, in their order.</summary>
    internal static readonly FieldInfo[] Fields = typeof(PlayerData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>A missing member keeps its default, and an unknown one is ignored. A member of another type fails, and so does a
    /// number too large for its field.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out PlayerData? document)
    {
        try
        {
            document = JsonSerializer.Deserialize<PlayerData>(text, Json);
        }
        catch (JsonException fault)
        {
            Log.Warning("Not a save document: " + fault.Message);
            document = null;
        }

        return document is not null && Array.TrueForAll(document.eventSaveFormats, saved => saved is not null);
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    private static void TreatNullAsMissing(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            var set = member.Set!;
            member.Set = (owner, value) =>
            {
                if (value is not null)
                    set(owner, value);
            };
        }
    }

    /// <summary>JSON has no NaN or infinity. One in the game is written as 0, so that it cannot keep every later save from being
    /// made; one in a text, such as 1e39, makes it no document.</summary>
    private sealed class FiniteFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value) && float.IsFinite(value)
                ? value
                : throw new JsonException($"{Text(ref reader)} is no finite number.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (!float.IsFinite(value))
                Log.Error($"A save document would hold {value}, and holds 0 in its place.");
            writer.WriteNumberValue(float.IsFinite(value) ? value : 0);
        }

        private static string Text(ref Utf8JsonReader reader) => reader.TokenType == JsonTokenType.String
            ? $"\"{reader.GetString()}\""
            : System.Text.Encoding.UTF8.GetString(reader.ValueSpan);
    }
}
