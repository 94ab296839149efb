using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quilvane.Desktop.Windowing;

/// <summary>Draws straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SKBitmap? spare;

    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            throw HostException.FromSdl("draw in the window");

        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            Paint(target->pixels, target->pitch);
        }
        else
        {
            if (spare?.Info != info)
            {
                spare?.Dispose();
                spare = new SKBitmap(info);
            }

            Paint(spare.GetPixels(), spare.RowBytes);
            SDL_ConvertPixels(
                info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, spare.GetPixels(), spare.RowBytes,
                target->format, target->pixels, target->pitch);
        }

        // This fails when the window is resized in mid-frame, and the next frame makes up for it.
        SDL_UpdateWindowSurface(window);

        void Paint(nint pixels, int pitch)
        {
            using var surface = SKSurface.Create(info, pixels, pitch);
            draw(surface.Canvas, info.Size);
        }
    }

    public void Dispose()
    {
        spare?.Dispose();
        SDL_DestroyWindowSurface(window);
    }
}
