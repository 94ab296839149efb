using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quilvane.Game.Online.Cloud;

public sealed partial class PlayerData
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TreatNullAsMissing } },
    };

    /// <summary>A missing member keeps its default, and an unknown one is ignored.</summary>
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
}
