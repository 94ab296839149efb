using Quilvane.Engine.Platform;

namespace Quilvane.Tools.Headless;

/// <summary>The saved games and the key-value store, in memory. An answer comes in the next frame.</summary>
public sealed class HeadlessCloud : ISavedGames, ICloudValues, IPolledService
{
    private readonly Queue<Action> answers = [];

    public Dictionary<string, string> SavedGames { get; } = [];
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>Every read and write fails while this is off.</summary>
    public bool IsAvailable { get; set; } = true;

    public bool IsDocumentStoreAvailable => IsAvailable;

    /// <summary>Holds the answers back while it is on.</summary>
    public bool IsStalled { get; set; }

    /// <summary>Failed ones too.</summary>
    public int Writes { get; private set; }

    public void Read(string name, Action<string?> done)
    {
        string? text = IsAvailable ? SavedGames.GetValueOrDefault(name, "") : null;
        answers.Enqueue(() => done(text));
    }

    public void Write(string name, string text, Action<bool> done)
    {
        Writes++;
        bool stored = IsAvailable;
        if (stored)
            SavedGames[name] = text;
        answers.Enqueue(() => done(stored));
    }

    public string? Find(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string text) => Values[key] = text;

    public bool Synchronize() => IsAvailable;

    public void Poll()
    {
        for (int ready = IsStalled ? 0 : answers.Count; ready > 0; ready--)
            answers.Dequeue()();
    }

    internal void DropAnswers() => answers.Clear();
}
