namespace Quilvane.Content.Sound.Synthesis;

public enum Waveform { Sine, Triangle, Saw, Square }

/// <summary>The raw tone of a layer, before its filter and envelope. All kinds are about equally loud.</summary>
public interface IToneSource
{
    void Tune(double hertz, double time);

    double Next();
}

/// <summary>Phase modulation by a sine at Ratio times the pitch, dying away over Decay seconds. Uneven ratios ring like metal.</summary>
public sealed record Modulation(double Ratio, double Depth, double Decay);

public sealed class Oscillator(Waveform waveform, Modulation? modulation) : IToneSource
{
    private double phase, step, modulatorPhase, depth;

    public void Tune(double hertz, double time)
    {
        step = hertz / Signal.Rate;
        if (modulation != null)
            depth = modulation.Depth * Signal.Gain(-60 * time / modulation.Decay);
    }

    public double Next()
    {
        phase = (phase + step) % 1;
        return waveform switch
        {
            Waveform.Saw => Saw(phase),
            Waveform.Square => 0.7 * (Saw(phase) - Saw((phase + 0.5) % 1)),
            Waveform.Triangle => Partial(1) - Partial(3) / 9 + Partial(5) / 25,
            _ => Math.Sin(Math.Tau * phase + NextModulation()),
        };
    }

    private double NextModulation()
    {
        if (modulation == null)
            return 0;
        modulatorPhase += step * modulation.Ratio;
        return depth * Math.Sin(Math.Tau * modulatorPhase);
    }

    private double Partial(int number) => number * step < 0.5 ? Math.Sin(Math.Tau * number * phase) : 0;

    // The jump is rounded over one sample on each side (PolyBLEP), or its overtones would fold back as harsh, unrelated pitches.
    private double Saw(double at)
    {
        double after = Math.Max(0, 1 - at / step);
        double before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }
}
