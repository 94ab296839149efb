/*
 * Opens one situation, found by its exact name without patterns, and shows its runtime in the
 * desktop window. Afterwards the faults in the game's log are printed.
 */
using System.CommandLine;
using Quilvane.Desktop;
using Quilvane.Tools.Situations;

namespace Quilvane.Tools.Commands;

internal static class ShowCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "A situation." };
        var language = new Option<int>("--language") { Description = "The language's column, 0 to 15." };

        var command = new Command("show", "Opens a situation in the real window. Nothing is saved.") { name, language };
        command.SetAction(given => Run(given.GetRequiredValue(name), given.GetValue(language)));
        return command;
    }

    private static int Run(string name, int language)
    {
        if (Situation.All.FirstOrDefault(known => known.Name == name) is not { } situation)
        {
            Console.Error.WriteLine($"No situation \"{name}\". There are:{Environment.NewLine}{SituationHelp.Listing()}");
            return 1;
        }

        using var game = situation.Open(language);
        // The callback moves the game's own clock on by one frame's length, so game time follows
        // the frames and not the wall clock.
        int code = DesktopHost.Show(game.Runtime, () => game.Host.Clock.Now += TimeSpan.FromSeconds(1) / FrameClock.FramesPerSecond);
        // A non-zero code from the window or any logged fault makes the command fail.
        return code | Report.Findings("faults", game.Runtime.Log.Faults.Select(Report.Describe));
    }
}
