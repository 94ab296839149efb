using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class MatrixSumsTests
{
    /// <summary>
    /// Turned, mirrored, scaled, moved or none of these, nearly flat or past what a float holds, and with perspective, which is asked of
    /// Skia: every float comes out as Skia's own, down to the sign of a nought, as where a sprite lands hangs on its last bit.
    /// </summary>
    [Theory]
    [InlineData(0.8660254f, -0.5f, 0.37f, 0.5f, 0.8660254f, 0.61f, 0, 0)]
    [InlineData(-0.7313537f, 1.1f, 0.25f, -0.2f, 0.6819984f, 0.999f, 0, 0)]
    [InlineData(0.8f, 0, 0.5f, 0, 0.8f, 0.25f, 0, 0)]
    [InlineData(-1.25f, 0, 0, 0, 1.1f, 0.75f, 0, 0)]
    [InlineData(1, 0, 0.3f, 0, 1, 0, 0, 0)]
    [InlineData(1, 0, 0, 0, 1, 0, 0, 0)]
    [InlineData(1, -0f, 0, -0f, 1, 0, 0, 0)]
    [InlineData(1e-7f, 1e-7f, 0.5f, 1e-7f, 1e-7f, 0.5f, 0, 0)]
    [InlineData(1e-20f, 0, 0.5f, 0, 2, 1e30f, 0, 0)]
    [InlineData(float.PositiveInfinity, 0, -1, 0, float.PositiveInfinity, 0.5f, 0, 0)]
    [InlineData(1, 0, float.NaN, 0, 1, 0, 0, 0)]
    [InlineData(0.9f, 0.1f, 3, -0.1f, 0.9f, 4, 0.001f, 0.002f)]
    public void Its_inverse_and_bounds_are_Skias(float scaleX, float skewX, float transX, float skewY, float scaleY, float transY, float persp0, float persp1)
    {
        var matrix = new SKMatrix(scaleX, skewX, transX, skewY, scaleY, transY, persp0, persp1, 1);
        var size = new SKSizeI(37, 23);

        bool skias = matrix.TryInvert(out var expected);
        Assert.Equal(skias, MatrixSums.TryInvert(matrix, out var inverse));
        if (skias)
            Assert.Equal(Bits(expected), Bits(inverse));

        var bounds = matrix.MapRect(SKRect.Create(size));
        if (float.IsFinite(bounds.Left + bounds.Top + bounds.Right + bounds.Bottom))
            Assert.Equal(bounds, MatrixSums.MapSize(matrix, size));
    }

    /// <summary>Sprites turned and scaled as the field's are, placed at a fraction of a pixel: where a sum in another order lands a bit apart.</summary>
    [Fact]
    public void So_are_those_of_many_turned_sprites()
    {
        var random = new Random(5);
        for (int i = 0; i < 5000; i++)
        {
            float scale = 0.2f + 3 * random.NextSingle();
            var matrix = SKMatrix.CreateRotationDegrees(360 * random.NextSingle())
                .PostConcat(SKMatrix.CreateScale(scale * (random.Next(2) * 2 - 1), scale))
                .PostConcat(SKMatrix.CreateTranslation(random.NextSingle(), random.NextSingle()));
            var size = new SKSizeI(random.Next(1, 300), random.Next(1, 300));

            Assert.True(matrix.TryInvert(out var expected));
            Assert.True(MatrixSums.TryInvert(matrix, out var inverse));
            Assert.Equal(Bits(expected), Bits(inverse));
            Assert.Equal(matrix.MapRect(SKRect.Create(size)), MatrixSums.MapSize(matrix, size));
        }
    }

    private static int[] Bits(SKMatrix matrix) => [.. matrix.Values.Select(BitConverter.SingleToInt32Bits)];
}
