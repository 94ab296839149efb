using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>What one side of the picture, the world or the interface, drew in the last frame and draws in this one, and where they differ.</summary>
internal sealed class PictureSide : IDisposable
{
    private readonly Dictionary<Node, Drawn> drawn = new(ReferenceEqualityComparer.Instance);
    private readonly ShapeRasters shapes = new();
    private readonly List<Node> gone = [];

    // For the thread that draws this side: the solid parts over its entries, and for each entry how many of them lie over it.
    private readonly SolidCovers covers = new();
    private readonly List<int> coversOver = [];
    private long frame;

    // Of the nodes drawn so far in this frame: how many, and the latest place in the last frame of those that kept their looks.
    private int placed;
    private int latestKept;

    // Of the nodes known, how many this frame drew.
    private int drawnNow;
    private int lastCover = -1;
    private SKRectI picture;
    private ShapeRasters? afresh;

    /// <summary>In the order in which they are drawn.</summary>
    public List<Entry> Entries { get; } = [];

    /// <summary>For each entry, in pixels, a rectangle that it covers with solid colour, or none.</summary>
    public List<SKRectI> Solids { get; } = [];

    public DirtyRegion Changed { get; } = new();

    /// <summary>While set, the pixels of nodes of shapes are painted anew each time, and not kept.</summary>
    public bool Afresh
    {
        get => afresh is not null;
        set
        {
            afresh?.Dispose();
            afresh = value ? new() : null;
        }
    }

    public void Begin(SKRectI picture)
    {
        this.picture = picture;
        frame++;
        Entries.Clear();
        Solids.Clear();
        Changed.Reset(picture);
        (placed, latestKept) = (0, -1);
        lastCover = -1;
        IsCovered = false;
        drawnNow = 0;
    }

    /// <param name="covered">In pixels, what the node covers with solid colour.</param>
    /// <param name="parts">In pixels, the parts of what the node draws when they lie far apart; else none.</param>
    public void Add(in Entry entry, SKRect covered, ReadOnlySpan<SKRectI> parts)
    {
        int place = placed++;
        ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(drawn, entry.Node, out bool known);
        bool wasDrawn = known && last.Frame == frame - 1;
        if (!wasDrawn || last.Print != entry.Print || last.Bounds != entry.Bounds)
        {
            if (wasDrawn)
                AddPlaces(last.Bounds, last.Parts);
            AddPlaces(entry.Bounds, parts);
        }
        else
        {
            // What changed is drawn again whole, with all that lies over and under it; elsewhere only the order of those that kept
            // their looks matters. Of two of them that swapped places, the one that now comes later is drawn again.
            if (last.Place < latestKept)
                AddPlaces(entry.Bounds, parts);

            latestKept = Math.Max(latestKept, last.Place);
        }

        var kept = last.Parts;
        if (parts.IsEmpty)
        {
            kept = null;
        }
        else
        {
            kept ??= [];
            kept.Clear();
            kept.AddRange(parts);
        }

        if (!known || last.Frame != frame)
            drawnNow++;
        last = new Drawn(entry.Print, entry.Bounds, place, frame, kept);
        var solid = covered.IsEmpty || entry.Clip is not null ? SKRectI.Empty : SolidPixels(covered);
        if (solid.Contains(picture))
            lastCover = Entries.Count;
        Entries.Add(entry);
        Solids.Add(solid);
    }

    /// <summary>Whether the first entry covers all of the picture with solid colour.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Drops what lies under the last entry that covers all of the picture with solid colour, if there is one.</summary>
    /// <returns>Whether there is one.</returns>
    public bool DropUnderCover()
    {
        IsCovered = lastCover >= 0;
        if (IsCovered)
        {
            Entries.RemoveRange(0, lastCover);
            Solids.RemoveRange(0, lastCover);
        }

        return IsCovered;
    }

    /// <summary>Adds the places of what was drawn in the last frame and is not drawn in this one.</summary>
    public void End()
    {
        // Only what this frame or the last drew is known, each node once: when this frame drew them all, none went.
        if (drawnNow == drawn.Count)
            return;

        foreach (var (node, last) in drawn)
        {
            if (last.Frame == frame)
                continue;
            if (last.Frame == frame - 1)
                AddPlaces(last.Bounds, last.Parts);
            gone.Add(node);
        }

        foreach (var node in gone)
        {
            drawn.Remove(node);
            shapes.Forget(node);
        }

        gone.Clear();
    }

    /// <summary>Once a frame, before it is drawn: the solid parts over each entry, those of the entries after it and of what lies over the side.</summary>
    public void FindCovers(PictureSide? over)
    {
        covers.Clear();
        if (over is not null)
        {
            foreach (var solid in CollectionsMarshal.AsSpan(over.Solids))
                covers.Add(solid);
        }

        coversOver.Clear();
        CollectionsMarshal.SetCount(coversOver, Entries.Count);
        var counts = CollectionsMarshal.AsSpan(coversOver);
        for (int i = Entries.Count - 1; i >= 0; i--)
        {
            counts[i] = covers.Count;
            covers.Add(Solids[i]);
        }
    }

    /// <summary>The part of the area that the solid parts over the entry leave showing.</summary>
    public SKRectI Showing(int entry, SKRectI area) => covers.Cut(area, coversOver[entry]);

    /// <summary>Takes out of the rectangles each solid part of this side that is at least so many pixels large.</summary>
    public void TakeSolidsOut(List<SKRectI> rectangles, long large)
    {
        foreach (var solid in CollectionsMarshal.AsSpan(Solids))
        {
            if ((long)solid.Width * solid.Height >= large)
                SolidCovers.Subtract(rectangles, solid);
        }
    }

    /// <summary>The parts of the rectangles that each solid part of this side at least so many pixels large covers.</summary>
    public void SolidPartsOf(List<SKRectI> rectangles, long large, List<SKRectI> parts)
    {
        parts.Clear();
        foreach (var solid in CollectionsMarshal.AsSpan(Solids))
        {
            if ((long)solid.Width * solid.Height < large)
                continue;
            foreach (var area in rectangles)
            {
                var both = SKRectI.Intersect(area, solid);
                if (both.Width > 0 && both.Height > 0)
                    parts.Add(both);
            }
        }
    }

    private static SKRectI SolidPixels(SKRect covered) =>
        new((int)MathF.Ceiling(covered.Left), (int)MathF.Ceiling(covered.Top), (int)MathF.Floor(covered.Right), (int)MathF.Floor(covered.Bottom));

    private void AddPlaces(SKRectI bounds, ReadOnlySpan<SKRectI> parts)
    {
        if (parts.IsEmpty)
        {
            Changed.Add(bounds);
            return;
        }

        foreach (var part in parts)
            Changed.Add(SKRectI.Intersect(part, bounds));
    }

    private void AddPlaces(SKRectI bounds, List<SKRectI>? parts) => AddPlaces(bounds, CollectionsMarshal.AsSpan(parts));

    /// <summary>The bytes of the rasters of nodes of shapes.</summary>
    public long ShapeBytes => shapes.Bytes;

    /// <inheritdoc cref="ShapeRasters.Of"/>
    public (SKPixmap Pixels, SKSizeI Size) ShapeOf(in Entry entry, PaintMoved paint, Painter painter) => (afresh ?? shapes).Of(entry, paint, painter);

    /// <inheritdoc cref="ShapeRasters.EndFrame"/>
    public void EndFrame(long shapeBudget) => shapes.EndFrame(shapeBudget);

    public void Dispose()
    {
        shapes.Dispose();
        afresh?.Dispose();
    }

    public delegate void PaintMoved(Painter painter, in Entry entry, in Affine moved);

    /// <param name="Place">Of it among the nodes of this side that its frame drew.</param>
    /// <param name="Parts">Of what it drew, where they lay far apart.</param>
    private readonly record struct Drawn(ulong Print, SKRectI Bounds, int Place, long Frame, List<SKRectI>? Parts);
}

/// <param name="Clip">In pixels, where a scroll view clips the node.</param>
/// <param name="Bounds">In pixels, all that the node draws.</param>
/// <param name="FirstChoice">Of the painter's choices in the survey.</param>
/// <param name="Print">Of all that the node draws.</param>
/// <param name="Shapes">Whether it draws with Skia's shapes, text or clips: Skia smooths their edges differently where a clip cuts them.</param>
internal readonly record struct Entry(Node Node, Look Look, SKRectI? Clip, SKRectI Bounds, int FirstChoice, ulong Print, bool Shapes);

/// <summary>What a node hands down to its children.</summary>
internal readonly record struct Look(Affine ToPixels, Color Tint, float Flash)
{
    public Look Of(Node child) => new(
        ToPixels * child.LocalTransform,
        Tint * child.Tint.WithAlpha(child.Alpha * child.Pose.Alpha),
        Math.Clamp(child.Pose.Flash, Flash, 1));

    public SKRect PixelsOf(Vec2 size)
    {
        var (a, b) = (ToPixels.Apply(-size / 2), ToPixels.Apply(size / 2));
        return new SKRect((float)a.X, (float)a.Y, (float)b.X, (float)b.Y).Standardized;
    }
}
