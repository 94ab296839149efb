using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quilvane.Engine.Audio;

/// <summary>Sums the playing sources into one mono stream, which the host pulls from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Only the thread that mixes touches the voices; the game hands new ones over through the queue, so neither waits long for the other.
    private readonly List<Voice> voices = [];
    private readonly List<Voice> started = [];

    /// <summary>Set by a host that has an audio device. Without one, no clip is ever read.</summary>
    public bool IsHeard { get; set; }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (started)
        {
            if (started.Count > 0)
            {
                voices.AddRange(started);
                started.Clear();
            }
        }

        if (voices.Count == 0)
            return;

        foreach (var voice in voices)
            voice.AddTo(output);
        voices.RemoveAll(static voice => voice.HasEnded);
        SoftLimit.Apply(output);
    }

    internal Voice? Start(AudioSource source, AudioClip clip)
    {
        if (!IsHeard)
            return null;

        var voice = new Voice(source, clip);
        lock (started)
            started.Add(voice);
        return voice;
    }

    internal sealed class Voice(AudioSource source, AudioClip clip)
    {
        // Cuts and volume changes take up to 6 ms, which is too short to notice and long enough not to click.
        private const float GainStep = 1f / 256;

        private byte[]? file;
        private int position;
        private float gain = source.Mute ? 0 : source.Volume;
        private volatile bool released;

        public bool HasEnded { get; private set; }

        public void Release() => released = true;

        public void AddTo(Span<float> output)
        {
            var samples = AudioClip.SamplesOf(file ??= clip.Load());
            // Read once, so that a release from the game's thread takes effect at the next call, as the target does.
            bool ending = released;
            float target = ending || source.Mute ? 0 : source.Volume;
            if (gain == 0 && target == 0 && !ending)
            {
                SkipSilently(samples.Length, output.Length);
                return;
            }

            int done = 0;
            while (done < output.Length)
            {
                if (position == samples.Length && source.Loop)
                    position = 0;
                if (position == samples.Length || (ending && (gain <= 0 || position == 0)))
                {
                    HasEnded = true;
                    return;
                }

                if (gain == target)
                {
                    int count = Math.Min(output.Length - done, samples.Length - position);
                    AddSteadily(samples.Slice(position, count), output.Slice(done, count), gain);
                    (position, done) = (position + count, done + count);
                }
                else
                {
                    gain += Math.Clamp(target - gain, -GainStep, GainStep);
                    output[done++] += samples[position++] * gain / 32768f;
                }
            }
        }

        /// <summary>
        /// What the ramp above does once the gain has reached its target, sixteen samples at a time and to the same bits: a division
        /// by 32768 and a product with its inverse round alike.
        /// </summary>
        private static void AddSteadily(ReadOnlySpan<short> samples, Span<float> output, float gain)
        {
            ref short from = ref MemoryMarshal.GetReference(samples);
            ref float to = ref MemoryMarshal.GetReference(output);
            var (level, unit) = (Vector256.Create(gain), Vector256.Create(1 / 32768f));
            int i = 0;
            for (; Vector256.IsHardwareAccelerated && i <= samples.Length - Vector256<short>.Count; i += Vector256<short>.Count)
            {
                var (low, high) = Vector256.Widen(Vector256.LoadUnsafe(ref from, (nuint)i));
                int half = i + Vector256<float>.Count;
                (Vector256.LoadUnsafe(ref to, (nuint)i) + Vector256.ConvertToSingle(low) * level * unit).StoreUnsafe(ref to, (nuint)i);
                (Vector256.LoadUnsafe(ref to, (nuint)half) + Vector256.ConvertToSingle(high) * level * unit).StoreUnsafe(ref to, (nuint)half);
            }

            for (; i < samples.Length; i++)
                output[i] += samples[i] * gain / 32768f;
        }

        /// <summary>A muted voice keeps its place, as if it had been added at no gain.</summary>
        private void SkipSilently(int length, int count)
        {
            while (count > 0)
            {
                if (position == length && source.Loop)
                    position = 0;
                if (position == length)
                {
                    HasEnded = true;
                    return;
                }

                int step = Math.Min(count, length - position);
                (position, count) = (position + step, count - step);
            }
        }
    }
}
