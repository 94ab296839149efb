using System.Collections.Concurrent;
using SkiaSharp;

namespace Quilvane.Engine.Rendering.Text;

public enum FontWeight
{
    Regular = 500,
    Bold = 800,
}

/// <param name="Id">Zero when no installed font has the character.</param>
/// <param name="Advance">At a font size of 1.</param>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The system's fonts: Inter where installed, else the interface font, with a fallback for each character.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly string[] Families = ["Inter", "Segoe UI", "SF Pro Text", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];

    // These remember facts about the machine, not the state of a game.
    private static readonly ConcurrentDictionary<FontWeight, SKTypeface> Primaries = [];
    private static readonly ConcurrentDictionary<(FontWeight, string), SKTypeface[]> Fallbacks = [];
    private static readonly ConcurrentDictionary<(int, FontWeight, string), Glyph> Glyphs = [];

    public static Glyph GlyphOf(int codePoint, FontWeight weight, string locale) =>
        Glyphs.GetOrAdd((codePoint, weight, locale), static key => Measure(TypefaceFor(key.Item1, key.Item2, key.Item3), key.Item1));

    public static SKFont Font(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static Glyph Measure(SKTypeface typeface, int codePoint)
    {
        using var font = Font(typeface, MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private static SKTypeface TypefaceFor(int codePoint, FontWeight weight, string locale)
    {
        var primary = Primaries.GetOrAdd(weight, FindPrimary);
        var known = Fallbacks.GetOrAdd((weight, locale), []);

        // Asking the system takes milliseconds, so the fonts that it has named before are tried first.
        if (known.Prepend(primary).FirstOrDefault(typeface => Measure(typeface, codePoint).Id != 0) is { } found)
            return found;
        if (SKFontManager.Default.MatchCharacter(null, StyleOf(weight), [locale], codePoint) is not { } fallback)
            return primary;

        Fallbacks[(weight, locale)] = [.. known, fallback];
        return fallback;
    }

    private static SKTypeface FindPrimary(FontWeight weight) =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(weight))).FirstOrDefault(found => found is not null)
        ?? SKTypeface.Default;

    private static SKFontStyle StyleOf(FontWeight weight) => new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
