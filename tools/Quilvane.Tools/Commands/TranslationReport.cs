using System.Reflection;
using Quilvane.Content;
using Quilvane.Content.Text.Translations;

namespace Quilvane.Tools.Commands;

/// <summary>Holds the translations against the English sources of the repository that this tool was built from.</summary>
internal static class TranslationReport
{
    /// <summary>Prints what is left to translate, and gives the translations that would break their text.</summary>
    public static IEnumerable<string> Run()
    {
        string root = typeof(TranslationReport).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "RepoRoot").Value!;
        var folders = new ContentFolders(root);
        var phrases = Phrase.ReadAll(folders);
        var catalogues = Catalogue.ReadAll(folders);
        Report.Figure("untranslated", catalogues.Sum(catalogue => catalogue.Untranslated(phrases).Count()));
        Report.Figure("stale", catalogues.Sum(catalogue => catalogue.Stale(phrases).Count()));
        return catalogues.SelectMany(catalogue => catalogue.WithWrongMarkup()
            .Select(phrase => $"{catalogue.Language}, {phrase.Table}: the placeholders or colour tags differ from \"{phrase.English}\""));
    }
}
