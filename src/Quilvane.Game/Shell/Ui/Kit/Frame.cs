using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The dark, trimmed body of every window and panel.</summary>
public class Frame : Box
{
    private const float TrimInset = 4, TrimRadius = 11, TrimWidth = 1;

    public Frame() : base(Palette.Window, 14) => (OutlineColor, OutlineWidth, BlocksInput) = (Palette.Ink, 2.5f, true);

    /// <summary>The trim is drawn by the frame itself: a node of its own would need a raster as large as the frame for a thin line.</summary>
    protected override void DrawWhole(Painter painter)
    {
        base.DrawWhole(painter);
        var trim = SKRect.Inflate(Painter.Bounds(Size), -TrimInset - TrimWidth / 2, -TrimInset - TrimWidth / 2);
        if (trim.Width <= 0 || trim.Height <= 0)
            return;

        float radius = Math.Min(TrimRadius - TrimWidth / 2, Math.Min(trim.Width, trim.Height) / 2);
        painter.DrawRoundRect(trim, radius, radius, painter.Stroke(Palette.WindowTrim, TrimWidth));
    }
}
