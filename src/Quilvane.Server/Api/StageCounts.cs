using Quilvane.Server.Storage;

namespace Quilvane.Server.Api;

/// <summary>
/// How many of the players whom the board shows stand at each stage, and within each band of stages, kept in step with the players'
/// columns in the same transaction. A rank is then the sum of the bands above and of the stages above within its band, which is a
/// bounded number of rows however many players there are. Each count is spread over a few rows, one of which a change picks at random, so that
/// servers that share a database seldom wait for each other's row of the same band.
/// </summary>
internal static class StageCounts
{
    private const int Stage = 1;
    private const int Band = 128;
    private const int Shards = 8;

    /// <summary>Fills the counts from the players of a database that has none yet.</summary>
    public static void Create(Sql sql)
    {
        sql.Define("""
            CREATE TABLE IF NOT EXISTS stage_counts (
                width INTEGER, low BIGINT, shard INTEGER, players BIGINT NOT NULL, PRIMARY KEY (width, low, shard))
            """);
        if (sql.Number($"SELECT count(*) FROM stage_counts") > 0)
            return;

        foreach (var width in new[] { Stage, Band }.Select(width => new Verbatim($"{width}")))
        {
            sql.Run($"""
                INSERT INTO stage_counts SELECT {width}, stage / {width} * {width}, 0, count(*) FROM players
                WHERE banned = 0 AND stage > 0 GROUP BY stage / {width}
                """);
        }
    }

    /// <summary>The number of shown players whose stage is higher than the score.</summary>
    public static long Above(Sql sql, int score)
    {
        long nextBand = LowOf(score, Band) + Band;
        return sql.Number($"SELECT sum(players) FROM stage_counts WHERE width = {Band} AND low >= {nextBand}")
            + sql.Number($"SELECT sum(players) FROM stage_counts WHERE width = {Stage} AND low > {score} AND low < {nextBand}");
    }

    /// <summary>Moves a player from one stage to another; none is off the board, such as stage 0 or a ban.</summary>
    public static void Move(Sql sql, int? from, int? to)
    {
        if (from == to)
            return;

        int shard = Random.Shared.Next(Shards);
        var changes = new[] { (from, -1L), (to, 1L) }
            .Where(change => change.Item1 is not null)
            .SelectMany(change => new[] { Stage, Band }.Select(width => (Width: width, Low: LowOf(change.Item1!.Value, width), By: change.Item2)))
            .GroupBy(change => (change.Width, change.Low), change => change.By)
            .Select(row => (row.Key.Width, row.Key.Low, By: row.Sum()))
            .Where(row => row.By != 0)

            // In one order in every transaction, so that two never wait for each other's rows in a circle.
            .OrderBy(row => row.Width).ThenBy(row => row.Low);
        foreach (var (width, low, by) in changes)
        {
            sql.Run($"""
                INSERT INTO stage_counts VALUES ({width}, {low}, {shard}, {by})
                ON CONFLICT (width, low, shard) DO UPDATE SET players = stage_counts.players + excluded.players
                """);
        }
    }

    private static long LowOf(long stage, int width) => (long)Math.Floor(stage / (double)width) * width;
}
