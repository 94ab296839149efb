namespace Quilvane.Server.Api;

/// <summary>Contenders by score. Equal scores share a rank and keep the order in which they were given.</summary>
internal sealed class Board(IEnumerable<Contender> contenders)
{
    public const int ShownRows = 100;

    private readonly List<Contender> ranked = [.. contenders.OrderByDescending(one => one.Score)];

    public IEnumerable<Contender> Top => ranked.Take(ShownRows);

    public int RankOf(int score) => 1 + ranked.TakeWhile(other => other.Score > score).Count();
}
