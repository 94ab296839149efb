using System.Collections.Concurrent;

namespace Quilvane.Content.Art;

/// <summary>Parses each source file once, however many pictures borrow from it.</summary>
internal sealed class SvgLibrary
{
    private readonly ConcurrentDictionary<string, Lazy<SvgFile>> files = new();

    public SvgFile Open(string path) => files.GetOrAdd(Path.GetFullPath(path), full => new(() => new SvgFile(full))).Value;
}
