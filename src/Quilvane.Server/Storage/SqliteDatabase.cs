using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Quilvane.Server.Storage;

/// <summary>
/// A file in write-ahead mode: each read has a connection of its own, sees the last commit and never waits, while all writes of this
/// process go through one <see cref="SqliteWriter"/>, which commits those that wait together, and <see cref="SqliteCheckpoints"/>
/// copies the log into the file beside them. Another process, such as an operator, is waited for up to the busy time-out.
/// </summary>
internal sealed class SqliteDatabase : ServerDatabase
{
    private const int BusySeconds = 3;

    // SQLITE_BUSY and SQLITE_LOCKED.
    private static readonly int[] BusyCodes = [5, 6];

    private readonly string connectionString;
    private readonly SqliteWriter? writer;
    private readonly SqliteCheckpoints? checkpoints;

    /// <summary>Holds a database in memory, which lives as long as its one connection. All work takes turns on it.</summary>
    private readonly SqliteConnection? only;

    public SqliteDatabase(string path)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, DefaultTimeout = BusySeconds }.ToString();
        var connection = Connect();
        try
        {
            Pragma(connection, "journal_mode = WAL");

            // A commit is safe from a crash of the process but may be lost with the machine's power, which is the usual choice in this
            // mode: the commit writes the log, and only a checkpoint waits for the disk.
            Pragma(connection, "synchronous = NORMAL");
            Pragma(connection, $"wal_autocheckpoint = {SqliteCheckpoints.WriterPages}");
            checkpoints = new SqliteCheckpoints(Connect());
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        writer = new SqliteWriter(connection, TimeSpan.FromSeconds(BusySeconds), checkpoints.Written);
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
            writer!.Dispose();
            checkpoints!.Dispose();
            using var pooled = new SqliteConnection(connectionString);
            SqliteConnection.ClearPool(pooled);
            return;
        }

        lock (only)
            only.Dispose();
    }

    private protected override T Run<T>(Func<Sql, T> work, bool writes)
    {
        if (only is not null)
        {
            lock (only)
                return InTransaction(only, work, writes);
        }

        if (writes)
            return writer!.Write(work).GetAwaiter().GetResult();

        using var connection = Connect();
        return InTransaction(connection, work, writes);
    }

    private protected override Task<T> RunWrite<T>(Func<Sql, T> work) => writer?.Write(work) ?? base.RunWrite(work);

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

    /// <summary>Pooled.</summary>
    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }

    private static void Pragma(SqliteConnection connection, string pragma)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA " + pragma;
        command.ExecuteNonQuery();
    }
}
