/*
 * Turns recipe blocks into scores ready for rendering. Instruments are read first, into an
 * orchestra in which the effects and music then find what they play, so a recipe may use an
 * instrument from a later block or another file. Each recipe also carries the text it rests on,
 * from which SoundStage names its cached wave.
 */
using Quilvane.Content.Sound.Synthesis;

namespace Quilvane.Content.Sound.Recipes;

/// <param name="Source">All the text that the sound depends on, its instruments included.</param>
public sealed record Recipe(string Name, string Source, Score Score);

/// <summary>Reads the instruments, effects and music of a set of recipe files.</summary>
public static class RecipeBook
{
    public static List<Recipe> ReadFolder(string folder) =>
        Read(Directory.EnumerateFiles(folder, "*.sound", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(file => RecipeBlock.Split(file, File.ReadAllText(file))));

    public static List<Recipe> Read(IEnumerable<RecipeBlock> blocks)
    {
        // The lookup runs through the blocks once; ReadFolder passes a lazy query, which would
        // read the files again on a second pass.
        var isInstrument = blocks.ToLookup(block => block.Head.Keyword == "instrument");
        var definitions = ByName(isInstrument[true]);
        var orchestra = definitions.ToDictionary(pair => pair.Key, pair => ReadInstrument(pair.Value));

        return [.. ByName(isInstrument[false]).Values.Select(block =>
        {
            var score = ReadScore(block, orchestra);
            var played = block.Body.Where(line => line.Keyword == "play").Select(line => definitions[line.Subject]);
            // Joining in the text of the played instruments gives a recipe a new cache name when
            // one of them is edited.
            return new Recipe(block.Head.Subject, string.Join('\n', played.Prepend(block).Select(part => part.Text)), score);
        })];
    }

    private static Dictionary<string, RecipeBlock> ByName(IEnumerable<RecipeBlock> blocks)
    {
        // The game looks resources up without regard to case.
        var named = new Dictionary<string, RecipeBlock>(StringComparer.OrdinalIgnoreCase);
        foreach (var block in blocks)
        {
            if (!named.TryAdd(block.Head.Subject, block))
                throw block.Head.Fault($"'{block.Head.Subject}' is defined twice");
        }

        return named;
    }

    private static Instrument ReadInstrument(RecipeBlock block) =>
        block.Body.Count > 0 ? new Instrument([.. block.Body.Select(LayerReader.Read)]) : throw block.Head.Fault("it has no layers");

    private static Score ReadScore(RecipeBlock block, Dictionary<string, Instrument> orchestra)
    {
        var head = block.Head;
        // A null loop length makes Mixdown render an effect with a tail; a number makes it render
        // a loop.
        var (cues, loopLength) = head.Keyword switch
        {
            "effect" => (EffectReader.Read(block, orchestra), (double?)null),
            "music" => new MusicReader(block, orchestra).Read(),
            _ => throw head.Fault($"expected 'effect', 'music' or 'instrument', not '{head.Keyword}'"),
        };
        // Mixdown takes the maximum over an effect's notes, which would throw on an empty list.
        if (cues.Count == 0)
            throw head.Fault("it plays nothing");

        // Plain arithmetic gives the same seed in each run, where string.GetHashCode would not:
        // "ab" gives (17 * 31 + 97) * 31 + 98 = 19442. Long names wrap around.
        int seed = head.Subject.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
        return new Score(cues, loopLength, head.Number("level") ?? 0, head.Number("reverb") ?? 0, seed);
    }
}
