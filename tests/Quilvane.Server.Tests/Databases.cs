using Quilvane.Server.Storage;

namespace Quilvane.Server.Tests;

/// <summary>The two databases that the store's tests run on: each test class of the store has one subclass for each.</summary>
public interface IDatabasePlace
{
    /// <summary>A new, empty database that <see cref="ServerDatabase.Open"/> takes, and that several may open at once.</summary>
    string Make();

    void Remove(string place);
}

public sealed class SqliteFiles : IDatabasePlace
{
    public string Make() => Path.GetTempFileName();

    public void Remove(string place)
    {
        foreach (string suffix in new[] { "", "-wal", "-shm" })
            File.Delete(place + suffix);
    }
}

/// <summary>One server for all tests, a new database for each.</summary>
[CollectionDefinition(Name)]
public sealed class OnPostgres : ICollectionFixture<PostgresCluster>
{
    public const string Name = "PostgreSQL";
}

public sealed class PostgresDatabases(PostgresCluster cluster) : IDatabasePlace
{
    public string Make() => cluster.NewDatabase();

    public void Remove(string place)
    {
    }
}
