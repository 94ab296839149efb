using System.Runtime.InteropServices;
using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class RasterCacheTests
{
    /// <summary>A backdrop whose edges fall between pixels still hides all that lies under its solid inside, and only that.</summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(false, 1.37f)]
    [InlineData(false, 2.4f)]
    [InlineData(true, 1.37f)]
    public void A_raster_knows_the_rectangle_of_its_solid_pixels(bool round, float scale)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(0, 0, 100.5f, 60));
        using (var paint = new SKPaint { Color = new SKColor(30, 140, 200), IsAntialias = true })
        {
            if (round)
                canvas.DrawOval(50, 30, 50, 30, paint);
            else
                canvas.DrawRect(0, 0, 100.5f, 60, paint);
        }

        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        byte[] file = [.. MemoryMarshal.AsBytes<float>([0, 0, 100.5f, 60]), .. data.ToArray()];
        using var raster = RasterCache.Raster.Of(new Sprite("art", () => file), scale);

        var size = raster.Image.Info.Size;
        Assert.Equal(round, raster.Solid.IsEmpty);
        Assert.True(round || SKRectI.Inflate(raster.Solid, 2, 2).Contains(SKRectI.Create(size)));
        using var pixels = raster.Image.PeekPixels();
        for (int y = 0; y < size.Height; y++)
        {
            for (int x = 0; x < size.Width; x++)
                Assert.True(!raster.Solid.Contains(x, y) || pixels.GetPixelColor(x, y).Alpha == 255);
        }
    }
}
