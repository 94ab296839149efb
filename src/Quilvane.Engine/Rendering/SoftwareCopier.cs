using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>Copies an image pixel for pixel into a surface in memory, as Skia would with no paint, but passing over its clear pixels.</summary>
internal static class SoftwareCopier
{
    // Copying rows up to so many pixels long, the rows ahead are asked for. The longer ones are mostly the sky's across the whole
    // picture, each running on where the last ended, which the processor foresees: asking for their many lines only cost time.
    private const int LongestAskedAhead = 1024;

    /// <summary>Copies the whole image with its top left corner at a place: for the tests.</summary>
    /// <returns>False when it is left to Skia: on the graphics card, or through a clip that is no rectangle.</returns>
    internal static bool TryCopy(SKCanvas canvas, SKPixmap? target, SKPixmap? source, SKPointI at) =>
        TryCopy(canvas, target, source, at, source is null ? default : new SKSizeI(source.Width, source.Height));

    /// <summary>Copies a part of the image, from its top left corner, with that corner at a place.</summary>
    /// <param name="size">Of the part of the image from its top left corner that is drawn.</param>
    /// <returns>False when it is left to Skia: on the graphics card, or through a clip that is no rectangle.</returns>
    public static bool TryCopy(SKCanvas canvas, SKPixmap? target, SKPixmap? source, SKPointI at, SKSizeI size) =>
        canvas.IsClipRect && TryCopy(Pixels.Of(target), canvas.DeviceClipBounds, Pixels.Of(source), at, size, null);

    /// <inheritdoc cref="TryCopy(SKCanvas, SKPixmap?, SKPixmap?, SKPointI, SKSizeI)"/>
    /// <param name="clip">In the target's pixels, where it may be drawn on.</param>
    /// <param name="runs">Of the image, where its rows are clear, solid or mixed: then they are not searched for.</param>
    /// <returns>False when it is left to Skia: where there are no pixels in memory.</returns>
    internal static bool TryCopy(in Pixels target, SKRectI clip, in Pixels source, SKPointI at, SKSizeI size, LayerRuns? runs)
    {
        if (target.IsNone || source.IsNone)
            return false;

        var area = SKRectI.Intersect(SKRectI.Intersect(SKRectI.Create(at, size), clip), SKRectI.Create(target.Size));
        if (area.Width <= 0 || area.Height <= 0)
            return true;

        if (runs is not null)
        {
            runs.Compose(target, source, at, area);
            return true;
        }

        // In one go even when large: copied in bands on the pool, a whole screen took more processor time than it saved.
        CopyRows(target, source, at, area, solid: source.Opaque);
        return true;
    }

    /// <param name="solid">Whether every pixel of the source is solid, so that its rows are copied without looking at them.</param>
    private static void CopyRows(in Pixels target, in Pixels source, SKPointI at, SKRectI area, bool solid)
    {
        int stride = target.Stride, sourceStride = source.Stride;
        var pixels = target.All;
        var texels = source.All;
        bool ahead = area.Width <= LongestAskedAhead;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            int rowAt = y * stride + area.Left, topAt = (y - at.Y) * sourceStride + area.Left - at.X;
            // A short row is a jump of a whole stride in both, which the processor does not foresee: the same stretch some rows
            // further down is asked for as this one is copied, as a layer's stretches are as it is laid on.
            if (ahead && y + CacheLines.LayOnRowsAhead < area.Bottom)
            {
                CacheLines.Prefetch(pixels, rowAt + CacheLines.LayOnRowsAhead * stride, area.Width);
                CacheLines.Prefetch(texels, topAt + CacheLines.LayOnRowsAhead * sourceStride, area.Width);
            }

            var row = pixels.Slice(rowAt, area.Width);
            var top = texels.Slice(topAt, area.Width);
            if (solid)
                top.CopyTo(row);
            else
                LayerCompositor.ComposeRow(row, top);
        }
    }
}
