/*
 * Reads the whole body first, gathering scale, phrases, sections and tracks in fields, and only
 * then turns the tracks into cues, section by section. Order in the recipe matters: the scale must
 * precede the sections whose chords it checks, and a phrase must precede its use. The fields are
 * not cleared, so a second Read would add the sections again.
 */
using System.Text.RegularExpressions;
using Quilvane.Content.Sound.Synthesis;

namespace Quilvane.Content.Sound.Recipes;

/// <summary>Lays the sections of a piece end to end. Wrong notes and miscounted bars are faults of the build.</summary>
public sealed partial class MusicReader(RecipeBlock block, IReadOnlyDictionary<string, Instrument> orchestra)
{
    private readonly Dictionary<string, string> phrases = [];
    private readonly HashSet<int> scale = [];
    /// <summary>
    /// Play lines that stand before the first section; they are repeated in every section.
    /// </summary>
    private readonly List<RecipeLine> throughout = [];
    private readonly List<Section> sections = [];

    public (List<Cue> Cues, double LoopLength) Read()
    {
        var head = block.Head;
        head.AllowOnly("level", "reverb", "tempo", "beats");
        // In seconds: 4 beats at tempo 120 make a bar of 2.
        double barLength = (head.Positive("beats") ?? 4) * 60 / (head.Positive("tempo") ?? throw head.Fault("music needs a tempo"));
        block.Body.ForEach(Read);

        var cues = new List<Cue>();
        double start = 0;
        foreach (var section in sections)
        {
            cues.AddRange(throughout.Concat(section.Tracks).SelectMany(line => Play(line, section, start, barLength)));
            start += section.Bars.Length * barLength;
        }

        return (cues, start);
    }

    private void Read(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "scale":
                scale.UnionWith(line.Arguments.Select(name => Notes.ClassOf(line.ParseNote(name + "4"))));
                break;
            case "phrase":
                // Stored already expanded, so a phrase may use earlier ones and a single
                // replacement is enough later.
                phrases[line.Subject] = Expand(line);
                break;
            case "section":
                sections.Add(new Section([.. Bars(line).Select(bar => bar.Select(name => ReadChord(line, name)).ToArray())], []));
                break;
            case "play":
                line.AllowOnly("gain", "octave", "from");
                (sections.LastOrDefault()?.Tracks ?? throughout).Add(line);
                break;
            default:
                throw line.Fault($"expected 'scale', 'phrase', 'section' or 'play', not '{line.Keyword}'");
        }
    }

    private IEnumerable<Cue> Play(RecipeLine line, Section section, double start, double barLength)
    {
        string[][] bars = Bars(line);
        int perBar = bars[0].Length;
        if (bars.FirstOrDefault(bar => bar.Length != perBar) is { } odd)
            throw line.Fault($"the bar '{string.Join(' ', odd)}' has {odd.Length} steps, but the first has {perBar}");
        // A shorter pattern repeats: 2 bars fill a section of 8 four times, while 3 bars are
        // refused.
        if (section.Bars.Length % bars.Length != 0)
            throw line.Fault($"{bars.Length} bars do not fit a section of {section.Bars.Length}");

        var track = new Track(line, orchestra);
        int lowest = line.ParseNote(line.Option("from") ?? "G3");
        string[] steps = [.. Enumerable.Range(0, section.Bars.Length).SelectMany(bar => bars[bar % bars.Length])];
        return track.Play(steps, start, barLength / perBar, (step, index) =>
        {
            var chords = section.Bars[index / perBar];
            // Chords share the bar evenly: with 8 steps and 2 chords, steps 0 to 3 take the first
            // and step 5 gives 5 * 2 / 8 = 1, the second. A step that Pick does not know is read
            // as a written note.
            int[] notes = chords[index % perBar * chords.Length / perBar].Pick(step, lowest) ?? track.Written(step);
            return notes.All(note => scale.Contains(Notes.ClassOf(note))) ? notes : throw line.Fault($"'{step}' is outside the scale");
        });
    }

    private Chord ReadChord(RecipeLine line, string name)
    {
        var chord = Chord.Parse(name) ?? throw line.Fault($"'{name}' is not a chord");
        bool inScale = chord.Intervals.All(interval => scale.Contains(Notes.ClassOf(chord.Root + interval)));
        return inScale ? chord : throw line.Fault($"'{name}' is outside the scale");
    }

    private string[][] Bars(RecipeLine line)
    {
        // Expanding comes before splitting, so a phrase may itself contain several bars.
        string[][] bars = [.. Expand(line).Split('|').Select(RecipeLine.Words)];
        return bars.All(bar => bar.Length > 0) ? bars : throw line.Fault("a bar is empty");
    }

    private string Expand(RecipeLine line) => PhraseName().Replace(
        line.Steps,
        match => phrases.GetValueOrDefault(match.Groups[1].Value) ?? throw line.Fault($"there is no phrase '{match.Value}'"));

    [GeneratedRegex(@"@(\w+)")]
    private static partial Regex PhraseName();

    /// <summary>
    /// Tracks starts empty and is filled by the play lines that follow the section.
    /// </summary>
    private sealed record Section(Chord[][] Bars, List<RecipeLine> Tracks);
}
