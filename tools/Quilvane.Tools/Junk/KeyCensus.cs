using System.Collections.Concurrent;
using Quilvane.Tools.Situations;

namespace Quilvane.Tools.Junk;

/// <summary>Every key that the game reads, and as what: listened for while all the situations and the cases' own play run.</summary>
internal sealed class KeyCensus
{
    private readonly ConcurrentDictionary<string, ConcurrentDictionary<Type, bool>> reads = new();
    private readonly ConcurrentDictionary<string, object> samples = new();
    private readonly ConcurrentDictionary<string, ConcurrentDictionary<Allowed, bool>> bounds = new();

    public int Count => reads.Count;

    /// <summary>Plays every situation side by side. One that fails still counts the keys that it read.</summary>
    public void Take(IEnumerable<Situation> situations) => Parallel.ForEach(situations, new ParallelOptions { MaxDegreeOfParallelism = JunkPool.MostWorkers }, situation =>
    {
        var host = new HeadlessHost();
        Listen(host.Profile);
        try
        {
            using var game = situation.Reach(host);
            game.Play(1);
            Sample(game.Profile.Entries);
        }
        catch (Exception)
        {
            // The monkey and the tests report it.
        }
    });

    public void Listen(PreferenceStore store)
    {
        store.Reading = (key, kind) => reads.GetOrAdd(key, _ => new())[kind] = true;
        store.Bounding = (key, allowed) => bounds.GetOrAdd(key, _ => new())[allowed] = true;
    }

    /// <summary>The bounds that the owners of a key stated when they read it: more than one where two owners read it.</summary>
    public Dictionary<string, List<Allowed>> Bounds() =>
        bounds.ToDictionary(pair => pair.Key, pair => pair.Value.Keys.OrderBy(allowed => allowed.Least).ThenBy(allowed => allowed.Most).ToList());

    public void Sample(IReadOnlyDictionary<string, object> store)
    {
        foreach (var (key, value) in store)
            samples.TryAdd(key, value);
    }

    /// <summary>The kind of each key: by the value that the profile or a situation held, else by how it was read.</summary>
    public SortedDictionary<string, ValueKind> Kinds(IReadOnlyDictionary<string, object> profile)
    {
        var kinds = new SortedDictionary<string, ValueKind>(StringComparer.Ordinal);
        foreach (var (key, asked) in reads)
        {
            object? sound = profile.GetValueOrDefault(key) ?? samples.GetValueOrDefault(key);
            kinds[key] = sound switch
            {
                int => ValueKind.Int,
                float => ValueKind.Float,
                string text => JunkValues.KindOfText(text),
                _ when asked.ContainsKey(typeof(float)) => ValueKind.Float,
                _ when asked.ContainsKey(typeof(string)) => ValueKind.Text,
                _ => ValueKind.Int,
            };
        }

        return kinds;
    }
}
