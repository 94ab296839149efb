/*
 * Gives only the sound of the room, one sample at a time; Mixdown adds it to the dry signal. The
 * delays and filter carry state between calls, so samples must come in order and each sound needs
 * its own instance.
 */
namespace Quilvane.Content.Sound.Synthesis;

/// <summary>A small, warm room after Schroeder: parallel damped echoes, blurred by all-pass filters.</summary>
public sealed class Reverb(double seconds)
{
    private const double Damping = 0.35;

    /// <summary>
    /// The lengths are primes, so the echoes seldom fall together and ring at one pitch.
    /// </summary>
    private readonly Delay[] echoes = [new(1117), new(1277), new(1423), new(1559), new(1747), new(1951)];
    private readonly Delay[] diffusers = [new(557), new(347), new(131)];
    private readonly Filter mud = new(250);
    /// <summary>
    /// The gain per lap, taking 1500 samples as a typical lap: 0.8 seconds is 35280 samples, so
    /// each lap loses about 2.55 dB, a factor of 0.75.
    /// </summary>
    private readonly double feedback = Signal.Gain(-60.0 * 1500 / Signal.Samples(seconds));

    public double Next(double input)
    {
        double sent = mud.Next(input).High;
        double room = 0;
        foreach (var echo in echoes)
        {
            room += echo.Oldest;
            echo.Dulled += (1 - Damping) * (echo.Oldest - echo.Dulled);
            echo.Push(sent + feedback * echo.Dulled);
        }

        foreach (var diffuser in diffusers)
        {
            double stored = room + 0.5 * diffuser.Oldest;
            room = diffuser.Oldest - 0.5 * stored;
            diffuser.Push(stored);
        }

        return room / 4;
    }

    private sealed class Delay(int length)
    {
        private readonly double[] line = new double[length];
        private int position;

        public double Dulled { get; set; }

        /// <summary>
        /// The sample pushed one full length ago; read it before Push overwrites it.
        /// </summary>
        public double Oldest => line[position];

        public void Push(double sample)
        {
            line[position] = sample;
            if (++position == line.Length)
                position = 0;
        }
    }
}
