using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>The parts of a picture to draw again: a few rectangles, joined where that costs little.</summary>
internal sealed class DirtyRegion
{
    // Each particle of a swarm marks a rectangle of its own (fewer than Painter.MostParts of one node, so at most 63), so a frame may
    // bring some dozens. Past this many, one round them all is drawn: adding and setting apart take time that grows with the square
    // of the count, and each rectangle sets up again every node that reaches into it.
    private const int MostRectangles = 40;

    private readonly List<SKRectI> rectangles = [];
    private SKRectI within;

    private readonly List<SKRectI> apart = [];
    private bool isApart = true;

    /// <summary>Rectangles that do not overlap: one drawn twice would have what lies over the world laid on twice.</summary>
    /// <remarks>A list, not to be changed, so that going through it takes no enumerator of its own.</remarks>
    public List<SKRectI> Rectangles
    {
        get
        {
            if (!isApart)
                SetApart();
            return apart;
        }
    }

    public bool IsEmpty => rectangles.Count == 0;

    /// <summary>Empties it, for a picture in these pixels.</summary>
    public void Reset(SKRectI picture)
    {
        rectangles.Clear();
        isApart = false;
        within = picture;
    }

    public void AddAll() => Reset(within, whole: true);

    public void Add(SKRect area) => Add(SKRectI.Ceiling(area, outwards: true));

    public void Add(SKRectI area)
    {
        area = SKRectI.Intersect(area, within);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // Two that overlap, or lie close, cost less as one: a quarter more pixels than the two hold is drawn rather than setting up again
        // every node that reaches into both. Joining only at 9/8 drew 23% fewer pixels on the sleep screen, in the same time headless.
        for (int i = 0; i < rectangles.Count; i++)
        {
            var known = rectangles[i];
            if (known.Contains(area))
                return;

            var both = SKRectI.Union(known, area);
            if (Area(both) <= (Area(known) + Area(area)) * 5 / 4)
            {
                rectangles.RemoveAt(i);
                Add(both);
                return;
            }
        }

        rectangles.Add(area);
        isApart = false;
        // Over two thirds of the picture they leave little out, and each sets up its nodes again: joining them only past 95% of it drew
        // 13% fewer pixels on the late field, in the same time headless.
        if (rectangles.Count > MostRectangles || Covered() > Area(within) * 2 / 3)
            Reset(within, whole: false);
    }

    // Counted by hand: it is asked at each rectangle added, and a sum through an enumerator allocated one each time.
    private long Covered()
    {
        long sum = 0;
        foreach (var rectangle in rectangles)
            sum += Area(rectangle);
        return sum;
    }

    public void Add(DirtyRegion other)
    {
        foreach (var area in other.rectangles)
            Add(area);
    }

    private void Reset(SKRectI picture, bool whole)
    {
        var all = picture;
        if (!whole)
        {
            // By hand: it happens in nearly every late frame, and a fold through LINQ allocated an enumerator each time.
            all = rectangles[0];
            for (int i = 1; i < rectangles.Count; i++)
                all = SKRectI.Union(all, rectangles[i]);
        }

        rectangles.Clear();
        isApart = false;
        within = picture;
        // Past half of the picture, the rest leaves out less than it draws, and the whole picture is shown in one update of the window.
        if (Area(all) > Area(picture) / 2)
            all = picture;
        rectangles.Add(all);
    }

    private void SetApart()
    {
        apart.Clear();
        foreach (var area in rectangles)
        {
            int first = apart.Count;
            apart.Add(area);
            for (int i = 0; i < first; i++)
            {
                for (int j = apart.Count - 1; j >= first; j--)
                {
                    var piece = apart[j];
                    if (!piece.IntersectsWith(apart[i]))
                        continue;

                    apart.RemoveAt(j);
                    AddOutside(piece, apart[i]);
                }
            }
        }

        isApart = true;
    }

    /// <summary>The parts of the area that lie outside the other rectangle: above it, below it, and beside it.</summary>
    private void AddOutside(SKRectI area, SKRectI other)
    {
        int top = Math.Max(area.Top, other.Top), bottom = Math.Min(area.Bottom, other.Bottom);
        Span<SKRectI> pieces =
        [
            new(area.Left, area.Top, area.Right, top),
            new(area.Left, bottom, area.Right, area.Bottom),
            new(area.Left, top, other.Left, bottom),
            new(other.Right, top, area.Right, bottom),
        ];
        foreach (var piece in pieces)
        {
            if (piece.Width > 0 && piece.Height > 0)
                apart.Add(piece);
        }
    }

    private static long Area(SKRectI area) => (long)area.Width * area.Height;
}
