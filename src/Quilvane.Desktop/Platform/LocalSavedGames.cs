using System.Collections.Concurrent;
using System.Text;
using Quilvane.Engine.Diagnostics;
using Quilvane.Engine.Platform;

namespace Quilvane.Desktop.Platform;

/// <summary>Keeps each saved game as a file in one folder. The disk is used beside the frames, one call after another.</summary>
public sealed class LocalSavedGames(string folder, TimeProvider clock) : ISavedGames, IPolledService, IDisposable
{
    private const int DailyCopiesKept = 5;

    private readonly ConcurrentQueue<Action> answers = new();
    private Task work = Task.CompletedTask;

    public void Read(string name, Action<string?> done) => Enqueue(() => ReadSlot(PathOf(name)), null, done);

    public void Write(string name, string text, Action<bool> done) => Enqueue(() => WriteSlot(PathOf(name), text), false, done);

    public void Poll()
    {
        for (int ready = answers.Count; ready > 0 && answers.TryDequeue(out var answer); ready--)
            answer();
    }

    /// <summary>Waits for the writes under way.</summary>
    public void Dispose() => work.Wait();

    private static string ReadSlot(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    private string PathOf(string name) => Path.Combine(folder, name + ".json");

    private void Enqueue<T>(Func<T> access, T onFailure, Action<T> done) => work = work.ContinueWith(_ =>
    {
        try
        {
            T result = access();
            answers.Enqueue(() => done(result));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            answers.Enqueue(() =>
            {
                Log.Error($"The saved games in {folder} cannot be used: {fault.Message}");
                done(onFailure);
            });
        }
    }, TaskScheduler.Default);

    private bool WriteSlot(string path, string text)
    {
        Directory.CreateDirectory(folder);
        string draft = path + ".new";
        using (var file = File.Create(draft))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            KeepCopies(path);
        File.Move(draft, path, overwrite: true);
        return true;
    }

    // The first save after a data wipe overwrites the slot, and the second one the previous copy: hence a copy for each day too.
    private void KeepCopies(string path)
    {
        File.Copy(path, path + ".previous", overwrite: true);
        string daily = $"{path}.{clock.GetUtcNow():yyyy-MM-dd}";
        if (File.Exists(daily))
            return;

        File.Copy(path, daily);
        foreach (string old in Directory.GetFiles(folder, Path.GetFileName(path) + ".????-??-??").OrderDescending().Skip(DailyCopiesKept))
            File.Delete(old);
    }
}
