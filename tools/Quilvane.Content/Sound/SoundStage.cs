using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Quilvane.Content.Sound.Recipes;
using Quilvane.Content.Sound.Synthesis;

namespace Quilvane.Content.Sound;

/// <summary>Synthesises the recipes of content/sound into sound.pack, a zip of WAV files.</summary>
public sealed class SoundStage : IContentStage
{
    public string Name => "sound";

    public IEnumerable<string> Inputs => ["content/sound", "tools/Quilvane.Content/Sound"];

    public IEnumerable<string> Build(ContentFolders folders)
    {
        var recipes = RecipeBook.ReadFolder(Path.Combine(folders.Sources, "sound"));
        string cache = Directory.CreateDirectory(Path.Combine(folders.Cache, Name)).FullName;
        var waves = recipes.ToDictionary(recipe => recipe.Name, recipe => Path.Combine(cache, CacheName(recipe)));

        foreach (string stale in Directory.GetFiles(cache).Except(waves.Values))
            File.Delete(stale);
        Parallel.ForEach(recipes.Where(recipe => !File.Exists(waves[recipe.Name])), recipe => Render(recipe, waves[recipe.Name]));

        // Stored, not deflated: samples hardly shrink, and the game opens a piece of music in the middle of play.
        string pack = Path.Combine(folders.Packaged, "sound.pack");
        using var zip = new ZipArchive(File.Create(pack), ZipArchiveMode.Create);
        foreach (var (name, wave) in waves)
            zip.CreateEntryFromFile(wave, $"Sounds/{name}.wav", CompressionLevel.NoCompression);
        return [pack];
    }

    private static void Render(Recipe recipe, string path)
    {
        // An interrupted build must not leave half a file under a name that the next one trusts.
        string partial = path + ".partial";
        File.WriteAllBytes(partial, WaveFile.Encode(Mixdown.Render(recipe.Score)));
        File.Move(partial, path);
    }

    private static string CacheName(Recipe recipe)
    {
        var synthesiserVersion = typeof(SoundStage).Module.ModuleVersionId;
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(synthesiserVersion + recipe.Source))) + ".wav";
    }
}
