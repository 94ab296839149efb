using Quilvane.Engine.Platform;

namespace Quilvane.Engine.Data;

/// <summary>The folder in which a game may keep files of its own. A host that gives none has packaged files read where they lie.</summary>
public sealed record WritableFolder(string Path);

/// <summary>The packaged workbooks, as the running game reaches them.</summary>
public static class DataFiles
{
    public static string ApplicationFolder => Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Runtime.Current.Resources.Folder)) ?? "";

    public static string PackagedPath(string name) => Path.Combine(Runtime.Current.Resources.Folder, name);

    /// <summary>Where a packaged workbook can be opened. Android cannot open its package as files, so there it is copied out first.</summary>
    public static string ReadablePath(string name) =>
        Services.Device.Platform == DevicePlatform.Android && Runtime.Current.Services.Find<WritableFolder>() is { } writable
            ? CopyOut(PackagedPath(name), Path.Combine(writable.Path, name))
            : PackagedPath(name);

    /// <inheritdoc cref="WorkbookLibrary.Open"/>
    public static Workbook Open(string path) => Runtime.Current.Resources.Workbooks.Open(path);

    private static string CopyOut(string packaged, string copy)
    {
        try
        {
            FileInfo source = new(packaged), earlier = new(copy);
            if (!earlier.Exists || (earlier.Length, earlier.LastWriteTimeUtc) != (source.Length, source.LastWriteTimeUtc))
            {
                earlier.Directory!.Create();
                source.CopyTo(copy, overwrite: true);
                File.SetLastWriteTimeUtc(copy, source.LastWriteTimeUtc);
            }

            return copy;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A full disk need not stop the game, and a missing workbook is reported by whoever opens it.
            Log.Warning($"{Path.GetFileName(copy)} was not copied out: {fault.Message}");
            return packaged;
        }
    }
}
