using System.Collections.Concurrent;

namespace Quilvane.Tools.Monkeys;

/// <summary>How often each thing happened to the monkeys, which may play side by side.</summary>
public sealed class Tally
{
    private readonly ConcurrentDictionary<string, int> counts = [];

    public IEnumerable<KeyValuePair<string, int>> Counts => counts.OrderBy(count => count.Key, StringComparer.Ordinal);

    public void Count(string what) => counts.AddOrUpdate(what, 1, static (_, count) => count + 1);
}
