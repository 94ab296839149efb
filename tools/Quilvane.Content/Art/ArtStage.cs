/*
 * Gathers the pictures and motion files below the art folder, refuses clashing paths, compiles the
 * pictures in parallel and writes them all into one pack. Files are sorted and parallel results
 * keep their order, so the pack's entries come in the same order whatever the threads do.
 */
namespace Quilvane.Content.Art;

/// <summary>Compiles content/art into art.pack, as docs/art.md describes.</summary>
public sealed class ArtStage : IContentStage
{
    public string Name => "art";

    public IEnumerable<string> Inputs => ["content/art", "tools/Quilvane.Content/Art", "Directory.Packages.props"];

    public static string PackIn(ContentFolders folders) => Path.Combine(folders.Packaged, "art.pack");

    public IEnumerable<string> Build(ContentFolders folders)
    {
        string root = Path.Combine(folders.Sources, "art");
        var library = new SvgLibrary();
        var cache = new ArtCache(Path.Combine(folders.Cache, "art"));

        // ToList makes the lazy symbol search run inside the worker, where InParallel can unwrap a
        // fault.
        var sources = InParallel(Files("*.svg"), file => ArtSource.In(library.Open(file), NameOf(file)).ToList());
        var motions = Files("*.motion").ToList();
        // Checked before the costly compiling. Motions are checked apart, as their names keep the
        // extension and a picture's path does not.
        RefuseDuplicates(sources.Select(source => (source.Path, source.Place)));
        RefuseDuplicates(motions.Select(file => (NameOf(file), file)));

        var pictures = InParallel(sources, source => source.Compile(library, cache));
        PackEntry.WriteAll(PackIn(folders), [.. pictures, .. motions.Select(file => PackEntry.Text(NameOf(file), File.ReadAllText(file)))]);
        // Must follow the compiling, which marks the cache files in use; any left unmarked are
        // deleted.
        cache.ForgetUnused();
        return [PackIn(folders)];

        string NameOf(string file) => Path.GetRelativePath(root, file).Replace('\\', '/');

        // A missing folder counts as empty. An .svg whose name starts with an underscore is not
        // compiled itself, while a .motion file so named is still packed.
        IEnumerable<string> Files(string pattern) => (Directory.Exists(root) ? Directory.GetFiles(root, pattern, SearchOption.AllDirectories) : [])
            .Where(file => !(Path.GetFileName(file).StartsWith('_') && Path.GetExtension(file) == ".svg"))
            .Order(StringComparer.Ordinal);
    }

    private static void RefuseDuplicates(IEnumerable<(string Path, string Place)> resources)
    {
        // Paths that differ only in case clash: "units/Knight" is refused after "units/knight".
        var places = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (path, place) in resources)
        {
            if (!places.TryAdd(path, place))
                throw new ContentException(place, $"the path \"{path}\" is already given by {places[path]}");
        }
    }

    private static List<TResult> InParallel<T, TResult>(IEnumerable<T> items, Func<T, List<TResult>> work)
    {
        try
        {
            return [.. items.AsParallel().AsOrdered().Select(work).ToList().SelectMany(results => results)];
        }
        catch (AggregateException faults) when (faults.InnerException is ContentException first)
        {
            // PLINQ wraps what its workers throw. Callers get the plain ContentException, the
            // first if there are several; an aggregate led by another kind passes through
            // unchanged.
            throw first;
        }
    }
}
