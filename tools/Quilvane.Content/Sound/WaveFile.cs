/*
 * Writes the header and samples into an array of exactly the final size, which the stream over it
 * cannot outgrow.
 */
using Quilvane.Content.Sound.Synthesis;

namespace Quilvane.Content.Sound;

/// <summary>16-bit mono PCM behind the canonical 44-byte header.</summary>
public static class WaveFile
{
    private const int HeaderSize = 44;
    /// <summary>
    /// The type sets the width that BinaryWriter writes: an int here would take four bytes and
    /// shift the header.
    /// </summary>
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short SampleSize = sizeof(short);

    public static byte[] Encode(float[] samples)
    {
        var bytes = new byte[HeaderSize + samples.Length * SampleSize];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * SampleSize);
        writer.Write(SampleSize);
        writer.Write((short)(SampleSize * 8));
        writer.Write("data"u8);
        writer.Write(bytes.Length - HeaderSize);
        // The cast does not clip, so samples must lie within -1 and 1; Mixdown's ceiling of 0.9
        // gives at most 29490.
        foreach (float sample in samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        return bytes;
    }
}
