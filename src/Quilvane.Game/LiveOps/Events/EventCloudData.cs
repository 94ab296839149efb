using System.Text.Json;

namespace Quilvane.Game.LiveOps.Events;

public sealed record EventCurrencyCloudData(string key, int curDailyEarn, int curTotalEarn);

public sealed record EventStoreCloudData(string key, int curTotalBuyCount);

/// <summary>The lists that the save document carries as JSON texts.</summary>
internal static class EventCloudData
{
    public static string Write<T>(IEnumerable<T> records) => JsonSerializer.Serialize(records);

    /// <summary>An empty or broken text holds no records, so that the rest of a document still loads.</summary>
    public static IEnumerable<T> Read<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T[]>(text)?.OfType<T>() ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
