/*
 * Measures rendered samples for pitch, aliasing and the seam of a loop. Strength is compared
 * between frequencies of the same rendering, so no absolute level matters.
 */
using Quilvane.Content.Sound.Synthesis;

namespace Quilvane.Content.Tests.Sound;

public class SynthesisTests
{
    [Theory]
    [InlineData("sine A4 fm=2,1,1", 440)]
    [InlineData("triangle C4", 261.63)]
    [InlineData("saw F#3", 185)]
    [InlineData("square Bb4", 466.16)]
    [InlineData("pluck E6", 1318.51)]
    public void Tones_are_in_tune(string layer, double hertz)
    {
        float[] samples = Studio.Render($"effect tone\n  {layer} hold=.4 decay=.1");

        // Tries each cent from 50 below to 50 above the wanted pitch and takes the strongest.
        int centsOff = Enumerable.Range(-50, 101).MaxBy(cents => Studio.Strength(samples, hertz * Math.Pow(2, cents / 1200.0)));

        Assert.InRange(centsOff, -2, 2);
    }

    [Fact]
    public void A_high_saw_folds_no_overtone_back_into_hearing()
    {
        float[] samples = Studio.Render("effect tone\n  saw 3000 hold=.4 decay=.1");

        // At 44100 samples a second the 14th harmonic, 42000 Hz, would fold back to 2100 Hz, where
        // the saw has no harmonic of its own.
        double alias = Studio.Strength(samples, Signal.Rate - 14 * 3000);

        Assert.True(alias < Studio.Strength(samples, 3000) * Signal.Gain(-60));
    }

    [Fact]
    public void The_last_note_of_a_loop_and_its_reverb_ring_on_into_the_start()
    {
        const string once = """
            instrument bell
              sine x1 decay=2
            music loop tempo=60 reverb=.5
              scale C E G
              section a : C
                play bell : . . . . . . . G5
            """;

        float[] loop = Studio.Render(once);
        // The second bar of a two-bar version hears the first bar's last note ring on naturally,
        // so its opening is the model for the loop's.
        float[] secondPass = Studio.Render(once.Replace("a : C", "a : C | C"))[loop.Length..];

        Assert.Equal(4 * Signal.Rate, loop.Length);
        Assert.InRange(Loudness.Loudest(loop[..4410]) / Loudness.Loudest(loop), 0.05, 1);
        Assert.InRange(Loudness.Loudest(loop[..4410]) / Loudness.Loudest(secondPass[..4410]), 0.85, 1.15);
    }
}
