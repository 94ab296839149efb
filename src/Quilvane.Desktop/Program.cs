/*
 * Parses the command line and hands the profile folder and graphics mode to DesktopHost.Play,
 * whose result becomes the exit code.
 */
using System.CommandLine;
using Quilvane.Desktop.Profiles;
using Quilvane.Desktop.Windowing;
using Quilvane.Engine.Rendering;

namespace Quilvane.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        NativeMemory.ShareArenas();
        var profile = new Option<DirectoryInfo>("--profile")
        {
            Description = "The folder of the save, the log and settings.json.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(Profile.DefaultFolder),
        };
        var graphics = new Option<GraphicsMode>("--graphics")
        {
            Description = "Auto draws in software, and with OpenGL in a window larger than 1920x1080 if there is a hardware driver.",
        };

        var command = new RootCommand("Plays Quilvane.") { profile, graphics };
        // Without --profile the default folder is used, and without --graphics the enum's zero
        // value. FullName makes a relative folder absolute against the current directory.
        command.SetAction(given => DesktopHost.Play(given.GetRequiredValue(profile).FullName, given.GetValue(graphics)));
        return command.Parse(args).Invoke();
    }
}
