/*
 * Parses the command line and runs the chosen command, whose result becomes the exit code.
 */
using System.CommandLine;
using Quilvane.Content;
using Quilvane.Content.Economy;
using Quilvane.Content.Tables;
using Quilvane.Content.Text;
using Quilvane.Content.Text.Translations;
using Quilvane.Content.Art;
using Quilvane.Content.Sound;

// Recursive lets the option follow a subcommand too; without it the current directory counts.
var root = new Option<DirectoryInfo>("--root") { Description = "The repository.", DefaultValueFactory = _ => new("."), Recursive = true };

// Tables are found by reflection, but a new stage has to be listed here.
IContentStage[] stages =
[
    new TableStage(TableFormula.FindAll()),
    new TextStage(),
    new DialogStage(),
    new ArtStage(),
    new SoundStage(),
];

var build = new Command("build", "Turns content/ into the packaged data, skipping what has not changed.");
build.SetAction(given => new ContentBuild(new ContentFolders(given.GetRequiredValue(root).FullName), stages).Run(Console.Out) ? 0 : 1);

return new RootCommand("Quilvane's content build.") { root, build, SheetCommand.Create(root), TextsCommand.Create(root) }.Parse(args).Invoke();
