using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// Draws a turned, scaled or tinted image into a surface in memory, with bilinear filtering.
/// Skia's own way is several times slower, above all because it does not pass over clear pixels.
/// </summary>
internal static class SoftwareBlitter
{
    private const int FractionBits = 16;
    private const int One = 1 << FractionBits;

    // A picture this large is copied in bands side by side.
    private const int LeastBandPixels = 400_000;

    // Keeps the fixed-point steps from overflowing.
    private const float LongestStep = 1024;

    /// <param name="target">The pixels of the canvas's surface; none on the graphics card.</param>
    /// <param name="source">The pixels of the image.</param>
    /// <param name="toDevice">From the image's pixels to the surface's.</param>
    /// <returns>False when it is left to Skia: on the graphics card, or through a clip that is no rectangle.</returns>
    public static bool TryDraw(SKCanvas canvas, SKPixmap? target, SKPixmap? source, in SKMatrix toDevice, Color tint, float flash)
    {
        if (target?.ColorType != SKColorType.Bgra8888 || source?.ColorType != SKColorType.Bgra8888)
            return false;
        if (!canvas.IsClipRect || !toDevice.TryInvert(out var toImage) || Math.Abs(toImage.ScaleX) + Math.Abs(toImage.SkewY) > LongestStep)
            return false;

        var whole = SKRectI.Ceiling(toDevice.MapRect(source.Rect), outwards: true);
        var area = SKRectI.Intersect(whole, canvas.DeviceClipBounds);
        var texels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var (size, stride) = (source.Size, target.RowBytes / sizeof(uint));
        var shade = new Shade(tint, flash);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            float u = toImage.ScaleX * 0.5f + toImage.SkewX * (y + 0.5f) + toImage.TransX;
            float v = toImage.SkewY * 0.5f + toImage.ScaleY * (y + 0.5f) + toImage.TransY;
            // Stepped from where the row of the image begins, so that a pixel comes out the same through any clip.
            var (first, last) = Within(Within((whole.Left, whole.Right), u, toImage.ScaleX, size.Width), v, toImage.SkewY, size.Height);
            var (left, right) = (Math.Max(first, area.Left), Math.Min(last, area.Right));
            if (left >= right)
                continue;

            var step = (U: Fixed(toImage.ScaleX), V: Fixed(toImage.SkewY));
            var start = (
                (int)(Fixed(u + first * toImage.ScaleX - 0.5f) + (long)(left - first) * step.U),
                (int)(Fixed(v + first * toImage.SkewY - 0.5f) + (long)(left - first) * step.V));
            DrawRow(pixels.Slice(y * stride + left, right - left), texels, size, start, step, shade);
        }

        return true;
    }

    /// <summary>Draws an image pixel for pixel at a place, as Skia would with no paint, but passing over its clear pixels.</summary>
    /// <returns>False when it is left to Skia: on the graphics card, or through a clip that is no rectangle.</returns>
    public static bool TryCopy(SKCanvas canvas, SKPixmap? target, SKPixmap? source, SKPointI at) =>
        TryCopy(canvas, target, source, at, source is null ? default : new SKSizeI(source.Width, source.Height));

    /// <inheritdoc cref="TryCopy(SKCanvas, SKPixmap?, SKPixmap?, SKPointI)"/>
    /// <param name="size">Of the part of the image from its top left corner that is drawn.</param>
    public static bool TryCopy(SKCanvas canvas, SKPixmap? target, SKPixmap? source, SKPointI at, SKSizeI size)
    {
        if (target?.ColorType != SKColorType.Bgra8888 || source?.ColorType != SKColorType.Bgra8888 || !canvas.IsClipRect)
            return false;

        var area = SKRectI.Intersect(SKRectI.Create(at, size), canvas.DeviceClipBounds);
        if (area.Width <= 0 || area.Height <= 0)
            return true;

        int bands = Math.Clamp(area.Width * area.Height / LeastBandPixels, 1, Environment.ProcessorCount);
        if (bands == 1)
            CopyRows(target, source, at, area, area.Top, area.Bottom);
        else
            InBands(target, source, at, area, bands, copy: true);
        return true;
    }

    private static void CopyRows(SKPixmap target, SKPixmap source, SKPointI at, SKRectI area, int from, int to)
    {
        int stride = target.RowBytes / sizeof(uint), sourceStride = source.RowBytes / sizeof(uint);
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var texels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        bool solid = source.AlphaType == SKAlphaType.Opaque;
        for (int y = from; y < to; y++)
        {
            var row = pixels.Slice(y * stride + area.Left, area.Width);
            var top = texels.Slice((y - at.Y) * sourceStride + area.Left - at.X, area.Width);
            if (solid)
                top.CopyTo(row);
            else
                ComposeRow(row, top);
        }
    }

    // Apart, so that a call in one band allocates nothing for the lambda.
    private static void InBands(SKPixmap target, SKPixmap source, SKPointI at, SKRectI area, int bands, bool copy) =>
        Parallel.For(0, bands, band =>
        {
            var (from, to) = (area.Top + area.Height * band / bands, area.Top + area.Height * (band + 1) / bands);
            if (copy)
                CopyRows(target, source, at, area, from, to);
            else
                ComposeRows(target, source, area, from, to);
        });

    /// <summary>Lays a layer of the same size over the target, within the area, skipping its clear pixels. Bands of rows go side by side.</summary>
    public static void Compose(SKPixmap target, SKPixmap layer, SKRectI area)
    {
        area = SKRectI.Intersect(area, SKRectI.Create(target.Width, target.Height));
        int bands = Math.Clamp(area.Width * area.Height / LeastBandPixels, 1, Environment.ProcessorCount);
        if (bands == 1)
            ComposeRows(target, layer, area, area.Top, area.Bottom);
        else
            InBands(target, layer, default, area, bands, copy: false);
    }

    private static void ComposeRows(SKPixmap target, SKPixmap layer, SKRectI area, int from, int to)
    {
        int stride = target.RowBytes / sizeof(uint), layerStride = layer.RowBytes / sizeof(uint);
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var over = MemoryMarshal.Cast<byte, uint>(layer.GetPixelSpan());
        for (int y = from; y < to; y++)
            ComposeRow(pixels.Slice(y * stride + area.Left, area.Width), over.Slice(y * layerStride + area.Left, area.Width));
    }

    /// <summary>Lays a row over another: runs of clear pixels are passed over, and the rest laid over eight at a time.</summary>
    private static void ComposeRow(Span<uint> row, ReadOnlySpan<uint> top)
    {
        int x = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            while (x + Vector256<uint>.Count <= top.Length)
            {
                int clear = top[x..].IndexOfAnyExcept(0u);
                if (clear < 0)
                    return;

                x += clear;
                for (; x + Vector256<uint>.Count <= top.Length; x += Vector256<uint>.Count)
                {
                    var source = Vector256.Create(top.Slice(x, Vector256<uint>.Count));
                    if (source == Vector256<uint>.Zero)
                        break;
                    Over(source, Vector256.Create((ReadOnlySpan<uint>)row.Slice(x, Vector256<uint>.Count))).CopyTo(row.Slice(x, Vector256<uint>.Count));
                }
            }
        }

        for (; x < top.Length; x++)
        {
            if (top[x] != 0)
                row[x] = Over(top[x], row[x]);
        }
    }

    /// <inheritdoc cref="Over(uint, uint)"/>
    private static Vector256<uint> Over(Vector256<uint> source, Vector256<uint> target)
    {
        var keep = Vector256.Create(255u) - (source >> 24);
        var (pairs, half) = (Vector256.Create(0x00FF00FFu), Vector256.Create(0x00800080u));
        var redBlue = (target & pairs) * keep + half;
        var alphaGreen = ((target >> 8) & pairs) * keep + half;
        redBlue = ((redBlue + ((redBlue >> 8) & pairs)) >> 8) & pairs;
        alphaGreen = (alphaGreen + ((alphaGreen >> 8) & pairs)) & Vector256.Create(0xFF00FF00u);
        return source + (redBlue | alphaGreen);
    }

    /// <summary>Premultiplied source over, as Skia rounds it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(uint source, uint target)
    {
        uint keep = 255 - (source >> 24);
        uint redBlue = (target & 0x00FF00FF) * keep + 0x00800080;
        uint alphaGreen = ((target >> 8) & 0x00FF00FF) * keep + 0x00800080;
        redBlue = ((redBlue + ((redBlue >> 8) & 0x00FF00FF)) >> 8) & 0x00FF00FF;
        alphaGreen = (alphaGreen + ((alphaGreen >> 8) & 0x00FF00FF)) & 0xFF00FF00;
        return source + (redBlue | alphaGreen);
    }

    private static int Fixed(float value) => (int)MathF.Round(value * One);

    /// <summary>The columns in which start + x * step lies between 0 and the length.</summary>
    private static (int Left, int Right) Within((int Left, int Right) columns, float start, float step, int length)
    {
        if (step == 0)
            return start >= 0 && start < length ? columns : default;

        float a = -start / step, b = (length - start) / step;
        return (Math.Max(columns.Left, (int)MathF.Ceiling(Math.Min(a, b))), Math.Min(columns.Right, (int)MathF.Ceiling(Math.Max(a, b))));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawRow(Span<uint> row, ReadOnlySpan<uint> texels, SKSizeI size, (int U, int V) start, (int U, int V) step, Shade shade)
    {
        int width = size.Width, lastX = width - 1, lastY = size.Height - 1;
        var (u, v) = start;
        var (du, dv) = step;
        var (keep, add) = (shade.Keep, shade.Add);
        for (int i = 0; i < row.Length; i++, u += du, v += dv)
        {
            int x = u >> FractionBits, y = v >> FractionBits;
            ulong above, below;
            if ((uint)x < (uint)lastX && (uint)y < (uint)lastY)
                (above, below) = (Pair(texels, y * width + x), Pair(texels, y * width + x + width));
            else
                (above, below) = (PairAtEdge(texels, width, x, Math.Clamp(y, 0, lastY)), PairAtEdge(texels, width, x, Math.Clamp(y + 1, 0, lastY)));
            if ((above | below) == 0)
                continue;

            var sides = Mix(Channels(above), Channels(below), v);
            var color = Mix(sides, Vector128.Shuffle(sides.AsUInt64(), Vector128.Create(1ul, 0ul)).AsUInt16(), u);
            color = (color * keep + Alpha(color) * add) >> 8;
            color += (Channels(row[i]) * (Vector128.Create((ushort)256) - Alpha(color))) >> 8;
            color = Vector128.Min(color, Vector128.Create((ushort)255));
            row[i] = Vector128.Narrow(color, color).AsUInt32().ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Pair(ReadOnlySpan<uint> texels, int index) => MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(texels.Slice(index, 2)));

    private static ulong PairAtEdge(ReadOnlySpan<uint> texels, int width, int x, int y) =>
        texels[y * width + Math.Clamp(x, 0, width - 1)] | (ulong)texels[y * width + Math.Clamp(x + 1, 0, width - 1)] << 32;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Channels(ulong twoPixels) => Vector128.WidenLower(Vector128.CreateScalar(twoPixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Alpha(Vector128<ushort> color) => Vector128.Shuffle(color, Vector128.Create((ushort)3));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int position) =>
        ((from << 8) + (to - from) * (ushort)((position >> 8) & 255)) >> 8;

    /// <summary>In 256ths, for blue, green, red and alpha: how much of each channel is kept, and how much white is added.</summary>
    private readonly struct Shade(Color tint, float flash)
    {
        public Vector128<ushort> Keep { get; } = Shares(tint.B * (1 - flash), tint.G * (1 - flash), tint.R * (1 - flash), 1, tint.A);
        public Vector128<ushort> Add { get; } = Shares(flash, flash, flash, 0, tint.A);

        private static Vector128<ushort> Shares(float blue, float green, float red, float alpha, float opacity)
        {
            var shares = Vector128.Clamp(Vector128.Create(blue, green, red, alpha), Vector128<float>.Zero, Vector128<float>.One);
            var whole = Vector128.ConvertToUInt32(shares * (Math.Min(opacity, 1) * 256));
            return Vector128.Narrow(whole, whole);
        }
    }
}
