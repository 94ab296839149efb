using Microsoft.Data.Sqlite;

namespace Quilvane.Server.Storage;

/// <summary>
/// Copies what the write-ahead log holds into the database file, on a thread and a connection of its own, so that the writer seldom
/// waits for it. The writer still does it when the log has grown to <see cref="WriterPages"/>, such as when it writes without a
/// pause: a log that is copied while it grows only starts again from its beginning after a copy that caught up with it.
/// </summary>
internal sealed class SqliteCheckpoints : IDisposable
{
    /// <summary>About 40 MB; the usual 1,000 would have the writer copy and wait for the disk every few commits of a busy server.</summary>
    public const int WriterPages = 10_000;

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(200);

    private readonly SqliteConnection connection;
    private readonly ManualResetEventSlim stop = new();
    private readonly AutoResetEvent written = new(false);
    private readonly Thread thread;

    public SqliteCheckpoints(SqliteConnection connection)
    {
        this.connection = connection;
        thread = new Thread(Serve) { IsBackground = true, Name = "SQLite checkpoints" };
        thread.Start();
    }

    /// <summary>After a commit: the next copy comes within <see cref="Interval"/>, and while nothing is written none does.</summary>
    public void Written() => written.Set();

    public void Dispose()
    {
        stop.Set();
        thread.Join();
        connection.Dispose();
        stop.Dispose();
        written.Dispose();
    }

    private void Serve()
    {
        using var command = connection.CreateCommand();

        // Waits for no reader or writer: what it cannot copy yet, it copies the next time.
        command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        while (WaitHandle.WaitAny([stop.WaitHandle, written]) == 1 && !stop.Wait(Interval))
        {
            try
            {
                command.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // Another process's checkpoint, or a disk that failed for now: the log stays whole, and the writer copies it in the end.
            }
        }
    }
}
