using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// Where eight rows at a time find the image and where in it they begin, worked out side by side with the same sums, rounded the
/// same, as one row at a time: the columns in which the row's places lie within the image's width and height, and the place, in
/// fixed point, of its first pixel within the area. Stepped from where the row of the image begins, so that a pixel comes out the
/// same through any clip.
/// </summary>
internal readonly struct RowPlan
{
    public const int Rows = 8;

    private readonly SKMatrix toImage;
    private readonly SKSizeI size;
    private readonly SKRectI whole, area;
    private readonly (int U, int V) step;

    public RowPlan(in SKMatrix toImage, SKSizeI size, SKRectI whole, SKRectI area, (int U, int V) step) =>
        (this.toImage, this.size, this.whole, this.area, this.step) = (toImage, size, whole, area, step);

    /// <summary>For the rows from the top on: the left columns, the right ones, and the places across and down, each eight apart.</summary>
    public void Fill(int top, Span<int> plan)
    {
        var y = Vector256.ConvertToSingle(Vector256.Create(top) + Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7)) + Vector256.Create(0.5f);
        var u = Vector256.Create(toImage.ScaleX * 0.5f) + Vector256.Create(toImage.SkewX) * y + Vector256.Create(toImage.TransX);
        var v = Vector256.Create(toImage.SkewY * 0.5f) + Vector256.Create(toImage.ScaleY) * y + Vector256.Create(toImage.TransY);
        var (first, last) = (Vector256.Create(float.NegativeInfinity), Vector256.Create(float.PositiveInfinity));
        Within(ref first, ref last, u, toImage.ScaleX, size.Width);
        Within(ref first, ref last, v, toImage.SkewY, size.Height);
        var firstColumn = Vector256.Max(Vector256.ConvertToInt32(first), Vector256.Create(whole.Left));
        var lastColumn = Vector256.Min(Vector256.ConvertToInt32(last), Vector256.Create(whole.Right));
        var left = Vector256.Max(firstColumn, Vector256.Create(area.Left));
        var right = Vector256.Min(lastColumn, Vector256.Create(area.Right));
        var inFirst = Vector256.ConvertToSingle(firstColumn);
        var startU = Fixed(u + inFirst * Vector256.Create(toImage.ScaleX) - Vector256.Create(0.5f)) + (left - firstColumn) * step.U;
        var startV = Fixed(v + inFirst * Vector256.Create(toImage.SkewY) - Vector256.Create(0.5f)) + (left - firstColumn) * step.V;
        left.CopyTo(plan);
        right.CopyTo(plan[Rows..]);
        startU.CopyTo(plan[(2 * Rows)..]);
        startV.CopyTo(plan[(3 * Rows)..]);
    }

    /// <summary>
    /// Narrows the columns to those in which start + x * step lies between 0 and the length: from the first that is not before it
    /// to the first past it, each rounded up, and none where the step is nought and the start lies outside.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Within(ref Vector256<float> first, ref Vector256<float> last, Vector256<float> start, float step, int length)
    {
        if (step == 0)
        {
            var outside = Vector256.LessThan(start, Vector256<float>.Zero) | Vector256.GreaterThanOrEqual(start, Vector256.Create((float)length));
            first = Vector256.ConditionalSelect(outside, Vector256.Create(float.PositiveInfinity), first);
            last = Vector256.ConditionalSelect(outside, Vector256.Create(float.NegativeInfinity), last);
            return;
        }

        var (a, b) = (-start / Vector256.Create(step), (Vector256.Create((float)length) - start) / Vector256.Create(step));
        first = Vector256.Max(first, Vector256.Ceiling(Vector256.Min(a, b)));
        last = Vector256.Min(last, Vector256.Ceiling(Vector256.Max(a, b)));
    }

    private static Vector256<int> Fixed(Vector256<float> value) => Vector256.ConvertToInt32(Vector256.Round(value * Vector256.Create((float)SoftwareBlitter.One)));
}
