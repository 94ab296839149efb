/*
 * Turns SVG attribute text into numbers, boxes and matrices. Numbers does the reading and skips
 * whatever lies between two numbers; ViewBox and Matrix then judge by how many it found.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quilvane.Content.Art;

/// <summary>Reads the numeric attributes of SVG. A malformed one raises <see cref="FormatException"/>.</summary>
internal static partial class SvgGeometry
{
    public static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    /// <summary>
    /// A side of zero or less is refused, so callers may divide by width and height.
    /// </summary>
    public static SKRect ViewBox(string? text) => Numbers(text ?? "") is [var left, var top, > 0 and var width, > 0 and var height]
        ? SKRect.Create(left, top, width, height)
        : throw new FormatException("a viewBox of four numbers is needed: left, top, width, height");

    /// <summary>
    /// Steps apply to a point from right to left: translate(10 0) scale(2) takes x = 1 to 12, not
    /// 22. No text gives the identity.
    /// </summary>
    public static SKMatrix Transform(string? text) => Step().Matches(text ?? "").Aggregate(SKMatrix.Identity, (all, step) => all.PreConcat(Matrix(step)));

    /// <summary>
    /// SVG lists the six values of a matrix by column and SKMatrix takes them by row, hence a, c, e
    /// first.
    /// </summary>
    private static SKMatrix Matrix(Match step) => (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("skewX", [var degrees]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(degrees)), 0),
        ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(degrees))),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
        _ => throw new FormatException($"\"{step.Value}\" is not a transform"),
    };

    /// <summary>
    /// A sign or a second point starts a new number: 10-5 gives 10 and -5, and 1.5.5 gives 1.5 and
    /// .5.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Step();
}
