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
/// blending the image there anew. Their memory is the C library's, so that making one allocates nothing that the collector sees.
/// </summary>
internal sealed unsafe class TurnedParts : IDisposable
{
    /// <summary>A part not drawn for this long is forgotten, and its raster goes.</summary>
    internal const int FramesKept = 25;

    // A smaller part costs less to blend than to look up; a larger one is most likely a one-off.
    private const int LeastPixels = 256;
    private const int MostPixels = 256 * 256;
    private const int FramesBetweenSweeps = 16;

    private readonly Dictionary<Key, Kept> parts = [];
    private uint[] scratch = [];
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
        if (kept.Rows is null)
        {
            if (!seen || Bytes + area * sizeof(uint) > Budget)
                return false;

            kept = Make(part, frame);
            Bytes += kept.Bytes;
        }

        Lay(kept.Rows, part.Whole, part.At, into);
        return true;
    }

    /// <summary>
    /// After each frame: parts not drawn for a while are forgotten. When most of the rasters go at once, as when a page hides the
    /// field, their memory is handed back.
    /// </summary>
    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        long before = Bytes;
        foreach (var (key, kept) in parts)
        {
            if (frame - kept.LastUsed <= FramesKept)
                continue;

            parts.Remove(key);
            Free(kept);
        }

        if (Bytes < before / 2)
            NativeMemory.GiveBack();
    }

    public void Dispose()
    {
        foreach (var (key, kept) in parts)
            Free(kept);
        parts.Clear();
    }

    /// <summary>
    /// What the part lays on each pixel, worked out into a clear raster and kept by rows, each from its first pixel that is not clear
    /// to its last: a turned part leaves the corners of its frame clear.
    /// </summary>
    private Kept Make(in SoftwareBlitter.Part part, long now)
    {
        var whole = part.Whole;
        int area = whole.Width * whole.Height;
        if (scratch.Length < area)
            scratch = new uint[Math.Max(area, scratch.Length * 2)];
        var raster = scratch.AsSpan(0, area);
        raster.Clear();
        SoftwareBlitter.Draw(part, new SoftwareBlitter.Target(raster, whole.Width, SKRectI.Create(whole.Size)), new SKPointI(-whole.Left, -whole.Top));

        int kept = 0;
        for (int y = 0; y < whole.Height; y++)
        {
            var row = raster.Slice(y * whole.Width, whole.Width);
            int first = row.IndexOfAnyExcept(0u);
            kept += first < 0 ? 0 : row.LastIndexOfAnyExcept(0u) + 1 - first;
        }

        long bytes = (long)whole.Height * sizeof(Row) + (long)kept * sizeof(uint);
        var rows = (Row*)Alloc.Alloc((nuint)bytes);
        var pixels = (uint*)(rows + whole.Height);
        for (int y = 0, at = 0; y < whole.Height; y++)
        {
            var row = raster.Slice(y * whole.Width, whole.Width);
            int first = row.IndexOfAnyExcept(0u);
            int length = first < 0 ? 0 : row.LastIndexOfAnyExcept(0u) + 1 - first;
            rows[y] = new Row(Math.Max(first, 0), length, at);
            row.Slice(rows[y].First, length).CopyTo(new Span<uint>(pixels + at, length));
            at += length;
        }

        return new Kept { LastUsed = now, Rows = rows, Bytes = bytes };
    }

    private static void Lay(Row* rows, SKRectI whole, SKPointI at, in SoftwareBlitter.Target into)
    {
        var corner = new SKPointI(at.X + whole.Left, at.Y + whole.Top);
        var area = SKRectI.Intersect(SKRectI.Create(corner, whole.Size), into.Clip);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var pixels = (uint*)(rows + whole.Height);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var row = rows[y - corner.Y];
            int left = Math.Max(area.Left, corner.X + row.First), right = Math.Min(area.Right, corner.X + row.First + row.Length);
            if (left >= right)
                continue;

            var top = new ReadOnlySpan<uint>(pixels + row.At + (left - corner.X - row.First), right - left);
            SoftwareBlitter.LayRow(into.Pixels.Slice(y * into.Stride + left, right - left), top);
        }
    }

    private void Free(in Kept kept)
    {
        if (kept.Rows is null)
            return;

        Alloc.Free(kept.Rows);
        Bytes -= kept.Bytes;
    }

    /// <summary>Of a row of a kept raster: the first pixel that is not clear, how many follow up to the last, and where they are kept.</summary>
    private readonly record struct Row(int First, int Length, int At);

    private struct Kept
    {
        public long LastUsed;
        public Row* Rows;
        public long Bytes;
    }

    /// <summary>The image, the matrix as its bits, less the whole pixels of its translation, and the shade: all that decides each pixel.</summary>
    private readonly record struct Key(SKPixmap Source, int A, int B, int C, int D, int X, int Y, ulong Keep, ulong Add)
    {
        public Key(in SoftwareBlitter.Part part)
            : this(
                part.Source,
                Bits(part.Local.ScaleX), Bits(part.Local.SkewX), Bits(part.Local.SkewY), Bits(part.Local.ScaleY),
                Bits(part.Local.TransX), Bits(part.Local.TransY),
                part.Shade.Keep.AsUInt64().ToScalar(), part.Shade.Add.AsUInt64().ToScalar())
        {
        }

        private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);
    }
}
