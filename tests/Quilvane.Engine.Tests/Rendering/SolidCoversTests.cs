/*
 * Subtract is checked pixel by pixel against the covers themselves and Cut against one rectangle
 * worked out by hand, both on an area of 40 by 30 and with their covers unpacked from flat numbers
 * by Rectangles.
 */
using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class SolidCoversTests
{
    private static readonly SKRectI Area = new(0, 0, 40, 30);

    /// <summary>Each case: covers as left, top, right, bottom, four numbers each.</summary>
    [Theory]
    [InlineData(10, 5, 30, 20)]
    [InlineData(-5, 20, 50, 40)]
    [InlineData(-5, -5, 50, 40)]
    [InlineData(35, -5, 60, 12, 0, 25, 20, 35)]
    public void What_a_cover_leaves_is_every_pixel_outside_it_once(params int[] covers)
    {
        var parts = new List<SKRectI> { Area };
        foreach (var cover in Rectangles(covers))
            SolidCovers.Subtract(parts, cover);

        for (int y = Area.Top; y < Area.Bottom; y++)
        {
            for (int x = Area.Left; x < Area.Right; x++)
            {
                bool covered = Rectangles(covers).Any(cover => cover.Contains(x, y));
                // Counting tells a hole, 0 where 1 is due, from parts that overlap, which give 2;
                // Any would let the overlap pass.
                Assert.Equal(covered ? 0 : 1, parts.Count(part => part.Contains(x, y)));
            }
        }
    }

    /// <summary>
    /// In the second case the covers meet at x 20 to 21 and together span the width from y 20 down,
    /// so only rows 0 to 19 show; in the third, one ends at 19, column 19 stays open and nothing is
    /// cut.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 20, 40, 30 }, new[] { 0, 0, 40, 20 })]
    [InlineData(new[] { 20, 18, 45, 31, -3, 20, 21, 35 }, new[] { 0, 0, 40, 20 })]
    [InlineData(new[] { 20, 18, 45, 31, -3, 20, 19, 35 }, new[] { 0, 0, 40, 30 })]
    [InlineData(new[] { 0, 20, 40, 30, 30, -1, 41, 22 }, new[] { 0, 0, 30, 20 })]
    [InlineData(new[] { 5, 5, 35, 25 }, new[] { 0, 0, 40, 30 })]
    [InlineData(new[] { -1, -1, 41, 31 }, new[] { 0, 0, 0, 0 })]
    // A strip across the blocks of a floor, such as the edge of a bar over them, is not what they join with.
    [InlineData(new[] { 0, 26, 40, 27, 25, 20, 45, 31, 10, 20, 27, 31, -3, 20, 12, 31 }, new[] { 0, 0, 40, 20 })]
    public void Blocks_side_by_side_cut_off_what_they_span(int[] covers, int[] showing)
    {
        var solid = new SolidCovers();
        foreach (var cover in Rectangles(covers))
            solid.Add(cover);

        Assert.Equal(Rectangles(showing).Single(), solid.Cut(Area));
    }

    private static IEnumerable<SKRectI> Rectangles(int[] sides) => sides.Chunk(4).Select(side => new SKRectI(side[0], side[1], side[2], side[3]));
}
