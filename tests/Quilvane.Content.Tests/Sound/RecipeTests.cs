/*
 * Checks how recipe text becomes a score or an error. Each case goes through Studio.Read, and most
 * build on one shared preamble, so a line number in an expected error counts from the start of
 * that preamble.
 */
using Quilvane.Content.Sound.Recipes;

namespace Quilvane.Content.Tests.Sound;

public class RecipeTests
{
    private const string Song = """
        instrument pipe
          sine x1 release=.1
        music song tempo=60
          scale C D E F G A B

        """;

    [Fact]
    public void Steps_follow_the_chords_and_hold_across_bar_lines()
    {
        var score = Studio.Read(Song + """
              phrase tune : E5 1 | - 3
              section a : Am | F G
                play pipe from=C3 : @tune
              section b : F
                play pipe from=C4 : . c
            """);

        (double Start, string Note, double Held)[] expected =
            [(0, "E5", 2), (2, "A3", 4), (6, "B3", 2), (10, "F4", 2), (10, "A4", 2), (10, "C4", 2)];
        // A bar lasts 4 seconds at this tempo, so two steps last 2 seconds each. The 1 over Am
        // gives A3 at second 2, and the dash carries it over the bar line to second 6. There the
        // chord is G, whose 3 is B3. In the last bar the dot rests until second 10, where c sounds
        // three notes of F together.
        Assert.Equal(
            expected.Select(cue => (cue.Start, Notes.Hertz(Notes.Parse(cue.Note)!.Value), cue.Held)),
            score.Cues.Select(cue => (cue.Start, cue.Hertz, cue.Held)));
        Assert.Equal(12, score.LoopLength);
    }

    [Theory]
    [InlineData("effect a\n  sine 440 dekay=1", 2, "no option 'dekay'")]
    [InlineData("effect a\n  sine 440", 2, "needs a decay")]
    [InlineData("effect a\n  sine 440>0 decay=1", 2, "must be above 0")]
    [InlineData("effect a\n  play tuba : C4", 2, "no instrument 'tuba'")]
    [InlineData("effect a", 1, "plays nothing")]
    [InlineData("effect click\n  sine 440 decay=1\neffect Click\n  sine 440 decay=1", 3, "defined twice")]
    [InlineData(Song + "  section a : C | D", 5, "'D' is outside the scale")]
    [InlineData(Song + "  section a : C\n  play pipe : F#4", 6, "'F#4' is outside the scale")]
    [InlineData(Song + "  section a : C | C\n  play pipe : 1 1 1 1 | 1 1 1", 6, "has 3 steps")]
    [InlineData(Song + "  section a : C | C | C\n  play pipe : 1 | 1", 6, "do not fit")]
    public void A_fault_is_reported_with_its_line(string text, int line, string problem)
    {
        string message = Assert.Throws<ContentException>(() => Studio.Read(text)).Message;

        Assert.StartsWith($"test.sound({line}):", message);
        Assert.Contains(problem, message);
    }
}
