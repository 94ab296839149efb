using Quilvane.Engine.Animation;
using Quilvane.Engine.Audio;
using Quilvane.Engine.Rendering;

namespace Quilvane.Engine.Resources;

/// <summary>Resources by path. A missing one gives none and is recorded.</summary>
public static class Assets
{
    private static ResourceLibrary Library => Runtime.Current.Resources;

    /// <summary>An absent path, or one that ends at a folder, asks for no picture and is not a fault.</summary>
    public static Sprite? Sprite(string? path) =>
        string.IsNullOrEmpty(path) || path.EndsWith('/') ? null : Noted(Library.FindSprite(path), "sprite", path);

    public static AnimationSet? Animation(string path) => Noted(Library.FindAnimation(path), "animation", path);

    public static AudioClip? Clip(string path) => Noted(Library.FindClip(path), "sound", path);

    public static string? Text(string path) => Noted(Library.FindText(path), "text asset", path);

    /// <summary>The rows of a CSV text asset. They are shared, so nobody may change them.</summary>
    public static List<Dictionary<string, object>>? Csv(string path) => Noted(Library.FindCsv(path), "text asset", path);

    public static Template? Template(string path) => Noted(FindTemplate(path), "template", path);

    /// <summary>For a template that need not exist: its absence is not recorded.</summary>
    public static Template? FindTemplate(string path) => Live.GetOrCreate<Templates>().GetValueOrDefault(path);

    /// <summary>Templates are code, so scene code registers them.</summary>
    public static void AddTemplate(string path, Func<Node> build) => Live.GetOrCreate<Templates>()[path] = new Template(build);

    public static void NoteMissing(string what)
    {
        if (Runtime.Current.Missing.Add(what))
            Log.Error("Missing " + what);
    }

    private static T? Noted<T>(T? resource, string kind, string path) where T : class
    {
        if (resource is null)
            NoteMissing($"{kind} {path}");
        return resource;
    }

    private sealed class Templates() : Dictionary<string, Template>(StringComparer.OrdinalIgnoreCase);
}
