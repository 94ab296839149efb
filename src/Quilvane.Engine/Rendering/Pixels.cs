using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// A picture's premultiplied pixels of four bytes, blue first, as Skia told them once: each question about an image or a canvas is
/// a call into it, and a frame draws hundreds of sprites. Good while the pixels that it was taken from are.
/// </summary>
internal readonly unsafe struct Pixels
{
    private readonly uint* start;

    private Pixels(SKPixmap pixmap)
    {
        start = (uint*)pixmap.GetPixels();
        (Width, Height, Stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
        Opaque = pixmap.AlphaType == SKAlphaType.Opaque;
    }

    /// <summary>None where there are no pixels in memory, or not of four bytes blue first, which only Skia draws on.</summary>
    public static Pixels Of(SKPixmap? pixmap) => pixmap?.ColorType == SKColorType.Bgra8888 ? new Pixels(pixmap) : default;

    public bool IsNone => start is null;

    public int Width { get; }

    public int Height { get; }

    /// <summary>In pixels, from the start of one row to the start of the next.</summary>
    public int Stride { get; }

    /// <summary>Whether every pixel is solid.</summary>
    public bool Opaque { get; }

    public SKSizeI Size => new(Width, Height);

    /// <summary>From the first pixel to the last.</summary>
    public Span<uint> All => Height == 0 ? [] : new Span<uint>(start, Stride * (Height - 1) + Width);
}
