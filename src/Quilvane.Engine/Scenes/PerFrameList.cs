namespace Quilvane.Engine.Scenes;

/// <summary>A node or behaviour that is called once a frame, after the routines, while it is shown.</summary>
public interface IPerFrame
{
    void OnFrame();
}

internal sealed class PerFrameList
{
    private readonly List<Entry> entries = [];

    /// <summary>Keeps a subject in the running game's list for as long as it is shown.</summary>
    public static void Follow(ref Entry? entry, IPerFrame? subject, bool shown)
    {
        entry?.Subject = null;
        entry = null;
        if (shown && subject is not null)
            Runtime.Current.PerFrame.entries.Add(entry = new Entry { Subject = subject });
    }

    public void Run()
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i].Subject is { } subject)
                Runtime.Guard(subject, static shown => shown.OnFrame());
        }

        entries.RemoveAll(static entry => entry.Subject is null);
    }

    internal sealed class Entry
    {
        public IPerFrame? Subject { get; set; }
    }
}
