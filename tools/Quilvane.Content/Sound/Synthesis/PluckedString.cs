namespace Quilvane.Content.Sound.Synthesis;

/// <summary>A Karplus-Strong string: a shape circles a delay one period long and loses its edges on each lap.</summary>
public sealed class PluckedString : IToneSource
{
    private const double PluckPoint = 0.22;
    private const int MostPartials = 14;

    private readonly double[] line;
    private readonly double fineTuning;
    private double previous, tunerInput, tunerOutput;
    private int position;

    public PluckedString(double hertz)
    {
        // The averaging delays by half a sample, and an all-pass supplies the fraction that keeps high notes in tune.
        double period = Signal.Rate / hertz - 0.5;
        line = new double[Math.Max(2, (int)(period - 0.1))];
        double fraction = period - line.Length;
        fineTuning = (1 - fraction) / (1 + fraction);

        for (int partial = 1; partial <= Math.Min(MostPartials, line.Length / 3); partial++)
        {
            double strength = Math.Sin(Math.PI * partial * PluckPoint) / Math.Pow(partial, 1.3);
            for (int i = 0; i < line.Length; i++)
                line[i] += strength * Math.Sin(Math.Tau * partial * i / line.Length);
        }
    }

    /// <summary>A string keeps the pitch it was plucked at.</summary>
    public void Tune(double hertz, double time)
    {
    }

    public double Next()
    {
        double sample = line[position];
        double smoothed = (sample + previous) / 2;
        tunerOutput = fineTuning * (smoothed - tunerOutput) + tunerInput;
        tunerInput = smoothed;
        previous = sample;
        line[position] = tunerOutput;
        position = (position + 1) % line.Length;
        return sample;
    }
}
