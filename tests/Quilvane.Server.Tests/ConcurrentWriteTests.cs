using System.Data.Common;
using Quilvane.Server.Storage;

namespace Quilvane.Server.Tests;

public sealed class ConcurrentWritesOnSqlite() : ConcurrentWriteTests(new SqliteFiles())
{
    /// <summary>The writer leaves that to the log's own thread until the log is far larger than this.</summary>
    [Fact]
    public async Task What_is_written_reaches_the_file_soon_and_not_only_the_log()
    {
        string text = new('x', 100_000);
        await Task.WhenAll(Enumerable.Range(0, 20).Select(i => Database.TransactAsync(sql => sql.Run($"INSERT INTO log VALUES ('big', {i}, {text})"))));

        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (new FileInfo(Place).Length < 20 * 4096 && waited.Elapsed < TimeSpan.FromSeconds(10))
            await Task.Delay(50);
        Assert.InRange(new FileInfo(Place).Length, 20 * 4096, long.MaxValue);
    }
}

[Collection(OnPostgres.Name)]
public sealed class ConcurrentWritesOnPostgres(PostgresCluster cluster) : ConcurrentWriteTests(new PostgresDatabases(cluster));

/// <summary>
/// Many requests' writes at once, as a busy server makes them: each player's in the order they were made, all players' at the same
/// time, and some that fail among them.
/// </summary>
public abstract class ConcurrentWriteTests : IDisposable
{
    private const int Players = 12;
    private const int WritesEach = 60;

    private readonly IDatabasePlace places;

    protected ConcurrentWriteTests(IDatabasePlace places)
    {
        (this.places, Place) = (places, places.Make());
        Database = ServerDatabase.Open(Place);
        Database.Transact(sql =>
        {
            sql.Define("""
                CREATE TABLE counters (player TEXT PRIMARY KEY, value INTEGER NOT NULL);
                CREATE TABLE log (player TEXT, number INTEGER, seen INTEGER NOT NULL, PRIMARY KEY (player, number));
                """);
            return 0;
        });
    }

    protected string Place { get; }

    protected ServerDatabase Database { get; }

    public void Dispose()
    {
        Database.Dispose();
        places.Remove(Place);
    }

    /// <summary>
    /// Every fifth write of a player throws after it wrote, and every seventh breaks a key of the database; only those are lost, and
    /// each of the others sees all the player's writes before it that were stored, and nothing of those that failed.
    /// </summary>
    [Fact]
    public async Task Writes_of_one_player_land_in_order_beside_those_of_others_and_a_failure_takes_back_only_its_own()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(player => Task.Run(async () =>
        {
            // All sent before any is answered.
            var writes = Enumerable.Range(1, WritesEach).Select(number => Write($"p{player}", number)).ToList();
            return await Task.WhenAll(writes.Select(Outcome));
        })));

        foreach (var (player, outcomes) in players.Index())
        {
            var expected = Enumerable.Range(1, WritesEach).Select(number => number switch
            {
                _ when number % 5 == 0 => nameof(InvalidOperationException),
                _ when number % 7 == 0 => nameof(DbException),
                _ => "stored",
            });
            Assert.Equal(expected, outcomes);

            var stored = Database.Read(sql => sql.Rows(
                $"SELECT number, seen FROM log WHERE player = {$"p{player}"} ORDER BY number", row => (row.GetInt32(0), row.GetInt32(1))));
            var kept = Enumerable.Range(1, WritesEach).Where(number => number % 5 != 0 && number % 7 != 0).ToList();
            Assert.Equal(kept.Select((number, before) => (number, before)), stored);
            Assert.Equal(kept.Count, Database.Read(sql => sql.Number($"SELECT value FROM counters WHERE player = {$"p{player}"}")));
        }
    }

    /// <summary>Reads the player's count, logs it with the write's number and counts one more.</summary>
    private Task<int> Write(string player, int number) => Database.TransactAsync(sql =>
    {
        long seen = sql.Number($"SELECT value FROM counters WHERE player = {player}{sql.ForUpdate}");
        sql.Run($"INSERT INTO log VALUES ({player}, {number}, {seen})");
        sql.Run($"INSERT INTO counters VALUES ({player}, 1) ON CONFLICT (player) DO UPDATE SET value = counters.value + 1");
        if (number % 5 == 0)
            throw new InvalidOperationException("A request that fails after it wrote.");
        if (number % 7 == 0)
            sql.Run($"INSERT INTO log VALUES ({player}, {number}, 0)");
        return number;
    });

    private static async Task<string> Outcome(Task<int> write)
    {
        try
        {
            await write;
            return "stored";
        }
        catch (DbException)
        {
            return nameof(DbException);
        }
        catch (InvalidOperationException)
        {
            return nameof(InvalidOperationException);
        }
    }
}
