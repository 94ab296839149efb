using System.Data.Common;

namespace Quilvane.Server.Storage;

/// <summary>
/// The one database of all services, SQLite or PostgreSQL. Each service creates its own tables. Every piece of work gets a connection
/// and a transaction of its own, so several servers and an operator can use the database at the same time.
/// </summary>
public abstract class ServerDatabase : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>A conflict with another transaction is tried again this often before the caller is told that the database is busy.</summary>
    private const int Attempts = 5;

    internal abstract SqlDialect Dialect { get; }

    /// <summary>Sees each statement of every piece of work before it runs, such as to ask the database for its plan.</summary>
    internal Action<DbCommand>? Watch { get; set; }

    /// <summary>A PostgreSQL connection string such as <c>Host=db;Database=quilvane;Username=game</c>, or else the path of a SQLite file.</summary>
    public static bool NamesPostgres(string place) => place.Contains('=', StringComparison.Ordinal);

    /// <summary>Makes a SQLite file when it is missing.</summary>
    /// <exception cref="DbException">The database cannot be reached or opened.</exception>
    public static ServerDatabase Open(string place) =>
        NamesPostgres(place) ? new PostgresDatabase(place) : new SqliteDatabase(Path.GetFullPath(place));

    /// <summary>Kept only while it is open.</summary>
    public static ServerDatabase InMemory() => SqliteDatabase.InMemory();

    /// <summary>Stored whole or, when it throws, not at all. Writers to one player's rows take their turns.</summary>
    /// <exception cref="DatabaseBusyException">Other work kept the database for too long.</exception>
    public T Transact<T>(Func<Sql, T> work) => Attempt(() => Run(Watched(work), writes: true));

    /// <summary>
    /// As <see cref="Transact"/>, for a request: on SQLite the caller's thread is free while the work waits for its turn, and the task
    /// ends once the work is committed.
    /// </summary>
    /// <exception cref="DatabaseBusyException">Other work kept the database for too long.</exception>
    public async Task<T> TransactAsync<T>(Func<Sql, T> work)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return await RunWrite(Watched(work));
            }
            catch (DbException fault) when (IsConflict(fault) && attempt < Attempts)
            {
                await Task.Delay(Random.Shared.Next(1, 5 * attempt));
            }
            catch (Exception fault) when (IsRefused(fault))
            {
                throw new DatabaseBusyException(fault);
            }
        }
    }

    /// <summary>Sees one moment of the database, and never waits for a writer. Must not write.</summary>
    /// <exception cref="DatabaseBusyException">The database cannot be reached for now.</exception>
    public T Read<T>(Func<Sql, T> work) => Attempt(() => Run(Watched(work), writes: false));

    public abstract void Dispose();

    private protected abstract T Run<T>(Func<Sql, T> work, bool writes);

    /// <summary>Where the database has nothing better, the work blocks the caller's thread.</summary>
    private protected virtual Task<T> RunWrite<T>(Func<Sql, T> work) => Task.FromResult(Run(work, writes: true));

    /// <summary>Whether the work may go through when tried again at once, such as after a deadlock.</summary>
    private protected abstract bool IsConflict(DbException fault);

    /// <summary>Whether the database is too busy to take the work within its time-out.</summary>
    private protected abstract bool IsBusy(Exception fault);

    private Func<Sql, T> Watched<T>(Func<Sql, T> work) => Watch is not { } watch ? work : sql =>
    {
        sql.Watch = watch;
        return work(sql);
    };

    private T Attempt<T>(Func<T> work)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return work();
            }
            catch (DbException fault) when (IsConflict(fault) && attempt < Attempts)
            {
                Thread.Sleep(Random.Shared.Next(1, 5 * attempt));
            }
            catch (Exception fault) when (IsRefused(fault))
            {
                throw new DatabaseBusyException(fault);
            }
        }
    }

    /// <summary>A conflict that stayed after all attempts, or a database that is too busy.</summary>
    private bool IsRefused(Exception fault) => fault is DbException conflict && IsConflict(conflict) || IsBusy(fault);
}
