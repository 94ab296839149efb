using System.IO.Compression;
using System.Text;

namespace Quilvane.Content.Art;

/// <summary>One file inside the art pack, which is a zip.</summary>
public sealed record PackEntry(string Name, byte[] Bytes)
{
    public static PackEntry Text(string name, string text) => new(name, Encoding.UTF8.GetBytes(text));

    public static List<PackEntry> ReadAll(string pack)
    {
        using var zip = ZipFile.OpenRead(pack);
        return [.. zip.Entries.Select(Read)];
    }

    /// <summary>Writes beside the target and then renames, so an interrupted build leaves no half-written pack.</summary>
    public static void WriteAll(string pack, IEnumerable<PackEntry> entries)
    {
        string draft = $"{pack}.{Environment.ProcessId}.tmp";
        using (var zip = new ZipArchive(File.Create(draft), ZipArchiveMode.Create))
        {
            foreach (var entry in entries)
            {
                using var stream = zip.CreateEntry(entry.Name, CompressionLevel.NoCompression).Open();
                stream.Write(entry.Bytes);
            }
        }

        File.Move(draft, pack, overwrite: true);
    }

    private static PackEntry Read(ZipArchiveEntry entry)
    {
        byte[] bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return new PackEntry(entry.FullName, bytes);
    }
}
