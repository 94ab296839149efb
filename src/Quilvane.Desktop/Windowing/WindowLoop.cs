using System.Runtime.InteropServices;
using Quilvane.Desktop.Audio;
using Quilvane.Engine;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Rendering;
using static SDL.SDL3;

namespace Quilvane.Desktop.Windowing;

/// <summary>Plays a game in a window, in real time and with sound. The game may be new or prepared without a window.</summary>
internal sealed class WindowLoop(GameWindow window, Runtime runtime, Action? beforeFrame = null)
{
    private const string Icon = "window_icon";

    // A tenth of a second: out of sight, the frames come in fours, which wakes the process a quarter as often.
    private const int FramesOutOfSight = 4;

    private volatile bool askedToEnd;

    /// <summary>Returns when the game has quit.</summary>
    /// <exception cref="HostException">The game met a fatal error.</exception>
    public void Run()
    {
        runtime.MakeCurrent();
        runtime.Services.With<IScreen>(window);
        if (runtime.Resources.FindSprite(Icon) is { } icon)
            window.SetIcon(icon);

        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var audio = AudioOutput.TryOpen(runtime.Mixer);
        using var renderer = new Renderer();
        var input = new WindowInput(window, runtime);
        var pacer = new FramePacer(TimeProvider.System);
        Painting paint = (canvas, size, holdsLastPicture) => holdsLastPicture
            ? renderer.DrawChanges(runtime, canvas, size.Width, size.Height)
            : renderer.Draw(runtime, canvas, size.Width, size.Height);

        while (!runtime.HasQuit)
        {
            SDL_DelayNS((ulong)pacer.UntilFrames(window.IsOutOfSight ? FramesOutOfSight : 1).TotalNanoseconds);
            input.Pump();
            if (askedToEnd)
                runtime.RequestQuit();

            var (frames, suspended) = pacer.Advance();
            if (suspended)
            {
                runtime.SetSuspended(true);
                runtime.SetSuspended(false);
            }

            for (int frame = 0; frame < frames; frame++)
            {
                beforeFrame?.Invoke();
                runtime.Step();
            }

            if (window.IsOutOfSight)
                window.Invalidate();
            else if (pacer.IsDrawDue(window.TargetFrameRate) && !runtime.HasQuit)
                window.Present(paint);
        }

        if (runtime.FatalError is { } error)
            throw new HostException(error);
    }

    // Ctrl+C and a system shutdown are a quit like any other, with its handlers and its final save.
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !askedToEnd;
        askedToEnd = true;
    });
}
