using System.Runtime.InteropServices;
using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class RasterCacheTests
{
    /// <summary>
    /// A backdrop whose edges fall between pixels still hides all that lies under its solid inside, and only that; a block of ground
    /// under a ragged edge hides what lies under it below the edge.
    /// </summary>
    [Theory]
    [InlineData("box", 2)]
    [InlineData("box", 1.37f)]
    [InlineData("box", 2.4f)]
    [InlineData("oval", 1.37f)]
    [InlineData("ground", 1)]
    [InlineData("ground", 1.37f)]
    public void A_raster_knows_the_rectangle_of_its_solid_pixels(string shape, float scale)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(0, 0, 100.5f, 60));
        using (var paint = new SKPaint { Color = new SKColor(30, 140, 200), IsAntialias = true })
        {
            if (shape == "oval")
            {
                canvas.DrawOval(50, 30, 50, 30, paint);
            }
            else if (shape == "ground")
            {
                // Tufts of grass along the top, a few pixels high, over the whole width.
                canvas.DrawRect(0, 8, 100.5f, 52, paint);
                for (float x = 3; x < 100; x += 9)
                    canvas.DrawCircle(x, 8, 4.5f, paint);
            }
            else
            {
                canvas.DrawRect(0, 0, 100.5f, 60, paint);
            }
        }

        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        byte[] file = [.. MemoryMarshal.AsBytes<float>([0, 0, 100.5f, 60]), .. data.ToArray()];
        using var raster = RasterCache.Raster.Of(new Sprite("art", () => file), scale);

        var size = raster.Image.Info.Size;
        Assert.Equal(shape == "oval", raster.Solid.IsEmpty);
        if (shape == "box")
            Assert.True(SKRectI.Inflate(raster.Solid, 2, 2).Contains(SKRectI.Create(size)));
        if (shape == "ground")
            Assert.True(SKRectI.Inflate(raster.Solid, 2, 2).Contains(SKRectI.Create(0, (int)MathF.Ceiling(9 * scale), size.Width, size.Height - (int)MathF.Ceiling(9 * scale))));
        using var pixels = raster.Image.PeekPixels();
        for (int y = 0; y < size.Height; y++)
        {
            for (int x = 0; x < size.Width; x++)
                Assert.True(!raster.Solid.Contains(x, y) || pixels.GetPixelColor(x, y).Alpha == 255);
        }
    }
}
