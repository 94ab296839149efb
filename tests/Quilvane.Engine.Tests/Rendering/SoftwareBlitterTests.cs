using Quilvane.Engine.Numerics;
using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class SoftwareBlitterTests
{
    private static readonly SKImageInfo Info = new(64, 64, SKColorType.Bgra8888, SKAlphaType.Premul);
    private const int Side = 180;

    /// <summary>
    /// Skia draws through the painter's colour filter and opacity, as where the blitter cannot, and through a filter written out here from
    /// the shares held by hand. Also a tint past one or below nought, an opacity past one, and a red, opacity or flash that is no number:
    /// each share is held between nought and one, and nought for no number.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1, 0)]
    [InlineData(33, 0.8f, 1, 1, 0)]
    [InlineData(90, 1.3f, 0.4f, 1, 0)]
    [InlineData(200, -0.9f, 0.5f, 0.6f, 0.7f)]
    [InlineData(0, 1, 1.8f, 1, 0)]
    [InlineData(-45, 1.2f, 2.5f, 0.7f, 0.3f)]
    [InlineData(0, 1, -0.6f, 1, 0.4f)]
    [InlineData(120, 0.9f, 0.5f, 1.6f, 0.2f)]
    [InlineData(0, 1, float.NaN, 1, 0.3f)]
    [InlineData(0, 1, 0.5f, float.NaN, 0)]
    [InlineData(10, 1.1f, 0.8f, 1, float.NaN)]
    public void It_draws_what_Skia_draws_and_keeps_to_the_clip(float degrees, float scaleX, float red, float alpha, float flash)
    {
        using var art = SKSurface.Create(Info);
        using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(250, 120, 10, 200) })
            art.Canvas.DrawOval(32, 32, 28, 15, paint);
        // A darker red shows a tint past one; the bright one, a flash on top of it.
        using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(90, 160, 40) })
            art.Canvas.DrawRect(21.5f, 20, 12, 24, paint);
        using var image = art.Snapshot();
        var matrix = SKMatrix.CreateRotationDegrees(degrees, 30, 35).PreConcat(SKMatrix.CreateScale(scaleX, 1, 32, 32));
        var tint = new Color(red, 1, 1, alpha);
        using var source = image.PeekPixels();
        byte[] ours = Drawn((canvas, target) => Assert.True(SoftwareBlitter.TryDraw(canvas, target, source, matrix, tint, flash)));

        static float Held(float share) => float.IsNaN(share) ? 0 : Math.Clamp(share, 0, 1);
        float white = Held(flash), kept = 1 - white;
        using var painters = Painter.FilterFor(tint, flash);
        using var byHand = SKColorFilter.CreateColorMatrix(
            [Held(red) * kept, 0, 0, 0, white, 0, kept, 0, 0, white, 0, 0, kept, 0, white, 0, 0, 0, 1, 0]);
        foreach (var filter in new[] { painters, byHand })
        {
            using var shaded = new SKPaint { ColorFilter = filter, Color = SKColors.White.WithAlpha((byte)(Held(alpha) * 255 + 0.5f)) };
            byte[] skias = Drawn((canvas, _) =>
            {
                canvas.SetMatrix(matrix);
                canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), shaded);
            });

            Assert.InRange(ours.Zip(skias, (a, b) => Math.Abs(a - b)).Max(), 0, 5);
        }
    }

    /// <summary>
    /// Also where the ink map passes over most of a ring's frame, and over the clear side of a texel that falls on a tile's edge, and
    /// where solid texels come out solid, or not under a shade that makes them translucent.
    /// </summary>
    [FoursTheory]
    [InlineData(0, 1, 1, 1, 0, 0, false)]
    [InlineData(17, 1.27f, 1, 1, 0, 0, false)]
    [InlineData(-61, 0.6f, 0.3f, 0.7f, 0, 0, false)]
    [InlineData(180, 2.1f, 1, 1, 0.6f, 0, false)]
    [InlineData(45, 1.5f, 1, 0.4f, 0, -40, false)]
    [InlineData(-120, 0.8f, 0.5f, 1, 0.25f, 0, false)]
    [InlineData(0, 1, 1, 1, 0, 0, true)]
    [InlineData(0, 3.7f, 1, 1, 0, 0, true)]
    [InlineData(0, 2.5f, 1, 1, 0, 0, true)]
    [InlineData(90, 2.3f, 1, 1, 0, 0, true)]
    [InlineData(-29, 0.45f, 1, 0.8f, 0.3f, 0, true)]
    [InlineData(163, 1.9f, 0.5f, 1, 0, -33, true)]
    public void Four_pixels_at_a_time_come_out_as_one_at_a_time(float degrees, float scale, float red, float alpha, float flash, float left, bool ring)
    {
        // The ink map leaves out small images, so the ring's is larger than the picture and centred on it.
        using var art = SKSurface.Create(ring ? Info.WithSize(128, 128) : Info);
        if (ring)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(250, 120, 10, 200), Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
            art.Canvas.DrawCircle(64, 64, 48, paint);
            using var pixels = art.PeekPixels();
            foreach (var (x, y) in new[] { (48, 56), (56, 48), (64, 64), (80, 72), (72, 80), (0, 0), (127, 127) })
                pixels.GetPixelSpan<uint>()[y * 128 + x] = 0x80402010;
        }
        else
        {
            using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(250, 120, 10, 200) })
                art.Canvas.DrawOval(30, 34, 31, 20, paint);
            using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(20, 40, 230) })
                art.Canvas.DrawRect(10.5f, 0, 13, 64, paint);
        }

        using var image = art.Snapshot();
        using var source = image.PeekPixels();
        var ink = InkMap.Of(source);
        Assert.Equal(ring, ink is not null);

        // Past the image's edges, and with rows of every length.
        var matrix = SKMatrix.CreateTranslation(left + 3.3f, -5.6f).PreConcat(SKMatrix.CreateRotationDegrees(degrees, 32, 32)).PreConcat(SKMatrix.CreateScale(scale, scale, 32, 32));
        if (ring)
            matrix = matrix.PreConcat(SKMatrix.CreateTranslation(-32, -32));
        byte[] Drawn(bool fours)
        {
            using var surface = SKSurface.Create(Info);
            using var pixels = surface.PeekPixels();
            surface.Canvas.Clear(new SKColor(90, 20, 60, 120));
            Assert.True(SoftwareBlitter.TryDraw(Pixels.Of(pixels), SKRectI.Create(Info.Size), Pixels.Of(source), matrix, new Color(red, 1, 1, alpha), flash, fours ? ink : null, fours));
            return pixels.GetPixelSpan().ToArray();
        }

        Assert.Equal(Drawn(fours: false), Drawn(fours: true));
    }

    /// <summary>Also a wholly solid image, such as the sky, which is copied without looking at its pixels.</summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-17, 22, false)]
    [InlineData(0, 0, true)]
    [InlineData(-17, 22, true)]
    public void An_image_is_laid_on_as_Skia_draws_it_and_only_within_the_clip(int x, int y, bool opaque)
    {
        using var layer = SKSurface.Create(opaque ? Info.WithAlphaType(SKAlphaType.Opaque) : Info);
        if (opaque)
            layer.Canvas.Clear(new SKColor(200, 170, 40));
        using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(30, 90, 250, 150) })
            layer.Canvas.DrawOval(30, 30, 26, 18, paint);
        using (var paint = new SKPaint { Color = SKColors.OrangeRed })
            layer.Canvas.DrawRect(40, 40, 20, 20, paint);
        using var image = layer.Snapshot();
        using var pixels = layer.PeekPixels();

        byte[] skias = Drawn((canvas, _) => canvas.DrawImage(image, x, y, SKSamplingOptions.Default, null));
        byte[] copied = Drawn((canvas, target) => Assert.True(SoftwareCopier.TryCopy(canvas, target, pixels, new SKPointI(x, y))));
        Assert.InRange(copied.Zip(skias, (a, b) => Math.Abs(a - b)).Max(), 0, 1);
        if (x == 0 && y == 0)
        {
            byte[] composed = Drawn((_, target) => LayerCompositor.Compose(target, pixels, new SKRectI(12, 9, 50, 60)));
            Assert.Equal(copied, composed);
        }
    }

    public static TheoryData<float, float, float, float, float, float> Transforms => new()
    {
        // Degrees, scale across and down, red, alpha, flash.
        { 0, 1, 1, 1, 1, 0 },
        { 0.004f, 1, 1, 1, 1, 0 },
        { 0, 1.25f, 1.25f, 0.5f, 1, 0 },
        { 0, -1, 1, 1, 1, 0.4f },
        { 0, 0.8f, 1.6f, 1, 1, 0 },
        { 17, 1, 1, 1, 1, 0 },
        { -61, 0.75f, 0.75f, 0.3f, 1, 0.25f },
        { 90, 2.3f, 2.3f, 1, 1, 0 },
        { 180, 1.1f, -1.1f, 1, 1, 0.7f },
        { 33, 1.2f, 1.2f, 1, 0.6f, 0 },
    };

    /// <summary>Also images of 1 to 70 texels a side, mirrored or turned by a hair, at whole pixels and between them, whole or through a clip.</summary>
    [FoursTheory]
    [MemberData(nameof(Transforms))]
    public void Four_pixels_at_a_time_come_out_as_one_at_a_time_at_every_size_fraction_and_clip(float degrees, float scaleX, float scaleY, float red, float alpha, float flash)
    {
        var tint = new Color(red, 1, 1, alpha);
        for (int width = 1; width <= 70; width++)
        {
            int height = width * 37 % 70 + 1;
            using var image = Blocks(width, height);
            using var source = image.PeekPixels();
            var fraction = (X: width * 0.13f % 1, Y: width * 0.29f % 1);
            if (width % 5 == 0)
                fraction = default;
            var matrix = SKMatrix.CreateTranslation(Side / 2 + fraction.X, Side / 2 + fraction.Y)
                .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
                .PreConcat(SKMatrix.CreateScale(scaleX, scaleY))
                .PreConcat(SKMatrix.CreateTranslation(-width / 2, -height / 2));
            var clip = width % 3 == 0 ? new SKRectI(Side / 2 - 7, Side / 2 - 30, Side / 2 + 11, Side / 2 + 25) : SKRectI.Create(Side, Side);

            var blended = DrawnAlone(source, matrix, clip, tint, flash, fours: false);
            Assert.True(blended == DrawnAlone(source, matrix, clip, tint, flash, fours: true), $"{width}x{height} differs.");
        }
    }

    /// <summary>
    /// A solid image covers exactly the pixels whose centres fall within it, no column fewer or more at either end of a row, and each
    /// pixel drawn through a clip, whatever row it begins at, comes out as the image drawn whole gives it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Transforms))]
    public void An_image_covers_the_pixels_whose_centres_it_holds_and_comes_out_the_same_through_any_clip(float degrees, float scaleX, float scaleY, float red, float alpha, float flash)
    {
        var tint = new Color(red, 1, 1, alpha);
        var background = new SKColor(90, 20, 60, 120);
        uint blank = Drawn(null, default, default)[0];
        foreach (var (width, height) in new[] { (1, 1), (2, 5), (3, 70), (7, 2), (16, 9), (33, 47), (70, 31) })
        {
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                    bitmap.SetPixel(x, y, new SKColor((byte)(x * 40), (byte)(y * 30), 200));
            using var source = bitmap.PeekPixels();
            var matrix = SKMatrix.CreateTranslation(Side / 2 + width * 0.137f % 1, Side / 2 + height * 0.291f % 1)
                .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
                .PreConcat(SKMatrix.CreateScale(scaleX, scaleY))
                .PreConcat(SKMatrix.CreateTranslation(-width / 2, -height / 2));
            Assert.True(matrix.TryInvert(out var inverse));

            var whole = Drawn(source, matrix, SKRectI.Create(Side, Side));
            for (int y = 0; y < Side; y++)
            {
                for (int x = 0; x < Side; x++)
                {
                    var (u, v) = (inverse.ScaleX * (x + 0.5) + inverse.SkewX * (y + 0.5) + inverse.TransX, inverse.SkewY * (x + 0.5) + inverse.ScaleY * (y + 0.5) + inverse.TransY);
                    const double Close = 1e-3;
                    if (new[] { u, u - width, v, v - height }.Any(edge => Math.Abs(edge) < Close))
                        continue;
                    bool inside = u > 0 && u < width && v > 0 && v < height;
                    Assert.True(inside == (whole[y * Side + x] != blank), $"{width}x{height}: ({x}, {y}) is {(inside ? "left out" : "drawn")}.");
                }
            }

            foreach (var clip in new[] { new SKRectI(Side / 2 - 7, Side / 2 - 30, Side / 2 + 11, Side / 2 + 25), new SKRectI(0, Side / 2 + 1, Side / 2 - 3, Side), new SKRectI(Side / 2 + 2, 13, Side, Side / 2 + 5) })
            {
                var clipped = Drawn(source, matrix, clip);
                for (int y = 0; y < Side; y++)
                    for (int x = 0; x < Side; x++)
                        Assert.True(clipped[y * Side + x] == (clip.Contains(x, y) ? whole[y * Side + x] : blank), $"{width}x{height} through {clip}: ({x}, {y}) differs.");
            }
        }

        uint[] Drawn(SKPixmap? source, SKMatrix matrix, SKRectI clip)
        {
            using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
            using var pixels = surface.PeekPixels();
            surface.Canvas.Clear(background);
            if (source is not null)
                Assert.True(SoftwareBlitter.TryDraw(Pixels.Of(pixels), clip, Pixels.Of(source), matrix, tint, flash, null));
            return pixels.GetPixelSpan<uint>().ToArray();
        }
    }

    /// <summary>Past 32 768 texels a side, its places in fixed point would overflow.</summary>
    [Theory]
    [InlineData(40_000, 1)]
    [InlineData(1, 40_000)]
    public void An_image_too_long_for_its_places_is_left_to_Skia(int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.OrangeRed);
        using var source = bitmap.PeekPixels();
        using var surface = SKSurface.Create(Info);
        using var pixels = surface.PeekPixels();
        var matrix = SKMatrix.CreateScale(0.01f, 0.01f);
        Assert.False(SoftwareBlitter.TryDraw(Pixels.Of(pixels), SKRectI.Create(Info.Size), Pixels.Of(source), matrix, Color.White, 0, null));
    }

    /// <summary>Solid blocks of three colours, translucent texels on every 23rd diagonal and a clear rim, so that fours fall inside, across and outside.</summary>
    private static SKImage Blocks(int width, int height)
    {
        var colours = new[] { 0xFF2080C0u, 0xFFC04010u, 0xFF10A040u };
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var texels = bitmap.GetPixelSpan();
        for (int i = 0; i < width * height; i++)
        {
            var (x, y) = (i % width, i / width);
            uint texel = x == 0 || y == height - 1 ? 0 : (x + y) % 23 == 0 ? 0x80402010u : colours[(x / 5 + y / 7) % 3];
            BitConverter.TryWriteBytes(texels.Slice(i * 4, 4), texel);
        }

        return SKImage.FromBitmap(bitmap);
    }

    private static string DrawnAlone(SKPixmap source, SKMatrix matrix, SKRectI clip, Color tint, float flash, bool fours)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var pixels = surface.PeekPixels();
        surface.Canvas.Clear(new SKColor(90, 20, 60, 120));
        Assert.True(SoftwareBlitter.TryDraw(Pixels.Of(pixels), clip, Pixels.Of(source), matrix, tint, flash, fours ? InkMap.Of(source) : null, fours));
        return Convert.ToHexString(pixels.GetPixelSpan());
    }

    private static byte[] Drawn(Action<SKCanvas, SKPixmap> draw)
    {
        using var surface = SKSurface.Create(Info);
        using var pixels = surface.PeekPixels();
        surface.Canvas.Clear(SKColors.SteelBlue);
        surface.Canvas.ClipRect(new SKRect(12, 9, 50, 60));
        draw(surface.Canvas, pixels);
        return pixels.GetPixelSpan().ToArray();
    }
}

/// <summary>Compares the two ways of drawing a row, which are one and the same where the processor has no wide vectors.</summary>
public sealed class FoursTheoryAttribute : TheoryAttribute
{
    public FoursTheoryAttribute()
    {
        if (!System.Runtime.Intrinsics.X86.Avx2.IsSupported)
            Skip = "Without wide vectors every row is drawn one pixel at a time, so there is nothing to compare.";
    }
}
