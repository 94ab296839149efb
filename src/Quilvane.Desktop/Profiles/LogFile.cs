using Quilvane.Engine.Diagnostics;

namespace Quilvane.Desktop.Profiles;

/// <summary>The log of this run. The one before it is kept beside it.</summary>
public sealed class LogFile(string path) : ILogSink
{
    /// <summary>A fault on every frame must not fill the disk overnight.</summary>
    public const int LargestSize = 2_000_000;

    private readonly Lock gate = new();
    private bool hasBegun;

    public void Write(LogLevel level, string text)
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}{Environment.NewLine}";
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && (!hasBegun || file.Length > LargestSize))
                    file.MoveTo(Path.ChangeExtension(path, ".previous.txt"), overwrite: true);
                hasBegun = true;
                File.AppendAllText(path, line);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Console.Error.Write(line);
            }
        }
    }
}
