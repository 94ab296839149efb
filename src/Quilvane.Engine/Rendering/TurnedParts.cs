using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;
using Alloc = System.Runtime.InteropServices.NativeMemory;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// What turned, scaled or tinted parts lay on each pixel, kept for those drawn the same again: a figure at rest, whose parts go
/// through the same few poses, or a wall that the shaking camera moves by whole pixels. A part drawn the same has the same image,
/// the same matrix but for the whole pixels of its translation, and the same shade. The second time one is drawn within a while, what
/// it lays on each pixel is worked out into a clear raster of its own, and from then on that raster is laid on, with the same sums as
/// blending the image there anew. Its memory is the C library's, so that making one allocates nothing that the collector sees.
/// </summary>
internal sealed unsafe class TurnedParts : IDisposable
{
    /// <summary>A part not drawn for this long is forgotten, and its raster goes.</summary>
    internal const int FramesKept = 50;

    // A smaller part costs less to blend than to look up; a larger one is most likely a one-off.
    private const int LeastPixels = 256;
    private const int MostPixels = 512 * 512;
    private const int FramesBetweenSweeps = 16;

    private readonly Dictionary<Key, Kept> parts = [];
    private long frame;

    /// <summary>Of all the rasters kept.</summary>
    public long Bytes { get; private set; }

    /// <summary>How many bytes the rasters may take: past that no new one is made until some go.</summary>
    public long Budget { get; set; } = long.MaxValue;

    /// <summary>Lays the part on from its raster, made now if it was drawn the same a short while ago.</summary>
    /// <returns>False when it is to be drawn anew: the first time, or when it is too small or too large, or the budget is spent.</returns>
    public bool TryLay(in SoftwareBlitter.Part part, in SoftwareBlitter.Target into)
    {
        var whole = part.Whole;
        long area = (long)whole.Width * whole.Height;
        if (area < LeastPixels || area > MostPixels)
            return false;

        ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(parts, new Key(part), out bool seen);
        kept.LastUsed = frame;
        if (kept.Pixels is null)
        {
            long bytes = area * sizeof(uint);
            if (!seen || Bytes + bytes > Budget)
                return false;

            kept.Pixels = (uint*)Alloc.AllocZeroed((nuint)bytes);
            Bytes += bytes;
            var raster = new Span<uint>(kept.Pixels, (int)area);
            SoftwareBlitter.Draw(part, new SoftwareBlitter.Target(raster, whole.Width, SKRectI.Create(whole.Size)), new SKPointI(-whole.Left, -whole.Top));
        }

        Lay(kept.Pixels, whole, part.At, into);
        return true;
    }

    /// <summary>After each frame: parts not drawn for a while are forgotten.</summary>
    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, kept) in parts)
        {
            if (frame - kept.LastUsed <= FramesKept)
                continue;

            parts.Remove(key);
            Free(key, kept);
        }
    }

    public void Dispose()
    {
        foreach (var (key, kept) in parts)
            Free(key, kept);
        parts.Clear();
    }

    private static void Lay(uint* pixels, SKRectI whole, SKPointI at, in SoftwareBlitter.Target into)
    {
        var corner = new SKPointI(at.X + whole.Left, at.Y + whole.Top);
        var area = SKRectI.Intersect(SKRectI.Create(corner, whole.Size), into.Clip);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        for (int y = area.Top; y < area.Bottom; y++)
        {
            var top = new ReadOnlySpan<uint>(pixels + (long)(y - corner.Y) * whole.Width + (area.Left - corner.X), area.Width);
            SoftwareBlitter.LayRow(into.Pixels.Slice(y * into.Stride + area.Left, area.Width), top);
        }
    }

    private void Free(in Key key, in Kept kept)
    {
        if (kept.Pixels is null)
            return;

        Alloc.Free(kept.Pixels);
        Bytes -= (long)key.Width * key.Height * sizeof(uint);
    }

    private struct Kept
    {
        public long LastUsed;
        public uint* Pixels;
    }

    /// <summary>The image, the matrix as its bits, less the whole pixels of its translation, and the shade: all that decides each pixel.</summary>
    private readonly record struct Key(SKPixmap Source, int A, int B, int C, int D, int X, int Y, ulong Keep, ulong Add, int Width, int Height)
    {
        public Key(in SoftwareBlitter.Part part)
            : this(
                part.Source,
                Bits(part.Local.ScaleX), Bits(part.Local.SkewX), Bits(part.Local.SkewY), Bits(part.Local.ScaleY),
                Bits(part.Local.TransX), Bits(part.Local.TransY),
                part.Shade.Keep.AsUInt64().ToScalar(), part.Shade.Add.AsUInt64().ToScalar(), part.Whole.Width, part.Whole.Height)
        {
        }

        private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);
    }
}
