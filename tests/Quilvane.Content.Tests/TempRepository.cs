using Quilvane.Engine.Data;

namespace Quilvane.Content.Tests;

/// <summary>A throw-away repository with a few source files.</summary>
internal sealed class TempRepository : IDisposable
{
    public ContentFolders Folders { get; } = new(Directory.CreateTempSubdirectory("quilvane-").FullName);

    public string Write(string source, string text)
    {
        string path = Path.Combine(Folders.Sources, source);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    /// <returns>The error that the build printed, or null.</returns>
    public string? Build(IContentStage stage)
    {
        var log = new StringWriter();
        return new ContentBuild(Folders, [stage]).Run(log) ? null : log.ToString();
    }

    /// <summary>Reads a packaged workbook from its XML, and holds its compact copy against that.</summary>
    public Workbook Open(string name)
    {
        string path = Path.Combine(Folders.Packaged, name);
        Workbook workbook = SpreadsheetReader.Read(path);
        List<Table> copy = CompactCopy.Load(CompactCopy.PathFor(Folders.Packaged, name), CompactCopy.KeyOf(path))!;
        Assert.Equal(CompactCopy.Pack("", workbook.Tables), CompactCopy.Pack("", copy));
        return workbook;
    }

    public void Dispose() => Directory.Delete(Folders.Root, recursive: true);
}
