using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// The rasters into which nodes of shapes are painted whole, one for each node, kept while it looks the same. A raster is made a little
/// larger than asked, so that a text that grows by a letter or a node that comes in place of one that went can take it over; the least
/// recently used go when the budget is spent.
/// </summary>
internal sealed class ShapeRasters : RasterBudget.ICache, IDisposable
{
    // Of the budget, what the rasters of nodes that went may keep for those to come: a quarter holds a panel or two that comes back
    // between kills, and leaves the rest to the nodes that are shown.
    private const int SpareShare = 4;

    // A second and a half at 40 frames a second. Over the budget, only a raster that no frame used for this long goes: one used just
    // now is likely to be wanted again, and a window that stays as it is gives up its shapes before the field's sprites, made again
    // and again, give up theirs.
    private const int FramesToKeep = 60;

    // A raster's sides are rounded up to a step: up to this length one of about a letter's width, so that a text that grows by a letter
    // keeps its raster, and past it a coarser one, so that larger nodes of nearly one size share rasters, each side wasting at most
    // a third of itself.
    private const int SmallSide = 128;
    private const int SmallStep = 16;
    private const int LargeStep = 64;

    private readonly Dictionary<Node, Raster> kept = new(ReferenceEqualityComparer.Instance);
    private readonly List<Raster> spare = [];
    private readonly List<(long LastUsed, Node Node)> oldest = [];
    private long frame;

    public long Bytes { get; private set; }

    private long spareBytes;

    /// <summary>The pixels of what a node of shapes draws, from the top left corner, painted again when it changed.</summary>
    /// <param name="paint">Paints the entry, moved by so many pixels, onto the painter's surface.</param>
    public (SKPixmap Pixels, SKSizeI Size) Of(in Entry entry, PictureSide.PaintMoved paint, Painter painter)
    {
        var size = entry.Bounds.Size;
        ref var raster = ref CollectionsMarshal.GetValueRefOrAddDefault(kept, entry.Node, out _);
        raster ??= TakeSpareLike(entry);
        if (raster is { } known && known.Print == entry.Print && known.Bounds == entry.Bounds)
        {
            known.LastUsed = frame;
            return (known.Pixels, size);
        }

        if (raster is not null && !raster.Fits(size))
        {
            Drop(raster);
            raster = null;
        }

        raster ??= TakeSpare(size) ?? Make(size);
        (raster.Print, raster.Bounds, raster.LastUsed) = (entry.Print, entry.Bounds, frame);
        var canvas = raster.Surface.Canvas;

        // Only the part of the node's size is cleared, drawn and read: what reaches past it is cut as the edge of a raster of the very
        // size would cut it, and what a larger node left in the rest of a roomier raster stays unread.
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        canvas.Clear(SKColors.Transparent);
        var (surface, pixels, clip) = (painter.Surface, painter.SurfacePixels, painter.Clip);
        (painter.Surface, painter.SurfacePixels, painter.Clip) = (canvas, raster.Pixels, SKRectI.Create(size));
        try
        {
            paint(painter, entry, new Affine(1, 0, 0, 1, -entry.Bounds.Left, -entry.Bounds.Top));
        }
        finally
        {
            canvas.Restore();
            canvas.ResetMatrix();
            (painter.Surface, painter.SurfacePixels, painter.Clip) = (surface, pixels, clip);
        }

        return (raster.Pixels, size);
    }

    /// <summary>For a node that is no longer drawn: its raster waits for another.</summary>
    public void Forget(Node node)
    {
        if (kept.Remove(node, out var raster))
        {
            spare.Add(raster);
            spareBytes += raster.Bytes;
        }
    }

    /// <summary>Drops spare rasters and then the least recently used, until the budget holds them; none that the last 60 frames used.</summary>
    public void EndFrame(long budget) => RasterBudget.EndFrame(this, frame++, budget);

    void RasterBudget.ICache.KeepTo(long budget, long now)
    {
        while (spare.Count > 0 && (Bytes > budget || spareBytes > budget / SpareShare))
            Drop(TakeSpare(spare.Count - 1));

        // Over the budget, what no frame used for 60 frames goes: one that was used just now is likely to be wanted again.
        if (Bytes > budget)
        {
            foreach (var (node, raster) in kept)
            {
                if (raster.LastUsed < now - FramesToKeep)
                    oldest.Add((raster.LastUsed, node));
            }

            CollectionsMarshal.AsSpan(oldest).Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
            foreach (var (_, node) in oldest)
            {
                if (Bytes <= RasterBudget.CutTo(budget))
                    break;
                kept.Remove(node, out var raster);
                Drop(raster!);
            }

            oldest.Clear();
        }
    }

    void RasterBudget.ICache.DropUnusedBefore(long since)
    {
        foreach (var (node, raster) in kept)
        {
            if (raster.LastUsed < since)
                oldest.Add((raster.LastUsed, node));
        }

        foreach (var (_, node) in oldest)
        {
            kept.Remove(node, out var raster);
            Drop(raster!);
        }

        oldest.Clear();
        for (int i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i].LastUsed < since)
                Drop(TakeSpare(i));
        }
    }

    public void Dispose()
    {
        foreach (var raster in kept.Values)
            raster.Dispose();
        foreach (var raster in spare)
            raster.Dispose();
        kept.Clear();
        spare.Clear();
        Bytes = spareBytes = 0;
    }

    private Raster? TakeSpare(SKSizeI size)
    {
        for (int i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i].Fits(size))
                return TakeSpare(i);
        }

        return null;
    }

    /// <summary>
    /// A spare raster painted with what the node draws now, and where: a node that went and comes back as it was, such as the monster's
    /// panel between two kills, needs no painting.
    /// </summary>
    private Raster? TakeSpareLike(in Entry entry)
    {
        for (int i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i].Print == entry.Print && spare[i].Bounds == entry.Bounds)
                return TakeSpare(i);
        }

        return null;
    }

    private Raster TakeSpare(int index)
    {
        var raster = spare[index];
        spare.RemoveAt(index);
        spareBytes -= raster.Bytes;
        return raster;
    }

    private Raster Make(SKSizeI size)
    {
        var raster = new Raster(new SKSizeI(Roomy(size.Width), Roomy(size.Height)));
        Bytes += raster.Bytes;
        return raster;
    }

    private void Drop(Raster raster)
    {
        Bytes -= raster.Bytes;
        raster.Dispose();
    }

    private static int Roomy(int length) => length <= SmallSide ? (length + SmallStep - 1) & -SmallStep : (length + LargeStep - 1) & -LargeStep;

    private sealed class Raster(SKSizeI capacity) : IDisposable
    {
        public SKSurface Surface { get; } = SKSurface.Create(new SKImageInfo(capacity.Width, capacity.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        public SKPixmap Pixels => pixels ??= Surface.PeekPixels();
        public long Bytes { get; } = 4L * capacity.Width * capacity.Height;
        public ulong Print { get; set; }
        public SKRectI Bounds { get; set; }
        public long LastUsed { get; set; }
        private SKPixmap? pixels;

        /// <summary>Whether it holds a picture of this size without wasting more than half of itself.</summary>
        public bool Fits(SKSizeI size) =>
            size.Width <= capacity.Width && size.Height <= capacity.Height && (long)Roomy(size.Width) * Roomy(size.Height) * 2 >= (long)capacity.Width * capacity.Height;

        public void Dispose()
        {
            pixels?.Dispose();
            Surface.Dispose();
        }
    }
}
