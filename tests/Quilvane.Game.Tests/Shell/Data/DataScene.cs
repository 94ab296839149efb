using Quilvane.Engine.Data;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Resources;

namespace Quilvane.Game.Tests.Shell.Data;

/// <summary>A bare runtime on the packaged content, in which a test opens only the behaviours that it is about.</summary>
internal sealed class DataScene : IDisposable
{
    private static readonly ResourceLibrary Packaged = new(ResourceLibrary.PackagedFolder);

    /// <param name="designTables">If given, these are all the content there is.</param>
    public DataScene(DevicePlatform platform = DevicePlatform.Android, Table[]? designTables = null)
    {
        ResourceLibrary content = designTables is null ? Packaged : ContentWith(designTables);
        var services = new ServiceSet()
            .With(new PreferenceStore())
            .With(content)
            .With(new WritableFolder(Writable))
            .With<IDevice>(new HeadlessDevice { Platform = platform });
        Runtime = new Runtime(services, seed: 1);
    }

    public string Writable { get; } = Directory.CreateTempSubdirectory("quilvane-").FullName;

    public Runtime Runtime { get; }

    /// <summary>Changes to a new scene and runs its first frame.</summary>
    public void Open(Action<Scene> build)
    {
        Runtime.Scenes.Register("test", build);
        Runtime.Scenes.Load("test");
        Runtime.Step();
    }

    public ExcelParser Load(ExcelManager? switches)
    {
        var loader = new ExcelParser { excel_mgr = switches };
        Open(scene => scene.Add(loader));
        return loader;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Writable, recursive: true);
    }

    // Any small workbook stands in for "Data.xlsx", with a compact copy that holds the given tables.
    private ResourceLibrary ContentWith(Table[] tables)
    {
        string folder = Path.Combine(Writable, "Content");
        string workbook = Path.Combine(folder, "Data.xlsx");
        string copy = CompactCopy.PathFor(folder, "Data.xlsx");
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.Copy(Path.Combine(Packaged.Folder, "loading_tip.xlsx"), workbook);
        Table[] empty = [.. new[] { "Monster", "Soul", "Sword" }.Select(name => new Table(name, 0, []))];
        File.WriteAllBytes(copy, CompactCopy.Pack(CompactCopy.KeyOf(workbook), [.. tables, .. empty]));
        return new ResourceLibrary(folder);
    }
}
