using System.Text.Json;
using Quilvane.Engine.Platform.Network;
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
        Key = new ProfileKey(folder, TimeProvider.System);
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

    /// <summary>Beside the device id, and kept by a data wipe as it is.</summary>
    public ProfileKey Key { get; }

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
            string json = ProfileFile.ReadOrCreate(path, () => JsonSerializer.Serialize(new GameSettings(), HandEdited));
            var settings = JsonSerializer.Deserialize<GameSettings>(json, HandEdited) ?? new GameSettings();
            foreach (var (address, fingerprint) in settings.PinnedCertificates)
            {
                if (!Uri.TryCreate(address, UriKind.Absolute, out _) || HttpWebClient.Fingerprint(fingerprint) is null)
                    throw new HostException($"{path} pins \"{fingerprint}\" to \"{address}\". Pin an address such as https://host:7450 to 64 hexadecimal digits.");
            }

            return settings;
        }
        catch (JsonException fault)
        {
            throw new HostException($"{path} has a mistake in line {fault.LineNumber + 1}. Mend it, or delete it to get the defaults.");
        }
    }

    private string ReadDeviceId()
    {
        string path = Path.Combine(Folder, "device-id.txt");
        return Guid.TryParse(ProfileFile.ReadOrCreate(path, () => Guid.NewGuid().ToString("N")), out var id)
            ? id.ToString("N")
            : throw new HostException($"{path} is damaged. Restore it, or delete it to play as a new device.");
    }

}
