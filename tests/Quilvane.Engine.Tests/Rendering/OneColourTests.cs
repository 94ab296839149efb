/*
 * Checks that two fast paths of the software blitter change no byte of the result. For each case
 * of turn, scale, tint and flash, the theory walks through 70 image sizes and draws each image
 * twice over the same background, first with both static switches off and then with both on. The
 * two surfaces are compared as hex strings.
 */
using Quilvane.Engine.Numerics;
using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Engine.Tests.Rendering;

/// <summary>Four pixels of one solid colour stored at once come out as the same pixels blended one at a time.</summary>
[Collection(nameof(SoftwareBlitter))]
public sealed class OneColourTests
{
    private const int Side = 180;

    public static TheoryData<float, float, float, float, float, float> Cases => new()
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

    [Theory]
    [MemberData(nameof(Cases))]
    public void At_every_size_fraction_and_clip(float degrees, float scaleX, float scaleY, float red, float alpha, float flash)
    {
        var tint = new Color(red, 1, 1, alpha);
        for (int width = 1; width <= 70; width++)
        {
            // 37 and 70 share no factor, so the 70 widths meet each height from 1 to 70 once, out
            // of step: width 1 gets 38, width 2 gets 5.
            int height = width * 37 % 70 + 1;
            using var image = Blocks(width, height);
            using var source = image.PeekPixels();
            var fraction = (X: width * 0.13f % 1, Y: width * 0.29f % 1);
            if (width % 5 == 0)
                fraction = default;
            // The last matrix acts first: centre, scale, turn, then move to the middle. The halves
            // are whole numbers, so width 5 shifts by -2 and not -2.5.
            var matrix = SKMatrix.CreateTranslation(Side / 2 + fraction.X, Side / 2 + fraction.Y)
                .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
                .PreConcat(SKMatrix.CreateScale(scaleX, scaleY))
                .PreConcat(SKMatrix.CreateTranslation(-width / 2, -height / 2));
            var clip = width % 3 == 0 ? new SKRectI(Side / 2 - 7, Side / 2 - 30, Side / 2 + 11, Side / 2 + 25) : SKRectI.Create(Side, Side);

            var blended = Drawn(source, matrix, clip, tint, flash, fours: false, oneColour: false);
            Assert.True(blended == Drawn(source, matrix, clip, tint, flash, fours: true, oneColour: true), $"{width}x{height} differs.");
        }
    }

    /// <summary>Solid blocks of three colours, two texels of a translucent one and a clear rim, so that fours fall inside, across and outside.</summary>
    private static SKImage Blocks(int width, int height)
    {
        var colours = new[] { 0xFF2080C0u, 0xFFC04010u, 0xFF10A040u };
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var texels = bitmap.GetPixelSpan();
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            // Left column and bottom row are clear, so an image of width 1 is wholly clear. Blocks
            // are 5 by 7 texels, so their edges fall at changing places within a group of four.
            uint texel = x == 0 || y == height - 1 ? 0 : (x + y) % 23 == 0 ? 0x80402010u : colours[(x / 5 + y / 7) % 3];
            BitConverter.TryWriteBytes(texels.Slice((y * width + x) * 4, 4), texel);
        }

        return SKImage.FromBitmap(bitmap);
    }

    private static string Drawn(SKPixmap source, SKMatrix matrix, SKRectI clip, Color tint, float flash, bool fours, bool oneColour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var pixels = surface.PeekPixels();
        surface.Canvas.Clear(new SKColor(90, 20, 60, 120));
        (SoftwareBlitter.FourAtATime, SoftwareBlitter.OneColourAtOnce) = (fours, oneColour);
        // The switches are static, so they are set back to true even when the assertion throws;
        // otherwise later tests would run with them off.
        try
        {
            // A refused draw must fail here, as two untouched backgrounds would compare equal.
            Assert.True(SoftwareBlitter.TryDraw(Pixels.Of(pixels), clip, Pixels.Of(source), matrix, tint, flash, fours ? InkMap.Of(source) : null));
        }
        finally
        {
            (SoftwareBlitter.FourAtATime, SoftwareBlitter.OneColourAtOnce) = (true, true);
        }

        return Convert.ToHexString(pixels.GetPixelSpan());
    }
}
