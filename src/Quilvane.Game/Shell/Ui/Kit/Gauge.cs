/*
 * Stacks a glossy bar and a caption in a trough, and exposes both so that the owner can set the
 * fill and the text.
 */
using SkiaSharp;

namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A bar in a trough, with a caption over it.</summary>
public class Gauge : Box
{
    public Gauge(Color color, double width = 0, double height = 16) : base(Palette.Trough, (float)height)
    {
        (Size, OutlineColor, OutlineWidth) = (new Vec2(width, height), Palette.Ink, 2);
        Add(Bar = new GlossyBar(color).Filling(2));
        Add(Caption = Labels.Outlined("", 10).Pinned(left: 4, right: 4));
    }

    public Image Bar { get; }
    public Label Caption { get; }

    private sealed class GlossyBar(Color color) : Box(color, 99)
    {
        protected override void DrawWhole(Painter painter)
        {
            base.DrawWhole(painter);
            var bar = Painter.Bounds(Size);
            // Thin bars get no highlight. At the default height of 16 the bar is 12 high, so its
            // gloss is 2.4.
            if (Height >= 9)
                painter.DrawRoundRect(SKRect.Create(bar.Left + 5, bar.Top + 1.5f, bar.Width - 10, bar.Height / 5), 2, 2, painter.Fill(Palette.Gloss));
        }
    }
}
