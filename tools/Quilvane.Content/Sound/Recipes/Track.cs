using Quilvane.Content.Sound.Synthesis;

namespace Quilvane.Content.Sound.Recipes;

/// <summary>A <c>play</c> line: one instrument and the steps it plays.</summary>
public sealed class Track
{
    private const double SoftHit = 0.5;

    private readonly RecipeLine line;
    private readonly Instrument instrument;

    public Track(RecipeLine line, IReadOnlyDictionary<string, Instrument> orchestra)
    {
        this.line = line;
        instrument = orchestra.GetValueOrDefault(line.Subject) ?? throw line.Fault($"there is no instrument '{line.Subject}'");
    }

    /// <param name="notesOf">The notes of a pitched step, given its text and its index.</param>
    public IEnumerable<Cue> Play(IReadOnlyList<string> steps, double start, double stepLength, Func<string, int, int[]> notesOf)
    {
        double gain = Signal.Gain(line.Number("gain") ?? 0);
        foreach (var (index, step) in steps.Index().Where(step => step.Item is not ("." or "-")))
        {
            double held = stepLength * (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count());
            int[] notes = step is "x" or "o" ? [Notes.A4] : notesOf(step, index);
            double share = (step == "o" ? SoftHit : 1) / Math.Sqrt(notes.Length);
            foreach (int note in notes)
                yield return new Cue(instrument, start + index * stepLength, Notes.Hertz(note), held, gain * share);
        }
    }

    /// <summary>The notes of a step such as <c>C4+E4</c>.</summary>
    public int[] Written(string step) =>
        [.. step.Split('+').Select(name => line.ParseNote(name) + Notes.Octave * (int)(line.Number("octave") ?? 0))];
}
