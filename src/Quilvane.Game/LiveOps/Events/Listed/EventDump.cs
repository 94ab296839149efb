using System.Text.Json;

namespace Quilvane.Game.LiveOps.Events.Listed;

/// <summary>A set of special events. The field names here and in its records are the keys of the JSON form.</summary>
public sealed class SpecialEventDump
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public EventInfo[] EventInfoArray = [];
    public EventShop[] EventShopArray = [];
    public EventQuest[] EventQuestArray = [];
    public SpecialEventItem[] EventItemDataArray = [];

    /// <exception cref="JsonException">The text is no dump.</exception>
    public static SpecialEventDump Parse(string? json) =>
        JsonSerializer.Deserialize<SpecialEventDump>(json ?? "", Json) ?? throw new JsonException("The event dump is null.");

    /// <summary>A new dump with this one's entries, then the other's.</summary>
    public SpecialEventDump Bind(SpecialEventDump dump) => new()
    {
        EventInfoArray = [.. EventInfoArray, .. dump.EventInfoArray],
        EventShopArray = [.. EventShopArray, .. dump.EventShopArray],
        EventQuestArray = [.. EventQuestArray, .. dump.EventQuestArray],
        EventItemDataArray = [.. EventItemDataArray, .. dump.EventItemDataArray],
    };

    /// <summary>A new dump with the entries of the events whose id passes.</summary>
    public SpecialEventDump Only(Func<string, bool> keeps) => new()
    {
        EventInfoArray = [.. EventInfoArray.Where(info => keeps(info.EventId))],
        EventShopArray = [.. EventShopArray.Where(shop => keeps(shop.EventId))],
        EventQuestArray = [.. EventQuestArray.Where(quest => keeps(quest.EventId))],
        EventItemDataArray = [.. EventItemDataArray.Where(item => keeps(item.RelatedEventId))],
    };
}
