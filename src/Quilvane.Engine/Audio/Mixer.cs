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
            voices.AddRange(started);
            started.Clear();
        }

        if (voices.Count == 0)
            return;

        foreach (var voice in voices)
            voice.AddTo(output);
        voices.RemoveAll(static voice => voice.HasEnded);

        // A soft limit: many hits at once get denser, not harsher.
        foreach (ref float sample in output)
            sample = MathF.Tanh(sample);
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
            float target = released || source.Mute ? 0 : source.Volume;
            if (gain == 0 && target == 0 && !released)
            {
                SkipSilently(samples.Length, output.Length);
                return;
            }

            foreach (ref float sample in output)
            {
                if (position == samples.Length && source.Loop)
                    position = 0;
                if (position == samples.Length || (released && (gain <= 0 || position == 0)))
                {
                    HasEnded = true;
                    return;
                }

                gain += Math.Clamp(target - gain, -GainStep, GainStep);
                sample += samples[position++] * gain / 32768f;
            }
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
