using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// The part of the world that moves with the camera, kept in a clear layer of its own from frame to frame. Its nodes are surveyed and
/// drawn in the layer's pixels, which follow the world's whole pixels: a camera that only shakes or follows moves the layer on the
/// picture and changes nothing in it, so that only what really changed in the world is drawn again.
/// </summary>
internal sealed class MovingLayer : IDisposable
{
    /// <summary>How far, in pixels on each side, the camera may move before the layer's pixels are moved: more than a shake.</summary>
    public const int Margin = 48;

    // So far from where it was anchored, the layer is anchored anew, so that the world's pixels stay as precise as a float is.
    private const int Farthest = 1 << 13;

    private readonly LayerRuns runs = new();
    private readonly DirtyRegion reach = new();
    private readonly List<SKRectI> exposed = [];
    private SKSurface? surface;
    private SKPixmap? pixels;

    // What the layer was anchored for: the picture's frame and the view's turn and scale, and the world's whole pixels then.
    private (SKRectI Frame, double A, double B, double C, double D) anchoredFor;
    private SKPointI anchor;
    private SKPointI at, lastCorner;
    private bool anchored, anchoredNow;

    public PictureSide Side { get; } = new();

    /// <summary>
    /// In the world's pixels, where the layer lies. They are the picture's pixels when the layer was anchored, and stay with the world
    /// as the camera moves; the layer's own pixels are moved within it when the picture leaves them.
    /// </summary>
    public SKRectI Bounds { get; private set; }

    /// <summary>In the world's pixels, the layer's top left pixel.</summary>
    public SKPointI Origin => Bounds.Location;

    /// <summary>Where the layer's top left pixel lies on the picture in this frame.</summary>
    public SKPointI Corner { get; private set; }

    /// <summary>Whether the layer lies elsewhere on the picture than in the last frame, or was anchored anew: then all of the picture changes.</summary>
    public bool Moved { get; private set; }

    /// <summary>Whether this frame draws the world through it. When a frame does not, it is anchored anew in the next one that does.</summary>
    public bool InUse { get; private set; }

    public SKPixmap Pixels => pixels!;

    public SKCanvas Canvas => surface!.Canvas;

    /// <summary>Of its pixels and what it knows of their stretches.</summary>
    public long Bytes => surface is null ? 0 : 4L * Bounds.Width * Bounds.Height + LayerRuns.BytesFor(Bounds.Width, Bounds.Height);

    /// <summary>Anchors the layer under the world seen through this view, whose translation is rounded to whole pixels, if it must be.</summary>
    /// <param name="anew">Whether it is to be anchored anew and drawn whole.</param>
    /// <returns>The view's translation in the world's pixels.</returns>
    public SKPointI Anchor(in Affine worldToPixels, SKRectI frame, bool anew)
    {
        var at = new SKPointI((int)Math.Round(worldToPixels.X), (int)Math.Round(worldToPixels.Y));
        var view = (frame, worldToPixels.A, worldToPixels.B, worldToPixels.C, worldToPixels.D);
        anew |= !anchored || view != anchoredFor || Math.Abs(at.X - anchor.X) > Farthest || Math.Abs(at.Y - anchor.Y) > Farthest;
        if (anew)
            (anchor, anchoredFor, anchored) = (at, view, true);
        (this.at, anchoredNow) = (at, anew);
        return anchor;
    }

    /// <summary>After <see cref="Anchor"/>, for a frame that draws the world through the layer: places it, and begins its survey.</summary>
    public void Begin()
    {
        var frame = anchoredFor.Frame;
        var size = new SKSizeI(frame.Width + 2 * Margin, frame.Height + 2 * Margin);
        if (surface is null || Bounds.Size != size)
        {
            pixels?.Dispose();
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            pixels = surface.PeekPixels();
            runs.Reset(size.Width, size.Height);
        }

        exposed.Clear();
        if (anchoredNow)
            Bounds = SKRectI.Create(frame.Left - Margin, frame.Top - Margin, size.Width, size.Height);
        var seen = SKRectI.Create(frame.Left + anchor.X - at.X, frame.Top + anchor.Y - at.Y, frame.Width, frame.Height);
        if (!Bounds.Contains(seen))
            Follow(seen);
        Corner = new SKPointI(Bounds.Left + at.X - anchor.X, Bounds.Top + at.Y - anchor.Y);
        Moved = anchoredNow || Corner != lastCorner;
        (lastCorner, InUse) = (Corner, true);
        Side.Begin(Bounds);
        foreach (var area in exposed)
            Side.Changed.Add(area);
    }

    /// <summary>Ends the survey of a frame that draws the world through the layer: all of it is drawn again where it was anchored anew.</summary>
    public void End()
    {
        Side.End();
        if (anchoredNow)
            Side.Changed.AddAll();
    }

    /// <summary>For a frame that draws the world straight onto the picture.</summary>
    public void Leave() => (anchored, InUse) = (false, false);

    /// <summary>After the side was drawn in its changed rectangles, which were cleared first: what its stretches now hold.</summary>
    public void Refresh()
    {
        reach.Reset(Bounds);
        foreach (var entry in Side.Entries)
            reach.Add(entry.Bounds);
        foreach (var area in Side.Changed.Rectangles)
        {
            runs.Clear(Pixels, InLayer(area));
            foreach (var drawn in reach.Rectangles)
                runs.Update(Pixels, InLayer(SKRectI.Intersect(area, drawn)));
        }
    }

    /// <summary>Lays the layer on the picture within the areas, in the picture's pixels.</summary>
    public void LayOn(SKPixmap picture, List<SKRectI> areas)
    {
        foreach (var area in areas)
            runs.Compose(picture, Pixels, Corner, area);
    }

    /// <summary>In the picture's pixels, an area in the world's.</summary>
    public SKRectI OnPicture(SKRectI area) => SKRectI.Create(area.Left - Origin.X + Corner.X, area.Top - Origin.Y + Corner.Y, area.Width, area.Height);

    /// <summary>In the picture's pixels, the solid parts of the layer, for what lies under it.</summary>
    public void SolidsOnPicture(List<SKRectI> solids)
    {
        solids.Clear();
        foreach (var solid in Side.Solids)
        {
            if (!solid.IsEmpty)
                solids.Add(OnPicture(solid));
        }
    }

    private SKRectI InLayer(SKRectI area) => SKRectI.Create(area.Left - Origin.X, area.Top - Origin.Y, area.Width, area.Height);

    /// <summary>
    /// Moves the layer over the world, and its pixels within it, so that it holds the picture with room to go on in the same direction.
    /// Across it moves by whole stretches, so that what is known of them moves with them. What it did not hold before is drawn anew.
    /// </summary>
    private void Follow(SKRectI seen)
    {
        var old = Bounds;
        int x = 0, y = 0;
        if (seen.Left < old.Left)
            x = -((old.Left - seen.Left + 2 * Margin) & ~(LayerRuns.Stretch - 1));
        else if (seen.Right > old.Right)
            x = (seen.Left - old.Left) & ~(LayerRuns.Stretch - 1);
        if (seen.Top < old.Top)
            y = seen.Top - 2 * Margin - old.Top;
        else if (seen.Bottom > old.Bottom)
            y = seen.Top - old.Top;

        Bounds = SKRectI.Create(old.Left + x, old.Top + y, old.Width, old.Height);
        ShiftPixels(x, y);
        runs.Scroll(x / LayerRuns.Stretch, y);
        exposed.Add(Bounds);
        SolidCovers.Subtract(exposed, old);
    }

    /// <summary>Each pixel to where the one so far to its right and below it was.</summary>
    private void ShiftPixels(int x, int y)
    {
        int width = Bounds.Width, height = Bounds.Height;
        if (Math.Abs(x) >= width || Math.Abs(y) >= height)
            return;

        var all = MemoryMarshal.Cast<byte, uint>(Pixels.GetPixelSpan());
        int stride = Pixels.RowBytes / sizeof(uint), length = width - Math.Abs(x);
        var (from, into) = (Math.Max(x, 0), Math.Max(-x, 0));
        for (int i = 0; i < height - Math.Abs(y); i++)
        {
            // Rows move up or down into rows that were already read.
            int row = y >= 0 ? i : height - 1 - i;
            all.Slice((row + y) * stride + from, length).CopyTo(all.Slice(row * stride + into, length));
        }
    }

    public void Dispose()
    {
        pixels?.Dispose();
        surface?.Dispose();
        Side.Dispose();
    }
}
