namespace Quilvane.Content.Sound.Recipes;

/// <summary>A chord: the pitch class of its root, and its tones as semitones above that.</summary>
public sealed record Chord(int Root, IReadOnlyList<int> Intervals)
{
    public static Chord? Parse(string name)
    {
        int rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        int[]? intervals = name[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => null,
        };
        return intervals != null && Notes.ParseClass(name[..rootLength]) is { } root ? new Chord(root, intervals) : null;
    }

    /// <summary>
    /// The notes that a step takes from this chord, or none if it is not a chord step. The whole chord is folded into the octave
    /// above <paramref name="lowest"/>, so that its voices move by small steps from one chord to the next.
    /// </summary>
    public int[]? Pick(string step, int lowest)
    {
        int root = lowest + Notes.ClassOf(Root - lowest);
        return step switch
        {
            "c" => [.. Intervals.Select(interval => lowest + Notes.ClassOf(Root + interval - lowest))],
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "8" => [root + Notes.Octave],
            "10" => [root + Notes.Octave + Intervals[1]],
            _ => null,
        };
    }
}
