/*
 * Turns a recipe block into cues: the lines other than play together form one instrument sounded
 * once at the start, and each play line adds a run of notes from the orchestra. An empty body
 * gives no cues.
 */
using Quilvane.Content.Sound.Synthesis;

namespace Quilvane.Content.Sound.Recipes;

/// <summary>An effect is layers of its own, runs of notes on instruments, or both.</summary>
public static class EffectReader
{
    private const double OwnLayersHeld = 0.1;

    public static List<Cue> Read(RecipeBlock block, IReadOnlyDictionary<string, Instrument> orchestra)
    {
        block.Head.AllowOnly("level", "reverb");
        var cues = new List<Cue>();
        var layers = block.Body.Where(line => line.Keyword != "play").Select(LayerReader.Read).ToList();
        // Layers have no note of their own, so a relative pitch such as x2 is measured from A4.
        if (layers.Count > 0)
            cues.Add(new Cue(new Instrument(layers), Start: 0, Notes.Hertz(Notes.A4), OwnLayersHeld, Gain: 1));

        foreach (var line in block.Body.Where(line => line.Keyword == "play"))
        {
            line.AllowOnly("at", "step", "gain", "octave");
            var track = new Track(line, orchestra);
            string[] steps = RecipeLine.Words(line.Steps);
            // No chords exist here, so each step must be a written note.
            cues.AddRange(track.Play(steps, line.Positive("at") ?? 0, line.Positive("step") ?? 0.08, (step, _) => track.Written(step)));
        }

        return cues;
    }
}
