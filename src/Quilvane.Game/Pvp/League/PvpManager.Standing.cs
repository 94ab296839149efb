/*
 * Gives typed access to the server's values for the player, which are held in a PvpUserCacheHolder
 * under the names of the properties. Setters push into that table and getters read from it through
 * Cached and Cache, which take the property's name from the compiler. The readiness flags ask
 * whether keys are present, so a real 0 can be told from a value not yet received. TimeUntil turns
 * a server time into the time left on the trusted clock.
 */
using System.Runtime.CompilerServices;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Pvp.League;

// The server's values, cached under their own names. One that has not come yet reads 0, and "?" as a text.
public sealed partial class PvpManager
{
    /// <summary>
    /// The clock counts its milliseconds from 1900 and the server from 1970, so each needs its own
    /// epoch before the two are subtracted.
    /// </summary>
    private static readonly DateTime TrustedClockEpoch = new(1900, 1, 1);

    public readonly PvpUserCacheHolder userInfoHolder = new();

    /// <summary>
    /// The name is also the cache key. A renamed property must be renamed in pvpUserPropertyKeys
    /// too, or isUserDataLoaded would stay false.
    /// </summary>
    public int win { get => Cached<int>(); set => Cache(value); }
    public int lose { get => Cached<int>(); set => Cache(value); }
    public int draw { get => Cached<int>(); set => Cache(value); }
    public int winStreak { get => Cached<int>(); set => Cache(value); }
    public int originScore { get => Cached<int>(); set => Cache(value); }
    public int resultScore { get => Cached<int>(); set => Cache(value); }
    public int ticketCount { get => Cached<int>(); set => Cache(value); }
    public int curSeason { get => Cached<int>(); set => Cache(value); }
    public ulong lastTimeTicketRefill { get => Cached<ulong>(); set => Cache(value); }
    public ulong seasonEndTime { get => Cached<ulong>(); set => Cache(value); }

    /// <summary>
    /// The key is named outright here, because the caller's name would be that of the text
    /// property.
    /// </summary>
    public string winStringValue => userInfoHolder.GetStringValue<int>(nameof(win));
    public string loseStringValue => userInfoHolder.GetStringValue<int>(nameof(lose));
    public string drawStringValue => userInfoHolder.GetStringValue<int>(nameof(draw));
    public string winStreakStringValue => userInfoHolder.GetStringValue<int>(nameof(winStreak));
    public string originScoreStringValue => userInfoHolder.GetStringValue<int>(nameof(originScore));
    public string resultScoreStringValue => userInfoHolder.GetStringValue<int>(nameof(resultScore));
    public string ticketCountStringValue => userInfoHolder.GetStringValue<int>(nameof(ticketCount));
    public string curSeasonStringValue => userInfoHolder.GetStringValue<int>(nameof(curSeason));
    public string lastTimeTicketRefillStringValue => userInfoHolder.GetStringValue<ulong>(nameof(lastTimeTicketRefill));
    public string seasonEndTimeRefillStringValue => userInfoHolder.GetStringValue<ulong>(nameof(seasonEndTime));

    public bool isUserDataLoaded => userInfoHolder.IsPerfect;
    public bool isTicketRefillTimeReady => userInfoHolder.Contains(nameof(lastTimeTicketRefill));
    public bool isSeasonEndTimeReady => userInfoHolder.Contains(nameof(seasonEndTime));

    /// <summary>From now, on the trusted clock, to a time of the server's. None if that is beyond the calendar.</summary>
    /// <param name="serverTime">Milliseconds since 1970.</param>
    public static TimeSpan? TimeUntil(ulong serverTime)
    {
        try
        {
            // For example, a server time of 60,000 against a clock at 2,208,988,800,000, which is
            // the start of 1970, leaves one minute. A past time gives a negative span.
            return DateTime.UnixEpoch.AddMilliseconds(serverTime) - TrustedClockEpoch.AddMilliseconds(ReliableClock.instance.CurrentLocalTime);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    public string GetBattleRecord() => $"{win} {Texts.Pvp.Wins} / {lose} {Texts.Pvp.Losses}";

    /// <summary>
    /// Unboxing needs the exact type: an int stored under a key that is read as ulong throws
    /// InvalidCastException.
    /// </summary>
    private T Cached<T>([CallerMemberName] string key = "") where T : struct => userInfoHolder.Get<T>(key);

    private void Cache(object value, [CallerMemberName] string key = "") => userInfoHolder.Push(key, value);
}
