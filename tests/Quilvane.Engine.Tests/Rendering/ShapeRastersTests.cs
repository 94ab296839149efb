using Quilvane.Engine.Numerics;
using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class ShapeRastersTests
{
    private static readonly SKRectI Place = SKRectI.Create(10, 10, 40, 20);

    /// <summary>
    /// A node of shapes that goes and comes back as it went, such as the monster's panel between two kills, takes back its raster as it
    /// was painted; one that comes back changed, or whose raster another node took and painted meanwhile, is painted again.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("changed", 2)]
    [InlineData("taken", 3)]
    [InlineData("taken and given up", 3)]
    public void A_node_that_comes_back_as_it_went_is_not_painted_again(string meanwhile, int paintings)
    {
        using var rasters = new ShapeRasters();
        using var painter = new Painter();
        var (node, other) = (new Node(), new Node());
        int painted = 0;
        var colour = SKColors.Orange;
        PictureSide.PaintMoved paint = (Painter with, in Entry entry, in Affine moved) =>
        {
            painted++;
            with.Surface.Clear(colour);
        };

        rasters.Of(Drawn(node, 1), paint, painter);
        rasters.Forget(node);
        if (meanwhile.StartsWith("taken"))
        {
            colour = SKColors.Teal;
            rasters.Of(Drawn(other, 2), paint, painter);
            if (meanwhile.EndsWith("given up"))
                rasters.Forget(other);
            colour = SKColors.Orange;
        }
        else if (meanwhile == "changed")
        {
            colour = SKColors.Plum;
        }

        var (pixels, size) = rasters.Of(Drawn(node, meanwhile == "changed" ? 3ul : 1ul), paint, painter);
        Assert.Equal(paintings, painted);
        Assert.Equal(Place.Size, size);
        Assert.Equal(colour, pixels.GetPixelColor(size.Width - 1, size.Height - 1));
    }

    private static Entry Drawn(Node node, ulong print) => new(node, new Look(Affine.Identity, Color.White, 0), null, Place, 0, print, Shapes: true);
}
