using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>What a node draws with: its own space with y down, and the tint and flash of all above it already mixed in.</summary>
public sealed class Painter : IDisposable
{
    private const int FramesToSettle = 6;
    private const float MovingRastersPerOctave = 3;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint imagePaint = new();
    private readonly SKNoDrawCanvas nowhere = new(1, 1);
    private HashSet<(Sprite, float)>? wanted;
    private Affine toDevice;
    private Color tint;
    private float flash;
    private bool matrixIsSet;

    /// <summary>In the space of the node that is drawing.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (wanted is not null)
                return nowhere;
            if (!matrixIsSet)
                Surface.SetMatrix(ToSkia(toDevice));
            matrixIsSet = true;
            return Surface;
        }
    }

    internal SKCanvas Surface { get; set; } = null!;

    /// <summary>The pixels of <see cref="Surface"/> while a frame is drawn in memory.</summary>
    internal SKPixmap? SurfacePixels { get; set; }
    internal RasterCache Rasters { get; } = new();

    /// <summary>Hears of every label that was drawn with less room than its text needs.</summary>
    internal Action<Node>? TextClipped { get; set; }

    /// <summary>Whether the nodes only say which rasters they need, and draw nothing.</summary>
    internal bool IsLookingAhead => wanted is not null;

    /// <summary>The rectangle of a node of this size.</summary>
    public static SKRect Bounds(Vec2 size) => SKRect.Create((float)-size.X / 2, (float)-size.Y / 2, (float)size.X, (float)size.Y);

    /// <summary>Good until the next call for a paint.</summary>
    public SKPaint Fill(Color color) => ShapePaint(color, SKPaintStyle.Fill, 0);

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width) => ShapePaint(color, SKPaintStyle.Stroke, width);

    /// <param name="placement">From the sprite's units to the node's.</param>
    public void DrawSprite(Sprite sprite, in Affine placement, Color color, ref RasterHint hint)
    {
        var device = toDevice * placement;
        float scale = ScaleOf(device);
        if (wanted is not null)
        {
            // On a copy: the real pass that follows must find the hint as this frame found it.
            var copy = hint;
            DrawPlaced(sprite, device, scale, color, ref copy);
            return;
        }

        DrawPlaced(sprite, device, scale, color, ref hint);
    }

    private void DrawPlaced(Sprite sprite, in Affine device, float scale, Color color, ref RasterHint hint)
    {
        if (hint.Scale != 0 && hint.Scale != scale)
            hint.Unsettled = FramesToSettle;
        else if (hint.Unsettled > 0)
            hint.Unsettled--;
        hint.Scale = scale;

        bool upright = device is { B: 0, C: 0, A: > 0 } && Math.Abs(device.A - device.D) < 1e-6;
        DrawRaster(sprite, device, color, exact: upright && hint.Unsettled == 0);
    }

    public void Dispose()
    {
        nowhere.Dispose();
        shapePaint.Dispose();
        imagePaint.Dispose();
        Rasters.Dispose();
    }

    /// <param name="nodeToDevice">From the node's space, y up, to pixels.</param>
    internal void Begin(in Affine nodeToDevice, Color inheritedTint, float inheritedFlash)
    {
        toDevice = nodeToDevice with { C = -nodeToDevice.C, D = -nodeToDevice.D };
        (tint, flash, matrixIsSet) = (inheritedTint, inheritedFlash, false);
    }

    /// <summary>Tells <see cref="TextClipped"/>, unless this is only a look ahead.</summary>
    internal void NoteClipped(Node label)
    {
        if (wanted is null)
            TextClipped?.Invoke(label);
    }

    /// <summary>From now on the nodes draw nothing and only collect the rasters that they lack.</summary>
    internal void StartLookingAhead() => wanted = [];

    /// <summary>Makes the rasters collected since <see cref="StartLookingAhead"/>, side by side, and draws again.</summary>
    internal void MakeWantedRasters()
    {
        var missing = wanted!;
        wanted = null;
        Rasters.Make(missing);
    }

    internal void DrawParticle(Sprite? sprite, Vec2 position, float size, double degrees, Color color)
    {
        var centre = position with { Y = -position.Y };
        if (sprite is null)
        {
            Canvas.DrawCircle((float)centre.X, (float)centre.Y, size / 2, Fill(color));
            return;
        }

        double scale = size / Math.Max(sprite.Size.X, sprite.Size.Y);
        DrawRaster(sprite, toDevice * Affine.Of(centre, -degrees, Vec2.One * scale), color, exact: false);
    }

    private static SKMatrix ToSkia(in Affine m) => new((float)m.A, (float)m.C, (float)m.X, (float)m.B, (float)m.D, (float)m.Y, 0, 0, 1);

    private static float ScaleOf(in Affine m) => (float)Math.Round(Math.Sqrt(Math.Max(m.A * m.A + m.B * m.B, m.C * m.C + m.D * m.D)), 4);

    private SKPaint ShapePaint(Color color, SKPaintStyle style, float strokeWidth)
    {
        color *= tint;
        shapePaint.Color = Color.Lerp(color, Color.White.WithAlpha(color.A), flash).ToSkia();
        shapePaint.Style = style;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    /// <param name="exact">Copies pixel for pixel, which is both the sharpest and the fastest way.</param>
    private void DrawRaster(Sprite sprite, in Affine device, Color color, bool exact)
    {
        float scale = ScaleOf(device);
        color *= tint;
        if (scale < 0.01f || color.A <= 0 || !ToSkia(device).MapRect(sprite.Frame).IntersectsWith(Surface.DeviceClipBounds))
            return;

        float movingScale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * MovingRastersPerOctave) / MovingRastersPerOctave);
        float rasterScale = exact ? scale : movingScale;
        if (wanted is not null)
        {
            if (!Rasters.Has(sprite, rasterScale))
                wanted.Add((sprite, rasterScale));
            return;
        }

        // What comes to rest after a move has a raster to go on with, until its exact one is made on the side.
        var raster = exact && !Rasters.Has(sprite, scale) && Rasters.Find(sprite, movingScale) is { } moving ? moving : null;
        if (raster is not null)
            Rasters.MakeLater(sprite, scale);
        raster ??= Rasters.Get(sprite, rasterScale);
        exact &= raster.Scale == scale;

        bool plain = flash <= 0 && color is { R: 1, G: 1, B: 1 };
        var matrix = exact
            ? SKMatrix.CreateTranslation((float)Math.Floor(device.X + 0.5), (float)Math.Floor(device.Y + 0.5))
            : ToSkia(device * Affine.Of(Vec2.Zero, 0, Vec2.One / raster.Scale));
        matrix = matrix.PreConcat(SKMatrix.CreateTranslation(raster.Origin.X, raster.Origin.Y));
        if (exact && plain && color.A >= 1 && SoftwareBlitter.TryCopy(Surface, SurfacePixels, raster.Pixels, new SKPointI((int)matrix.TransX, (int)matrix.TransY)))
            return;
        if (!(exact && plain) && SoftwareBlitter.TryDraw(Surface, SurfacePixels, raster.Pixels, matrix, color, flash))
            return;

        using var filter = plain ? null : FilterFor(color);
        imagePaint.ColorFilter = filter;
        imagePaint.Color = SKColors.White.WithAlpha(Color.ToByte(color.A));
        Surface.SetMatrix(matrix);
        matrixIsSet = false;
        Surface.DrawImage(raster.Image, 0, 0, exact ? SKSamplingOptions.Default : Smooth, imagePaint);
    }

    private SKColorFilter FilterFor(Color color)
    {
        float kept = 1 - flash;
        return SKColorFilter.CreateColorMatrix(
        [
            color.R * kept, 0, 0, 0, flash,
            0, color.G * kept, 0, 0, flash,
            0, 0, color.B * kept, 0, flash,
            0, 0, 0, 1, 0,
        ]);
    }
}

internal static class SkiaColors
{
    public static SKColor ToSkia(this Color c) => new(Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), Color.ToByte(c.A));
}
