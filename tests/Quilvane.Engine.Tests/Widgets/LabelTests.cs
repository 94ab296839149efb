/*
 * Checks the layout and drawing of Label: the height that wrapped text asks for, the shrinking of
 * text that is too large, and the area a label marks for redrawing. The last is tested by
 * comparing pixels: one picture with the label and one without show where it inks, and the areas
 * returned by DrawChanges after hiding it must hold all of those pixels.
 */
using System.Runtime.InteropServices;
using Quilvane.Engine.Rendering;
using Quilvane.Engine.Widgets;
using SkiaSharp;

namespace Quilvane.Engine.Tests.Widgets;

public class LabelTests
{
    [Theory]
    [InlineData("one", 1)]
    [InlineData("<color=#ff0000>one</color>", 1)]
    [InlineData("one\ntwo", 2)]
    [InlineData("wwww wwww wwww", 3)]
    [InlineData("一二三四五六七八九十一", 3)]
    [InlineData("一二三四五。", 2)]
    public void Text_wraps_at_spaces_and_between_ideographs(string text, int lines)
    {
        using var stage = new Stage();
        var label = new Label(text) { FontSize = 10, Wrap = true, Width = 52 };

        // The first line takes 10 and each further one 12.5, so three lines give 35. At size 10 a
        // width of 52 holds five ideographs, so eleven of them fill 5 + 5 + 1.
        Assert.Equal(10 + 12.5 * (lines - 1), label.PreferredHeight, precision: 2);
    }

    [Theory]
    [InlineData(150, false)]
    [InlineData(60, true)]
    public void A_label_shrinks_to_fit_and_is_reported_when_it_cannot(int width, bool clipped)
    {
        using var stage = new Stage();
        using var renderer = new Renderer();
        stage.Add(new Label("A rather long caption") { FontSize = 30 }.Sized(width, 40));

        // The picture itself is not needed; drawing it fills ClippedTexts.
        renderer.Snapshot(stage.Runtime, 160, 90).Dispose();

        Assert.Equal(clipped, renderer.ClippedTexts.Count > 0);
    }

    /// <summary>
    /// What a label marks as its place holds all that it inks: its outline, accents and descenders, turned or not. Drawn in one go,
    /// on a canvas without pixels of its own, nothing cuts it to that place.
    /// </summary>
    [Theory]
    [InlineData("1.23E+45", 40, 5, 0)]
    [InlineData("Ågjpqy|}", 30, 2, 0)]
    [InlineData("강철의 검", 30, 0, 0)]
    [InlineData("W/W", 60, 6, 0)]
    [InlineData("Ågjpqy|}", 40, 6, 30)]
    public void A_label_marks_all_that_it_inks(string text, float size, float outline, float degrees)
    {
        // A pixel for each unit of the canvas.
        const int Width = Scene.CanvasWidth, Height = Scene.CanvasHeight;
        var label = new Label(text) { FontSize = size, OutlineWidth = outline, OutlineColor = new Color(1, 0.2f, 0.2f, 1), Rotation = degrees, AutoWidth = true, AutoHeight = true };
        using var stage = new Stage();
        stage.Add(label);

        using var inked = InOneGo();
        label.Shown = false;
        stage.Step();
        using var bare = InOneGo();

        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var renderer = new Renderer();
        label.Shown = true;
        stage.Step();
        // The renderer has to draw the label once, so that the next call finds it gone and marks
        // the place it had.
        renderer.Draw(stage.Runtime, kept.Canvas, Width, Height);
        label.Shown = false;
        stage.Step();
        var marked = renderer.DrawChanges(stage.Runtime, kept.Canvas, Width, Height);

        // Each pixel has four bytes, so as one uint a single comparison covers all its channels,
        // and index i lies at column i % Width, row i / Width.
        var withLabel = MemoryMarshal.Cast<byte, uint>(inked.GetPixelSpan());
        var without = MemoryMarshal.Cast<byte, uint>(bare.GetPixelSpan());
        var outside = new List<(int X, int Y)>();
        for (int i = 0; i < withLabel.Length; i++)
        {
            if (withLabel[i] != without[i] && !marked.Any(area => area.Contains(i % Width, i / Width)))
                outside.Add((i % Width, i / Width));
        }

        // Without this check a label that draws nothing would pass, since no pixel could lie
        // outside the marked areas.
        Assert.False(withLabel.SequenceEqual(without), "The label drew nothing.");
        Assert.Empty(outside);

        SKBitmap InOneGo()
        {
            var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            // A new renderer for each picture carries nothing over from an earlier drawing.
            using var oneGo = new Renderer();
            oneGo.Draw(stage.Runtime, canvas, Width, Height);
            return bitmap;
        }
    }
}
