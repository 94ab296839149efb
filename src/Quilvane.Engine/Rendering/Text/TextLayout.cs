using SkiaSharp;

namespace Quilvane.Engine.Rendering.Text;

/// <summary>Everything that decides where a label's glyphs go. An infinite side of the room sets no limit.</summary>
/// <param name="AlignX">0 is left, 1 right.</param>
internal readonly record struct TextRequest(
    string Text, FontWeight Weight, string Locale, float FontSize, float MinFontSize, bool Wrap, Vec2 Room, float AlignX);

/// <summary>A text broken into lines at the largest size that fits.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.25f;
    private const float Baseline = 0.865f;
    private const float ShrinkStep = 0.5f;
    private const float Slack = 0.01f;

    private readonly List<Letter> letters;
    private readonly List<Line> lines;
    private readonly float fontSize;
    private List<(SKTextBlob Blob, Color? Color)>? runs;
    private SKRect ink;
    private int? requestHash;

    public TextLayout(TextRequest request)
    {
        Request = request;
        letters = RichText.Read(request.Text, request.Weight, request.Locale);
        for (fontSize = request.FontSize; ; fontSize -= ShrinkStep)
        {
            float room = request.Wrap ? (float)(request.Room.X + Slack) / fontSize : float.PositiveInfinity;
            lines = LineBreaker.Break(letters, room, out bool splitWord);
            Size = new Vec2(lines.Max(static line => line.Width), 1 + (lines.Count - 1) * LineSpacing) * fontSize;
            IsClipped = letters.Count > 0 && (splitWord || Size.X > request.Room.X + Slack || Size.Y > request.Room.Y + Slack);
            if (!IsClipped || fontSize - ShrinkStep < request.MinFontSize)
                break;
        }
    }

    public TextRequest Request { get; }

    /// <summary>Of <see cref="Request"/>, found once: its text is hashed letter by letter.</summary>
    public int RequestHash => requestHash ??= Request.GetHashCode();

    public Vec2 Size { get; }
    public bool IsClipped { get; }

    public IEnumerable<int> MissingCharacters => letters.Where(letter => letter.Glyph.Id == 0).Select(letter => letter.CodePoint);

    /// <summary>The glyphs by colour, from the top left corner of <see cref="Size"/>.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs => runs ??= BuildRuns();

    /// <summary>
    /// Where the outlines of the glyphs of <see cref="Runs"/> reach, found with them. A blob's own bounds are those of the font's
    /// largest glyph at every letter: for a number in large type, about twice the pixels that it inks.
    /// </summary>
    public SKRect Ink
    {
        get
        {
            _ = Runs;
            return ink;
        }
    }

    /// <summary>Frees the runs now instead of leaving them to the finaliser: some labels change on every frame.</summary>
    public void Release() => runs?.ForEach(run => run.Blob.Dispose());

    private List<(SKTextBlob, Color?)> BuildRuns()
    {
        var built = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, line) in lines.Index())
        {
            float x = ((float)Size.X - line.Width * fontSize) * Request.AlignX;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = letters[start];
                end = start + 1;
                while (end < line.End && letters[end].Color == first.Color && letters[end].Glyph.Typeface == first.Glyph.Typeface)
                    end++;

                using var font = Fonts.Font(first.Glyph.Typeface, fontSize);
                float y = (row * LineSpacing + Baseline) * fontSize;
                var run = builder.AllocateHorizontalRun(font, end - start, y);
                for (int i = start; i < end; i++)
                {
                    run.Glyphs[i - start] = letters[i].Glyph.Id;
                    run.Positions[i - start] = x;
                    x += letters[i].Glyph.Advance * fontSize;
                }

                AddInk(font, run.Glyphs, run.Positions, y);

                built.Add((builder.Build()!, first.Color));
            }
        }

        return built;
    }

    private void AddInk(SKFont font, ReadOnlySpan<ushort> glyphs, ReadOnlySpan<float> positions, float y)
    {
        bool small = glyphs.Length <= 64;
        Span<SKRect> bounds = small ? stackalloc SKRect[glyphs.Length] : new SKRect[glyphs.Length];
        Span<float> widths = small ? stackalloc float[glyphs.Length] : new float[glyphs.Length];
        font.GetGlyphWidths(glyphs, widths, bounds);
        for (int i = 0; i < glyphs.Length; i++)
        {
            if (bounds[i].IsEmpty)
                continue;
            var glyph = bounds[i];
            glyph.Offset(positions[i], y);
            ink = ink.IsEmpty ? glyph : SKRect.Union(ink, glyph);
        }
    }
}
