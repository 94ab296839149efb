namespace Quilvane.Content.Sound.Synthesis;

/// <summary>Noise around a pitch: a low q is a rush of air, a high one a whistle.</summary>
public sealed class NoiseBand(double q, Random random) : IToneSource
{
    private readonly Filter band = new(1000);
    private readonly Filter hiss = new(1000);
    private double gain;

    public void Tune(double hertz, double time)
    {
        band.Tune(hertz, q);
        hiss.Tune(hertz * 2.5);
        // A narrow or low band passes less of the noise.
        gain = Math.Sqrt(Signal.Rate * q / (2 * hertz));
    }

    public double Next() => gain * hiss.Next(band.Next(random.NextDouble() * 2 - 1).Band).Low;
}
