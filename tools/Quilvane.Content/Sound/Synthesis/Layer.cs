/*
 * Renders a strand in short control steps: each retunes the source and filter and sets a new
 * target level, then its samples run from source through filter to level. Start and Gain are left
 * to Instrument, which applies them when it mixes the layers.
 */
namespace Quilvane.Content.Sound.Synthesis;

/// <summary>One strand of a sound: a tone source, swept, filtered and enveloped. Times are in seconds.</summary>
public sealed record Layer(Func<double, Random, IToneSource> Source, Sweep Pitch, Envelope Envelope)
{
    private const int SamplesPerControlStep = 16;
    private const double VibratoRate = 5.2;
    private const double VibratoOnset = 0.4;

    public double Start { get; init; }

    public double Gain { get; init; } = 1;

    /// <summary>How long the pitch and the cut-off take to sweep.</summary>
    public double Glide { get; init; } = 1;

    public Sweep? CutOff { get; init; }

    /// <summary>Depth in semitones.</summary>
    public double Vibrato { get; init; }

    /// <summary>Dips in level a second.</summary>
    public double Flutter { get; init; }

    public float[] Render(double note, double held, Random random)
    {
        double length = Envelope.Length(held);
        var samples = new float[Signal.Samples(length)];
        var source = Source(Pitch.At(0, note), random);
        // Without a CutOff the filter stays here, where Tune caps it at 0.45 of the rate, about
        // 19.8 kHz.
        var filter = new Filter(Signal.Rate);
        double level = 0;

        for (int start = 0; start < samples.Length; start += SamplesPerControlStep)
        {
            int end = Math.Min(start + SamplesPerControlStep, samples.Length);
            double time = (double)end / Signal.Rate;
            source.Tune(Pitch.At(time / Glide, note) * Bend(time), time);
            if (CutOff != null)
                filter.Tune(CutOff.At(time / Glide, note));

            // The level slides in a straight line to its value at the step's end, as a jump would
            // click. The last step may be short: 100 samples end with a step of 4.
            double rise = (Envelope.Level(time, length) * Dip(time) - level) / (end - start);
            for (int i = start; i < end; i++)
            {
                samples[i] = (float)(filter.Next(source.Next()).Low * level);
                level += rise;
            }
        }

        return samples;
    }

    /// <summary>
    /// A factor on the pitch, which is 1 when Vibrato is 0; a depth of 1 swings it up to 2^(1/12),
    /// about 1.059.
    /// </summary>
    private double Bend(double time) =>
        Math.Pow(2, Vibrato / 12 * Signal.Ease(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time));

    /// <summary>
    /// Swings between 1 and 0.2, and stays at 1 when Flutter is 0.
    /// </summary>
    private double Dip(double time) => 0.6 + 0.4 * Math.Cos(Math.Tau * Flutter * time);
}
