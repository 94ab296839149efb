namespace Quilvane.Content.Sound.Synthesis;

/// <summary>
/// How a layer swells and dies, in seconds; Decay is the time it takes to lose 60 dB. With a Release the layer lasts as long as
/// its note is held, and without one it rings out.
/// </summary>
public sealed record Envelope(double Attack, double Hold, double Decay, double? Release)
{
    private const double ClosingFade = 0.005;

    public double Length(double held) => Release is { } release ? held + release : Attack + Hold + Decay;

    public double Level(double time, double length)
    {
        double decayed = Signal.Gain(-60 * Math.Max(0, time - Attack - Hold) / Decay);
        return Signal.Ease(time / Attack) * decayed * Signal.Ease((length - time) / (Release ?? ClosingFade));
    }
}
