using System.Runtime.InteropServices;

namespace Quilvane.Engine.Audio;

/// <summary>A mono 16-bit WAV file at the mixer's rate. It is read only once something is really heard.</summary>
public sealed class AudioClip(string path, Func<byte[]> read)
{
    private const int HeaderLength = 44;

    // About three seconds. A hit sound plays over and over, and reading it again after every collection kept the sound thread busy.
    private const int LongestKept = 256 * 1024;

    private readonly WeakReference<byte[]?> file = new(null);
    private byte[]? kept;

    public string Path => path;

    /// <summary>Only the voices that play a long clip hold on to it, so past music does not pile up in memory.</summary>
    internal byte[] Load()
    {
        if (kept is not null)
            return kept;
        if (!file.TryGetTarget(out byte[]? bytes))
            file.SetTarget(bytes = read());
        if (bytes.Length <= LongestKept)
            kept = bytes;
        return bytes;
    }

    internal static ReadOnlySpan<short> SamplesOf(byte[] file) => MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderLength));
}
