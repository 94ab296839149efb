using System.Text.Json;
using Quilvane.Engine.Storage;
using Quilvane.Game;

namespace Quilvane.Desktop.Profiles;

/// <summary>One player's folder: the save, the log, settings.json and the device id.</summary>
public sealed class Profile : IDisposable
{
    private static readonly JsonSerializerOptions HandEdited = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    private Profile(string folder, PreferenceStore preferences)
    {
        Folder = folder;
        Preferences = preferences;
        Log = new LogFile(Path.Combine(folder, "log.txt"));
        Settings = ReadSettings();
        DeviceId = ReadDeviceId();
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "quilvane" : "Quilvane");

    public string Folder { get; }
    public PreferenceStore Preferences { get; }
    public LogFile Log { get; }
    public GameSettings Settings { get; }

    /// <summary>Kept outside the save, so that a data wipe leaves it.</summary>
    public string DeviceId { get; }

    /// <exception cref="SaveException">Another game has the profile, or its save cannot be opened.</exception>
    /// <exception cref="HostException">Another of its files is faulty.</exception>
    public static Profile Open(string folder)
    {
        // The save comes first, since its lock guards the other files too.
        var preferences = PreferenceStore.Open(folder, TimeProvider.System);
        try
        {
            return new Profile(folder, preferences);
        }
        catch
        {
            preferences.Dispose();
            throw;
        }
    }

    public void Dispose() => Preferences.Dispose();

    private GameSettings ReadSettings()
    {
        string path = Path.Combine(Folder, "settings.json");
        try
        {
            string json = ReadOrCreate(path, () => JsonSerializer.Serialize(new GameSettings(), HandEdited));
            return JsonSerializer.Deserialize<GameSettings>(json, HandEdited) ?? new GameSettings();
        }
        catch (JsonException fault)
        {
            throw new HostException($"{path} has a mistake in line {fault.LineNumber + 1}. Mend it, or delete it to get the defaults.");
        }
    }

    private string ReadDeviceId()
    {
        string path = Path.Combine(Folder, "device-id.txt");
        return Guid.TryParse(ReadOrCreate(path, () => Guid.NewGuid().ToString("N")), out var id)
            ? id.ToString("N")
            : throw new HostException($"{path} is damaged. Restore it, or delete it to play as a new device.");
    }

    private static string ReadOrCreate(string path, Func<string> create)
    {
        try
        {
            // An empty file is what a crash or a full disk leaves of the first write.
            if (new FileInfo(path) is not { Exists: true, Length: > 0 })
                File.WriteAllText(path, create() + Environment.NewLine);
            return File.ReadAllText(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"{path} cannot be opened. Is the disk full or read-only? ({fault.Message})");
        }
    }
}
