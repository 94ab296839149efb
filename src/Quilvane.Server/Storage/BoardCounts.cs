using System.Runtime.CompilerServices;

namespace Quilvane.Server.Storage;

/// <summary>
/// How many of a board's entries stand at each score, and within each band of scores, kept in step with the entries in the same
/// transaction. A rank is then the sum of the bands above and of the scores above within its band, which is a bounded number of rows
/// however many players there are. Each count is spread over a few rows, one of which a change picks at random, so that servers that
/// share a database seldom wait for each other's row of the same band.
/// </summary>
internal sealed class BoardCounts
{
    private const int Score = 1;
    private const int Band = 128;
    private const int Shards = 8;

    private readonly string board;

    private BoardCounts(string board) => this.board = board;

    /// <summary>The players whom the stage board shows, by their highest stage.</summary>
    public static BoardCounts Stages { get; } = new("stage");

    /// <summary>A season's standings by score, of the players who are not banned.</summary>
    public static BoardCounts League(int season) => new($"season {season}");

    /// <summary>Creates the table; the first server that finds no counts of the boards that a name begins with fills them.</summary>
    /// <param name="entries">
    /// Selects <c>board</c>, the name of each board; <c>low</c>, the lowest score of a group of the width given; and the number of
    /// <c>players</c> in it.
    /// </param>
    public static void Create(Sql sql, string boardsNamed, Func<Verbatim, FormattableString> entries)
    {
        sql.Define("""
            CREATE TABLE IF NOT EXISTS board_counts (
                board TEXT, width INTEGER, low BIGINT, shard INTEGER, players BIGINT NOT NULL, PRIMARY KEY (board, width, low, shard))
            """);
        if (sql.Number($"SELECT count(*) FROM board_counts WHERE board LIKE {boardsNamed + "%"}") > 0)
            return;

        foreach (var width in new[] { Score, Band }.Select(width => new Verbatim($"{width}")))
        {
            var select = entries(width);
            sql.Run(FormattableStringFactory.Create(
                $"INSERT INTO board_counts SELECT board, {width.Text}, low, 0, players FROM ({select.Format}) entries WHERE true ON CONFLICT DO NOTHING",
                select.GetArguments()));
        }
    }

    /// <summary>The number of entries whose score is higher than the one given.</summary>
    public long Above(Sql sql, long score)
    {
        long nextBand = LowOf(score, Band) + Band;
        return sql.Number($"SELECT sum(players) FROM board_counts WHERE board = {board} AND width = {Band} AND low >= {nextBand}")
            + sql.Number($"SELECT sum(players) FROM board_counts WHERE board = {board} AND width = {Score} AND low > {score} AND low < {nextBand}");
    }

    /// <summary>Moves an entry from one score to another; none is off the board, such as a player at stage 0 or banned.</summary>
    public void Move(Sql sql, long? from, long? to)
    {
        if (from == to)
            return;

        int shard = Random.Shared.Next(Shards);
        var changes = new[] { (from, -1L), (to, 1L) }
            .Where(change => change.Item1 is not null)
            .SelectMany(change => new[] { Score, Band }.Select(width => (Width: width, Low: LowOf(change.Item1!.Value, width), By: change.Item2)))
            .GroupBy(change => (change.Width, change.Low), change => change.By)
            .Select(row => (row.Key.Width, row.Key.Low, By: row.Sum()))
            .Where(row => row.By != 0)

            // In one order in every transaction, so that two never wait for each other's rows in a circle.
            .OrderBy(row => row.Width).ThenBy(row => row.Low);
        foreach (var (width, low, by) in changes)
        {
            sql.Run($"""
                INSERT INTO board_counts VALUES ({board}, {width}, {low}, {shard}, {by})
                ON CONFLICT (board, width, low, shard) DO UPDATE SET players = board_counts.players + excluded.players
                """);
        }
    }

    private static long LowOf(long score, int width) => (long)Math.Floor(score / (double)width) * width;
}
