using Quilvane.Server.Api;

namespace Quilvane.Server.Pvp;

/// <summary>The best of a season, read before the request's write.</summary>
internal sealed record SeasonBest(int Season, List<Contender> Best)
{
    /// <returns>None while the league is not open.</returns>
    public static SeasonBest? Read(LeagueStore store, DateTimeOffset now) =>
        store.OpenSeasonAt(now) is { } season ? new SeasonBest(season.Number, store.Best(season.Number)) : null;
}
