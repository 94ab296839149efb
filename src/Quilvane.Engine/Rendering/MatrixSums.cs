using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// What Skia works out of a matrix without perspective, by the same sums in the same order and precision, bit for bit, without a
/// call into it: each turned sprite is set up with an inverse and bounds, and with the two calls its setting up took more than three times as long.
/// </summary>
internal static class MatrixSums
{
    // Below this, a determinant counts as nought: the cube of the smallest scale that Skia takes for more than nought.
    private const float NearlyZero = 1f / (4096f * 4096f * 4096f);

    /// <summary>As <see cref="SKMatrix.TryInvert"/>, but where it fails the inverse holds no meaningful value.</summary>
    public static bool TryInvert(in SKMatrix m, out SKMatrix inverse)
    {
        if (HasPerspective(m))
            return SkiasInverse(m, out inverse);

        inverse = SKMatrix.Identity;
        bool turned = m.SkewX != 0 || m.SkewY != 0;
        if (!turned && m.ScaleX == 1 && m.ScaleY == 1)
        {
            // Moved only, or not at all.
            if (m.TransX == 0 && m.TransY == 0)
                inverse = m;
            else
                (inverse.TransX, inverse.TransY) = (-m.TransX, -m.TransY);
            return IsFinite(inverse);
        }

        if (!turned)
        {
            float x = 1 / m.ScaleX, y = 1 / m.ScaleY;
            (inverse.ScaleX, inverse.ScaleY, inverse.TransX, inverse.TransY) = (x, y, -m.TransX * x, -m.TransY * y);
            return IsFinite(inverse);
        }

        double determinant = (double)m.ScaleX * m.ScaleY - (double)m.SkewX * m.SkewY;
        if (Math.Abs((float)determinant) <= NearlyZero)
            return false;

        double scale = 1.0 / determinant;
        inverse.ScaleX = (float)(m.ScaleY * scale);
        inverse.SkewX = (float)(-m.SkewX * scale);
        inverse.TransX = (float)(((double)m.SkewX * m.TransY - (double)m.ScaleY * m.TransX) * scale);
        inverse.SkewY = (float)(-m.SkewY * scale);
        inverse.ScaleY = (float)(m.ScaleX * scale);
        inverse.TransY = (float)(((double)m.SkewY * m.TransX - (double)m.ScaleX * m.TransY) * scale);
        return IsFinite(inverse);
    }

    /// <summary>As <see cref="SKMatrix.MapRect"/> for the rectangle from nought to the size: the bounds of its corners.</summary>
    public static SKRect MapSize(in SKMatrix m, SKSizeI size)
    {
        if (HasPerspective(m))
            return SkiasMap(m, size);

        var (w, h) = ((float)size.Width, (float)size.Height);
        // The corners clockwise from the top left, each as Skia sums it: across times the scale, plus down times the skew, plus the move.
        float x0 = 0 * m.ScaleX + 0 * m.SkewX + m.TransX, x1 = w * m.ScaleX + 0 * m.SkewX + m.TransX;
        float x2 = w * m.ScaleX + h * m.SkewX + m.TransX, x3 = 0 * m.ScaleX + h * m.SkewX + m.TransX;
        float y0 = 0 * m.ScaleY + 0 * m.SkewY + m.TransY, y1 = 0 * m.ScaleY + w * m.SkewY + m.TransY;
        float y2 = h * m.ScaleY + w * m.SkewY + m.TransY, y3 = h * m.ScaleY + 0 * m.SkewY + m.TransY;
        return new SKRect(
            Math.Min(Math.Min(x0, x1), Math.Min(x2, x3)), Math.Min(Math.Min(y0, y1), Math.Min(y2, y3)),
            Math.Max(Math.Max(x0, x1), Math.Max(x2, x3)), Math.Max(Math.Max(y0, y1), Math.Max(y2, y3)));
    }

    // Apart, so that the call into Skia sets up nothing in the callers.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool SkiasInverse(in SKMatrix m, out SKMatrix inverse) => m.TryInvert(out inverse);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static SKRect SkiasMap(in SKMatrix m, SKSizeI size) => m.MapRect(SKRect.Create(size));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsFinite(in SKMatrix m) =>
        float.IsFinite(m.ScaleX) && float.IsFinite(m.SkewX) && float.IsFinite(m.TransX) && float.IsFinite(m.SkewY) && float.IsFinite(m.ScaleY) && float.IsFinite(m.TransY);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool HasPerspective(in SKMatrix m) => m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1;
}
