using System.Data;
using System.Data.Common;
using Npgsql;

namespace Quilvane.Server.Storage;

/// <summary>
/// A PostgreSQL database that several servers may share. Each piece of work that writes is one transaction at read committed: a
/// statement that claims something (a delete that returns what it took, an insert on conflict) does so once, and whatever is read in
/// order to be changed is locked with <see cref="Sql.ForUpdate"/>. A deadlock is tried again.
/// </summary>
internal sealed class PostgresDatabase : ServerDatabase
{
    // serialization_failure, deadlock_detected.
    private static readonly string[] ConflictStates = ["40001", "40P01"];

    // too_many_connections, cannot_connect_now, lock_not_available, query_canceled (the statement time-out).
    private static readonly string[] BusyStates = ["53300", "57P03", "55P03", "57014"];

    /// <summary>As long as SQLite waits for a writer in another process, after which the work is refused as busy.</summary>
    private const string LockTimeout = "-c lock_timeout=3s";

    private readonly NpgsqlDataSource source;

    /// <exception cref="DbException">The server cannot be reached.</exception>
    /// <exception cref="ArgumentException">The connection string cannot be read. The message leaves it out, password and all.</exception>
    public PostgresDatabase(string connectionString)
    {
        var builder = Parse(connectionString);
        if (!builder.ContainsKey("Timeout"))
            builder.Timeout = 5;
        builder.Options = builder.Options is { Length: > 0 } given ? $"{LockTimeout} {given}" : LockTimeout;
        source = NpgsqlDataSource.Create(builder);
        using var check = source.OpenConnection();
    }

    internal override SqlDialect Dialect => SqlDialect.Postgres;

    /// <summary>
    /// Npgsql's own message names the keyword that it could not read, which may be the rest of a password with an unquoted ";", so it
    /// is not passed on.
    /// </summary>
    private static NpgsqlConnectionStringBuilder Parse(string connectionString)
    {
        try
        {
            return new NpgsqlConnectionStringBuilder(connectionString);
        }
        catch (Exception fault) when (fault is ArgumentException or FormatException or InvalidCastException)
        {
            throw new ArgumentException("The PostgreSQL connection string is not valid: check its keywords, and quote a value that holds \";\".");
        }
    }

    public override void Dispose() => source.Dispose();

    private protected override T Run<T>(Func<Sql, T> work, bool writes)
    {
        using var connection = source.OpenConnection();

        // A read sees one moment, as in SQLite, in all its statements; a read-only one is never refused for it.
        using var transaction = connection.BeginTransaction(writes ? IsolationLevel.ReadCommitted : IsolationLevel.RepeatableRead);
        if (!writes)
        {
            using var readOnly = new NpgsqlCommand("SET TRANSACTION READ ONLY", connection, transaction);
            readOnly.ExecuteNonQuery();
        }

        T result = work(new Sql(transaction, SqlDialect.Postgres));
        try
        {
            transaction.Commit();
        }
        catch (NpgsqlException fault) when (writes && fault is not PostgresException)
        {
            // The connection broke while the commit was under way, so whether it took is not known: the work must be neither
            // tried again here nor answered as busy, which would tell the game to send it again.
            throw new CommitOutcomeUnknownException(fault);
        }

        return result;
    }

    private protected override bool IsConflict(DbException fault) => fault is PostgresException { SqlState: var state } && ConflictStates.Contains(state);

    /// <summary>The pool gives no connection within the time-out, or the server refuses work for now.</summary>
    private protected override bool IsBusy(Exception fault) => fault switch
    {
        PostgresException { SqlState: var state } => BusyStates.Contains(state),
        NpgsqlException { InnerException: TimeoutException } => true,
        NpgsqlException { IsTransient: true } => true,
        _ => false,
    };
}

/// <summary>A commit whose connection broke before the database said whether it took.</summary>
internal sealed class CommitOutcomeUnknownException(Exception inner)
    : Exception("The connection to the database broke during a commit; whether it took is not known.", inner);

