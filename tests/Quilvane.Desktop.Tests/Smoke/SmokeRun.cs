using System.Diagnostics;
using Quilvane.Engine.Input;
using Quilvane.Engine.Numerics;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Rendering;
using Quilvane.Engine.Storage;
using Quilvane.Engine.Widgets;
using Quilvane.Game.Shell.Boot;
using Quilvane.Tools.Headless;
using SkiaSharp;

namespace Quilvane.Desktop.Tests.Smoke;

/// <summary>
/// The real game in a real window, beside a headless twin. The twin tells where a control is and what the screen looks like after
/// a step; the step passes when the window, given real X events, changes in the same way. So a step must change the picture clearly.
/// </summary>
internal sealed class SmokeRun : IDisposable
{
    private const int SampleSpacing = 8;
    private const int ClearDifference = 40;
    private const int NearbyReach = 80;

    private readonly Renderer renderer = new();
    private readonly string[] options;
    private readonly string locale;
    private long window;
    private SKSizeI size = new(1280, 720);

    /// <param name="saved">What both profiles hold at the start: ints and strings.</param>
    /// <param name="system">The real game's system locale, and the language that the twin's device reports for it.</param>
    public SmokeRun(Dictionary<string, object>? saved = null, (string Locale, SystemLanguage Language)? system = null, params string[] options)
    {
        var host = new HeadlessHost();
        locale = system?.Locale ?? "en_US.UTF-8";
        host.Device.Language = system?.Language ?? SystemLanguage.English;
        using (var store = PreferenceStore.Open(Profile, TimeProvider.System))
        {
            foreach (var (key, value) in saved ?? [])
            {
                if (value is int number)
                    store.SetInt(key, number);
                else
                    store.SetString(key, (string)value);
                host.With(key, value);
            }

            store.Save();
        }

        this.options = options;
        Twin = host.StartAtTitle();
        Display = new VirtualDisplay();
        Game = new GameProcess(Display, Profile, locale, options);
        try
        {
            AwaitTitle();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Profile { get; } = Directory.CreateTempSubdirectory("smoke").FullName;
    public VirtualDisplay Display { get; }
    public GameProcess Game { get; private set; }
    public HeadlessGame Twin { get; }

    public string Log => File.ReadAllText(Path.Combine(Profile, "log.txt"));

    /// <param name="until">What the twin plays on for, when the outcome takes a while.</param>
    /// <param name="nearby">Compares only what is around the pointer, for a change too small to stand out beside the fight.</param>
    public void Click(string nameOrCaption, Func<HeadlessGame, bool>? until = null, bool nearby = false)
    {
        using var before = TwinPicture();
        var pixel = SendClick(nameOrCaption);
        var around = SKRectI.Create((int)pixel.X - NearbyReach, (int)pixel.Y - NearbyReach, 2 * NearbyReach, 2 * NearbyReach);
        Follow($"click {nameOrCaption}", before, until, nearby ? around : null);
    }

    public void Press(Key key, Func<HeadlessGame, bool>? until = null)
    {
        using var before = TwinPicture();
        Twin.Press(key);
        Display.Xdotool(key == Key.Back ? "key Escape" : "key space");
        Follow($"press {key}", before, until);
    }

    /// <summary>From the title of a returning player, past the notice.</summary>
    public void EnterTheField()
    {
        Click("start", until: game => game.SceneName == SceneNames.Main);
        Press(Key.Back, until: game => !game.Hub.mm.win_current_ad.Shown);
    }

    /// <summary>From the title of a new player, through the opening, past the first dialog and the notice.</summary>
    public void EnterAsANewPlayer()
    {
        Click("start", until: game => game.SceneName == SceneNames.Opening);
        for (int page = 1; page < OpeningScene.Pages; page++)
            Click("next");
        Click("next", until: game => game.SceneName == SceneNames.Main);
        Press(Key.Back, until: game => !game.Hub.dm.obj_dialog.Shown);
        Press(Key.Back, until: game => !game.Hub.mm.win_current_ad.Shown);
    }

    /// <summary>Moves the real pointer onto a control of the twin's.</summary>
    public void PointAt(Control control) => MovePointer(Aim(control));

    /// <summary>Strikes at the monster in the real window alone, which leaves the twin behind until the next start.</summary>
    public void Tap(int times) => Display.Xdotool($"key --repeat {times} --repeat-delay 100 space");

    public void Resize(int width, int height)
    {
        size = new SKSizeI(width, height);
        using var before = Display.Capture(size);
        Twin.Host.Device.Size = (width, height);
        Display.Xdotool($"windowsize {window} {width} {height}");
        Follow("resize", before, until: null);
    }

    /// <summary>Closes the window, and checks that the game ends well and has logged no fault.</summary>
    public void Close()
    {
        Display.AskToClose(window);
        AwaitCleanExit();
    }

    /// <summary>As <see cref="Close"/>, by one of the game's own buttons.</summary>
    public void QuitBy(string nameOrCaption)
    {
        SendClick(nameOrCaption);
        AwaitCleanExit();
    }

    /// <summary>Starts the game, which has ended, on the same profile.</summary>
    public void StartAgain()
    {
        Game.Dispose();
        Game = new GameProcess(Display, Profile, locale, options);
        Twin.RestartAtTitle();
        window = 0;
        AwaitTitle();
    }

    /// <summary>Reads the save of the game, which has ended.</summary>
    public T Saved<T>(Func<PreferenceStore, T> read)
    {
        using var store = PreferenceStore.Open(Profile, TimeProvider.System);
        return read(store);
    }

    /// <summary>Waits for a window with the game's title, other than the one that this run drives.</summary>
    public long NewWindow()
    {
        long found = 0;
        Assert.True(Eventually(() => (found = Windows().FirstOrDefault(id => id != window)) != 0), "No window opened.");
        return found;

        IEnumerable<long> Windows() => Display.Windows(DesktopHost.WindowTitle);
    }

    public void Dispose()
    {
        Game.Dispose();
        Display.Dispose();
        Twin.Dispose();
        renderer.Dispose();
        Directory.Delete(Profile, recursive: true);
    }

    private static int Difference(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    private static string Keep(SKBitmap picture, string name)
    {
        string path = Path.Combine(AppContext.BaseDirectory, $"smoke-{name}.png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }

    private void AwaitTitle()
    {
        window = NewWindow();
        Assert.Contains("1280x720", Display.Xdotool($"getwindowgeometry {window}"));
        Display.Xdotool($"windowmove {window} 0 0 windowfocus {window}");
        using var black = new SKBitmap(size.Width, size.Height);
        black.Erase(SKColors.Black);
        Follow("start", black, until: null);
    }

    private void AwaitCleanExit()
    {
        Assert.Equal(0, Game.WaitForExit().Code);
        Assert.DoesNotContain(" Fault: ", Log);
    }

    /// <returns>The pixel that was clicked.</returns>
    private Vec2 SendClick(string nameOrCaption)
    {
        var point = Aim(Twin.Find(nameOrCaption));
        var pixel = MovePointer(point);
        Twin.ClickAt(point);
        Display.Xdotool("click 1");
        return pixel;
    }

    private Vec2 Aim(Control control) => Twin.AimAt(control) ?? throw new InvalidOperationException($"{control} cannot be clicked.");

    private Vec2 MovePointer(Vec2 point)
    {
        var pixel = PictureFrame.Of(Twin.Runtime, size.Width, size.Height).ToPixels.Apply(point);
        Twin.Runtime.Input.PointerMove(point);
        Display.Xdotool($"mousemove {(int)pixel.X} {(int)pixel.Y}");
        return pixel;
    }

    private void Follow(string step, SKBitmap before, Func<HeadlessGame, bool>? until, SKRectI? within = null)
    {
        Twin.PlayUntil(() => until?.Invoke(Twin) ?? true);
        Twin.Play(0.5);
        using var after = TwinPicture();
        var changed = (
            from y in Enumerable.Range(0, size.Height / SampleSpacing)
            from x in Enumerable.Range(0, size.Width / SampleSpacing)
            let point = new SKPointI(x * SampleSpacing, y * SampleSpacing)
            where within?.Contains(point) ?? true
            where Difference(before.GetPixel(point.X, point.Y), after.GetPixel(point.X, point.Y)) > ClearDifference
            select point).ToList();
        Assert.True(changed.Count > 0, $"\"{step}\" changes nothing that can be seen.");

        if (!Eventually(Matches))
        {
            using var real = Display.Capture(size);
            Assert.Fail($"After \"{step}\" the window shows {Keep(real, "actual")}, not {Keep(after, "expected")}.\n{Log}");
        }

        // Windows ease in, and their buttons must have arrived before the next click.
        Thread.Sleep(500);

        // Monsters and particles are not in step with the twin's, so some of the picture may differ.
        bool Matches()
        {
            using var real = Display.Capture(size);
            return changed.Count(at => Difference(real.GetPixel(at.X, at.Y), after.GetPixel(at.X, at.Y)) < ClearDifference / 2) > changed.Count * 0.7;
        }
    }

    private SKBitmap TwinPicture()
    {
        using var image = renderer.Snapshot(Twin.Runtime, size.Width, size.Height);
        return SKBitmap.FromImage(image);
    }

    private bool Eventually(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < GameProcess.Patience; Thread.Sleep(100))
        {
            Game.AssertRunning();
            if (condition())
                return true;
        }

        return false;
    }
}
