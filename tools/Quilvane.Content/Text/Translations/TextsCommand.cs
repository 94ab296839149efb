/*
 * Builds the "texts" command, which collects every English phrase to be translated and has each
 * catalogue rewrite its file around them.
 */
using System.CommandLine;

namespace Quilvane.Content.Text.Translations;

public static class TextsCommand
{
    public static Command Create(Option<DirectoryInfo> root)
    {
        var command = new Command("texts", "Adds the new English to every file of translations, and marks what has gone stale.");
        command.SetAction(given =>
        {
            var folders = new ContentFolders(given.GetRequiredValue(root).FullName);
            var phrases = Phrase.ReadAll(folders);
            // ReadAll returns a finished list, so a malformed file throws before any catalogue has
            // been rewritten.
            Catalogue.ReadAll(folders).ForEach(catalogue => catalogue.Update(phrases));
            Console.WriteLine($"phrases: {phrases.Count}");
        });
        return command;
    }
}
