using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// What each stretch of a row of a kept layer holds: nothing, solid pixels, one translucent colour, or a mix. Brought up to date only
/// where the layer is drawn again, it lets the layer be laid on at the cost of what it shows: clear stretches are passed over
/// unread, solid ones copied, and one of a single colour, such as a shade over the whole picture, blended with constant factors.
/// A sprite's raster, which never changes, has them found once.
/// </summary>
internal sealed class LayerRuns
{
    // Narrower stretches find more of the clear and solid pixels, but cost more to walk.
    private const int StretchShift = 4;
    private const int Stretch = 1 << StretchShift;

    // Solid runs up to so many pixels are copied in place, longer ones by the runtime.
    private const int ShortCopy = 4 * Stretch;

    // The kinds of eight stretches are read at once, also from the last of the record, after which so many spare ones follow.
    private const int Spare = sizeof(ulong);

    private Kind[] kinds = [];
    // The colour of each stretch of one colour. Kept for a layer, whose shade would otherwise be read at every stretch in every
    // frame; a raster reads it from its own pixels, and needs none.
    private uint[]? colors;
    private int width, height, perRow;

    private enum Kind : byte
    {
        // The first, so that a stretch not yet looked at is laid on as it is.
        Mixed,
        Clear,
        Solid,
        Even,
    }

    /// <summary>Of an image that stays as it is.</summary>
    public static LayerRuns Of(SKPixmap image)
    {
        var runs = new LayerRuns();
        runs.Reset(image.Width, image.Height, withColors: false);
        runs.Update(image, SKRectI.Create(image.Width, image.Height));
        return runs;
    }

    /// <summary>Of the record for a layer of this size, one for each stretch (a sixty-fourth of the layer's) and a few spare.</summary>
    public static long BytesFor(int width, int height) => (long)((width + Stretch - 1) >> StretchShift) * height + Spare;

    /// <summary>For a layer of this size whose pixels are not yet known.</summary>
    public void Reset(int width, int height) => Reset(width, height, withColors: true);

    private void Reset(int width, int height, bool withColors)
    {
        (this.width, this.height, perRow) = (width, height, (width + Stretch - 1) >> StretchShift);
        if (kinds.Length != perRow * height + Spare)
            (kinds, colors) = (new Kind[perRow * height + Spare], withColors ? new uint[perRow * height] : null);
        else
            kinds.AsSpan().Clear();
    }

    /// <summary>
    /// After the layer was cleared in the area: the stretches wholly within it are clear, and those across its edges are looked at
    /// again. Where it was drawn on after, <see cref="Update"/> follows.
    /// </summary>
    public void Clear(SKPixmap layer, SKRectI area)
    {
        area = SKRectI.Intersect(area, SKRectI.Create(width, height));
        int first = (area.Left + Stretch - 1) >> StretchShift, end = area.Right == width ? perRow : area.Right >> StretchShift;
        if (first >= end)
        {
            Update(layer, area);
            return;
        }

        for (int y = area.Top; y < area.Bottom; y++)
            kinds.AsSpan(y * perRow + first, end - first).Fill(Kind.Clear);
        Update(layer, area with { Right = first << StretchShift });
        Update(layer, area with { Left = Math.Min(end << StretchShift, width) });
    }

    /// <summary>Looks again at the stretches that reach into the area, after the layer was drawn there.</summary>
    public void Update(SKPixmap layer, SKRectI area)
    {
        area = SKRectI.Intersect(area, SKRectI.Create(width, height));
        if (area.Width <= 0 || area.Height <= 0)
            return;

        int stride = layer.RowBytes / sizeof(uint), first = area.Left >> StretchShift, end = ((area.Right - 1) >> StretchShift) + 1;

        // The last stretch of a row may be short; the others are looked at eight pixels at a time where the processor can.
        int whole = Vector256.IsHardwareAccelerated ? Math.Clamp(width >> StretchShift, first, end) : first;
        var pixels = MemoryMarshal.Cast<byte, uint>(layer.GetPixelSpan());
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var rowKinds = kinds.AsSpan(y * perRow, perRow);
            ref uint start = ref MemoryMarshal.GetReference(row);
            for (int at = first; at < whole; at++)
                rowKinds[at] = Of(ref Unsafe.Add(ref start, at << StretchShift));
            for (int at = whole; at < end; at++)
            {
                int left = at << StretchShift;
                rowKinds[at] = Of(row[left..Math.Min(left + Stretch, width)]);
            }

            if (colors is not null)
            {
                for (int at = first; at < end; at++)
                    colors[y * perRow + at] = rowKinds[at] == Kind.Even ? row[at << StretchShift] : 0;
            }
        }
    }

    /// <summary>Lays a layer of the target's size over it within the area, as <see cref="LayerCompositor.Compose"/> would: for the tests.</summary>
    internal void Compose(SKPixmap target, SKPixmap layer, SKRectI area) => Compose(Pixels.Of(target), Pixels.Of(layer), default, area);

    /// <summary>Lays a layer of the target's size over it within the area, where it lies in the parts, which do not overlap.</summary>
    public void Compose(SKPixmap target, SKPixmap layer, SKRectI area, IReadOnlyList<SKRectI> parts)
    {
        // Asked for once: each question about a picture's pixels is a call into Skia.
        var into = Pixels.Of(target);
        var from = Pixels.Of(layer);
        for (int i = 0; i < parts.Count; i++)
        {
            var both = SKRectI.Intersect(area, parts[i]);
            if (both.Width > 0 && both.Height > 0)
                Compose(into, from, default, both);
        }
    }

    /// <summary>Lays the layer, its top left corner at a pixel of the target, over the target within the area, in the target's pixels.</summary>
    public void Compose(in Pixels target, in Pixels layer, SKPointI corner, SKRectI area)
    {
        area = SKRectI.Intersect(SKRectI.Intersect(area, SKRectI.Create(corner, new SKSizeI(width, height))), SKRectI.Create(target.Size));
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // From here on in the layer's pixels. A row holds a few runs of stretches, mostly one or two long: the kinds are walked
        // eight at a time in place, which costs less than setting up a search for each run.
        area.Offset(-corner.X, -corner.Y);
        var pixels = target.All;
        ReadOnlySpan<uint> over = layer.All;
        var (stride, layerStride) = (target.Stride, layer.Stride);
        int first = area.Left >> StretchShift, end = ((area.Right - 1) >> StretchShift) + 1;
        ref Kind allKinds = ref MemoryMarshal.GetArrayDataReference(kinds);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            // Where the layer's first pixel of the row lies in the target, which may be outside it: only the area is reached.
            int rowAt = (y + corner.Y) * stride + corner.X, topAt = y * layerStride;
            ref Kind rowKinds = ref Unsafe.Add(ref allKinds, y * perRow);
            bool ahead = y + CacheLines.LayOnRowsAhead < area.Bottom;
            int at = first;
            while (at < end)
            {
                var kind = Unsafe.Add(ref rowKinds, at);
                int next = EndOfRun(ref rowKinds, kind, at, end);
                if (kind == Kind.Clear)
                {
                    at = next;
                    continue;
                }

                // A stretch of one colour is that colour throughout, so its first pixel tells it where no colour is kept.
                uint color = 0;
                if (kind == Kind.Even && colors is not null)
                {
                    var rowColors = colors.AsSpan(y * perRow, perRow);
                    color = rowColors[at];
                    next = Next(rowColors[(at + 1)..next], color, at + 1, next);
                }
                else if (kind == Kind.Even)
                {
                    color = over[topAt + (at << StretchShift)];
                    next = SameColor(over.Slice(topAt, width), color, at + 1, next);
                }

                int left = Math.Max(at << StretchShift, area.Left), right = Math.Min(next << StretchShift, area.Right), count = right - left;
                // A stretch of a row is a few lines of the cache, which the processor does not foresee: those of the same stretch
                // some rows further down are asked for as this one is laid on.
                if (ahead)
                {
                    CacheLines.Prefetch(pixels, rowAt + CacheLines.LayOnRowsAhead * stride + left, count);
                    CacheLines.Prefetch(over, topAt + CacheLines.LayOnRowsAhead * layerStride + left, count);
                }

                var into = pixels.Slice(rowAt + left, count);
                switch (kind)
                {
                    case Kind.Solid:
                        Copy(over.Slice(topAt + left, count), into);
                        break;
                    case Kind.Even:
                        LayerCompositor.ComposeEven(into, color);
                        break;
                    default:
                        LayerCompositor.ComposeShort(into, over.Slice(topAt + left, count));
                        break;
                }

                at = next;
            }
        }
    }

    /// <summary>
    /// Where the first stretch after the start that is not of the start's kind lies, or the end. The kinds of eight are told at once,
    /// which the spare ones at the end of the record allow on its last row.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int EndOfRun(ref Kind kinds, Kind kind, int start, int end)
    {
        ulong others = Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<Kind, byte>(ref Unsafe.Add(ref kinds, start))) ^ (0x0101010101010101ul * (byte)kind);
        if (others != 0)
            return Math.Min(start + (BitOperations.TrailingZeroCount(others) >> 3), end);

        int next = start + sizeof(ulong);
        while (next < end && Unsafe.Add(ref kinds, next) == kind)
            next++;
        return Math.Min(next, end);
    }

    /// <summary>Copies pixels, a short run eight at a time: most solid ones are one or two stretches long, too short to pay for a call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Copy(ReadOnlySpan<uint> from, Span<uint> into)
    {
        if (!Vector256.IsHardwareAccelerated || from.Length < Vector256<uint>.Count || from.Length > ShortCopy)
        {
            from.CopyTo(into);
            return;
        }

        ref uint source = ref MemoryMarshal.GetReference(from);
        ref uint target = ref MemoryMarshal.GetReference(into);
        nuint last = (nuint)(from.Length - Vector256<uint>.Count);
        for (nuint x = 0; x < last; x += (nuint)Vector256<uint>.Count)
            Vector256.LoadUnsafe(ref source, x).StoreUnsafe(ref target, x);
        Vector256.LoadUnsafe(ref source, last).StoreUnsafe(ref target, last);
    }

    /// <summary>Of the stretches of one colour from the start to the end, where the first that begins with another lies, or the end.</summary>
    private static int SameColor(ReadOnlySpan<uint> row, uint color, int start, int end)
    {
        while (start < end && row[start << StretchShift] == color)
            start++;
        return start;
    }

    /// <summary>Where the first of the values after the start that differs from one lies, or the end.</summary>
    private static int Next<T>(ReadOnlySpan<T> values, T value, int start, int end) where T : IEquatable<T>
    {
        int other = values.IndexOfAnyExcept(value);
        return other < 0 ? end : start + other;
    }

    /// <summary>Of a whole stretch, eight pixels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Kind Of(ref uint stretch)
    {
        var (first, differs, least) = (Vector256.Create(stretch), Vector256<uint>.Zero, Vector256<uint>.AllBitsSet);
        for (int x = 0; x < Stretch; x += Vector256<uint>.Count)
        {
            var pixels = Vector256.LoadUnsafe(ref stretch, (nuint)x);
            differs |= pixels ^ first;
            least = Vector256.Min(least, pixels);
        }

        return Of(differs == Vector256<uint>.Zero, Vector256.GreaterThanOrEqualAll(least, Vector256.Create(0xFF000000u)), stretch);
    }

    private static Kind Of(ReadOnlySpan<uint> stretch) =>
        Of(stretch.IndexOfAnyExcept(stretch[0]) < 0, stretch.IndexOfAnyInRange(0u, 0xFEFFFFFFu) < 0, stretch[0]);

    /// <param name="first">The stretch's first pixel.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Kind Of(bool even, bool solid, uint first) => solid ? Kind.Solid : !even ? Kind.Mixed : first == 0 ? Kind.Clear : Kind.Even;
}
