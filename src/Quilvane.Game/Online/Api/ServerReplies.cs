using System.Text.Json;
using System.Text.Json.Serialization;
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Game.Online.Api;

/// <summary>The reply to a download of one stored value.</summary>
public sealed record StoredValue(string value);

public static class ServerReplies
{
    /// <summary>A record's parameters are the members that a reply must have. A number may come as text.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>None, and a line in the log, for a failed request and for a body that is no <typeparamref name="T"/>.</summary>
    public static T? Read<T>(this WebReply reply) where T : class
    {
        try
        {
            if (!reply.Failed)
                return JsonSerializer.Deserialize<T>(reply.Text, Json);

            Log.Warning($"{typeof(T).Name}: {reply.Error}");
        }
        catch (JsonException fault)
        {
            Log.Warning($"{typeof(T).Name}: {fault.Message}");
        }

        return null;
    }
}
