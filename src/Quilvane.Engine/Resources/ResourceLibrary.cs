/*
 * Maps each file name to a function that reads its bytes, and builds typed resources from that map
 * on demand. A built resource is kept by path, so later calls return the same object, while plain
 * text is read and decoded again on each call. The constructors alone fill the map, and lookups
 * take no lock on it; only reading from a pack does.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;
using Quilvane.Engine.Animation;
using Quilvane.Engine.Audio;
using Quilvane.Engine.Data;
using Quilvane.Engine.Rendering;

namespace Quilvane.Engine.Resources;

/// <summary>The packaged content, by path and type, ignoring case. What it hands out is immutable, so games may share one library.</summary>
public sealed class ResourceLibrary : IDisposable
{
    private readonly List<ZipArchive> packs = [];
    private readonly Dictionary<string, Func<byte[]>> files = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// A path that was not found is kept too, as null, so asking again does not search again.
    /// </summary>
    private readonly ConcurrentDictionary<string, Sprite?> sprites = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, AnimationSet?> animations = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, AudioClip?> clips = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, List<Dictionary<string, object>>?> csvRows = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Opens every ".pack" file of a folder.</summary>
    public ResourceLibrary(string folder)
    {
        Folder = folder;
        Workbooks = new WorkbookLibrary(folder);
        foreach (string path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.pack") : [])
        {
            var pack = ZipFile.OpenRead(path);
            // Entries are read only when asked for, so the archive must stay open until Dispose.
            // An entry of a pack opened later replaces one of the same name, ignoring case, from
            // an earlier pack.
            packs.Add(pack);
            foreach (var entry in pack.Entries)
                files[entry.FullName] = () => Read(entry);
        }
    }

    /// <summary>A library of text files held in memory.</summary>
    public ResourceLibrary(IReadOnlyDictionary<string, string> texts)
    {
        Folder = "";
        Workbooks = new WorkbookLibrary(Folder);
        foreach (var (name, text) in texts)
            files[name] = () => Encoding.UTF8.GetBytes(text);
    }

    /// <summary>Where the content lies beside the running program.</summary>
    public static string PackagedFolder => Path.Combine(AppContext.BaseDirectory, "Content");

    public string Folder { get; }

    public WorkbookLibrary Workbooks { get; }

    /// <summary>Every path, with the extension that tells its type.</summary>
    public IEnumerable<string> FileNames => files.Keys;

    /// <summary>
    /// The path "ui/star" looks up "ui/star.sprite". The sprite is given the reader, not the bytes.
    /// </summary>
    public Sprite? FindSprite(string path) =>
        sprites.GetOrAdd(path, static (path, self) => self.files.TryGetValue(path + ".sprite", out var read) ? new Sprite(path, read) : null, this);

    public AudioClip? FindClip(string path) =>
        clips.GetOrAdd(path, static (path, self) => self.files.TryGetValue(path + ".wav", out var read) ? new AudioClip(path, read) : null, this);

    public AnimationSet? FindAnimation(string path) => animations.GetOrAdd(path, static (path, self) => AnimationSet.Load(path, self), this);

    public string? FindText(string path) => ReadText(path + ".txt");

    public List<Dictionary<string, object>>? FindCsv(string path) =>
        csvRows.GetOrAdd(path, static (path, self) => self.FindText(path) is { } text ? CsvReader.Parse(text) : null, this);

    public void Dispose() => packs.ForEach(pack => pack.Dispose());

    internal string? ReadText(string fileName) => files.TryGetValue(fileName, out var read) ? Encoding.UTF8.GetString(read()) : null;

    private static byte[] Read(ZipArchiveEntry entry)
    {
        // The entries of one archive share its stream, so two threads must not read them at once.
        // Reads from different packs do not block each other.
        lock (entry.Archive)
        {
            using var stream = entry.Open();
            // Length is the unpacked size. ReadExactly goes on over short reads, and throws if the
            // data ends before the array is full.
            byte[] bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
