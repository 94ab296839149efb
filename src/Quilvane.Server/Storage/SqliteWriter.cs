using System.Diagnostics;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Quilvane.Server.Storage;

/// <summary>
/// The one connection of a SQLite file that writes, on a thread of its own. Work waits in a queue; whatever waits when the connection
/// comes free goes into one transaction with one commit, each piece within a savepoint of its own, so that a piece that throws takes
/// back only its own changes. The pieces run one after the other, each seeing what those before it changed, as if each had a
/// transaction of its own. A caller hears of its piece once the commit is done, so what it acknowledges is stored, and it holds no
/// thread while it waits.
/// </summary>
internal sealed class SqliteWriter : IDisposable
{
    /// <summary>So that one commit does not keep its first pieces waiting for long behind the last.</summary>
    private const int LargestBatch = 128;

    private const string Piece = "piece";

    private readonly Channel<Work> queue = Channel.CreateUnbounded<Work>(new UnboundedChannelOptions { SingleReader = true });
    private readonly SqliteConnection connection;
    private readonly Statements statements = new();
    private readonly TimeSpan patience;
    private readonly Action committed;
    private readonly Thread thread;

    /// <param name="patience">
    /// How long a piece may wait in the queue. Behind a transaction of another process, such as an operator's, each commit waits up to
    /// the connection's busy time-out; a piece that waited longer than this is refused as busy instead of waiting for yet another.
    /// </param>
    /// <param name="committed">Told on the writer's thread after each commit.</param>
    public SqliteWriter(SqliteConnection connection, TimeSpan patience, Action committed)
    {
        (this.connection, this.patience, this.committed) = (connection, patience, committed);
        thread = new Thread(Serve) { IsBackground = true, Name = "SQLite writer" };
        thread.Start();
    }

    /// <exception cref="ObjectDisposedException">The database is closed.</exception>
    public Task<T> Write<T>(Func<Sql, T> work)
    {
        // The piece would wait for itself.
        if (Thread.CurrentThread == thread)
            throw new InvalidOperationException("A piece of work cannot write through the database while it writes.");

        var piece = new Work<T>(work);
        if (!queue.Writer.TryWrite(piece))
            throw new ObjectDisposedException(nameof(SqliteWriter));

        return piece.Task;
    }

    /// <summary>Stores what waits in the queue first.</summary>
    public void Dispose()
    {
        queue.Writer.TryComplete();
        thread.Join();
        statements.Dispose();
        connection.Dispose();
    }

    private void Serve()
    {
        var batch = new List<Work>(LargestBatch);
        while (queue.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (batch.Count < LargestBatch && queue.Reader.TryRead(out var piece))
            {
                if (Stopwatch.GetElapsedTime(piece.Queued) <= patience)
                    batch.Add(piece);
                else
                    piece.Finish(new DatabaseBusyException(new TimeoutException("The writers before this one kept the database.")));
            }

            if (batch.Count == 0)
                continue;

            Exception? fault;
            try
            {
                fault = Commit(batch);
            }
            catch (Exception lost)
            {
                // Another process kept the database beyond the busy time-out, or the connection broke: nothing of the batch is stored,
                // and the thread goes on, so that the next pieces get their answers too.
                fault = lost;
            }

            batch.ForEach(piece => piece.Finish(fault));
            batch.Clear();
        }
    }

    /// <returns>What lost the whole transaction, none when it was committed.</returns>
    private Exception? Commit(List<Work> batch)
    {
        // Takes the write lock at once, waiting up to the busy time-out for another process.
        using var transaction = connection.BeginTransaction(deferred: false);
        var sql = new Sql(transaction, SqlDialect.Sqlite, statements);
        foreach (var piece in batch)
        {
            try
            {
                transaction.Save(Piece);
                piece.Run(sql);
                transaction.Release(Piece);
            }
            catch (Exception fault)
            {
                // Some faults, such as a full disk, end the whole transaction, and the pieces before this one with it.
                if (!InTransaction)
                    return fault;

                piece.Fail(fault);
                transaction.Rollback(Piece);
                transaction.Release(Piece);
            }
        }

        transaction.Commit();
        committed();
        return null;
    }

    private bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>A piece of work and its caller's wait.</summary>
    private abstract class Work
    {
        public long Queued { get; } = Stopwatch.GetTimestamp();

        protected Exception? Failure { get; private set; }

        public abstract void Run(Sql sql);

        /// <summary>Told only once the commit is done.</summary>
        public void Fail(Exception fault) => Failure = fault;

        /// <param name="lost">What lost the transaction, and with it whatever the piece did.</param>
        public abstract void Finish(Exception? lost);
    }

    private sealed class Work<T>(Func<Sql, T> work) : Work
    {
        // The caller goes on elsewhere, not on the writer's thread.
        private readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T? result;

        public Task<T> Task => done.Task;

        public override void Run(Sql sql) => result = work(sql);

        public override void Finish(Exception? lost)
        {
            if ((Failure ?? lost) is { } fault)
                done.TrySetException(fault);
            else
                done.TrySetResult(result!);
        }
    }
}
