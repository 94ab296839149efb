namespace Quilvane.Content.Sound.Synthesis;

/// <summary>Measures level roughly as it is heard: deep bass counts for less, and brightness for more.</summary>
public static class Loudness
{
    private const int Window = Signal.Rate / 10;

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static double Loudest(float[] samples)
    {
        float[] power = Power(samples);
        double sum = 0, most = 0;
        for (int i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= Window ? power[i - Window] : 0);
            most = Math.Max(most, sum);
        }

        return Math.Sqrt(most / Window);
    }

    public static double Average(float[] samples) => Math.Sqrt(Power(samples).Average());

    private static float[] Power(float[] samples)
    {
        var rumble = new Filter(60);
        var presence = new Filter(1500);
        var power = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            var (low, band, high) = presence.Next(rumble.Next(samples[i]).High);
            double heard = low + 1.26 * band + 1.6 * high;
            power[i] = (float)(heard * heard);
        }

        return power;
    }
}
