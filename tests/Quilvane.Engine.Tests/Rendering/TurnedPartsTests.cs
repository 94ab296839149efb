/*
 * Checks that handing a TurnedParts to SoftwareBlitter.TryDraw changes no pixel of the outcome.
 * One part is drawn twice so that the store holds something, then one property or none is changed,
 * and the part is drawn on two fresh surfaces, without the store and with it. The two must agree
 * byte for byte.
 */
using Quilvane.Engine.Numerics;
using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class TurnedPartsTests
{
    private static readonly SKImageInfo Info = new(96, 96, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>
    /// A part drawn the same twice is laid on from then on from what it laid on, elsewhere and through another clip, exactly as blending
    /// it anew there would; one that differs from it in anything that decides its pixels is blended anew.
    /// </summary>
    [Theory]
    [InlineData("same")]
    [InlineData("same, one at a time")]
    [InlineData("tint")]
    [InlineData("flash")]
    [InlineData("fraction")]
    [InlineData("turn")]
    [InlineData("image")]
    public void A_kept_part_is_laid_on_as_it_would_be_blended_anew(string differs)
    {
        using var art = Art(new SKColor(250, 120, 10, 200));
        using var otherArt = Art(new SKColor(20, 220, 90, 160));
        using var source = art.PeekPixels();
        using var otherSource = otherArt.PeekPixels();
        // The place has the fractions 0.3 and 0.6, which the whole-pixel move to 23.3 and 12.6
        // keeps; the "fraction" case makes it 23.55.
        var matrix = SKMatrix.CreateTranslation(20.3f, 14.6f).PreConcat(SKMatrix.CreateRotationDegrees(33)).PreConcat(SKMatrix.CreateScale(1.2f, 0.9f));
        var (tint, flash) = (new Color(1, 0.7f, 0.8f, 0.9f), 0.2f);
        var kept = new TurnedParts();
        using var drawn = Surface();
        using var pixels = drawn.PeekPixels();
        for (int time = 0; time < 2; time++)
            Assert.True(SoftwareBlitter.TryDraw(drawn.Canvas, pixels, source, matrix, tint, flash, kept: kept));
        // Without this the comparison below would pass even if nothing had been kept, as both
        // sides would then be blended anew.
        Assert.True(kept.Bytes > 0);

        // Three pixels to the right and two up, with only a part of it inside the clip.
        var moved = matrix.PostConcat(SKMatrix.CreateTranslation(3, -2));
        (var image, tint, flash, moved) = differs switch
        {
            "tint" => (source, new Color(1, 0.7f, 0.7f, 0.9f), flash, moved),
            "flash" => (source, tint, 0.3f, moved),
            "fraction" => (source, tint, flash, moved.PostConcat(SKMatrix.CreateTranslation(0.25f, 0))),
            "turn" => (source, tint, flash, moved.PreConcat(SKMatrix.CreateRotationDegrees(1))),
            "image" => (otherSource, tint, flash, moved),
            _ => (source, tint, flash, moved),
        };

        // The switch is static, so the finally block puts it back, or later tests would go on
        // drawing one pixel at a time.
        SoftwareBlitter.FourAtATime = !differs.EndsWith("one at a time");
        try
        {
            Assert.Equal(Drawn(null), Drawn(kept));
        }
        finally
        {
            SoftwareBlitter.FourAtATime = true;
        }

        kept.Dispose();
        Assert.Equal(0, kept.Bytes);

        byte[] Drawn(TurnedParts? from)
        {
            using var surface = Surface();
            using var target = surface.PeekPixels();
            surface.Canvas.ClipRect(new SKRect(30, 5, 70, 90));
            Assert.True(SoftwareBlitter.TryDraw(surface.Canvas, target, image, moved, tint, flash, kept: from));
            return target.GetPixelSpan().ToArray();
        }
    }

    /// <summary>
    /// The background is translucent and changes along the diagonal, so a kept part that brought
    /// along what lay under it at its first place could show as a difference. The caller disposes
    /// of the surface.
    /// </summary>
    private static SKSurface Surface()
    {
        var surface = SKSurface.Create(Info);
        using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(default, new SKPoint(96, 96), [new SKColor(90, 20, 60, 120), SKColors.SteelBlue], SKShaderTileMode.Clamp) };
        surface.Canvas.DrawPaint(paint);
        return surface;
    }

    /// <summary>
    /// The images made here share size and shapes and differ only in the oval's colour and opacity,
    /// so the "image" case cannot be told by its measurements.
    /// </summary>
    private static SKImage Art(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(48, 40, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        surface.Canvas.DrawOval(24, 20, 22, 15, paint);
        paint.Color = SKColors.Navy;
        surface.Canvas.DrawRect(10, 8, 12, 20, paint);
        return surface.Snapshot();
    }
}
