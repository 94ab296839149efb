namespace Quilvane.Content.Sound.Synthesis;

/// <summary>The units and sums that every part of the synthesiser shares.</summary>
public static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Rises from 0 to 1 with no corner at either end; a corner is heard as a click.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : progress <= 0 ? 0 : progress * progress * (3 - 2 * progress);

    /// <summary>Adds a sound to a mix. What runs past the end comes back in at the start, which is what closes a loop.</summary>
    public static void Add(float[] mix, ReadOnlySpan<float> sound, int start, double gain)
    {
        for (int at = start % mix.Length; !sound.IsEmpty; at = 0)
        {
            var target = mix.AsSpan(at, Math.Min(sound.Length, mix.Length - at));
            for (int i = 0; i < target.Length; i++)
                target[i] += sound[i] * (float)gain;
            sound = sound[target.Length..];
        }
    }
}
