using Quilvane.Engine.Rendering;
using Quilvane.Engine.Widgets;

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

        renderer.Snapshot(stage.Runtime, 160, 90).Dispose();

        Assert.Equal(clipped, renderer.ClippedTexts.Count > 0);
    }
}
