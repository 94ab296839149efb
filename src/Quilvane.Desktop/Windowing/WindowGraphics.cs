using Quilvane.Engine;
using Quilvane.Engine.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quilvane.Desktop.Windowing;

/// <summary>Chooses how the window is drawn, and falls back to software for good when OpenGL fails.</summary>
/// <remarks>A window that shrinks again stays on OpenGL: some drivers no longer show plain pixels in a window that they have drawn.</remarks>
internal sealed unsafe class WindowGraphics(SDL_Window* window, GraphicsMode mode) : IDisposable
{
    private const int MostPixelsInSoftware = 1920 * 1080;

    private IPresenter presenter = new SoftwarePresenter(window);

    /// <summary>Settles the mode before the window opens. Loading a driver is slow, so it is not even tried beside small displays.</summary>
    public static GraphicsMode Resolve(GraphicsMode wanted)
    {
        OpenGlPresenter.RequestBuffers();
        return wanted == GraphicsMode.Auto && !(DesktopPixels() > MostPixelsInSoftware && OpenGlPresenter.HasHardwareDriver())
            ? GraphicsMode.Software
            : wanted;
    }

    public void Present(int windowPixels, Painting draw)
    {
        bool wantsOpenGl = mode == GraphicsMode.OpenGl || (mode == GraphicsMode.Auto && windowPixels > MostPixelsInSoftware);
        try
        {
            if (wantsOpenGl && presenter is SoftwarePresenter)
            {
                mode = GraphicsMode.OpenGl;
                presenter.Dispose();
                presenter = new OpenGlPresenter(window);

                // Past the game's log, which the title switches off.
                Runtime.Current.Services.Find<ILogSink>()?.Write(LogLevel.Info, "Drawing with OpenGL.");
            }

            presenter.Present(draw);
        }
        catch (HostException fault) when (mode == GraphicsMode.OpenGl)
        {
            Log.Error($"{fault.Message} Drawing in software instead.");
            mode = GraphicsMode.Software;
            presenter.Dispose();
            presenter = new SoftwarePresenter(window);
        }
    }

    public void Invalidate() => presenter.Invalidate();

    public void Dispose() => presenter.Dispose();

    private static float DesktopPixels()
    {
        using var displays = SDL_GetDisplays();
        float pixels = 0;
        for (int i = 0; i < displays?.Count; i++)
        {
            var display = SDL_GetDesktopDisplayMode(displays[i]);
            if (display != null)
                pixels += display->w * display->h * display->pixel_density * display->pixel_density;
        }

        return pixels;
    }
}
