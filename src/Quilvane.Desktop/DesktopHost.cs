/*
 * Holds the two ways to run the game on the desktop, both wrapped by OnDesktop, which opens the
 * SDL session and turns an exception into a report and exit code 1. Play opens the profile, builds
 * the local server, saved games and web client, hands them to the game as services and runs the
 * window loop, while Show only puts a window round a runtime prepared elsewhere. Lifetimes nest:
 * the runtime and window end first, then the preferences are saved, then the services close, then
 * the profile and last the session.
 */
using Quilvane.Desktop.Platform;
using Quilvane.Desktop.Profiles;
using Quilvane.Desktop.Windowing;
using Quilvane.Engine;
using Quilvane.Engine.Data;
using Quilvane.Engine.Diagnostics;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Platform.Network;
using Quilvane.Engine.Resources;
using Quilvane.Engine.Storage;
using Quilvane.Game;

namespace Quilvane.Desktop;

/// <summary>Runs a game on the desktop. Each way in returns the exit code of the process.</summary>
public static class DesktopHost
{
    /// <summary>Of the game's window, by which the tools and the tests find it.</summary>
    public const string WindowTitle = SdlSession.Title;

    /// <summary>The player's game, from the title.</summary>
    public static int Play(string profileFolder, GraphicsMode graphics) => OnDesktop(desktop =>
    {
        using var profile = Profile.Open(profileFolder);
        profile.Log.Write(LogLevel.Info, $"Quilvane {QuilvaneGame.Version} starts.");
        try
        {
            return Play(desktop, profile, graphics);
        }
        catch (Exception fault)
        {
            // Written while the profile is still open, then rethrown so that OnDesktop reports it
            // too. A failure in Profile.Open comes before this try and reaches only the terminal
            // and the dialog.
            profile.Log.Write(LogLevel.Fault, fault.ToString());
            throw;
        }
    });

    /// <summary>A game that was prepared without a window. It keeps its own services, but for the screen.</summary>
    /// <param name="beforeFrame">Runs before each logic frame, for example to move a manual clock.</param>
    public static int Show(Runtime runtime, Action? beforeFrame = null) => OnDesktop(_ =>
    {
        // The runtime is not disposed here: it stays with the caller, who may go on using it after
        // the window is gone.
        using var window = new GameWindow(GraphicsMode.Auto);
        new WindowLoop(window, runtime, beforeFrame).Run();
        return 0;
    });

    private static int Play(SdlSession desktop, Profile profile, GraphicsMode graphics)
    {
        using var resources = new ResourceLibrary(ResourceLibrary.PackagedFolder);
        if (!resources.FileNames.Any())
            throw new HostException($"The game's content is missing from {resources.Folder}.");

        // Comes before the web client, which needs the addresses in server.Settings. Those have
        // the loopback address filled in where the profile's settings left one blank, so code
        // below must not go back to profile.Settings. Disposal runs in reverse, so the client is
        // gone before the server that it may talk to.
        using var server = new LocalServer(profile.Settings, profile.Folder);
        using var savedGames = new LocalSavedGames(Path.Combine(profile.Folder, "cloud"), TimeProvider.System);
        using var web = new HttpWebClient(new WebClientOptions
        {
            Key = profile.Key,
            OwnServers = [server.Settings.GameApiServer, server.Settings.PvpServer, server.Settings.PvpTestServer],
            PinnedCertificates = server.Settings.PinnedCertificates,
        });
        // The block ends the runtime and then the window before the preferences are saved below.
        using (var window = new GameWindow(graphics))
        {
            var account = new LocalSignIn(profile.DeviceId);
            // The id is passed as a function, so each request uses the value that the preferences
            // hold at that moment, not the one from the start.
            var push = new ServerPush(web, server.Settings.GameApiServer, () => profile.Preferences.GetString("id"), TimeProvider.System);
            var services = new ServiceSet()
                .With(resources)
                .With(profile.Preferences)
                .With(server.Settings)
                .With(new WritableFolder(Path.Combine(profile.Folder, "data")))
                .With(TimeProvider.System)
                .With<ILogSink>(profile.Log)
                .With<IScreen>(window)
                .With<IDevice>(new DesktopDevice(profile.DeviceId))
                .With<ISignIn>(account)
                .With<IAccountScreens>(account)
                .With<ISavedGames>(savedGames)
                .With<ILocalNotifications>(new LocalNotifications(TimeProvider.System, window.AskForAttention))
                .With<IPushService>(push)
                .With<IWebClient>(web)
                .With<IMailSender>(new SmtpMailSender())
                .With<IUdpNetwork>(new UdpNetwork());
            using var runtime = QuilvaneGame.Start(services, Random.Shared.Next());
            new WindowLoop(window, runtime).Run();
        }

        string unsaved = $"The latest progress could not be saved in {profile.Folder}. Is the disk full or read-only?";
        // Repeats until a save succeeds or the player gives up, which returns 1. The game's window
        // is closed by now, so the question goes through the session.
        while (!profile.Preferences.Save())
        {
            profile.Log.Write(LogLevel.Error, unsaved);
            if (!desktop.Ask(unsaved, "Try again", "Quit without it"))
                return 1;
        }

        return 0;
    }

    private static int OnDesktop(Func<SdlSession, int> run)
    {
        using var desktop = SdlSession.TryOpen();
        if (desktop == null)
        {
            Console.Error.WriteLine("Quilvane cannot start: there is no display to open a window on.");
            return 1;
        }

        try
        {
            return run(desktop);
        }
        catch (Exception fault)
        {
            // These two types carry messages worded for the player, so the terminal gets just the
            // message. Other exceptions print with their stack trace. The dialog shows the message
            // alone in both cases.
            Console.Error.WriteLine(fault is HostException or SaveException ? fault.Message : fault.ToString());
            desktop.ShowFault(fault.Message);
            return 1;
        }
    }
}
