namespace Quilvane.Engine.Storage;

/// <summary>The saved game: ints, floats and strings by key. A key holds one kind at a time, and reading it as another gives the fallback.</summary>
/// <remarks>A new store lives in memory only; <see cref="Open"/> gives one that is kept on disk.</remarks>
public sealed class PreferenceStore : IDisposable
{
    private readonly Dictionary<string, object> values = [];
    private readonly Queue<SaveProblem> problems = new();
    private readonly List<string> unreadable = [];
    private readonly HashSet<string> complaints = [];
    private readonly SaveWriter? writer;

    public PreferenceStore()
    {
    }

    private PreferenceStore(SaveFolder folder)
    {
        (values, var notice) = folder.Load(unreadable.Add);
        writer = new SaveWriter(folder, problems.Enqueue);
        if (notice != null)
            problems.Enqueue(notice);
    }

    /// <summary>Something the player must be told. It is raised at the end of a frame, and waits until somebody listens.</summary>
    public event Action<SaveProblem>? Problem;

    /// <param name="time">Dates the backups.</param>
    /// <exception cref="SaveException">Another game has the folder, or the disk failed.</exception>
    public static PreferenceStore Open(string folder, TimeProvider time)
    {
        var save = new SaveFolder(folder, time);
        try
        {
            return new PreferenceStore(save);
        }
        catch
        {
            save.Dispose();
            throw;
        }
    }

    public IReadOnlyDictionary<string, object> Entries => values;

    /// <summary>A line for the log for each stored value that was left out when the save was opened, since it held nothing of its kind.
    /// Each is given once.</summary>
    public List<string> TakeUnreadable()
    {
        var lines = unreadable.ToList();
        unreadable.Clear();
        return lines;
    }

    /// <summary>Told of every key asked for, with the kind asked for (object for a question of existence). For tools that list what the game reads.</summary>
    public Action<string, Type>? Reading { get; set; }

    /// <summary>Told of the bound that an owner states when it reads a number through one. For tools that try what lies just outside.</summary>
    public Action<string, Allowed>? Bounding { get; set; }

    public bool HasKey(string key)
    {
        Reading?.Invoke(key, typeof(object));
        return values.ContainsKey(key);
    }

    /// <summary>What the key holds, of whichever kind, or null.</summary>
    public object? Find(string key)
    {
        Reading?.Invoke(key, typeof(object));
        return values.GetValueOrDefault(key);
    }

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void Delete(string key)
    {
        complaints.Remove(key);
        if (values.Remove(key))
            writer?.Note(key, null);
    }

    public void DeleteAll()
    {
        foreach (string key in values.Keys.ToList())
            Delete(key);
    }

    /// <summary>Writes every change now. False when the disk refused, which also raises <see cref="Problem"/>.</summary>
    public bool Save() => writer?.Flush() ?? true;

    /// <summary>Changes go to disk only from here and on <see cref="Save"/>, so a price and what it bought are stored together.</summary>
    public void EndFrame()
    {
        writer?.EndFrame();
        while (Problem != null && problems.TryDequeue(out var problem))
            Problem(problem);
    }

    /// <summary>Lets go of the profile without saving, as a crash would.</summary>
    public void Dispose() => writer?.Dispose();

    private T Get<T>(string key, T fallback)
    {
        Reading?.Invoke(key, typeof(T));
        return values.GetValueOrDefault(key) is T value ? value : fallback;
    }

    /// <summary>True the first time that a key's value is found unreadable, until the key is written again.</summary>
    internal bool FirstComplaint(string key) => complaints.Add(key);

    private void Set(string key, object value)
    {
        complaints.Remove(key);
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        values[key] = value;
        writer?.Note(key, value);
    }
}
