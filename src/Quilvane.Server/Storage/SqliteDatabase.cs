using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Quilvane.Server.Storage;

/// <summary>
/// A file in write-ahead mode: readers see the last commit and never wait, while writers take turns. Within this process they wait
/// for each other at a lock, and for another process, such as an operator, each up to the busy time-out.
/// </summary>
internal sealed class SqliteDatabase : ServerDatabase
{
    private const int BusySeconds = 3;

    // SQLITE_BUSY and SQLITE_LOCKED.
    private static readonly int[] BusyCodes = [5, 6];

    private readonly Lock writers = new();
    private readonly string connectionString;

    /// <summary>Holds a database in memory, which lives as long as its one connection. All work takes turns on it.</summary>
    private readonly SqliteConnection? only;

    public SqliteDatabase(string path)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, DefaultTimeout = BusySeconds }.ToString();
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL";
        command.ExecuteNonQuery();
    }

    private SqliteDatabase(SqliteConnection only)
    {
        connectionString = only.ConnectionString;
        this.only = only;
    }

    internal override SqlDialect Dialect => SqlDialect.Sqlite;

    public static new SqliteDatabase InMemory()
    {
        var connection = new SqliteConnection("Data Source=:memory:;Pooling=False");
        connection.Open();
        return new SqliteDatabase(connection);
    }

    public override void Dispose()
    {
        if (only is null)
        {
            using var pooled = new SqliteConnection(connectionString);
            SqliteConnection.ClearPool(pooled);
            return;
        }

        lock (writers)
            only.Dispose();
    }

    private protected override T Run<T>(Func<Sql, T> work, bool writes)
    {
        if (only is not null)
        {
            lock (writers)
                return InTransaction(only, work, writes);
        }

        using var connection = Connect();
        if (!writes)
            return InTransaction(connection, work, writes);

        // Those in the queue behind a writer that waits for another process would each wait in turn, one after another.
        if (!writers.TryEnter(TimeSpan.FromSeconds(BusySeconds)))
            throw new DatabaseBusyException(new TimeoutException("The writers before this one kept the database."));

        try
        {
            return InTransaction(connection, work, writes);
        }
        finally
        {
            writers.Exit();
        }
    }

    private protected override bool IsConflict(DbException fault) => false;

    private protected override bool IsBusy(Exception fault) => fault is SqliteException { SqliteErrorCode: var code } && BusyCodes.Contains(code);

    /// <summary>A writer takes the write lock at once, so that it never finds its snapshot outdated half-way.</summary>
    private static T InTransaction<T>(SqliteConnection connection, Func<Sql, T> work, bool writes)
    {
        using var transaction = connection.BeginTransaction(deferred: !writes);
        T result = work(new Sql(transaction, SqlDialect.Sqlite));
        transaction.Commit();
        return result;
    }

    /// <summary>Pooled. A commit is safe from a crash of the process but may be lost with the machine's power, which is the usual choice in this mode.</summary>
    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA synchronous = NORMAL";
        command.ExecuteNonQuery();
        return connection;
    }
}
