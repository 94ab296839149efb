/*
 * Searches the game's source text for resource names and compares them with the files that the
 * running game can load. WholePath finds literals that begin with a folder, and Uses finds bare
 * names in certain calls and adds the folder. Both feed one loop, which accepts an exact file, a
 * template or the beginning of some path.
 */
using System.Text.RegularExpressions;
using Quilvane.Engine.Resources;

namespace Quilvane.Tools.Checks;

/// <summary>Every resource that the game's source spells out exists, whether or not any situation gets as far as asking for it.</summary>
public sealed partial class NamedResourcesCheck : IContentCheck
{
    // What comes before a name in the source, and the folder that the game then looks in.
    private static readonly (Regex Use, string Folder)[] Uses =
    [
        (new("""(?:Play_SoundEff|InterfaceSound\.Play|Music\.Looping)\("(?<name>[^"]+)"(?<more> \+)?"""), "Sounds/"),
        (new("""(?:PlayAudio|Effect_Get_Item)\([^,;]+, "(?<name>[^"]+)"(?<more> \+)?"""), "Sounds/"),
        (new("""(?:Effect_Get_Item|new (?:Icon|IconButton|PriceButton|AmountRow|CurrencyPill))\("(?<name>[^"]+)"(?<more> \+)?"""), "Icon/"),
        (new("""Open_Buy_Message\(\s*[\w.]+,\s*"(?<name>[^"]+)"(?<more> \+)?"""), "Icon/"),
    ];

    public IEnumerable<string> Problems(HeadlessGame game)
    {
        // Extensions are cut off and case is ignored, because the source names resources without
        // an extension.
        var paths = game.Runtime.Resources.FileNames.Select(file => Path.ChangeExtension(file, null)).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var folders = paths.Where(path => path.Contains('/')).Select(path => path.Split('/')[0]).ToHashSet(StringComparer.OrdinalIgnoreCase);

        foreach (string file in Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories))
        {
            string source = string.Join('\n', File.ReadLines(file).Where(line => !line.TrimStart().StartsWith("//")));
            // A literal with a slash counts only if its first part is a real resource folder,
            // which keeps other text with slashes out.
            var spelled = WholePath().Matches(source).Where(match => folders.Contains(match.Groups["folder"].Value)).Select(match => (match, ""));
            foreach (var (match, folder) in spelled.Concat(Uses.SelectMany(use => use.Use.Matches(source).Select(match => (match, use.Folder)))))
            {
                string path = folder + match.Groups["name"].Value;
                // A name that goes on at run time can only be checked as a beginning:
                // "Icon/{kind}" is cut to Icon/ and passes if any path starts so. A complete name
                // gets a slash instead, so that it may also name a folder but not just part of a
                // file's name.
                bool isBeginning = match.Groups["more"].Success || path.EndsWith('_') || path.EndsWith('/');
                string beginning = isBeginning ? path : path + "/";
                if (!paths.Contains(path) && Assets.FindTemplate(path) is null && !paths.Any(other => other.StartsWith(beginning, StringComparison.OrdinalIgnoreCase)))
                    yield return $"{Path.GetFileName(file)} names {path}{(isBeginning ? "..." : "")}, which does not exist";
            }
        }
    }

    private static string GameSources()
    {
        // Climbs from the program's own folder to the root and takes the first parent that holds
        // the source.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "src", "Quilvane.Game") is var sources && Directory.Exists(sources))
                return sources;
        }

        throw new DirectoryNotFoundException("The check needs the game's source, and runs only inside the repository.");
    }

    /// <summary>
    /// The name ends at a brace, at a quote followed by a plus, or at a plain quote. The plain
    /// quote is tried last, or the group that marks an unfinished name would stay empty for joined
    /// strings.
    /// </summary>
    [GeneratedRegex("""
        "(?<name>(?<folder>\w+)/[\w /-]*)(?:(?<more>\{|" \+)|")
        """)]
    private static partial Regex WholePath();
}
