using System.Text.Json;
using System.Text.Json.Serialization;
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Game.Online.Api;

/// <summary>The reply to a download of one stored value.</summary>
public sealed record StoredValue(string value);

/// <summary>Reads replies into records, whose parameters are the members that must be there. A number may come as text.</summary>
public static class ServerReplies
{
    private static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>None, and a line in the log, for a failed request and for a body that is no <typeparamref name="T"/>.</summary>
    public static T? Read<T>(this WebReply reply) where T : class => reply.Failed ? Refuse<T>(reply.Error) : Parse<T>(reply.Text);

    public static T? Read<T>(this JsonElement value) where T : class => Parse<T>(value.GetRawText());

    /// <summary>Undefined if the value is no object or lacks the member.</summary>
    public static JsonElement Member(this JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(name, out var member) ? member : default;

    private static T? Parse<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Json);
        }
        catch (JsonException fault)
        {
            return Refuse<T>(fault.Message);
        }
    }

    private static T? Refuse<T>(string? reason) where T : class
    {
        Log.Warning($"{typeof(T).Name}: {reason}");
        return null;
    }
}
