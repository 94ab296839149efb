/*
 * Draws a sprite scaled to its node, or only a share of it for gauges and the like. Draw picks the
 * path from FillAmount: nothing at 0, DrawWhole alone at 1, and otherwise DrawWhole under a clip
 * set by ClipToFill. A subclass that overrides DrawWhole therefore gets partial filling without
 * drawing it itself.
 */
using Quilvane.Engine.Rendering;
using Quilvane.Engine.Resources;
using SkiaSharp;

namespace Quilvane.Engine.Widgets;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite fitted into this node's rectangle, keeping its shape. Without a sprite it shows nothing.</summary>
public class Image(Sprite? sprite = null) : Node
{
    private RasterHint hint;

    public Image(string path) : this(Assets.Sprite(path))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // NaN fails the comparison and becomes 0, so the stored share stays within 0 to 1.
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public void Load(string? path) => Sprite = Assets.Sprite(path);

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount <= 0)
            return;
        if (FillAmount >= 1)
        {
            DrawWhole(painter);
            return;
        }

        if (painter.IsSurveying)
        {
            // No clip is set while surveying, so the fill is described apart from what DrawWhole
            // reports.
            painter.Describe((FillAmount, FillMethod, Size), default);
            DrawWhole(painter);
            return;
        }

        var canvas = painter.Canvas;
        canvas.Save();
        ClipToFill(canvas);
        DrawWhole(painter);
        canvas.Restore();
    }

    protected virtual void DrawWhole(Painter painter)
    {
        if (Sprite is null)
            return;

        // The smaller ratio fits both sides: a 100 by 50 sprite in a 50 by 50 node is drawn at
        // 0.5, as 50 by 25.
        double scale = Math.Min(Width / Sprite.Size.X, Height / Sprite.Size.Y);
        var placement = Affine.Of(new Vec2(Sprite.Frame.MidX, Sprite.Frame.MidY) * -scale, 0, Vec2.One * scale);
        painter.DrawSprite(Sprite, placement, Color, ref hint);
    }

    private void ClipToFill(SKCanvas canvas)
    {
        var bounds = Painter.Bounds(Size);
        if (FillMethod == FillMethod.Radial)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(0, 0);
            // The oval reaches beyond the corners of the bounds, so the arc's curve never cuts
            // into the image. Angles start at the top with -90, and a share of 0.25 sweeps 90
            // degrees.
            wedge.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        if (FillMethod == FillMethod.Horizontal)
            bounds.Right = bounds.Left + bounds.Width * FillAmount;
        else
            bounds.Top = bounds.Bottom - bounds.Height * FillAmount;
        canvas.ClipRect(bounds);
    }
}
