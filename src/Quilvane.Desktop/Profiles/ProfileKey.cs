using System.Globalization;
using System.Security.Cryptography;
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Desktop.Profiles;

/// <summary>
/// The player's secret and the count of the uploads, in files of their own beside the device id, so that a data wipe keeps both.
/// Only the owner may read the secret.
/// </summary>
public sealed class ProfileKey : IPlayerKey
{
    public const string SecretFile = "device-secret.txt";
    public const string SequenceFile = "upload-sequence.txt";

    private const int SecretBytes = 32;

    private readonly string sequencePath;
    private readonly TimeProvider clock;
    private readonly Lock gate = new();
    private long last;

    /// <exception cref="HostException">The secret cannot be read or written, or is damaged.</exception>
    public ProfileKey(string folder, TimeProvider clock)
    {
        string path = Path.Combine(folder, SecretFile);
        Secret = ProfileFile.ReadOrCreate(path, () => RandomNumberGenerator.GetHexString(2 * SecretBytes, lowercase: true), privately: true).Trim();
        if (Secret.Length != 2 * SecretBytes || !Secret.All(char.IsAsciiHexDigit))
            throw new HostException($"{path} is damaged. Restore it, or ask the operator of your server to untie your id and delete it.");

        (sequencePath, this.clock) = (Path.Combine(folder, SequenceFile), clock);
        last = ReadSequence();
    }

    public string Secret { get; }

    /// <summary>
    /// Counts on from the last number, which is kept at once, and never from below the clock in ms: an upload-sequence.txt that
    /// was lost or taken from a backup cannot put the uploads behind those that the server already has.
    /// </summary>
    public long NextUpload()
    {
        lock (gate)
        {
            last = Math.Max(last + 1, clock.GetUtcNow().ToUnixTimeMilliseconds());
            try
            {
                File.WriteAllText(sequencePath, $"{last}{Environment.NewLine}");
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // The clock carries the count on until the disk takes writes again.
            }

            return last;
        }
    }

    /// <summary>Names the folder, and never the secret.</summary>
    public override string ToString() => $"the key in {Path.GetDirectoryName(sequencePath)}";

    private long ReadSequence()
    {
        try
        {
            return long.TryParse(File.ReadAllText(sequencePath).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out long read) ? read : 0;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
