/*
 * Stores the league's values as boxed objects by key and counts as perfect once all the expected
 * keys are present, whatever their values.
 */
namespace Quilvane.Game.Pvp.League;

/// <summary>What the league last said of the player. It is never saved.</summary>
public sealed class PvpUserCacheHolder
{
    public readonly Dictionary<string, object> userInfoTable = [];
    public string[] pvpUserPropertyKeys = [];

    public PvpUserCacheHolder() => Init();

    public bool IsPerfect => ValidatePerfectness();

    public void Init() => pvpUserPropertyKeys =
        ["win", "lose", "draw", "originScore", "resultScore", "ticketCount", "lastTimeTicketRefill", "winStreak", "seasonEndTime", "curSeason"];

    public bool Contains(string key) => userInfoTable.ContainsKey(key);

    public void Push(string key, object value) => userInfoTable[key] = value;

    /// <summary>
    /// A missing key gives the type's default, 0 for a number, so callers who must tell the two
    /// apart ask Contains first. A stored value of another type throws.
    /// </summary>
    public T? Get<T>(string key) => userInfoTable.TryGetValue(key, out object? value) ? (T)value : default;

    public string GetStringValue<T>(string key) => Contains(key) ? $"{Get<T>(key)}" : "?";

    public bool ValidatePerfectness() => pvpUserPropertyKeys.All(Contains);
}
