using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>Draws the open scenes: for the window, the tests and the screenshots alike.</summary>
/// <remarks>
/// Every frame surveys every node that is seen, and draws again only the rectangles where a node changed, appeared, went or moved.
/// The world goes straight onto the picture, and the interface into a clear layer, kept from frame to frame, that is laid over it.
/// </remarks>
public sealed class Renderer : IDisposable
{
    private const int RasterBudgetInScreens = 8;

    // Of that budget, what the rasters of nodes of shapes may take.
    private const int ShapeBudgetInScreens = 2;

    // A badge or a glow may reach this far past the node that it belongs to.
    private const double CullingMargin = 30;

    // A solid part of the interface that covers this share of the picture or more is not drawn under. A smaller one would cut the
    // world into more rectangles than it saves.
    private const int LargeCoverShare = 20;

    /// <summary>Of the thread that draws the interface beside the world; Linux shows only its first 15 bytes.</summary>
    public const string InterfaceThread = "Drawing the interface";

    private readonly Painter painter = new();
    private readonly Painter worldPainter = new();
    private readonly WorldOrder worldOrder = new();
    private readonly List<Node> clippedInWorld = [];
    private readonly PictureSide world = new();
    private readonly PictureSide face = new();
    private readonly DirtyRegion changed = new();
    private readonly DirtyRegion faceReach = new();
    private readonly LayerRuns layerRuns = new();
    private readonly List<SKRectI> showingWorld = [];
    private readonly List<SKRectI> redrawnSolids = [];

    // The cameras directly under the world, as they were when they were found.
    private readonly List<Camera> cameras = [];
    private (Node? World, int CameraMoves) camerasOf;
    private readonly Action drawLayer;
    private readonly SKRectI[] wholeWindow = new SKRectI[1];

    // The scene's camera, and the look of its own children.
    private (Camera? Camera, Affine ToPixels) cameraLook;
    private (SKCanvas? Canvas, SKPixmap? Pixels) target;
    private SKSurface? layer;
    private SKPixmap? layerPixels;
    private HelperThread? helper;
    private Runtime? layerRuntime;
    private Look frameLook;
    private (SKSizeI Size, SKRectI Frame, Color Clear, Color Backdrop, bool InLayers) lastPicture;

    public Renderer()
    {
        painter.TextClipped = ClippedTexts.Add;
        worldPainter.TextClipped = clippedInWorld.Add;
        drawLayer = DrawLayer;
    }

    /// <summary>Of the rasters of sprites kept for both sides.</summary>
    internal long SpriteRasterBytes => painter.Rasters.Bytes + worldPainter.Rasters.Bytes;

    internal long ShapeRasterBytes => face.ShapeBytes + world.ShapeBytes;

    /// <summary>The labels of the last frame whose text did not fit.</summary>
    public List<Node> ClippedTexts { get; } = [];

    /// <summary>Draws the whole picture.</summary>
    /// <returns>The whole window.</returns>
    public IReadOnlyList<SKRectI> Draw(Runtime runtime, SKCanvas canvas, int width, int height) => Draw(runtime, canvas, width, height, whole: true);

    /// <summary>Draws what changed since the last frame, onto a canvas that still holds the picture that this renderer drew last.</summary>
    /// <returns>The rectangles that changed, none when nothing did.</returns>
    public IReadOnlyList<SKRectI> DrawChanges(Runtime runtime, SKCanvas canvas, int width, int height) => Draw(runtime, canvas, width, height, whole: false);

    /// <summary>
    /// Draws the last frame again, whole and from the same survey, onto another canvas of pixels of the same size: the picture that the
    /// changes drawn up to that frame must add up to. It draws from what the frames kept, the rasters of sprites with the runs of their
    /// rows and their ink maps, and from the survey's choices; only the rasters of nodes of shapes are painted afresh, and dropped after.
    /// </summary>
    public void DrawLastWhole(Runtime runtime, SKCanvas canvas)
    {
        runtime.MakeCurrent();
        var (size, frame, clear, backdrop, _) = lastPicture;
        using var pixels = canvas.Surface?.PeekPixels() ?? throw new ArgumentException("The canvas has no pixels of its own.", nameof(canvas));
        using var scratch = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var scratchPixels = scratch.PeekPixels();
        var all = new DirtyRegion();
        all.Reset(frame);
        all.AddAll();
        canvas.Clear(backdrop.ToSkia());
        (worldPainter.Surface, worldPainter.SurfacePixels) = (canvas, pixels);
        (painter.Surface, painter.SurfacePixels) = (scratch.Canvas, scratchPixels);
        (world.Afresh, face.Afresh) = (true, true);
        try
        {
            DrawSide(worldPainter, world, all.Rectangles, clear.ToSkia(), face);
            DrawSide(painter, face, all.Rectangles, SKColors.Transparent);
        }
        finally
        {
            (world.Afresh, face.Afresh) = (false, false);
            worldPainter.SurfacePixels = painter.SurfacePixels = null;
        }

        LayerCompositor.Compose(pixels, scratchPixels, frame);
    }

    public SKImage Snapshot(Runtime runtime, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(runtime, surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        painter.Dispose();
        worldPainter.Dispose();
        helper?.Dispose();
        target.Pixels?.Dispose();
        layerPixels?.Dispose();
        layer?.Dispose();
        world.Dispose();
        face.Dispose();
    }

    private IReadOnlyList<SKRectI> Draw(Runtime runtime, SKCanvas canvas, int width, int height, bool whole)
    {
        runtime.MakeCurrent();
        ClippedTexts.Clear();
        var window = SKRectI.Create(width, height);
        wholeWindow[0] = window;
        if (runtime.Scenes.Active is not { } active)
        {
            canvas.Clear(SKColors.Black);
            lastPicture = default;
            return wholeWindow;
        }

        var pixels = PixelsOf(canvas);
        bool inLayers = pixels is { ColorType: SKColorType.Bgra8888 };
        var frame = PictureFrame.Of(runtime, width, height);
        var picture = (
            Size: new SKSizeI(width, height), Frame: frame.Pixels, Clear: active.Camera.ClearColor.WithAlpha(1), Backdrop: BackdropColor(active), InLayers: inLayers);
        whole |= picture != lastPicture || !inLayers;
        lastPicture = picture;

        Survey(runtime, active, frame);
        changed.Reset(frame.Pixels);
        if (whole)
        {
            changed.AddAll();
            face.Changed.AddAll();
            if (frame.Pixels.Size != window.Size)
                canvas.Clear(picture.Backdrop.ToSkia());
        }
        else
        {
            changed.Add(world.Changed);
            changed.Add(face.Changed);
        }

        if (inLayers)
            DrawInLayers(runtime, canvas, pixels!, frame, picture.Clear);
        else
            DrawInOneGo(canvas, picture.Clear);

        // The two sides share one budget, for the rasters of sprites and of shapes alike. Shapes take only what the sprites leave: those
        // of a window that stays as it is, unused for 60 frames, go before the sprites of the field that are made again and again.
        long screen = 4L * width * height;
        long shapes = Math.Min(screen * ShapeBudgetInScreens, screen * RasterBudgetInScreens - SpriteRasterBytes);
        face.EndFrame(shapes - world.ShapeBytes);
        world.EndFrame(shapes - face.ShapeBytes);
        long budget = screen * RasterBudgetInScreens - face.ShapeBytes - world.ShapeBytes;
        painter.Rasters.EndFrame(budget - worldPainter.Rasters.Bytes);
        worldPainter.Rasters.EndFrame(budget - painter.Rasters.Bytes);
        return whole ? wholeWindow : changed.Rectangles;
    }

    /// <summary>Peeked once for each canvas, as a frame of pixels that the same canvas draws on.</summary>
    private SKPixmap? PixelsOf(SKCanvas canvas)
    {
        if (target.Canvas != canvas)
        {
            target.Pixels?.Dispose();
            target = (canvas, canvas.Surface?.PeekPixels());
        }

        return target.Pixels;
    }

    /// <summary>Surveys every node that is seen, which also runs what nodes do as they are drawn, and finds what changed.</summary>
    private void Survey(Runtime runtime, Scene active, PictureFrame frame)
    {
        painter.ForgetChoices();
        worldPainter.ForgetChoices();
        face.Begin(frame.Pixels);
        world.Begin(frame.Pixels);
        frameLook = new Look(frame.ToPixels, Color.White, 0);

        var open = runtime.Scenes.Open;
        for (int i = 0; i < open.Count; i++)
            SurveyInterface(open[i].Canvas, frameLook, frame.Pixels, hasClip: false);

        // What lies under a cover of solid colour over the whole picture is not drawn, nor surveyed.
        if (!face.DropUnderCover() && active.Camera.CullingMask != 0)
        {
            SurveyWorld(active, frame.ToPixels, frame.Pixels);
            world.DropUnderCover();
        }

        face.End();
        world.End();
        ClippedTexts.AddRange(clippedInWorld);
        clippedInWorld.Clear();
        MakeWanted(painter);
        MakeWanted(worldPainter);
    }

    private static void MakeWanted(Painter with)
    {
        with.Rasters.Make(with.Wanted);
        with.Wanted.Clear();
    }

    /// <summary>
    /// The world moves by whole pixels, so that a part that stands still in it while the camera shakes or follows is drawn the same,
    /// only elsewhere. The camera's own children, the sky and the backdrops, stay exactly where they are: they are given the look that
    /// the camera has relative to itself.
    /// </summary>
    private void SurveyWorld(Scene scene, in Affine toPixels, SKRectI view)
    {
        var camera = scene.Camera;
        var worldToPixels = toPixels * camera.View;
        cameraLook = (camera, toPixels * (camera.View * camera.WorldTransform));
        Collect(scene.World, new Look(worldToPixels with { X = Math.Round(worldToPixels.X), Y = Math.Round(worldToPixels.Y) }, Color.White, 0), 0);
        cameraLook = default;
        foreach (ref readonly var item in worldOrder.InDrawingOrder())
            SurveyOne(worldPainter, world, item.Node, item.Look, view, hasClip: false);
        worldOrder.Clear();
    }

    private void Collect(Node node, in Look parent, int parentOrder)
    {
        if (!node.Shown || parent.Of(node) is not { Tint.A: > 0 } look)
            return;
        if (node == cameraLook.Camera)
            look = look with { ToPixels = cameraLook.ToPixels };

        int order = node.SortingOrder ?? parentOrder;
        if (node.DrawsItself)
            worldOrder.Add(node, look, order);
        node.ArrangeChildren();
        // Hidden children are passed over unread: the world holds pools of hundreds of hidden effects. The list is taken after the layout:
        // a child that a sibling's own layout hides is passed over at once, one that it shows is walked from the next frame.
        var shown = node.ShownChildren;
        for (int i = 0; i < shown.Count; i++)
            Collect(shown[i], look, order);
    }

    private void SurveyInterface(Node node, in Look parent, SKRectI view, bool hasClip)
    {
        if (!node.Shown || parent.Of(node) is not { Tint.A: > 0 } look)
            return;
        if (hasClip && node.Height > 0 && !look.PixelsOf(node.Size + Vec2.One * CullingMargin).IntersectsWith(view))
            return;

        if (node.DrawsItself)
            SurveyOne(painter, face, node, look, view, hasClip);
        node.ArrangeChildren();
        if (node.ClipsChildren)
        {
            view = SKRectI.Intersect(view, Rounded(look.PixelsOf(node.Size)));
            hasClip = true;
        }

        for (int i = 0; i < node.Children.Count; i++)
            SurveyInterface(node.Children[i], look, view, hasClip);
    }

    private static void SurveyOne(Painter with, PictureSide side, Node node, in Look look, SKRectI view, bool hasClip)
    {
        with.BeginSurvey(look.ToPixels, look.Tint, look.Flash, view);
        try
        {
            node.Draw(with);
        }
        catch (Exception exception)
        {
            Runtime.Current.Fault(exception);
        }

        var (print, reach, choices, shapes) = with.EndSurvey();
        var bounds = SKRectI.Intersect(Painter.Outwards(reach), view);
        side.Add(new Entry(node, look, hasClip ? view : null, bounds.Width > 0 && bounds.Height > 0 ? bounds : SKRectI.Empty, choices, print, shapes), with.Covered, with.ScatteredParts());
    }

    /// <summary>As Skia rounds a rectangle that clips without smoothing.</summary>
    private static SKRectI Rounded(SKRect area) =>
        new((int)MathF.Floor(area.Left + 0.5f), (int)MathF.Floor(area.Top + 0.5f), (int)MathF.Floor(area.Right + 0.5f), (int)MathF.Floor(area.Bottom + 0.5f));

    /// <summary>
    /// The interface into its layer on another thread, while this one draws the world straight onto the picture; then the layer goes over it.
    /// Nodes of the world and of the interface do not touch each other while drawn, and each side has its own painter.
    /// </summary>
    private void DrawInLayers(Runtime runtime, SKCanvas canvas, SKPixmap screen, PictureFrame frame, Color clear)
    {
        var info = new SKImageInfo(screen.Width, screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (layer is null || layerPixels!.Info != info)
        {
            layerPixels?.Dispose();
            layer?.Dispose();
            layer = SKSurface.Create(info);
            layerPixels = layer.PeekPixels();
            layerRuns.Reset(info.Width, info.Height);
            face.Changed.AddAll();
        }

        (worldPainter.Surface, worldPainter.SurfacePixels) = (canvas, screen);
        (painter.Surface, painter.SurfacePixels) = (layer.Canvas, layerPixels);
        // The layer is clear outside what the interface draws. Set apart here, before the helper thread reads it.
        faceReach.Reset(frame.Pixels);
        foreach (var entry in CollectionsMarshal.AsSpan(face.Entries))
            faceReach.Add(entry.Bounds);
        _ = faceReach.Rectangles;
        bool layerChanges = !face.Changed.IsEmpty;
        if (layerChanges)
        {
            helper ??= new HelperThread(InterfaceThread);
            layerRuntime = runtime;
            helper.Start(drawLayer);
        }

        try
        {
            DrawSide(worldPainter, world, ShowingWorld(changed), clear.ToSkia(), face);
        }
        finally
        {
            try
            {
                if (layerChanges)
                    helper!.Finish();
            }
            finally
            {
                worldPainter.SurfacePixels = painter.SurfacePixels = null;
            }
        }

        // The layer goes on where the world was drawn and, where it was drawn again itself, under its large solid parts, which the
        // world is not drawn under. Those are solid in the layer, so that a pixel that two of them cover comes out the same.
        LayOn(screen, showingWorld);
        if (layerChanges)
        {
            face.SolidPartsOf(face.Changed.Rectangles, LargeCover, redrawnSolids);
            LayOn(screen, redrawnSolids);
        }
    }

    /// <summary>Lays the layer on within the rectangles, where the interface draws.</summary>
    private void LayOn(SKPixmap screen, List<SKRectI> areas)
    {
        foreach (var area in areas)
            layerRuns.Compose(screen, layerPixels!, area, faceReach.Rectangles);
    }

    /// <summary>On the helper thread: the changed parts of the interface's layer, and what they now hold.</summary>
    private void DrawLayer()
    {
        layerRuntime!.MakeCurrent();
        try
        {
            DrawSide(painter, face, face.Changed.Rectangles, SKColors.Transparent);
        }
        finally
        {
            foreach (var area in face.Changed.Rectangles)
            {
                layerRuns.Clear(layerPixels!, area);
                foreach (var drawn in faceReach.Rectangles)
                    layerRuns.Update(layerPixels!, SKRectI.Intersect(area, drawn));
            }
            Runtime.Release();
        }
    }

    /// <summary>On a canvas without pixels of its own, such as one on the graphics card, the whole picture at once.</summary>
    private void DrawInOneGo(SKCanvas canvas, Color clear)
    {
        (worldPainter.Surface, painter.Surface) = (canvas, canvas);
        DrawSide(worldPainter, world, changed.Rectangles, clear.ToSkia());
        DrawSide(painter, face, changed.Rectangles, null);
    }

    /// <param name="over">What is laid over this side, whose solid parts hide it.</param>
    private static void DrawSide(Painter with, PictureSide side, List<SKRectI> areas, SKColor? clear, PictureSide? over = null)
    {
        var canvas = with.Surface;
        var entries = CollectionsMarshal.AsSpan(side.Entries);

        // In memory every node comes out the same through any clip, so what solid pixels over it hide can be left out; but not from the
        // frame drawn afresh, which is what the changes are checked against.
        bool leaveOut = with.SurfacePixels is not null && !side.Afresh;
        if (leaveOut)
            side.FindCovers(over);
        foreach (var area in areas)
        {
            // Restored to at the end of the rectangle, which leaves the canvas as it came, whatever a node saved and left.
            int saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(area);
            // Asked once for each rectangle: the canvas may come clipped already, even by a clip that is no rectangle.
            SKRectI? within = canvas.IsClipRect ? canvas.DeviceClipBounds : null;
            if (clear is { } color && !side.IsCovered)
                canvas.Clear(color);
            for (int i = 0; i < entries.Length; i++)
            {
                ref readonly var entry = ref entries[i];
                if (!entry.Bounds.IntersectsWith(area))
                    continue;
                var showing = leaveOut ? side.Showing(i, area) : area;
                if (!entry.Bounds.IntersectsWith(showing))
                    continue;
                if (showing != area)
                {
                    canvas.Save();
                    canvas.ResetMatrix();
                    canvas.ClipRect(showing);
                }

                with.Clip = within is { } bounds ? SKRectI.Intersect(SKRectI.Intersect(bounds, showing), entry.Clip ?? showing) : null;
                if (entry.Clip is { } clip)
                {
                    canvas.Save();
                    canvas.ResetMatrix();
                    canvas.ClipRect(clip);
                    Paint(with, side, entry);
                    canvas.Restore();
                }
                else
                {
                    Paint(with, side, entry);
                }

                if (showing != area)
                    canvas.Restore();
            }

            canvas.RestoreToCount(saved);
        }

        canvas.ResetMatrix();
        with.Clip = null;
    }

    /// <summary>The parts of the region that the interface leaves showing: a large solid part of it, such as a window's frame, hides the world.</summary>
    private List<SKRectI> ShowingWorld(DirtyRegion region)
    {
        showingWorld.Clear();
        showingWorld.AddRange(region.Rectangles);
        face.TakeSolidsOut(showingWorld, LargeCover);
        return showingWorld;
    }

    private long LargeCover => (long)lastPicture.Frame.Width * lastPicture.Frame.Height / LargeCoverShare;

    /// <summary>The clear colour of the deepest camera under the scene's own.</summary>
    private Color BackdropColor(Scene scene)
    {
        // The world has hundreds of children, and cameras come and go among them seldom.
        if (camerasOf != (scene.World, Node.CameraMoves))
        {
            camerasOf = (scene.World, Node.CameraMoves);
            cameras.Clear();
            foreach (var child in scene.World.Children)
            {
                if (child is Camera camera)
                    cameras.Add(camera);
            }
        }

        Camera? below = null;
        foreach (var camera in cameras)
        {
            if (camera.Depth < scene.Camera.Depth && (below is null || camera.Depth > below.Depth))
                below = camera;
        }

        return below?.ClearColor ?? Color.Black;
    }

    /// <summary>Paints a node; one of shapes from its own raster, which comes out the same through any clip.</summary>
    private static void Paint(Painter painter, PictureSide side, in Entry entry)
    {
        if (entry.Shapes && painter.SurfacePixels is { } pixels)
        {
            var (shape, size) = side.ShapeOf(entry, Paint, painter);
            SoftwareCopier.TryCopy(painter.Surface, pixels, shape, entry.Bounds.Location, size);
        }
        else
            Paint(painter, entry, Affine.Identity);
    }

    /// <param name="moved">Moves the picture in pixels.</param>
    private static void Paint(Painter painter, in Entry entry, in Affine moved)
    {
        painter.Begin(moved * entry.Look.ToPixels, entry.Look.Tint, entry.Look.Flash, entry.FirstChoice);
        try
        {
            entry.Node.Draw(painter);
        }
        catch (Exception exception)
        {
            Runtime.Current.Fault(exception);
        }
    }
}
