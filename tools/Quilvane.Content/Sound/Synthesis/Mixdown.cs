namespace Quilvane.Content.Sound.Synthesis;

/// <summary>Turns a score into finished samples: mixed, placed in a room and brought to the standard loudness.</summary>
public static class Mixdown
{
    private const double EffectDecibels = -18;
    private const double MusicDecibels = -26;
    private const double EffectRoom = 0.8;
    private const double MusicRoom = 1.7;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;
    private const float Inaudible = 0.001f;

    public static float[] Render(Score score) => score.LoopLength is { } length ? RenderLoop(score, length) : RenderEffect(score);

    private static float[] RenderLoop(Score score, double length)
    {
        float[] dry = Mix(Perform(score), Signal.Samples(length));

        // The room hears the end of the loop first, so the start rings just as it does on every later pass.
        int leadIn = Math.Min(dry.Length, Signal.Samples(2 * MusicRoom));
        float[] wet = InRoom([.. dry.AsSpan(^leadIn..), .. dry], score.Reverb, MusicRoom)[leadIn..];
        Amplify(wet, Signal.Gain(MusicDecibels + score.Level) / Loudness.Average(wet));
        return wet;
    }

    private static float[] RenderEffect(Score score)
    {
        var notes = Perform(score);
        float[] dry = Mix(notes, notes.Max(note => note.Start + note.Samples.Length) + Signal.Samples(EffectRoom));
        float[] wet = InRoom(dry, score.Reverb, EffectRoom);
        Amplify(wet, Signal.Gain(EffectDecibels + score.Level) / Loudness.Loudest(wet));

        // Rules ask whether a source is still playing, so an effect ends where it can no longer be heard.
        float[] trimmed = wet[..(Array.FindLastIndex(wet, sample => Math.Abs(sample) > Inaudible) + 1)];
        int fade = Math.Min(trimmed.Length, Signal.Samples(0.01));
        for (int i = 0; i < fade; i++)
            trimmed[^(i + 1)] *= (float)i / fade;
        return trimmed;
    }

    private static List<Note> Perform(Score score)
    {
        var random = new Random(score.Seed);
        var played = new Dictionary<(Instrument, double, int), float[]>();
        var notes = new List<Note>();
        foreach (var cue in score.Cues)
        {
            var key = (cue.Instrument, cue.Hertz, Signal.Samples(cue.Held));
            if (!played.TryGetValue(key, out float[]? samples))
                played[key] = samples = cue.Instrument.Play(cue.Hertz, cue.Held, random);

            // No player strikes twice with quite the same force.
            double touch = Signal.Gain(1.5 * (random.NextDouble() - 0.5));
            notes.Add(new Note(samples, Signal.Samples(cue.Start), cue.Gain * touch));
        }

        return notes;
    }

    private static float[] Mix(List<Note> notes, int length)
    {
        var mix = new float[length];
        foreach (var note in notes)
            Signal.Add(mix, note.Samples, note.Start, note.Gain);
        return mix;
    }

    private static float[] InRoom(float[] dry, double amount, double seconds)
    {
        var reverb = new Reverb(seconds);
        var offset = new Filter(30);
        var fizz = new Filter(11000);
        return Array.ConvertAll(dry, sample => (float)fizz.Next(offset.Next(sample + amount * reverb.Next(sample)).High).Low);
    }

    /// <summary>Rounds off the rare peak that the gain would push over the top.</summary>
    private static void Amplify(float[] samples, double gain)
    {
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= (float)gain;
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    private sealed record Note(float[] Samples, int Start, double Gain);
}
