/*
 * Gives the sound tests short ways from recipe text to a score or samples, and a measure of one
 * frequency. The text must define exactly one sound besides its instruments.
 */
using Quilvane.Content.Sound.Recipes;
using Quilvane.Content.Sound.Synthesis;

namespace Quilvane.Content.Tests.Sound;

internal static class Studio
{
    public static Score Read(string text) => RecipeBook.Read(RecipeBlock.Split("test.sound", text)).Single().Score;

    public static float[] Render(string text) => Mixdown.Render(Read(text));

    /// <summary>The strength of one frequency, through a Hann window.</summary>
    public static double Strength(float[] samples, double hertz)
    {
        var sum = System.Numerics.Complex.Zero;
        for (int i = 0; i < samples.Length; i++)
        {
            // Runs from 0 at the ends to 2 in the middle, so compare strengths of equally long
            // samples.
            double window = 1 - Math.Cos(Math.Tau * i / samples.Length);
            sum += System.Numerics.Complex.FromPolarCoordinates(samples[i] * window, Math.Tau * hertz * i / Signal.Rate);
        }

        return sum.Magnitude;
    }
}
