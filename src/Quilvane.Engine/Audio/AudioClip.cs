using System.Runtime.InteropServices;

namespace Quilvane.Engine.Audio;

/// <summary>A mono 16-bit WAV file at the mixer's rate. It is read only once something is really heard.</summary>
public sealed class AudioClip(string path, Func<byte[]> read)
{
    private const int HeaderLength = 44;

    private readonly WeakReference<byte[]?> file = new(null);

    public string Path => path;

    /// <summary>Only the voices that play a clip hold on to it, so past music does not pile up in memory.</summary>
    internal byte[] Load()
    {
        if (!file.TryGetTarget(out byte[]? bytes))
            file.SetTarget(bytes = read());
        return bytes;
    }

    internal static ReadOnlySpan<short> SamplesOf(byte[] file) => MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderLength));
}
