namespace Quilvane.Engine.Audio;

/// <summary>Sums the playing sources into one mono stream, which the host pulls from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly List<Voice> voices = [];

    /// <summary>Set by a host that has an audio device. Without one, no clip is ever read.</summary>
    public bool IsHeard { get; set; }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        // A soft limit: many hits at once get denser, not harsher.
        foreach (ref float sample in output)
            sample = MathF.Tanh(sample);
    }

    internal Voice? Start(AudioSource source, AudioClip clip)
    {
        if (!IsHeard)
            return null;

        var voice = new Voice(source, clip);
        lock (voices)
            voices.Add(voice);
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
    }
}
