namespace Quilvane.Desktop.Profiles;

internal static class ProfileFile
{
    /// <param name="privately">Readable by the owner alone, where the system knows owners.</param>
    /// <exception cref="HostException">The file cannot be read or written.</exception>
    public static string ReadOrCreate(string path, Func<string> create, bool privately = false)
    {
        try
        {
            // An empty file is what a crash or a full disk leaves of the first write.
            if (new FileInfo(path) is not { Exists: true, Length: > 0 })
                Write(path, create() + Environment.NewLine, privately);
            return File.ReadAllText(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"{path} cannot be opened. Is the disk full or read-only? ({fault.Message})");
        }
    }

    private static void Write(string path, string text, bool privately)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (privately && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var writer = new StreamWriter(path, options))
            writer.Write(text);

        // The mode above holds only for a file that did not exist yet.
        if (privately && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
