using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>What a node draws with: its own space with y down, and the tint and flash of all above it already mixed in.</summary>
/// <remarks>
/// Each frame every node is first surveyed, and then drawn only where something changed. A survey keeps a fingerprint and the reach of
/// what the node would draw, and every choice that depends on the state of a node or of the rasters, so that drawing it later, in any
/// part of the picture, gives what drawing it whole would.
/// </remarks>
public sealed class Painter : IDisposable
{
    private const int FramesToSettle = 6;

    // A node that draws this many parts or more, such as a dense swarm, counts as one rectangle round them all, and no more of its
    // parts are noted: they would come to more than the changed region keeps apart (DirtyRegion.MostRectangles), which then joins
    // them all anyway.
    private const int MostParts = 64;

    // The parts of a node count apart only while they cover less than one in so many of the pixels of the rectangle round them:
    // closer, what that rectangle draws besides them costs less than setting up again, in each rectangle more, every node in it.
    private const int ScatteredShare = 3;
    private const float MovingRastersPerOctave = 3;

    // Smoothing and rounding may reach a pixel past the shape.
    private const float Fringe = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint imagePaint = new();
    private readonly SKPictureRecorder recorder = new();
    private readonly List<Choice> choices = [];
    private readonly List<SKRectI> parts = [];
    private Affine toDevice;
    private Pixels target;
    private (Color Color, SKPaintStyle Style, float Width) paintLook;
    private bool paintPending;
    private Color tint;
    private float flash;
    private bool matrixIsSet;

    // One for all the particles that this painter draws, of every emitter on its side of the picture: those of one emitter, drawn
    // one after another, mostly share a sprite and a raster.
    private RasterHint particles;

    // Of the survey in progress.
    private bool surveying;
    private Fingerprint print;
    private SKRect reach;
    private SKRect view;
    private SKCanvas? recording;
    private int nextChoice;
    private bool drawsShapes;

    /// <summary>In the space of the node that is drawing.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (surveying)
                return Recording();
            if (!matrixIsSet)
                Surface.SetMatrix(ToSkia(toDevice));
            matrixIsSet = true;
            Clip = null;
            return Surface;
        }
    }

    internal SKCanvas Surface { get; set; } = null!;

    /// <summary>The pixels of <see cref="Surface"/> while a frame is drawn in memory.</summary>
    internal SKPixmap? SurfacePixels
    {
        get;
        set => (field, target) = (value, Pixels.Of(value));
    }

    /// <summary>
    /// In pixels, the rectangle that <see cref="Surface"/> is clipped to, as the renderer found it and narrowed it; none where it is not
    /// known, as after a node took <see cref="Canvas"/>, which may clip it further: then it is asked of the surface.
    /// </summary>
    internal SKRectI? Clip { get; set; }
    internal RasterCache Rasters { get; } = new();

    /// <summary>Hears of every label that was drawn with less room than its text needs.</summary>
    internal Action<Node>? TextClipped { get; set; }

    /// <summary>Whether the node only says what it would draw, and draws nothing.</summary>
    internal bool IsSurveying => surveying;

    /// <summary>The rasters that the survey found missing, to be made side by side before the frame is drawn.</summary>
    internal HashSet<(Sprite, float)> Wanted { get; } = [];

    /// <summary>In pixels, the part of the picture that this node covers with solid colour, as far as the survey knows.</summary>
    internal SKRect Covered { get; private set; }

    /// <summary>The rectangle of a node of this size.</summary>
    public static SKRect Bounds(Vec2 size) => SKRect.Create((float)-size.X / 2, (float)-size.Y / 2, (float)size.X, (float)size.Y);

    /// <summary>Good until the next call for a paint.</summary>
    public SKPaint Fill(Color color) => ShapePaint(color, SKPaintStyle.Fill, 0);

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width) => ShapePaint(color, SKPaintStyle.Stroke, width);

    /// <summary>As the canvas draws it; a survey sums it up without recording it, when the paint is one of <see cref="Fill"/> or <see cref="Stroke"/>.</summary>
    public void DrawRoundRect(SKRect rect, float radiusX, float radiusY, SKPaint paint)
    {
        if (surveying && paint == shapePaint)
            Describe((rect, radiusX, radiusY, paintLook), Reach(rect));
        else
            Canvas.DrawRoundRect(rect, radiusX, radiusY, paint);
    }

    /// <inheritdoc cref="DrawRoundRect"/>
    public void DrawCircle(float x, float y, float radius, SKPaint paint)
    {
        if (surveying && paint == shapePaint)
            Describe((x, y, radius, paintLook), Reach(new SKRect(x - radius, y - radius, x + radius, y + radius)));
        else
            Canvas.DrawCircle(x, y, radius, paint);
    }

    /// <param name="placement">From the sprite's units to the node's.</param>
    public void DrawSprite(Sprite sprite, in Affine placement, Color color, ref RasterHint hint)
    {
        var device = toDevice * placement;
        if (!surveying)
        {
            DrawRaster(sprite, device, color);
            return;
        }

        float scale = ScaleOf(device);
        if (hint.Scale != 0 && hint.Scale != scale)
            hint.Unsettled = FramesToSettle;
        else if (hint.Unsettled > 0)
            hint.Unsettled--;
        hint.Scale = scale;

        bool upright = device is { B: 0, C: 0, A: > 0 } && Math.Abs(device.A - device.D) < 1e-6;
        SurveyRaster(sprite, device, scale, color, settled: hint.Unsettled == 0, upright, ref hint);
    }

    public void Dispose()
    {
        shapePaint.Dispose();
        imagePaint.Dispose();
        recorder.Dispose();
        Rasters.Dispose();
    }

    /// <summary>Starts the survey of one node.</summary>
    /// <param name="nodeToDevice">From the node's space, y up, to pixels.</param>
    /// <param name="within">The pixels in which the node can be seen.</param>
    internal void BeginSurvey(in Affine nodeToDevice, Color inheritedTint, float inheritedFlash, SKRect within)
    {
        Begin(nodeToDevice, inheritedTint, inheritedFlash, choices.Count);
        (surveying, drawsShapes) = (true, false);
        print = Fingerprint.Of(tint);
        print.Add(flash);
        (reach, view, Covered) = (SKRect.Empty, within, SKRect.Empty);
        parts.Clear();
    }

    /// <summary>Ends the survey of one node, with the first of its choices for <see cref="Begin"/>.</summary>
    /// <returns>Whether the node draws with Skia's own shapes, text or clips, which Skia smooths differently where a clip cuts them.</returns>
    internal (ulong Print, SKRect Reach, int Choices, bool Shapes) EndSurvey()
    {
        surveying = false;
        if (recording is not null)
        {
            recording = null;
            using var picture = recorder.EndRecording();
            Join(picture.CullRect);
            using var data = picture.Serialize();
            print.Add(data.Span);
        }

        // Where a sprite lies is in the print of its own, pixel for pixel where it is copied.
        if (drawsShapes)
            print.Add(toDevice);
        return (print.Value, reach, nextChoice, drawsShapes);
    }

    /// <summary>
    /// In pixels, the parts of what the node of the last survey draws, when they lie far apart, as a swarm of particles does; else none,
    /// and all that it draws is counted as one.
    /// </summary>
    internal ReadOnlySpan<SKRectI> ScatteredParts()
    {
        if (parts.Count < 2 || parts.Count >= MostParts)
            return [];

        long area = 0;
        foreach (var part in parts)
            area += (long)part.Width * part.Height;
        var whole = Outwards(reach);
        return area * ScatteredShare < (long)whole.Width * whole.Height ? CollectionsMarshal.AsSpan(parts) : [];
    }

    /// <summary>Forgets the choices of the last frame.</summary>
    internal void ForgetChoices() => choices.Clear();

    /// <param name="nodeToDevice">From the node's space, y up, to pixels.</param>
    /// <param name="firstChoice">What the survey of this node gave.</param>
    internal void Begin(in Affine nodeToDevice, Color inheritedTint, float inheritedFlash, int firstChoice)
    {
        toDevice = nodeToDevice with { C = -nodeToDevice.C, D = -nodeToDevice.D };
        (tint, flash, matrixIsSet, nextChoice) = (inheritedTint, inheritedFlash, false, firstChoice);
    }

    /// <summary>During a survey, for what a widget of the engine draws on the canvas itself, in the node's space.</summary>
    internal void Describe<T>(in T look, SKRect bounds) where T : struct
    {
        print.Add(look);
        drawsShapes = true;
        Join(MapRect(toDevice, bounds));
    }

    /// <summary>
    /// During a survey, for a fill of one colour over a rectangle, in the node's space. One that is upright and whose edges lie on the
    /// borders of pixels fills each pixel wholly or not at all, so it is drawn straight onto the picture through any clip, and needs no
    /// raster of its own, which for a dimming cover would be a whole screen; any other is a shape.
    /// </summary>
    internal void DescribeFill<T>(in T look, SKRect rect) where T : struct
    {
        var pixels = MapRect(toDevice, rect);
        if (toDevice is not { B: 0, C: 0 } || !OnWholePixels(pixels))
        {
            Describe(look, rect);
            return;
        }

        print.Add(look);
        print.Add(pixels);
        Join(pixels);
    }

    /// <summary>During a survey: the node lays this colour over all of its rectangle, whatever lies below.</summary>
    internal void Cover(SKRect bounds, Color color)
    {
        color *= tint;
        if (color.A >= 1 && flash <= 0 && toDevice is { B: 0, C: 0 })
            Covered = MapRect(toDevice, bounds);
    }

    /// <summary>Tells <see cref="TextClipped"/>, once a frame.</summary>
    internal void NoteClipped(Node label)
    {
        if (surveying)
            TextClipped?.Invoke(label);
    }

    internal void DrawParticle(Sprite? sprite, Vec2 position, float size, double degrees, Color color)
    {
        var centre = position with { Y = -position.Y };
        if (sprite is null)
        {
            if (surveying)
            {
                Describe((centre, size, color), SKRect.Create((float)centre.X - size / 2, (float)centre.Y - size / 2, size, size));
                return;
            }

            Canvas.DrawCircle((float)centre.X, (float)centre.Y, size / 2, Fill(color));
            return;
        }

        double scale = size / Math.Max(sprite.Size.X, sprite.Size.Y);
        var device = toDevice * Affine.Of(centre, -degrees, Vec2.One * scale);
        if (surveying)
            SurveyRaster(sprite, device, ScaleOf(device), color, settled: false, upright: false, ref particles);
        else
            DrawRaster(sprite, device, color);
    }

    private SKCanvas Recording()
    {
        drawsShapes = true;
        if (recording is null)
        {
            recording = recorder.BeginRecording(SKRect.Create(-1e6f, -1e6f, 2e6f, 2e6f), useRTree: true);
            recording.SetMatrix(ToSkia(toDevice));
        }

        if (paintPending)
            SetPaint();
        paintPending = false;
        return recording;
    }

    private void Join(SKRect more)
    {
        if (more.IsEmpty)
            return;

        more.Inflate(Fringe, Fringe);
        reach = reach.IsEmpty ? more : SKRect.Union(reach, more);
        if (parts.Count < MostParts)
            parts.Add(Outwards(more));
    }

    /// <summary>The pixels that the rectangle reaches into, as <see cref="SKRectI.Ceiling(SKRect, bool)"/> gives them outwards, without its checked arithmetic.</summary>
    internal static SKRectI Outwards(SKRect r) => new(
        (int)(r.Width > 0 ? MathF.Floor(r.Left) : MathF.Ceiling(r.Left)),
        (int)(r.Height > 0 ? MathF.Floor(r.Top) : MathF.Ceiling(r.Top)),
        (int)(r.Width < 0 ? MathF.Floor(r.Right) : MathF.Ceiling(r.Right)),
        (int)(r.Height < 0 ? MathF.Floor(r.Bottom) : MathF.Ceiling(r.Bottom)));

    /// <summary>The bounds of a rectangle moved, as Skia would give them, without a call into it.</summary>
    private static SKRect MapRect(in Affine m, SKRect r)
    {
        var (a, b, c, d) = ((float)m.A, (float)m.B, (float)m.C, (float)m.D);
        var (x, y) = ((float)m.X, (float)m.Y);
        if (b == 0 && c == 0)
            return new SKRect(r.Left * a + x, r.Top * d + y, r.Right * a + x, r.Bottom * d + y).Standardized;

        float x0 = r.Left * a + r.Top * c, x1 = r.Right * a + r.Top * c, x2 = r.Left * a + r.Bottom * c, x3 = r.Right * a + r.Bottom * c;
        float y0 = r.Left * b + r.Top * d, y1 = r.Right * b + r.Top * d, y2 = r.Left * b + r.Bottom * d, y3 = r.Right * b + r.Bottom * d;
        return new SKRect(
            Math.Min(Math.Min(x0, x1), Math.Min(x2, x3)) + x, Math.Min(Math.Min(y0, y1), Math.Min(y2, y3)) + y,
            Math.Max(Math.Max(x0, x1), Math.Max(x2, x3)) + x, Math.Max(Math.Max(y0, y1), Math.Max(y2, y3)) + y);
    }

    private static bool OnWholePixels(SKRect r) => IsWhole(r.Left) && IsWhole(r.Top) && IsWhole(r.Right) && IsWhole(r.Bottom);

    private static bool IsWhole(float x) => Math.Abs(x - MathF.Round(x)) < 1e-3f;

    private static SKMatrix ToSkia(in Affine m) => new((float)m.A, (float)m.C, (float)m.X, (float)m.B, (float)m.D, (float)m.Y, 0, 0, 1);

    /// <summary>The scale of the raster for a sprite that moves: a few steps to an octave, so that a growing one is not made anew at each frame.</summary>
    private static float MovingScale(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * MovingRastersPerOctave) / MovingRastersPerOctave);

    private static float ScaleOf(in Affine m) => (float)Math.Round(Math.Sqrt(Math.Max(m.A * m.A + m.B * m.B, m.C * m.C + m.D * m.D)), 4);

    private SKRect Reach(SKRect shape) => paintLook.Style == SKPaintStyle.Fill ? shape : SKRect.Inflate(shape, paintLook.Width / 2, paintLook.Width / 2);

    private SKPaint ShapePaint(Color color, SKPaintStyle style, float strokeWidth)
    {
        color *= tint;
        color = Color.Lerp(color, Color.White.WithAlpha(color.A), flash);
        paintLook = (color, style, strokeWidth);

        // A survey that records nothing needs no paint; the canvas of one that records sets it when it is asked for.
        paintPending = surveying && recording is null;
        if (!paintPending)
            SetPaint();
        return shapePaint;
    }

    private void SetPaint()
    {
        shapePaint.Color = paintLook.Color.ToSkia();
        shapePaint.Style = paintLook.Style;
        shapePaint.StrokeWidth = paintLook.Width;
    }

    /// <summary>Chooses the raster that the sprite will be drawn from, and whether pixel for pixel, which is both the sharpest and the fastest way.</summary>
    /// <param name="scale">Of <paramref name="device"/>, as <see cref="ScaleOf"/> gives it.</param>
    /// <param name="settled">Whether its scale stays, so that a raster of exactly that scale serves it, turned or not.</param>
    /// <param name="upright">Whether it is neither turned nor mirrored nor stretched, so that its raster can be copied pixel for pixel.</param>
    /// <param name="hint">Remembers the raster found, so that the next frame finds it without a search.</param>
    private void SurveyRaster(Sprite sprite, in Affine device, float scale, Color color, bool settled, bool upright, ref RasterHint hint)
    {
        color *= tint;
        var bounds = MapRect(device, sprite.Frame);
        if (scale < 0.01f || color.A <= 0 || !bounds.IntersectsWith(view))
        {
            choices.Add(default);
            return;
        }

        float rasterScale = settled ? scale : MovingScale(scale);
        var raster = Rasters.Find(sprite, rasterScale, ref hint.Found);

        // What comes to rest after a move has a raster to go on with, until its exact one is made on the side. One that is turned takes
        // the exact raster where its upright frames had it made, and else stays with the moving one: turned parts come to rest at many
        // a scale that no upright frame shows, and a raster for each would be made and dropped all the time.
        if (settled && raster is null)
        {
            var moving = Rasters.Find(sprite, MovingScale(scale));
            if (moving is not null && upright)
                Rasters.MakeLater(sprite, scale);
            if (moving is not null || !upright)
                (rasterScale, raster) = (MovingScale(scale), moving);
        }

        if (raster is null)
            Wanted.Add((sprite, rasterScale));

        var choice = new Choice(rasterScale, upright && rasterScale == scale && (raster?.Scale ?? RasterCache.Limit(sprite, rasterScale)) == scale, raster);
        choices.Add(choice);
        print.AddIdentity(sprite);
        if (choice.Exact)
        {
            // Copied to the nearest pixel, it looks the same until it moves by half a pixel.
            var (x, y) = (Math.Floor(device.X + 0.5), Math.Floor(device.Y + 0.5));
            print.Add((x, y, color, rasterScale));
            bounds = MapRect(new Affine(scale, 0, 0, scale, x, y), sprite.Frame);
            if (raster is { Solid: { Width: > 0 } solid } && flash <= 0 && color == Color.White)
                Covered = SKRect.Create((float)x + raster.Origin.X + solid.Left, (float)y + raster.Origin.Y + solid.Top, solid.Width, solid.Height);
        }
        else
        {
            print.Add((device, color, rasterScale));
        }

        Join(bounds);
    }

    private void DrawRaster(Sprite sprite, in Affine device, Color color)
    {
        var (rasterScale, exact, chosen) = choices[nextChoice++];
        color *= tint;
        var clip = Clip ?? Surface.DeviceClipBounds;
        // Rounded to whole pixels and with its rim, the raster may land a pixel or so past the sprite's frame.
        if (rasterScale == 0 || !SKRect.Inflate(MapRect(device, sprite.Frame), Fringe, Fringe).IntersectsWith(clip))
            return;

        // What the survey found is used in this frame, so it stays kept through it; one that it lacked has been made since.
        var raster = chosen ?? Rasters.Get(sprite, rasterScale);
        bool plain = flash <= 0 && color is { R: 1, G: 1, B: 1 };
        var matrix = exact
            ? SKMatrix.CreateTranslation((float)Math.Floor(device.X + 0.5), (float)Math.Floor(device.Y + 0.5))
            : ToSkia(device * Affine.Of(Vec2.Zero, 0, Vec2.One / raster.Scale));
        matrix = matrix.PreConcat(SKMatrix.CreateTranslation(raster.Origin.X, raster.Origin.Y));
        // A clip that a node set itself may be no rectangle.
        bool inMemory = !target.IsNone && (Clip is not null || Surface.IsClipRect);
        if (inMemory && exact && plain && color.A >= 1)
        {
            var texels = raster.Texels;
            if (SoftwareCopier.TryCopy(target, clip, texels, new SKPointI((int)matrix.TransX, (int)matrix.TransY), texels.Size, raster.Runs))
                return;
        }

        if (inMemory && !(exact && plain) && SoftwareBlitter.TryDraw(target, clip, raster.Texels, matrix, color, flash, raster.Ink))
            return;

        using var filter = plain ? null : FilterFor(color, flash);
        imagePaint.ColorFilter = filter;
        imagePaint.Color = SKColors.White.WithAlpha(Color.ToByte(color.A));
        Surface.SetMatrix(matrix);
        matrixIsSet = false;
        Surface.DrawImage(raster.Image, 0, 0, exact ? SKSamplingOptions.Default : Smooth, imagePaint);
    }

    /// <summary>The blitter's shares, so that a tint or flash out of range draws the same through Skia as in memory.</summary>
    internal static SKColorFilter FilterFor(Color color, float flash)
    {
        var (kept, white) = Shade.Shares(color, flash);
        return SKColorFilter.CreateColorMatrix(
        [
            kept.R, 0, 0, 0, white,
            0, kept.G, 0, 0, white,
            0, 0, kept.B, 0, white,
            0, 0, 0, 1, 0,
        ]);
    }

    /// <param name="Scale">Of the raster; 0 draws nothing.</param>
    /// <param name="Raster">As the survey found it; none if it was not made yet.</param>
    private readonly record struct Choice(float Scale, bool Exact, RasterCache.Raster? Raster);
}
