using Microsoft.Data.Sqlite;

namespace Quilvane.Engine.Storage;

/// <summary>A profile's save on disk: the lock that keeps a second game out, the file and its backups.</summary>
internal sealed class SaveFolder : IDisposable
{
    private static readonly TimeSpan BackupInterval = TimeSpan.FromHours(1);

    private readonly string folder;
    private readonly TimeProvider time;
    private readonly FileStream exclusive;
    private readonly SaveFile file;
    private readonly SaveBackups backups;
    private DateTimeOffset lastBackup;

    /// <exception cref="SaveException">Another game has the folder, or it cannot be written.</exception>
    public SaveFolder(string folder, TimeProvider time)
    {
        this.folder = folder;
        this.time = time;
        file = new SaveFile(Path.Combine(folder, "save.db"));
        backups = new SaveBackups(Path.Combine(folder, "backups"));
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            Directory.CreateDirectory(folder);
            exclusive = new FileStream(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (IsHeldByAnother(fault))
        {
            throw new SaveException($"The game is already running on the profile {folder}. Close that copy first.", fault);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw CannotOpen(fault);
        }
    }

    /// <summary>The stored values, and what the player must be told when they are not those of the last run.</summary>
    /// <param name="unreadable">Told of each row that was left out, for the log.</param>
    /// <exception cref="SaveException">The disk failed. Nothing stored has been touched.</exception>
    public (Dictionary<string, object> Values, LostSave? Notice) Load(Action<string> unreadable)
    {
        try
        {
            if (!file.Exists || file.Read(unreadable) is not { } values)
                return Recover(unreadable);

            BackUp();
            return (values, null);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw CannotOpen(fault);
        }
    }

    /// <summary>Stores all of the changes or none, and returns what went wrong, if anything did.</summary>
    public FailedWrite? TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            file.Write(changes);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return new FailedWrite(fault.Message);
        }

        // An idle game may run for weeks between two starts.
        if ((time.GetUtcNow() - lastBackup).Duration() >= BackupInterval)
            BackUp();
        return null;
    }

    public void Dispose() => exclusive.Dispose();

    private (Dictionary<string, object> Values, LostSave? Notice) Recover(Action<string> unreadable)
    {
        var known = backups.NewestFirst();
        string? setAside = file.Exists ? SetAside() : null;

        foreach (var backup in known)
        {
            if (backup.File.Read(unreadable) is { } values)
            {
                file.Create(values);
                return (values, new LostSave(setAside, backup.Date));
            }
        }

        file.Create([]);
        return ([], setAside == null && known.Count == 0 ? null : new LostSave(setAside, null));
    }

    // Copied, not moved: if the recovery is cut short, the next start must find the damage again rather than an empty profile.
    private string SetAside()
    {
        string name = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"damaged-{number}.db")
            .First(candidate => !File.Exists(Path.Combine(folder, candidate)));
        File.Copy(file.Path, Path.Combine(folder, name));
        return name;
    }

    private void BackUp()
    {
        try
        {
            if (file.Read() is { } values)
                backups.Take(values, time.GetUtcNow());
            lastBackup = time.GetUtcNow();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // The save itself is whole, and the next write tries the backup again.
        }
    }

    private SaveException CannotOpen(Exception fault) =>
        new($"The save in {folder} cannot be opened. Is the disk full or read-only? ({fault.Message})", fault);

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException or SqliteException;

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    private static bool IsHeldByAnother(IOException fault) =>
        fault.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
