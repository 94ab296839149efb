using Quilvane.Engine.Rendering;
using SkiaSharp;

namespace Quilvane.Engine.Widgets;

/// <summary>An image of a plain rounded rectangle. It fills like any image, which makes it the bar of a gauge.</summary>
public class Box : Image
{
    public Box(Color color, float radius = 0)
    {
        Color = color;
        Radius = radius;
    }

    /// <summary>At most half the shorter side counts, so a large one gives a pill or a disc.</summary>
    public float Radius { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set; }

    // A dimming cover counts: what lies under it is behind it.
    public override bool IsOpaque => Color.A >= 0.3f;

    protected override void DrawWhole(Painter painter)
    {
        var shape = SKRect.Inflate(Painter.Bounds(Size), -OutlineWidth / 2, -OutlineWidth / 2);
        float radius = Math.Clamp(Radius - OutlineWidth / 2, 0, Math.Max(0, Math.Min(shape.Width, shape.Height) / 2));
        if (painter.IsSurveying)
        {
            var look = (shape, radius, Color, OutlineColor, OutlineWidth);
            if (radius <= 0 && OutlineWidth <= 0)
                painter.DescribeFill(look, shape);
            else
                painter.Describe(look, SKRect.Inflate(shape, OutlineWidth, OutlineWidth));
            // Between the rounded corners every row is solid, and an outline laid over solid colour leaves it solid.
            if (FillAmount >= 1)
                painter.Cover(SKRect.Inflate(shape, 0, -radius), Color);
            return;
        }

        if (Color.A > 0)
            painter.Canvas.DrawRoundRect(shape, radius, radius, painter.Fill(Color));
        if (OutlineWidth > 0)
            painter.Canvas.DrawRoundRect(shape, radius, radius, painter.Stroke(OutlineColor, OutlineWidth));
    }
}
