using System.Runtime.InteropServices;
using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class LayerRunsTests
{
    // Not a whole number of stretches wide, so that the last one of a row is short.
    private static readonly SKImageInfo Info = new(150, 48, SKColorType.Bgra8888, SKAlphaType.Premul);

    [Theory]
    [InlineData(0, 0, 150, 48)]
    [InlineData(13, 5, 131, 44)]
    [InlineData(31, 0, 33, 48)]
    [InlineData(100, 20, 150, 21)]
    [InlineData(0, 0, 75, 48)]
    public void Laid_on_by_its_runs_the_layer_comes_out_as_laid_on_plainly_also_after_it_is_drawn_again_in_part(int left, int top, int right, int bottom)
    {
        using var layer = SKSurface.Create(Info);
        using var pixels = layer.PeekPixels();
        var runs = new LayerRuns();
        runs.Reset(Info.Width, Info.Height);

        // A shade of one colour and beside it one of another, a solid panel on it, a translucent oval across the stretches, clear rows
        // under them, and in those a mark within the first pixels of a stretch; at the bottom a solid band of eight stretches, as many
        // as are read at once, before clear ones.
        layer.Canvas.Clear(SKColors.Transparent);
        Fill(layer.Canvas, new SKRect(0, 0, 150, 30), new SKColor(0, 0, 40, 120));
        Fill(layer.Canvas, new SKRect(96, 0, 150, 8), new SKColor(0, 40, 0, 120));
        Fill(layer.Canvas, new SKRect(20, 4, 90, 16), SKColors.OrangeRed);
        using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(30, 90, 250, 150) })
            layer.Canvas.DrawOval(80, 26, 50, 14, paint);
        Fill(layer.Canvas, new SKRect(33, 36, 36, 44), SKColors.Gold.WithAlpha(200));
        Fill(layer.Canvas, new SKRect(0, 44, 128, 48), SKColors.SlateBlue);
        runs.Update(pixels, SKRectI.Create(Info.Width, Info.Height));
        AssertSame(runs, pixels, new SKRectI(left, top, right, bottom));

        // Cleared and drawn again only in a part, where another colour of shade and a solid strip come in place of what was there;
        // looked at again only where they reach.
        var part = new SKRectI(45, 2, 130, 40);
        SKRectI[] drawn = [new(60, 10, 150, 48), new(0, 20, 150, 23)];
        layer.Canvas.Save();
        layer.Canvas.ClipRect(part);
        layer.Canvas.Clear(SKColors.Transparent);
        Fill(layer.Canvas, drawn[0], new SKColor(60, 0, 0, 60));
        Fill(layer.Canvas, drawn[1], SKColors.Teal);
        layer.Canvas.Restore();
        runs.Clear(pixels, part);
        foreach (var reach in drawn)
            runs.Update(pixels, SKRectI.Intersect(part, reach));
        AssertSame(runs, pixels, new SKRectI(left, top, right, bottom));
    }

    /// <summary>
    /// A sprite's raster copied by the runs found when it was made comes out as laid on plainly, wherever it lands on the picture and
    /// however the clip cuts it.
    /// </summary>
    [Theory]
    [InlineData(20, 6)]
    [InlineData(-37, 3)]
    [InlineData(101, -9)]
    [InlineData(5, 31)]
    [InlineData(-70, -30)]
    public void A_raster_is_copied_by_its_runs_as_it_is_laid_on_plainly(int x, int y)
    {
        // A shade of one colour, a solid panel in it, a translucent oval over both, and a clear gap between them.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(0, 0, 121, 40));
        Fill(canvas, new SKRect(0, 0, 121, 40), new SKColor(0, 0, 40, 120));
        Fill(canvas, new SKRect(18, 3, 75, 30), SKColors.OrangeRed);
        Fill(canvas, new SKRect(80, 0, 89, 40), SKColors.Transparent, SKBlendMode.Clear);
        using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(30, 90, 250, 150) })
            canvas.DrawOval(70, 22, 40, 14, paint);
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        byte[] file = [.. MemoryMarshal.AsBytes<float>([0, 0, 121, 40]), .. data.ToArray()];
        using var raster = RasterCache.Raster.Of(new Sprite("art", () => file), 1);
        Assert.NotNull(raster.Runs);

        // The same pixels in a clear layer of the picture's size, where they land.
        using var layer = SKSurface.Create(Info);
        using (var paint = new SKPaint { BlendMode = SKBlendMode.Src })
            layer.Canvas.DrawImage(raster.Image, x, y, SKSamplingOptions.Default, paint);
        using var placed = layer.PeekPixels();

        var clip = new SKRectI(9, 4, 140, 44);
        Assert.Equal(
            LaidOn(target => LayerCompositor.Compose(target, placed, clip)),
            LaidOn(target => Assert.True(SoftwareCopier.TryCopy(Pixels.Of(target), clip, raster.Texels, new(x, y), raster.Texels.Size, raster.Runs))));
    }

    private static void AssertSame(LayerRuns runs, SKPixmap layer, SKRectI area)
    {
        Assert.Equal(LaidOn(target => LayerCompositor.Compose(target, layer, area)), LaidOn(target => runs.Compose(target, layer, area)));
    }

    /// <summary>Over a picture in which no two neighbouring pixels are alike.</summary>
    private static byte[] LaidOn(Action<SKPixmap> layOn)
    {
        using var surface = SKSurface.Create(Info);
        using var pixels = surface.PeekPixels();
        var bytes = pixels.GetPixelSpan();
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(i % 4 == 3 ? 255 : i * 37 % 251);
        layOn(pixels);
        return pixels.GetPixelSpan().ToArray();
    }

    private static void Fill(SKCanvas canvas, SKRect area, SKColor color, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { Color = color, BlendMode = mode };
        canvas.DrawRect(area, paint);
    }
}
