using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// Draws a turned, scaled or tinted image into a surface in memory, with bilinear filtering.
/// Skia's own way is several times slower, above all because it does not pass over clear pixels.
/// </summary>
internal static class SoftwareBlitter
{
    // Places in the image are ints in fixed point, with so many bits of fraction.
    internal const int FractionBits = 16;
    internal const int One = 1 << FractionBits;

    // Of the pixels that the ink map may find clear, the fewest at the ends of a row and the number between.
    private const int LeastPassedOver = 8;
    private const int HoleStep = 32;

    // How many rows further down the texels of a turned image are asked for ahead of the row that reads them.
    private const float TurnedRowsAhead = 6;

    // Keeps the fixed-point steps from overflowing.
    private const float LongestStep = 1024;

    // A place in the image, an int with 16 bits of fraction, holds up to 32 768 texels. A row's places lie within the image and go
    // at most one step of LongestStep past it, so an image up to so many texels a side leaves room; a larger one is left to Skia
    // (no raster is one: RasterCache keeps them to 4 096). The places TurnedRowsAhead rows further down need no room: they are only
    // asked of the processor, which never faults on them, wherever they lie.
    private const int LongestSide = 8192;

    /// <summary>Draws the image through the canvas's clip: for the tests.</summary>
    /// <inheritdoc cref="TryDraw(in Pixels, SKRectI, in Pixels, in SKMatrix, Color, float, InkMap?, bool)"/>
    internal static bool TryDraw(SKCanvas canvas, SKPixmap? target, SKPixmap? source, in SKMatrix toDevice, Color tint, float flash) =>
        canvas.IsClipRect && TryDraw(Pixels.Of(target), canvas.DeviceClipBounds, Pixels.Of(source), toDevice, tint, flash, null);

    /// <summary>Draws the image within the clip.</summary>
    /// <param name="target">The pixels of the canvas's surface; none on the graphics card.</param>
    /// <param name="clip">In the target's pixels, where it may be drawn on.</param>
    /// <param name="source">The pixels of the image.</param>
    /// <param name="toDevice">From the image's pixels to the surface's.</param>
    /// <param name="ink">Where the image is not clear; without it, every pixel that it covers is looked at.</param>
    /// <param name="fourAtATime">Off, every pixel is drawn one at a time, as on a processor without wide vectors: for the tests that compare the two.</param>
    /// <returns>False when it is left to Skia: on the graphics card, through a clip that is no rectangle, or for an image too large.</returns>
    /// <remarks>
    /// What it lays on each pixel is worked out in the image's own frame, placed at a whole pixel: the matrix with only the fraction of
    /// its translation. So an image that moves by whole pixels comes out the same wherever it lands, and through any clip.
    /// </remarks>
    internal static bool TryDraw(in Pixels target, SKRectI clip, in Pixels source, in SKMatrix toDevice, Color tint, float flash, InkMap? ink, bool fourAtATime = true)
    {
        if (target.IsNone || source.IsNone)
            return false;

        var part = new Part(source, toDevice, new Shade(tint, flash), ink);
        if (!part.Drawable)
            return false;

        Draw(part, target, SKRectI.Intersect(clip, SKRectI.Create(target.Size)), fourAtATime && Avx2.IsSupported);
        return true;
    }

    /// <summary>Lays the image over the target, within the clip, its own frame's top left corner at the part's whole pixel.</summary>
    /// <param name="fours">Whether rows are drawn four pixels at a time, as far as they can.</param>
    private static void Draw(in Part part, in Pixels target, SKRectI clip, bool fours)
    {
        var at = part.At;
        var (source, toImage, whole) = (part.Source, part.ToImage, part.Whole);
        var area = SKRectI.Intersect(whole, SKRectI.Create(clip.Left - at.X, clip.Top - at.Y, clip.Width, clip.Height));
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var texels = source.All;
        var size = source.Size;
        var pixels = target.All;
        int stride = target.Stride;
        var step = (U: Fixed(toImage.ScaleX), V: Fixed(toImage.SkewY));
        var ahead = (Fixed(toImage.SkewX * TurnedRowsAhead), Fixed(toImage.ScaleY * TurnedRowsAhead));
        var rows = new RowPlan(toImage, size, whole, area, step);
        Span<int> plan = stackalloc int[RowPlan.Rows * 4];
        // As the plan lays them out: where each row's columns begin and end, and its first place across and down in the image.
        var lefts = plan[..RowPlan.Rows];
        var rights = plan[RowPlan.Rows..(2 * RowPlan.Rows)];
        var across = plan[(2 * RowPlan.Rows)..(3 * RowPlan.Rows)];
        var down = plan[(3 * RowPlan.Rows)..];
        for (int top = area.Top; top < area.Bottom; top += RowPlan.Rows)
        {
            rows.Fill(top, plan);
            int count = Math.Min(RowPlan.Rows, area.Bottom - top);
            for (int k = 0, y = top; k < count; k++, y++)
            {
                int left = lefts[k], right = rights[k];
                if (left >= right)
                    continue;

                var start = (across[k], down[k]);
                DrawRow(pixels.Slice((y + at.Y) * stride + left + at.X, right - left), texels, size, start, step, ahead, part.Shade, part.Ink, fours);
            }
        }
    }

    private static int Fixed(float value) => (int)MathF.Round(value * One);

    /// <summary>
    /// Four pixels at a time where the processor can, one at a time for the rest; both give the same pixels. What lies before and after
    /// the texels that are not clear is left out, as it would draw nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void DrawRow(Span<uint> row, ReadOnlySpan<uint> texels, SKSizeI size, (int U, int V) start, (int U, int V) step, (int U, int V) ahead, in Shade shade, InkMap? ink, bool fours)
    {
        var (from, to) = ink is null ? (0, row.Length) : Inked(ink, start, step, row.Length);
        row = row[from..to];
        start = (start.U + from * step.U, start.V + from * step.V);
        int done = fours ? DrawFours(row, texels, size, start, step, ahead, shade.Fours, ink) : 0;
        var (u, v) = (start.U + done * step.U, start.V + done * step.V);
        DrawOneByOne(row[done..], texels, size, (u, v), step, shade);
    }

    /// <summary>
    /// Of a row's pixels, from the first to the last whose texels are not all clear, as far as the ink map tells: looked for in steps
    /// that grow while they find none.
    /// </summary>
    private static (int From, int To) Inked(InkMap ink, (int U, int V) start, (int U, int V) step, int length)
    {
        int from = 0, to = length;
        for (int chunk = LeastPassedOver; from < to;)
        {
            int count = Math.Min(chunk, to - from);
            if (IsClear(ink, start, step, from, count))
                (from, chunk) = (from + count, chunk * 2);
            else if (chunk > LeastPassedOver)
                chunk /= 2;
            else
                break;
        }

        for (int chunk = LeastPassedOver; to > from;)
        {
            int count = Math.Min(chunk, to - from);
            if (IsClear(ink, start, step, to - count, count))
                (to, chunk) = (to - count, chunk * 2);
            else if (chunk > LeastPassedOver)
                chunk /= 2;
            else
                break;
        }

        return (from, to);
    }

    /// <summary>Whether the pixels from the first on find only clear texels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsClear(InkMap ink, (int U, int V) start, (int U, int V) step, int first, int count)
    {
        var (u, v) = (start.U + first * step.U, start.V + first * step.V);
        return ink.IsClear(u >> FractionBits, v >> FractionBits, (u + (count - 1) * step.U) >> FractionBits, (v + (count - 1) * step.V) >> FractionBits);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawOneByOne(Span<uint> row, ReadOnlySpan<uint> texels, SKSizeI size, (int U, int V) start, (int U, int V) step, in Shade shade)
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
            row[i] = LayOver(row[i], color);
        }
    }

    /// <summary>
    /// The same sums as <see cref="DrawOneByOne"/>, lane for lane, over four pixels at once: their texels on the left and on the right,
    /// above and below, each as four pixels of four channels.
    /// </summary>
    /// <param name="ahead">From a pixel's place in the image to that of the pixel as many rows further down as the texels are asked for ahead.</param>
    /// <returns>How many pixels it drew, from the start: a multiple of four.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe int DrawFours(Span<uint> row, ReadOnlySpan<uint> texels, SKSizeI size, (int U, int V) start, (int U, int V) step, (int U, int V) ahead, in Blending blend, InkMap? ink)
    {
        int width = size.Width, lastX = width - 1, lastY = size.Height - 1;
        var (u, v) = start;
        var (du, dv) = step;
        if (dv == 0 && (uint)(v >> FractionBits) < (uint)lastY)
            return DrawLevelFours(row, texels, width, v >> FractionBits, start, du, blend, ink);
        var steps = Vector256.Create(0, 0, 1, 1, 2, 2, 3, 3);
        var (downSteps, acrossSteps) = (steps * dv, steps * du);
        ref uint origin = ref MemoryMarshal.GetReference(texels);
        ref uint target = ref MemoryMarshal.GetReference(row);
        int i = 0;
        fixed (uint* image = texels)
        {
            while (i + 4 <= row.Length)
            {
                // A gap in the ink, such as the inside of a ring, is looked for in long steps, which cost little where there is ink.
                int count = Math.Min(HoleStep, (row.Length - i) & ~3);
                if (ink is not null && count == HoleStep && IsClear(ink, (u, v), step, 0, count))
                {
                    (i, u, v) = (i + count, u + count * du, v + count * dv);
                    continue;
                }

                for (int end = i + count; i < end; i += 4, u += 4 * du, v += 4 * dv)
                {
                    // A turned image is read across its rows, which the processor does not foresee: the texels that a row some way
                    // further down reads at this pixel are asked for now. The place may lie outside the image, which a prefetch never reads.
                    uint* further = image + ((v + ahead.V) >> FractionBits) * width + ((u + ahead.U) >> FractionBits);
                    Sse.Prefetch0(further);
                    Sse.Prefetch0(further + width);

                    // The texels of the first two pixels and of the last two, in the row of each place and in the one below.
                    Vector128<uint> above, aboveLast, below, belowLast;
                    int x0 = u >> FractionBits, y0 = v >> FractionBits, x3 = (u + 3 * du) >> FractionBits, y3 = (v + 3 * dv) >> FractionBits;
                    if ((uint)x0 < (uint)lastX && (uint)x3 < (uint)lastX && (uint)y0 < (uint)lastY && (uint)y3 < (uint)lastY)
                    {
                        ref uint at0 = ref Unsafe.Add(ref origin, y0 * width + x0);
                        ref uint at1 = ref Unsafe.Add(ref origin, ((v + dv) >> FractionBits) * width + ((u + du) >> FractionBits));
                        ref uint at2 = ref Unsafe.Add(ref origin, ((v + 2 * dv) >> FractionBits) * width + ((u + 2 * du) >> FractionBits));
                        ref uint at3 = ref Unsafe.Add(ref origin, y3 * width + x3);
                        above = Vector128.Create(PairAt(ref at0), PairAt(ref at1)).AsUInt32();
                        aboveLast = Vector128.Create(PairAt(ref at2), PairAt(ref at3)).AsUInt32();
                        below = Vector128.Create(PairAt(ref Unsafe.Add(ref at0, width)), PairAt(ref Unsafe.Add(ref at1, width))).AsUInt32();
                        belowLast = Vector128.Create(PairAt(ref Unsafe.Add(ref at2, width)), PairAt(ref Unsafe.Add(ref at3, width))).AsUInt32();
                    }
                    else
                    {
                        var (above0, below0) = Pairs(texels, width, lastX, lastY, u, v);
                        var (above1, below1) = Pairs(texels, width, lastX, lastY, u + du, v + dv);
                        var (above2, below2) = Pairs(texels, width, lastX, lastY, u + 2 * du, v + 2 * dv);
                        var (above3, below3) = Pairs(texels, width, lastX, lastY, u + 3 * du, v + 3 * dv);
                        (above, aboveLast) = (Vector128.Create(above0, above1).AsUInt32(), Vector128.Create(above2, above3).AsUInt32());
                        (below, belowLast) = (Vector128.Create(below0, below1).AsUInt32(), Vector128.Create(below2, below3).AsUInt32());
                    }

                    if ((above | aboveLast | below | belowLast) == Vector128<uint>.Zero)
                        continue;

                    var shares = (Shares(Vector256.Create(v) + downSteps), Shares(Vector256.Create(u) + acrossSteps));
                    Blend(ref Unsafe.Add(ref target, i), (above, aboveLast), (below, belowLast), shares, blend);
                }
            }
        }

        return i;
    }

    /// <summary>
    /// As <see cref="DrawFours"/> for a row that runs along a row of texels, as an image that is only scaled does: the two rows of
    /// texels and the shares between them are the same for all of it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int DrawLevelFours(Span<uint> row, ReadOnlySpan<uint> texels, int width, int y, (int U, int V) start, int du, in Blending blend, InkMap? ink)
    {
        int lastX = width - 1;
        int u = start.U;
        var acrossSteps = Vector256.Create(0, 0, 1, 1, 2, 2, 3, 3) * du;
        var downShares = Shares(Vector256.Create(start.V));
        ref uint above = ref Unsafe.Add(ref MemoryMarshal.GetReference(texels), y * width);
        ref uint below = ref Unsafe.Add(ref above, width);
        ref uint target = ref MemoryMarshal.GetReference(row);
        int i = 0;
        while (i + 4 <= row.Length)
        {
            int count = Math.Min(HoleStep, (row.Length - i) & ~3);
            if (ink is not null && count == HoleStep && IsClear(ink, (u, start.V), (du, 0), 0, count))
            {
                (i, u) = (i + count, u + count * du);
                continue;
            }

            for (int end = i + count; i < end; i += 4, u += 4 * du)
            {
                Vector128<uint> top, topLast, bottom, bottomLast;
                int x0 = u >> FractionBits, x1 = (u + du) >> FractionBits, x2 = (u + 2 * du) >> FractionBits, x3 = (u + 3 * du) >> FractionBits;
                if ((uint)x0 < (uint)lastX && (uint)x3 < (uint)lastX)
                {
                    top = Vector128.Create(PairAt(ref Unsafe.Add(ref above, x0)), PairAt(ref Unsafe.Add(ref above, x1))).AsUInt32();
                    topLast = Vector128.Create(PairAt(ref Unsafe.Add(ref above, x2)), PairAt(ref Unsafe.Add(ref above, x3))).AsUInt32();
                    bottom = Vector128.Create(PairAt(ref Unsafe.Add(ref below, x0)), PairAt(ref Unsafe.Add(ref below, x1))).AsUInt32();
                    bottomLast = Vector128.Create(PairAt(ref Unsafe.Add(ref below, x2)), PairAt(ref Unsafe.Add(ref below, x3))).AsUInt32();
                }
                else
                {
                    var texelsAbove = texels.Slice(y * width, width);
                    var texelsBelow = texels.Slice(y * width + width, width);
                    top = Vector128.Create(PairAtEdge(texelsAbove, width, x0, 0), PairAtEdge(texelsAbove, width, x1, 0)).AsUInt32();
                    topLast = Vector128.Create(PairAtEdge(texelsAbove, width, x2, 0), PairAtEdge(texelsAbove, width, x3, 0)).AsUInt32();
                    bottom = Vector128.Create(PairAtEdge(texelsBelow, width, x0, 0), PairAtEdge(texelsBelow, width, x1, 0)).AsUInt32();
                    bottomLast = Vector128.Create(PairAtEdge(texelsBelow, width, x2, 0), PairAtEdge(texelsBelow, width, x3, 0)).AsUInt32();
                }

                if ((top | topLast | bottom | bottomLast) == Vector128<uint>.Zero)
                    continue;

                Blend(ref Unsafe.Add(ref target, i), (top, topLast), (bottom, bottomLast), (downShares, Shares(Vector256.Create(u) + acrossSteps)), blend);
            }
        }

        return i;
    }

    /// <summary>
    /// Mixes four pixels' texels, above and below, each pair of pixels' pairs of texels in one vector, by the shares down and across,
    /// shades them and lays them over the four pixels from the target on.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend(
        ref uint target,
        (Vector128<uint> First, Vector128<uint> Last) above,
        (Vector128<uint> First, Vector128<uint> Last) below,
        (Vector256<ushort> Down, Vector256<ushort> Across) shares,
        in Blending blend)
    {
        var left = Mix(Wide(Lefts(above.First, above.Last)), Wide(Lefts(below.First, below.Last)), shares.Down);
        var right = Mix(Wide(Rights(above.First, above.Last)), Wide(Rights(below.First, below.Last)), shares.Down);
        var color = Mix(left, right, shares.Across);
        if (!blend.Plain)
            color = (color * blend.Keep + AlphaOf(color) * blend.Add) >> 8;

        // Solid texels that the shade leaves solid give solid pixels, to which what lies below adds nothing: a part's inside.
        var solid = Vector128.Create(0xFF000000u).AsByte();
        if (blend.KeepsSolid && Sse41.TestC((above.First & above.Last & below.First & below.Last).AsByte(), solid))
            Sse2.PackUnsignedSaturate(color.GetLower().AsInt16(), color.GetUpper().AsInt16()).AsUInt32().StoreUnsafe(ref target);
        else
            LayOver(ref target, color);
    }

    /// <summary>Lays four premultiplied pixels of 16 bits a channel over the four from the target on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void LayOver(ref uint target, Vector256<ushort> color)
    {
        color += (Wide(Vector128.LoadUnsafe(ref target)) * (Vector256.Create((ushort)256) - AlphaOf(color))) >> 8;
        Sse2.PackUnsignedSaturate(color.GetLower().AsInt16(), color.GetUpper().AsInt16()).AsUInt32().StoreUnsafe(ref target);
    }

    /// <summary>Lays one premultiplied pixel of 16 bits a channel over another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint LayOver(uint pixel, Vector128<ushort> color)
    {
        color += (Channels(pixel) * (Vector128.Create((ushort)256) - Alpha(color))) >> 8;
        color = Vector128.Min(color, Vector128.Create((ushort)255));
        return Vector128.Narrow(color, color).AsUInt32().ToScalar();
    }

    /// <summary>Of four pixels' pairs of texels, two pixels in each, the four on the left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Lefts(Vector128<uint> first, Vector128<uint> last) => Sse.Shuffle(first.AsSingle(), last.AsSingle(), 0b10_00_10_00).AsUInt32();

    /// <summary>Of four pixels' pairs of texels, the four on the right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Rights(Vector128<uint> first, Vector128<uint> last) => Sse.Shuffle(first.AsSingle(), last.AsSingle(), 0b11_01_11_01).AsUInt32();

    /// <summary>The texel there and the one to its right, unchecked.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong PairAt(ref uint at) => Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref at));

    /// <summary>Of four fixed-point places, each given twice, the eighth bits of their fractions, each spread over the four channels of its pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Shares(Vector256<int> positions)
    {
        var spread = Vector256.Create(
            (byte)1, 0x80, 1, 0x80, 1, 0x80, 1, 0x80, 9, 0x80, 9, 0x80, 9, 0x80, 9, 0x80,
            1, 0x80, 1, 0x80, 1, 0x80, 1, 0x80, 9, 0x80, 9, 0x80, 9, 0x80, 9, 0x80);
        return Avx2.Shuffle(positions.AsByte(), spread).AsUInt16();
    }

    /// <summary>The alpha of each of four pixels, in all four of its channels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> AlphaOf(Vector256<ushort> color)
    {
        var alphas = Vector256.Create((byte)6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15, 6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15);
        return Avx2.Shuffle(color.AsByte(), alphas).AsUInt16();
    }

    /// <summary>The texels at a place and to its right, in the row of the place and the one below.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (ulong Above, ulong Below) Pairs(ReadOnlySpan<uint> texels, int width, int lastX, int lastY, int u, int v)
    {
        int x = u >> FractionBits, y = v >> FractionBits;
        if ((uint)x < (uint)lastX && (uint)y < (uint)lastY)
        {
            ref uint at = ref Unsafe.Add(ref MemoryMarshal.GetReference(texels), y * width + x);
            return (PairAt(ref at), PairAt(ref Unsafe.Add(ref at, width)));
        }

        return (PairAtEdge(texels, width, x, Math.Clamp(y, 0, lastY)), PairAtEdge(texels, width, x, Math.Clamp(y + 1, 0, lastY)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Wide(Vector128<uint> pixels) => Avx2.ConvertToVector256Int16(pixels.AsByte()).AsUInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> shares) => ((from << 8) + (to - from) * shares) >> 8;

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

    /// <summary>An image as it is drawn turned, scaled or tinted.</summary>
    private readonly struct Part
    {
        public Part(in Pixels source, in SKMatrix toDevice, in Shade shade, InkMap? ink)
        {
            var (x, y) = (MathF.Floor(toDevice.TransX), MathF.Floor(toDevice.TransY));
            // The matrix less the whole pixels of its translation: from the image's pixels to its own frame's.
            var local = toDevice with { TransX = toDevice.TransX - x, TransY = toDevice.TransY - y };
            Drawable = source.Width <= LongestSide && source.Height <= LongestSide
                && float.IsFinite(x) && float.IsFinite(y) && Math.Abs(x) < int.MaxValue / 2 && Math.Abs(y) < int.MaxValue / 2
                && MatrixSums.TryInvert(local, out ToImage) && Math.Abs(ToImage.ScaleX) + Math.Abs(ToImage.SkewY) <= LongestStep;
            (Source, At, Shade, Ink) = (source, Drawable ? new SKPointI((int)x, (int)y) : default, shade, ink);
            Whole = Drawable ? SKRectI.Ceiling(MatrixSums.MapSize(local, source.Size), outwards: true) : default;
        }

        public Pixels Source { get; }

        /// <summary>The whole pixel of the target at which the image's own frame begins.</summary>
        public SKPointI At { get; }

        /// <summary>From its own frame's pixels to the image's.</summary>
        public readonly SKMatrix ToImage;

        /// <summary>In its own frame, all the pixels that it may reach.</summary>
        public SKRectI Whole { get; }

        // A field, not a property, so that each row takes it where it lies rather than a copy.
        public readonly Shade Shade;

        public InkMap? Ink { get; }

        public bool Drawable { get; }
    }
}
