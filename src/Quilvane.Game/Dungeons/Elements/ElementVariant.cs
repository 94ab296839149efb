/*
 * Describes the element dungeons as data, so that Pet_Dungeon and the hub page can treat them
 * alike by index.
 */
namespace Quilvane.Game.Dungeons.Elements;

/// <summary>One of the three element dungeons.</summary>
/// <param name="Currency">Also its icon.</param>
public sealed record ElementVariant(string Currency, Color GaugeColor, string[] DoubleDays, Action<GameManager, int> Credit)
{
    public const int Pay = 20;
    public const int DoublePay = 40;

    /// <summary>
    /// The position is the variant number that Pet_Dungeon stores, so a change of order changes the
    /// meaning of stored runs.
    /// </summary>
    public static IReadOnlyList<ElementVariant> All { get; } =
    [
        new("fire_element", new Color(1, 0.6f, 0, 1), ["mon", "thu", "sun"], (hub, count) => hub.pm.fire_element += count),
        new("water_element", new Color(0, 0.7f, 0.8f, 1), ["tue", "fri", "sun"], (hub, count) => hub.pm.water_element += count),
        new("earth_element", new Color(0.6f, 0.5f, 0.4f, 1), ["wed", "sat", "sun"], (hub, count) => hub.pm.earth_element += count),
    ];

    /// <summary>
    /// On "mon" fire pays 40 and the others 20; on "sun" all three pay 40.
    /// </summary>
    public int PayOn(string weekday) => DoubleDays.Contains(weekday) ? DoublePay : Pay;
}
