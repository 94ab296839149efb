namespace Quilvane.Content.Sound.Recipes;

/// <summary>Note names, as semitones in MIDI numbering: C4 is 60.</summary>
public static class Notes
{
    public const int Octave = 12;

    /// <summary>The note of a drum hit and of an effect's own layers.</summary>
    public const int A4 = 69;

    public static double Hertz(int note) => 440 * Math.Pow(2, (double)(note - A4) / Octave);

    public static int? Parse(string name) =>
        name is [.. var letter, >= '0' and <= '9' and var octave] ? ParseClass(letter) + (octave - '0' + 1) * Octave : null;

    /// <summary>A name without an octave, such as F#, as semitones above C.</summary>
    public static int? ParseClass(string name) => name switch
    {
        [>= 'A' and <= 'G' and var letter] => "C.D.EF.G.A.B".IndexOf(letter),
        [_, '#'] => ParseClass(name[..1]) + 1,
        [_, 'b'] => ParseClass(name[..1]) - 1,
        _ => null,
    };

    public static int ClassOf(int note) => (note % Octave + Octave) % Octave;
}
