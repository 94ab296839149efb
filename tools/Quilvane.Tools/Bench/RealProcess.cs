/*
 * Runs the game as a separate process on a private Xvfb display to find its start time and its
 * processor load while its window is unmapped. The constructor copies preferences into a temporary
 * profile, which the games started here then use. A run polls the screen until a picture shows,
 * and ends with a close request. The kill count stored in the profile, read before the start and
 * after the exit, shows whether the fight went on.
 */
using System.Diagnostics;
using Quilvane.Desktop;
using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Tools.Bench;

/// <summary>Measures the real program in a real window, under Xvfb.</summary>
internal sealed class RealProcess : IDisposable
{
    private static readonly TimeSpan LoadingTime = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan MeasuredTime = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory("bench");
    private readonly VirtualDisplay display = new();

    public RealProcess(PreferenceStore saved)
    {
        using var store = PreferenceStore.Open(profile.FullName, TimeProvider.System);
        foreach (var (key, value) in saved.Entries)
        {
            // A value that is neither int nor float must be a string, or the cast throws.
            switch (value)
            {
                case int number: store.SetInt(key, number); break;
                case float fraction: store.SetFloat(key, fraction); break;
                default: store.SetString(key, (string)value); break;
            }
        }

        store.Save();
    }

    /// <summary>From the start of the process to the title's first picture, whose button already takes a click.</summary>
    public double SecondsToTitle()
    {
        var watch = Stopwatch.StartNew();
        using var game = StartAtTitle();
        // Read before closing, so the shutdown is not counted. The picture is looked for every 20
        // ms or so, which bounds how finely this can tell.
        double seconds = watch.Elapsed.TotalSeconds;
        Close(game);
        return seconds;
    }

    /// <summary>Of one core, with the window off the screen and the fight going on.</summary>
    public double MinimisedCpuPercent()
    {
        int killsBefore = StoredKills();
        using var game = StartAtTitle();
        // A headless copy at the title tells where the button is. Its place is mapped to pixels of
        // a 1280x720 picture, which match screen pixels once the window is moved to 0 0.
        using var twin = new HeadlessHost().StartAtTitle();
        var start = PictureFrame.Of(twin.Runtime, TimedGame.Width, TimedGame.Height).ToPixels.Apply(twin.AimAt(twin.Find("start"))!.Value);
        display.Xdotool($"windowmove {Window} 0 0 windowfocus {Window} mousemove {(int)start.X} {(int)start.Y} sleep 0.3 click 1");

        // Only once "main" is up: without a window manager, its request for a screen mode makes an unmapped window count as restored.
        Thread.Sleep(LoadingTime);
        // Kept in a variable because the lookup finds only viewable windows and would fail once
        // this one is unmapped.
        long window = Window;
        display.Xdotool($"windowunmap {window}");
        Thread.Sleep(SettlingTime);

        TimeSpan before = game.ProcessorTime;
        Thread.Sleep(MeasuredTime);
        // Three seconds of processor time over the 20 measured give 15; several busy threads can
        // pass 100.
        double percent = 100 * ((game.ProcessorTime - before) / MeasuredTime);
        display.AskToClose(window);
        game.WaitForExit();
        return StoredKills() != killsBefore ? percent : throw new InvalidOperationException("The minimised game killed nothing.");
    }

    public void Dispose()
    {
        display.Dispose();
        profile.Delete(recursive: true);
    }

    private long Window => display.Windows(DesktopHost.WindowTitle)[0];

    private int StoredKills()
    {
        using var store = PreferenceStore.Open(profile.FullName, TimeProvider.System);
        return store.GetInt("total_mob_kill");
    }

    private GameProcess StartAtTitle()
    {
        var game = new GameProcess(display, profile.FullName);
        for (var watch = Stopwatch.StartNew(); !ShowsPicture(); Thread.Sleep(20))
        {
            game.AssertRunning();
            if (watch.Elapsed > GameProcess.StartPatience)
            {
                // The caller never receives the game on this path, so it is ended here.
                game.Dispose();
                throw new TimeoutException("The game's window stayed black.");
            }
        }

        return game;
    }

    private bool ShowsPicture()
    {
        using var screen = display.Capture(new SKSizeI(TimedGame.Width, TimedGame.Height));
        return screen.GetPixel(TimedGame.Width / 2, TimedGame.Height / 2).WithAlpha(255) != SKColors.Black;
    }

    private void Close(GameProcess game)
    {
        display.AskToClose(Window);
        game.WaitForExit();
    }
}
