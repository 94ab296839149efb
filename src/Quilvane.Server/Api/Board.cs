namespace Quilvane.Server.Api;

/// <summary>
/// The top of a board of players and generated rivals by score. Equal scores share a rank, and players come before rivals among them.
/// The players are only the best; how many stand above a score is counted by the store.
/// </summary>
/// <param name="best">The best <see cref="ShownRows"/> players or fewer, the best first.</param>
/// <param name="rivals">All of them.</param>
internal sealed class Board(IEnumerable<Contender> best, IReadOnlyList<Contender> rivals)
{
    public const int ShownRows = 100;

    private readonly List<Contender> top = [.. best.Concat(rivals).OrderByDescending(one => one.Score).Take(ShownRows)];

    /// <summary>Each row's rank is 1 + the number of higher scores, all of which are above it.</summary>
    public IEnumerable<(int Rank, Contender One)> Top => top.Select((one, place) => (1 + top.FindIndex(other => other.Score == one.Score), one));

    public static int RankOf(int score, long playersAbove, IReadOnlyList<Contender> rivals) => 1 + (int)playersAbove + rivals.Count(rival => rival.Score > score);
}
