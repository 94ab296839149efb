using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// Rectangles of solid pixels that lie over what is still to be drawn, so that it is drawn only in the part of a rectangle that they leave
/// showing. Two side by side that share rows, like the blocks of a floor, also count as one.
/// </summary>
internal sealed class SolidCovers
{
    // Each entry is cut by all the covers over it, walked again after each cut, and each cover added is tried against all before it,
    // at every frame: so their count is kept small. One past it is not used, which only draws what it would have hidden.
    private const int MostCovers = 48;

    private readonly List<SKRectI> covers = [];

    /// <summary>They are only ever added to, so the first so many are those that were there at that point.</summary>
    public int Count => covers.Count;

    public void Clear() => covers.Clear();

    public void Add(SKRectI solid)
    {
        if (solid.Width <= 0 || solid.Height <= 0 || covers.Count >= MostCovers)
            return;

        int known = covers.Count;
        covers.Add(solid);
        while (covers.Count < MostCovers)
        {
            // The largest that it makes, so that the blocks of a floor join one another and not a strip that crosses them.
            var largest = SKRectI.Empty;
            for (int i = 0; i < known; i++)
            {
                var other = covers[i];
                if (other.Left > solid.Right || solid.Left > other.Right || other.Contains(solid) || solid.Contains(other))
                    continue;

                var both = new SKRectI(Math.Min(solid.Left, other.Left), Math.Max(solid.Top, other.Top), Math.Max(solid.Right, other.Right), Math.Min(solid.Bottom, other.Bottom));
                if (both.Height > 0 && both.Width > Math.Max(solid.Width, other.Width) && Size(both) > Size(largest) && !covers.Contains(both))
                    largest = both;
            }

            if (largest.IsEmpty)
                break;
            covers.Add(solid = largest);
        }
    }

    private static long Size(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>The part of the area that the covers leave showing, as far as a rectangle can tell: they are cut off where one spans it.</summary>
    /// <param name="count">Of the covers, from the first.</param>
    public SKRectI Cut(SKRectI area, int count = int.MaxValue)
    {
        var some = CollectionsMarshal.AsSpan(covers)[..Math.Min(count, covers.Count)];
        for (bool cut = true; cut && area.Width > 0 && area.Height > 0;)
        {
            cut = false;
            foreach (var cover in some)
            {
                bool across = cover.Left <= area.Left && cover.Right >= area.Right;
                bool down = cover.Top <= area.Top && cover.Bottom >= area.Bottom;
                if (across && cover.Top <= area.Top && cover.Bottom > area.Top)
                    (area.Top, cut) = (cover.Bottom, true);
                else if (across && cover.Bottom >= area.Bottom && cover.Top < area.Bottom)
                    (area.Bottom, cut) = (cover.Top, true);
                else if (down && cover.Left <= area.Left && cover.Right > area.Left)
                    (area.Left, cut) = (cover.Right, true);
                else if (down && cover.Right >= area.Right && cover.Left < area.Right)
                    (area.Right, cut) = (cover.Left, true);
            }
        }

        return area.Width > 0 && area.Height > 0 ? area : SKRectI.Empty;
    }

    /// <summary>Takes a rectangle out of rectangles that do not overlap, which leaves up to four of each, that do not overlap either.</summary>
    public static void Subtract(List<SKRectI> rectangles, SKRectI cover)
    {
        for (int i = rectangles.Count - 1; i >= 0; i--)
        {
            var area = rectangles[i];
            var both = SKRectI.Intersect(area, cover);
            if (both.Width <= 0 || both.Height <= 0)
                continue;

            rectangles.RemoveAt(i);
            AddIfAny(new SKRectI(area.Left, area.Top, area.Right, both.Top));
            AddIfAny(new SKRectI(area.Left, both.Bottom, area.Right, area.Bottom));
            AddIfAny(new SKRectI(area.Left, both.Top, both.Left, both.Bottom));
            AddIfAny(new SKRectI(both.Right, both.Top, area.Right, both.Bottom));
        }

        void AddIfAny(SKRectI part)
        {
            if (part.Width > 0 && part.Height > 0)
                rectangles.Add(part);
        }
    }
}
