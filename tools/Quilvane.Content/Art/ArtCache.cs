using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Quilvane.Content.Art;

/// <summary>Remembers what each flattened picture compiled to, so that a build renders only what has changed.</summary>
internal sealed class ArtCache(string folder)
{
    /// <summary>Raise this when the same figure is to compile to something else.</summary>
    private const int Revision = 1;

    private static readonly string Compiler = $"{Revision} {typeof(SKSvg).Module.ModuleVersionId} {typeof(SKPicture).Module.ModuleVersionId}";

    private readonly DirectoryInfo directory = Directory.CreateDirectory(folder);
    private readonly ConcurrentDictionary<string, bool> used = new();

    public List<PackEntry> GetOrCompile(string source, Func<List<PackEntry>> compile)
    {
        string key = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Compiler + source)));
        string file = Path.Combine(directory.FullName, key);
        used[key] = true;
        if (File.Exists(file))
            return PackEntry.ReadAll(file);

        var entries = compile();
        PackEntry.WriteAll(file, entries);
        return entries;
    }

    public void ForgetUnused()
    {
        foreach (var file in directory.GetFiles().Where(file => !used.ContainsKey(file.Name)))
            file.Delete();
    }
}
