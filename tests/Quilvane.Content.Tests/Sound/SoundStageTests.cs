/*
 * Tests the sound stage from recipe files to the packed waves, and judges the game's own recipes
 * by ear-like measures. Build writes one recipe file into a temporary content folder, runs the
 * stage and returns the pack's entries by name. Calling it twice in one test edits the same file
 * over the same cache, which is what the caching test relies on. The check of the real recipes
 * skips the pack and renders each score directly through Flaws.
 */
using System.IO.Compression;
using Quilvane.Content.Sound;
using Quilvane.Content.Sound.Recipes;
using Quilvane.Content.Sound.Synthesis;

namespace Quilvane.Content.Tests.Sound;

public sealed class SoundStageTests : IDisposable
{
    private readonly ContentFolders folders = new(Directory.CreateTempSubdirectory().FullName);

    public void Dispose() => Directory.Delete(folders.Root, recursive: true);

    [Fact]
    public void The_pack_holds_canonical_wave_files()
    {
        byte[] wave = Build("effect click 2\n  sine 440 decay=.1")["Sounds/click 2.wav"];

        Assert.Equal("RIFF"u8, wave[..4]);
        // The RIFF size leaves out its own 8-byte head, and the data size below leaves out all 44
        // bytes before the samples.
        Assert.Equal(wave.Length - 8, BitConverter.ToInt32(wave, 4));
        Assert.Equal("WAVEfmt "u8, wave[8..16]);
        Assert.Equal("10000000" + "0100" + "0100" + "44AC0000" + "88580100" + "0200" + "1000", Convert.ToHexString(wave[16..36]));
        Assert.Equal("data"u8, wave[36..40]);
        Assert.Equal(wave.Length - 44, BitConverter.ToInt32(wave, 40));
    }

    [Fact]
    public void Editing_an_instrument_renders_again_only_what_plays_it()
    {
        const string recipes = "effect puff\n  noise 900 decay=.1\neffect ding\n  play bell : C5\ninstrument bell\n  sine x1 decay=.1";
        var before = Build(recipes);
        string[] CachedWaves() => Directory.GetFiles(Path.Combine(folders.Cache, "sound"));
        // An old time stamp marks the files of the first build, so any file written by the second
        // stands out.
        Array.ForEach(CachedWaves(), file => File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch));

        var after = Build(recipes.Replace("x1", "x2"));

        Assert.NotEqual(before["Sounds/ding.wav"], after["Sounds/ding.wav"]);
        // False sorts before true: one wave was written again and one left alone. The exact pair
        // also proves that the replaced wave does not stay in the cache as a third file.
        Assert.Equal([false, true], CachedWaves().Select(file => File.GetLastWriteTimeUtc(file) == DateTime.UnixEpoch).Order());
    }

    [Fact]
    public void Every_sound_of_the_game_is_clean_and_evenly_loud()
    {
        var recipes = RecipeBook.ReadFolder(Path.Combine(AppContext.BaseDirectory, "sound"));

        // Without this an empty folder would pass the next check, as no recipe means no flaw.
        Assert.NotEmpty(recipes);
        Assert.Empty(recipes.AsParallel().SelectMany(recipe => Flaws(recipe.Score).Select(flaw => $"{recipe.Name} {flaw}")).ToList());
    }

    private static IEnumerable<string> Flaws(Score score)
    {
        float[] samples = Mixdown.Render(score);
        double decibels = 20 * Math.Log10(Loudness.Loudest(samples));
        // Written as a negated range so that silence, whose logarithm is minus infinity, is
        // reported too, as is a result that is not a number.
        if (decibels is not (> -29 and < -15))
            yield return $"is out of balance at {decibels:0.0} dB";
        if (samples.Max(Math.Abs) > 0.85)
            yield return "is squashed against the ceiling";
        if (Math.Abs(samples.Average()) > 0.001)
            yield return "has an offset";
        // An effect has no loop length, and a comparison with null is false, so this applies to
        // music.
        if (score.LoopLength < 30)
            yield return "repeats too soon";

        // A loop's end meets its own start, and an effect's ends meet silence. Neither may step further than the wave around it does.
        float[] seam = score.LoopLength == null ? [0, samples[0], 0, samples[^1]] : [samples[^1], samples[0]];
        // The last 500 samples tell how far a loop's wave normally moves, so a loud or bright loop
        // may have a larger seam. An effect gets a fixed limit of 1.5 × 0.001.
        double usualStep = score.LoopLength == null ? 0.001 : LargestStep(samples[^500..]);
        if (LargestStep(seam) > 1.5 * usualStep)
            yield return "clicks at its ends";
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private Dictionary<string, byte[]> Build(string recipes)
    {
        Directory.CreateDirectory(folders.Packaged);
        string sources = Directory.CreateDirectory(Path.Combine(folders.Sources, "sound")).FullName;
        File.WriteAllText(Path.Combine(sources, "test.sound"), recipes);

        // Single also fails the test if the stage returns no file or more than one.
        using var pack = ZipFile.OpenRead(new SoundStage().Build(folders).Single());
        return pack.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            using var reader = new BinaryReader(entry.Open());
            return reader.ReadBytes((int)entry.Length);
        });
    }
}
