using Microsoft.Data.Sqlite;

namespace Quilvane.Server.Storage;

/// <summary>The one SQLite database of all services. Each creates its own tables. An operator may have the file open at the same time.</summary>
public sealed class ServerDatabase : IDisposable
{
    public const string FileName = "server.db";

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    private ServerDatabase(string source)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = 5 }.ToString());
        connection.Open();
    }

    /// <summary>Makes the file when it is missing.</summary>
    public static ServerDatabase Open(string path) => new(Path.GetFullPath(path));

    public static ServerDatabase InMemory() => new(":memory:");

    /// <summary>Runs alone, and is stored whole or, when it throws, not at all.</summary>
    public T Transact<T>(Func<Sql, T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            T result = work(new Sql(transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }
}
