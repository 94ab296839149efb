/*
 * Select filters a pack down to the whole sprites that match the patterns and loads them; DrawPng
 * then draws them into a grid of equal cells, each with its path below. The list must hold at
 * least one sprite, as the sizes are computed from it.
 */
using System.IO.Enumeration;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quilvane.Content.Art;

/// <summary>Lays sprites out in a captioned grid, for judging a family side by side.</summary>
/// <param name="TrueScale">Draws every sprite at one scale about one pivot, instead of fitting each to its cell.</param>
public sealed record ContactSheet(int Cell, int? Columns, SKColor Background, bool TrueScale)
{
    private const int Margin = 4;
    private const int CaptionHeight = 16;
    private const int UsualWidth = 1600;

    /// <summary>The sprites whose path fits one of the comma-separated patterns, in natural order.</summary>
    public static List<(string Path, Sprite Sprite)> Select(IEnumerable<PackEntry> pack, string patterns) =>
    [
        .. pack.Where(entry => Path.GetExtension(entry.Name) == ".sprite" && !entry.Name.Contains('#'))
            .Select(entry => (Path: Path.ChangeExtension(entry.Name, null), entry.Bytes))
            .Where(entry => patterns.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, entry.Path)))
            .OrderBy(entry => Regex.Replace(entry.Path, @"\d+", digits => digits.Value.PadLeft(9, '0')), StringComparer.OrdinalIgnoreCase)
            .Select(entry => (entry.Path, Sprite.FromBytes(entry.Bytes))),
    ];

    public SKData DrawPng(IReadOnlyList<(string Path, Sprite Sprite)> sprites)
    {
        var union = sprites.Select(entry => entry.Sprite.Frame).Aggregate(SKRect.Union);
        // Height over width of the picture area. With a cell of 160 the area is 152 wide; a ratio
        // of 0.5 makes it 76 high and the row 76 + 8 + 16 = 100. Ratios above 1 are held to a
        // square.
        float tallest = TrueScale ? union.Height / union.Width : sprites.Max(entry => entry.Sprite.Frame.Height / entry.Sprite.Frame.Width);
        var picture = new SKSize(Cell - 2 * Margin, (Cell - 2 * Margin) * Math.Min(1, tallest));
        int rowHeight = (int)picture.Height + 2 * Margin + CaptionHeight;
        // Never more columns than sprites: at 160 pixels the usual width gives 10, but three
        // sprites get 3.
        int columns = Math.Clamp(Columns ?? UsualWidth / Cell, 1, sprites.Count);

        // Rows are rounded up: 12 sprites in 10 columns give (12 + 9) / 10 = 2.
        using var surface = SKSurface.Create(new SKImageInfo(columns * Cell, (sprites.Count + columns - 1) / columns * rowHeight));
        var canvas = surface.Canvas;
        canvas.Clear(Background);
        foreach (var (index, (path, sprite)) in sprites.Index())
        {
            // Undoes the cell's translation, scale and clip at the end of each pass, so the next
            // cell starts from the sheet's corner.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(index % columns * Cell, index / columns * rowHeight);
            DrawCaption(canvas, path, rowHeight - Margin);

            // True scale uses the union of all frames as everyone's view, so sizes and positions
            // stay comparable between cells.
            var view = TrueScale ? union : sprite.Frame;
            canvas.Translate(Margin + picture.Width / 2, Margin + picture.Height / 2);
            canvas.Scale(Math.Min(picture.Width / view.Width, picture.Height / view.Height));
            // Canvas calls apply to the drawing in reverse: the view's centre moves to the origin,
            // is scaled to fit, then lands in the middle of the picture area.
            canvas.Translate(-view.MidX, -view.MidY);
            // The sprite's own frame, even at true scale, so artwork outside it stays hidden.
            canvas.ClipRect(sprite.Frame);
            canvas.DrawPicture(sprite.Picture);
        }

        using var image = surface.Snapshot();
        return image.Encode();
    }

    private void DrawCaption(SKCanvas canvas, string path, float baseline)
    {
        Background.ToHsl(out _, out _, out float lightness);
        using var paint = new SKPaint { Color = lightness > 50 ? SKColors.Black : SKColors.White, IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 11);
        string caption = path;
        // Drops characters from the front until the caption fits, because the end of a path tells
        // sprites apart. At least the last character stays, even if that is still too wide.
        for (int dropped = 1; font.MeasureText(caption) > Cell - Margin && dropped < path.Length; dropped++)
            caption = "…" + path[dropped..];
        canvas.DrawText(caption, Cell / 2f, baseline, SKTextAlign.Center, font, paint);
    }
}
