using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quilvane.Desktop.Windowing;

/// <summary>Draws straight into the window's own pixels, which keep the last picture, and shows only the rectangles that changed.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    // The renderer's changed region keeps up to 40 rectangles (DirtyRegion.MostRectangles), but cut apart so that none overlap they
    // may come to more. Past this many, the whole window is shown.
    private const int MostRectangles = 64;

    private readonly SDL_Rect* shown = (SDL_Rect*)System.Runtime.InteropServices.NativeMemory.Alloc(MostRectangles, (nuint)sizeof(SDL_Rect));
    private SKBitmap? spare;
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height, int Pitch) target;
    private bool holdsLastPicture;

    public void Present(Painting draw)
    {
        var pane = SDL_GetWindowSurface(window);
        if (pane == null)
            throw HostException.FromSdl("draw in the window");

        var info = new SKImageInfo(pane->w, pane->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        bool direct = pane->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        if (!direct && spare?.Info != info)
        {
            spare?.Dispose();
            spare = new SKBitmap(info);
        }

        var pixels = direct ? (pane->pixels, info.Width, info.Height, pane->pitch) : (spare!.GetPixels(), info.Width, info.Height, spare.RowBytes);
        if (surface is null || pixels != target)
        {
            surface?.Dispose();
            surface = SKSurface.Create(info, pixels.Item1, pixels.Item4);
            (target, holdsLastPicture) = (pixels, false);
        }

        var changed = draw(surface.Canvas, info.Size, holdsLastPicture);
        holdsLastPicture = true;
        if (changed.Count == 0)
            return;
        if (!direct)
        {
            SDL_ConvertPixels(
                info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, spare!.GetPixels(), spare.RowBytes,
                pane->format, pane->pixels, pane->pitch);
        }

        // This fails when the window is resized in mid-frame, and the next frame makes up for it.
        bool whole = changed.Count > MostRectangles || changed[0] == SKRectI.Create(info.Width, info.Height);
        if (whole ? !SDL_UpdateWindowSurface(window) : !SDL_UpdateWindowSurfaceRects(window, Rectangles(changed), changed.Count))
            holdsLastPicture = false;
    }

    public void Invalidate() => holdsLastPicture = false;

    public void Dispose()
    {
        surface?.Dispose();
        spare?.Dispose();
        System.Runtime.InteropServices.NativeMemory.Free(shown);
        SDL_DestroyWindowSurface(window);
    }

    private SDL_Rect* Rectangles(IReadOnlyList<SKRectI> changed)
    {
        for (int i = 0; i < changed.Count; i++)
            shown[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        return shown;
    }
}
