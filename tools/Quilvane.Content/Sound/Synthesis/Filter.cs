namespace Quilvane.Content.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while it is being swept.</summary>
public sealed class Filter
{
    private const double Flat = 0.707;

    private double damping, slope, scale, bandState, lowState;

    public Filter(double hertz) => Tune(hertz);

    public void Tune(double hertz, double q = Flat)
    {
        slope = Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, 0.45));
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    /// <summary>Takes one sample and gives its low-pass, band-pass and high-pass parts.</summary>
    public (double Low, double Band, double High) Next(double input)
    {
        double band = scale * (bandState + slope * (input - lowState));
        double low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, damping * band, input - damping * band - low);
    }
}
