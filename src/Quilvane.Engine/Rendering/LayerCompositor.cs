using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>Lays premultiplied pixels over others in memory, passing over clear ones and copying solid ones.</summary>
internal static class LayerCompositor
{
    /// <summary>Lays a layer of the same size over the target, within the area, skipping its clear pixels.</summary>
    public static void Compose(SKPixmap target, SKPixmap layer, SKRectI area)
    {
        area = SKRectI.Intersect(area, SKRectI.Create(target.Width, target.Height));
        int stride = target.RowBytes / sizeof(uint), layerStride = layer.RowBytes / sizeof(uint);
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var over = MemoryMarshal.Cast<byte, uint>(layer.GetPixelSpan());
        for (int y = area.Top; y < area.Bottom; y++)
            ComposeRow(pixels.Slice(y * stride + area.Left, area.Width), over.Slice(y * layerStride + area.Left, area.Width));
    }

    /// <summary>Lays a row over another: runs of clear pixels are passed over, runs of solid ones copied, and the rest laid over eight at a time.</summary>
    internal static void ComposeRow(Span<uint> row, ReadOnlySpan<uint> top)
    {
        if (!Vector256.IsHardwareAccelerated || top.Length < Vector256<uint>.Count)
        {
            OneByOne(row, top);
            return;
        }

        // The runs start anywhere, so the end of a row that they leave may be short of eight pixels even where the row is a whole number of eights.
        bool tail = Tail(row, top, out var last, always: true);
        for (int x = 0; x + Vector256<uint>.Count <= top.Length;)
        {
            int clear = top[x..].IndexOfAnyExcept(0u);
            if (clear < 0)
                break;

            x += clear;
            for (; x + Vector256<uint>.Count <= top.Length; x += Vector256<uint>.Count)
            {
                var source = Vector256.Create(top.Slice(x, Vector256<uint>.Count));
                if (source == Vector256<uint>.Zero)
                    break;
                if (IsSolid(source))
                {
                    // A run of solid pixels, such as a window's panel, is copied as it is.
                    int solid = top[x..].IndexOfAnyInRange(0u, 0xFEFFFFFFu);
                    int run = solid < 0 ? top.Length - x : solid;
                    top.Slice(x, run).CopyTo(row[x..]);
                    x += run - Vector256<uint>.Count;
                    continue;
                }

                Over(source, Vector256.Create((ReadOnlySpan<uint>)row.Slice(x, Vector256<uint>.Count))).CopyTo(row.Slice(x, Vector256<uint>.Count));
            }
        }

        if (tail)
            last.CopyTo(row[^Vector256<uint>.Count..]);
    }

    /// <summary>
    /// Lays a short row over another eight pixels at a time, without looking for runs. Each eight is blended, even clear or solid ones,
    /// which the blend keeps or puts in place as they are: in a mix of them, asking which they are cost more than the blend.
    /// </summary>
    internal static void ComposeShort(Span<uint> row, ReadOnlySpan<uint> top)
    {
        if (!Vector256.IsHardwareAccelerated || row.Length < Vector256<uint>.Count)
        {
            OneByOne(row, top);
            return;
        }

        bool tail = Tail(row, top, out var last);
        ref uint at = ref MemoryMarshal.GetReference(row);
        ref uint over = ref MemoryMarshal.GetReference(top);
        for (nuint x = 0, whole = (nuint)row.Length & ~(nuint)(Vector256<uint>.Count - 1); x < whole; x += (nuint)Vector256<uint>.Count)
            Over(Vector256.LoadUnsafe(ref over, x), Vector256.LoadUnsafe(ref at, x)).StoreUnsafe(ref at, x);

        if (tail)
            last.CopyTo(row[^Vector256<uint>.Count..]);
    }

    /// <summary>Lays one translucent colour over a row, with the factors of its blend worked out once.</summary>
    internal static void ComposeEven(Span<uint> row, uint color)
    {
        if (!Vector256.IsHardwareAccelerated || row.Length < Vector256<uint>.Count)
        {
            for (int x = 0; x < row.Length; x++)
                row[x] = Over(color, row[x]);
            return;
        }

        var (source, keep) = (Vector256.Create(color), Vector256.Create(255 - (color >> 24)));
        ref uint at = ref MemoryMarshal.GetReference(row);
        nuint last = (nuint)(row.Length - Vector256<uint>.Count);
        var tail = Over(source, keep, Vector256.LoadUnsafe(ref at, last));
        for (nuint x = 0; x < last; x += (nuint)Vector256<uint>.Count)
            Over(source, keep, Vector256.LoadUnsafe(ref at, x)).StoreUnsafe(ref at, x);
        tail.StoreUnsafe(ref at, last);
    }

    private static void OneByOne(Span<uint> row, ReadOnlySpan<uint> top)
    {
        for (int x = 0; x < row.Length; x++)
        {
            if (top[x] != 0)
                row[x] = Over(top[x], row[x]);
        }
    }

    /// <summary>
    /// Of a row that is not a whole number of eights long, its last eight pixels laid on before the rest is, to be stored after it: there
    /// they give the pixels that the rest gave where the two overlap, and no pixel is laid on one at a time. Rows and layers never share pixels.
    /// </summary>
    /// <param name="always">Also of a row that is a whole number of eights long.</param>
    /// <returns>Whether they are to be stored.</returns>
    private static bool Tail(Span<uint> row, ReadOnlySpan<uint> top, out Vector256<uint> pixels, bool always = false)
    {
        pixels = default;
        if (!always && (row.Length & (Vector256<uint>.Count - 1)) == 0)
            return false;

        var source = Vector256.Create(top[^Vector256<uint>.Count..]);
        if (source == Vector256<uint>.Zero)
            return false;

        pixels = Over(source, Vector256.Create((ReadOnlySpan<uint>)row[^Vector256<uint>.Count..]));
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsSolid(Vector256<uint> pixels) => (pixels & Vector256.Create(0xFF000000u)) == Vector256.Create(0xFF000000u);

    /// <inheritdoc cref="Over(uint, uint)"/>
    private static Vector256<uint> Over(Vector256<uint> source, Vector256<uint> target) => Over(source, Vector256.Create(255u) - (source >> 24), target);

    /// <param name="keep">How much of the target each pixel keeps, in 255ths: 255 less the source's alpha.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Over(Vector256<uint> source, Vector256<uint> keep, Vector256<uint> target)
    {
        var (pairs, half) = (Vector256.Create(0x00FF00FFu), Vector256.Create(0x00800080u));
        var redBlue = (target & pairs) * keep + half;
        var alphaGreen = ((target >> 8) & pairs) * keep + half;
        redBlue = ((redBlue + ((redBlue >> 8) & pairs)) >> 8) & pairs;
        alphaGreen = (alphaGreen + ((alphaGreen >> 8) & pairs)) & Vector256.Create(0xFF00FF00u);
        return source + (redBlue | alphaGreen);
    }

    /// <summary>Premultiplied source over, what the source leaves of the target rounded to the nearest level (Skia may differ by one).</summary>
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
}
