using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>Draws the open scenes: for the window, the tests and the screenshots alike.</summary>
public sealed class Renderer : IDisposable
{
    private const int RasterBudgetInScreens = 8;

    // A badge or a glow may reach this far past the node that it belongs to.
    private const double CullingMargin = 30;

    private readonly Painter painter = new();
    private readonly Painter worldPainter = new();
    private readonly List<WorldItem> worldItems = [];
    private readonly List<Node> clippedInWorld = [];
    private SKSurface? layer;
    private SKPixmap? layerPixels;
    private HelperThread? helper;
    private (Runtime Runtime, PictureFrame Frame) layerJob;
    private readonly Action drawLayer;

    public Renderer()
    {
        painter.TextClipped = ClippedTexts.Add;
        worldPainter.TextClipped = clippedInWorld.Add;
        drawLayer = DrawLayer;
    }

    /// <summary>The labels of the last frame whose text did not fit.</summary>
    public List<Node> ClippedTexts { get; } = [];

    public void Draw(Runtime runtime, SKCanvas canvas, int width, int height)
    {
        runtime.MakeCurrent();
        ClippedTexts.Clear();
        painter.Surface = canvas;
        if (runtime.Scenes.Active is not { } active)
        {
            canvas.Clear(SKColors.Black);
            return;
        }

        using var pixels = canvas.Surface?.PeekPixels();
        painter.SurfacePixels = pixels;
        try
        {
            DrawScenes(runtime, active, canvas, width, height);
        }
        finally
        {
            painter.SurfacePixels = null;
        }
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
        layerPixels?.Dispose();
        layer?.Dispose();
    }

    private void DrawScenes(Runtime runtime, Scene active, SKCanvas canvas, int width, int height)
    {
        var frame = PictureFrame.Of(runtime, width, height);
        if (frame.Pixels.Size != new SKSizeI(width, height))
            canvas.Clear(BackdropColor(active).ToSkia());

        int saved = canvas.Save();
        canvas.ClipRect(frame.Pixels);
        canvas.Clear(active.Camera.ClearColor.WithAlpha(1).ToSkia());
        var worldLook = new Look(frame.ToPixels * active.Camera.View, Color.White, 0);
        if (active.Camera.CullingMask == 0)
        {
            DrawInterfaces(runtime, frame);
        }
        else if (painter.SurfacePixels is { ColorType: SKColorType.Bgra8888 } pixels)
        {
            DrawSideBySide(runtime, active, worldLook, frame, pixels);
        }
        else
        {
            DrawWorld(active, worldLook, painter);
            DrawInterfaces(runtime, frame);
        }

        canvas.RestoreToCount(saved);

        // The two sides share one budget.
        long budget = 4L * width * height * RasterBudgetInScreens;
        painter.Rasters.EndFrame(budget - worldPainter.Rasters.Bytes);
        worldPainter.Rasters.EndFrame(budget - painter.Rasters.Bytes);
    }

    private void DrawInterfaces(Runtime runtime, PictureFrame frame)
    {
        foreach (var scene in runtime.Scenes.Open)
            DrawInterface(scene.Canvas, new Look(frame.ToPixels, Color.White, 0), clip: null);
    }

    /// <summary>
    /// The interface into a clear layer on another thread, while this one draws the world straight onto the screen; then the layer goes over it.
    /// Nodes of the world and of the interface do not touch each other while drawn, and each side has its own painter.
    /// </summary>
    private void DrawSideBySide(Runtime runtime, Scene active, Look worldLook, PictureFrame frame, SKPixmap screen)
    {
        var info = new SKImageInfo(screen.Width, screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (layer is null || layerPixels!.Info != info)
        {
            layerPixels?.Dispose();
            layer?.Dispose();
            layer = SKSurface.Create(info);
            layerPixels = layer.PeekPixels();
        }

        var (onScreen, canvas) = (painter.Surface, layer.Canvas);
        (worldPainter.Surface, worldPainter.SurfacePixels) = (onScreen, screen);
        (painter.Surface, painter.SurfacePixels) = (canvas, layerPixels);
        clippedInWorld.Clear();
        helper ??= new HelperThread();
        layerJob = (runtime, frame);
        helper.Start(drawLayer);

        try
        {
            DrawWorld(active, worldLook, worldPainter);
        }
        finally
        {
            helper.Finish();
            (painter.Surface, painter.SurfacePixels) = (onScreen, screen);
            worldPainter.SurfacePixels = null;
        }

        ClippedTexts.AddRange(clippedInWorld);
        SoftwareBlitter.Compose(screen, layerPixels, frame.Pixels);
    }

    /// <summary>On the helper thread: the interfaces of <see cref="layerJob"/> into the clear layer.</summary>
    private void DrawLayer()
    {
        var (runtime, frame) = layerJob;
        var canvas = layer!.Canvas;
        runtime.MakeCurrent();
        try
        {
            canvas.RestoreToCount(1);
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Transparent);
            canvas.Save();
            canvas.ClipRect(frame.Pixels);
            DrawInterfaces(runtime, frame);
        }
        finally
        {
            Runtime.Release();
        }
    }

    private static Color BackdropColor(Scene scene) =>
        scene.World.Children.OfType<Camera>().Where(camera => camera.Depth < scene.Camera.Depth).MaxBy(camera => camera.Depth)?.ClearColor
        ?? Color.Black;

    private void DrawWorld(Scene scene, in Look look, Painter with)
    {
        Collect(scene.World, look, 0);
        worldItems.Sort(static (a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence)));
        foreach (var item in worldItems)
            Paint(with, item.Node, item.Look);
        worldItems.Clear();
    }

    private void Collect(Node node, in Look parent, int parentOrder)
    {
        if (!node.Shown || parent.Of(node) is not { Tint.A: > 0 } look)
            return;

        int order = node.SortingOrder ?? parentOrder;
        worldItems.Add(new WorldItem(node, look, order, worldItems.Count));
        node.ArrangeChildren();
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], look, order);
    }

    private void DrawInterface(Node node, in Look parent, SKRect? clip)
    {
        if (!node.Shown || parent.Of(node) is not { Tint.A: > 0 } look)
            return;
        if (clip is { } view && node.Height > 0 && !look.PixelsOf(node.Size + Vec2.One * CullingMargin).IntersectsWith(view))
            return;

        // A window that opens brings dozens of pictures that have never been drawn at their size: they are made side by side.
        if (node.IsNewlyShown && !painter.IsLookingAhead)
        {
            painter.StartLookingAhead();
            DrawInterface(node, parent, clip);
            painter.MakeWantedRasters();
        }

        node.IsNewlyShown = false;

        Paint(painter, node, look);
        node.ArrangeChildren();
        if (node.ClipsChildren)
        {
            painter.Surface.Save();
            painter.Surface.ResetMatrix();
            painter.Surface.ClipRect(look.PixelsOf(node.Size));
            clip = painter.Surface.DeviceClipBounds;
        }

        for (int i = 0; i < node.Children.Count; i++)
            DrawInterface(node.Children[i], look, clip);
        if (node.ClipsChildren)
            painter.Surface.Restore();
    }

    private static void Paint(Painter painter, Node node, in Look look)
    {
        painter.Begin(look.ToPixels, look.Tint, look.Flash);
        try
        {
            node.Draw(painter);
        }
        catch (Exception exception)
        {
            Runtime.Current.Fault(exception);
        }
    }

    /// <summary>
    /// One thread for all the frames, not one from the pool at each: the native memory of every thread that draws stays with the process.
    /// </summary>
    private sealed class HelperThread : IDisposable
    {
        private readonly SemaphoreSlim started = new(0);
        private readonly SemaphoreSlim finished = new(0);
        private readonly Thread thread;
        private Action? work;
        private Exception? failure;
        private volatile bool stopping;

        public HelperThread()
        {
            thread = new Thread(Serve) { IsBackground = true, Name = "Drawing the world" };
            thread.Start();
        }

        public void Start(Action next)
        {
            work = next;
            started.Release();
        }

        /// <exception cref="AggregateException">The work failed.</exception>
        public void Finish()
        {
            finished.Wait();
            if (failure is { } failed)
            {
                failure = null;
                throw new AggregateException(failed);
            }
        }

        public void Dispose()
        {
            stopping = true;
            started.Release();
            thread.Join();
            started.Dispose();
            finished.Dispose();
        }

        private void Serve()
        {
            while (true)
            {
                started.Wait();
                if (stopping)
                    return;
                try
                {
                    work!();
                }
                catch (Exception exception)
                {
                    failure = exception;
                }

                finished.Release();
            }
        }
    }

    private readonly record struct WorldItem(Node Node, Look Look, int Order, int Sequence);

    /// <summary>What a node hands down to its children.</summary>
    private readonly record struct Look(Affine ToPixels, Color Tint, float Flash)
    {
        public Look Of(Node child) => new(
            ToPixels * child.LocalTransform,
            Tint * child.Tint.WithAlpha(child.Alpha * child.Pose.Alpha),
            Math.Clamp(child.Pose.Flash, Flash, 1));

        public SKRect PixelsOf(Vec2 size)
        {
            var (a, b) = (ToPixels.Apply(-size / 2), ToPixels.Apply(size / 2));
            return new SKRect((float)a.X, (float)a.Y, (float)b.X, (float)b.Y).Standardized;
        }
    }
}
