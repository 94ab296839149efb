/*
 * Converts an engine colour to Skia's, passing each channel, alpha last, through Color.ToByte.
 */
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

internal static class SkiaColors
{
    public static SKColor ToSkia(this Color c) => new(Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), Color.ToByte(c.A));
}
