/*
 * Wraps one SDL window as the game's screen: its size, visibility, full-screen state, icon and
 * calls for attention. The constructor settles on a graphics mode and builds a WindowGraphics for
 * it, to which Present and Invalidate pass their work. Most properties ask SDL afresh on each
 * read, so they follow the window as the player moves or resizes it.
 */
using Quilvane.Engine.Platform;
using Quilvane.Engine.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quilvane.Desktop.Windowing;

/// <summary>The desktop window, which the game knows as its screen.</summary>
internal sealed unsafe class GameWindow : IScreen, IDisposable
{
    private const int IconSize = 128;

    private readonly SDL_Window* window;
    private readonly WindowGraphics graphics;

    /// <exception cref="HostException">The desktop refused.</exception>
    public GameWindow(GraphicsMode mode)
    {
        mode = WindowGraphics.Resolve(mode);
        window = mode == GraphicsMode.Software ? null : Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // Reached with null either because software was chosen or because the OpenGL window was
        // refused. Both end in a plain window, and mode must change with it, since WindowGraphics
        // is built from the two together.
        if (window == null)
        {
            mode = GraphicsMode.Software;
            window = Create(0);
        }

        if (window == null)
            throw HostException.FromSdl("open a window");

        SDL_SetWindowMinimumSize(window, 640, 360);
        graphics = new WindowGraphics(window, mode);
    }

    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public (int Width, int Height) DisplaySize
    {
        get
        {
            // The mode's size is in SDL's units, so it is multiplied by the density to give
            // pixels, as Size does. If SDL cannot tell the mode, the window's own size stands in.
            var display = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
            return display == null ? Size : ((int)(display->w * display->pixel_density), (int)(display->h * display->pixel_density));
        }
    }

    /// <summary>Only remembered: a monitor does not turn.</summary>
    public ScreenOrientation Orientation { get; set; }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public int TargetFrameRate { get; set; } = Engine.FrameClock.FramesPerSecond;

    public bool IsOutOfSight => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Pixels for each unit in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>
    /// Only fullScreen has an effect: the width and height are ignored, and the window keeps the
    /// size that the player gave it.
    /// </summary>
    public void SetResolution(int width, int height, bool fullScreen) => SDL_SetWindowFullscreen(window, fullScreen);

    public void AskForAttention()
    {
        // A window that has the focus is not flashed, since the player is already looking at it.
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) == 0)
            SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void Dispose()
    {
        // The graphics were built on the window, so they go first.
        graphics.Dispose();
        SDL_DestroyWindow(window);
    }

    public void Present(Painting draw) => graphics.Present(Size.Width * Size.Height, draw);

    /// <summary>The window shows something else now, so the next picture is shown whole.</summary>
    public void Invalidate() => graphics.Invalidate();

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The canvas applies the later call first: the frame's corner moves to the origin, and
        // then the picture is scaled. A frame 64 wide is drawn at twice its size to fill 128.
        canvas.Scale(IconSize / icon.Frame.Width);
        canvas.Translate(-icon.Frame.Left, -icon.Frame.Top);
        canvas.DrawPicture(icon.Picture);

        // The surface borrows the bitmap's pixels and must not outlive it. SDL names the format by
        // the packed 32-bit value, so on a little-endian machine ARGB8888 has the same byte order
        // as Skia's Bgra8888.
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        // Windows and X11 size a window in pixels, so on a dense display 1280x720 would be tiny.
        var display = SDL_GetPrimaryDisplay();
        // The scale is at least 1 at first, but the usable area may push it lower. At scale 2 with
        // 1920x1080 usable it drops to 1.5, and with 1024x600 to 0.8, which gives a window of
        // 1024x576. If the bounds cannot be read, the display's scale stands.
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / 1280f, room.h / 720f));

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(SdlSession.Title, (int)(1280 * scale), (int)(720 * scale), flags);
    }
}
