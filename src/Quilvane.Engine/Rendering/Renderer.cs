using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>Draws the open scenes: for the window, the tests and the screenshots alike.</summary>
public sealed class Renderer : IDisposable
{
    private const int RasterBudgetInScreens = 8;

    // A badge or a glow may reach this far past the node that it belongs to.
    private const double CullingMargin = 30;

    private readonly Painter painter = new();
    private readonly List<WorldItem> worldItems = [];

    /// <summary>The labels of the last frame whose text did not fit.</summary>
    public List<Node> ClippedTexts { get; } = [];

    public Renderer() => painter.TextClipped = ClippedTexts.Add;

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

    public void Dispose() => painter.Dispose();

    private void DrawScenes(Runtime runtime, Scene active, SKCanvas canvas, int width, int height)
    {
        var frame = PictureFrame.Of(runtime, width, height);
        if (frame.Pixels.Size != new SKSizeI(width, height))
            canvas.Clear(BackdropColor(active).ToSkia());

        int saved = canvas.Save();
        canvas.ClipRect(frame.Pixels);
        canvas.Clear(active.Camera.ClearColor.WithAlpha(1).ToSkia());
        if (active.Camera.CullingMask != 0)
            DrawWorld(active, new Look(frame.ToPixels * active.Camera.View, Color.White, 0));
        foreach (var scene in runtime.Scenes.Open)
            DrawInterface(scene.Canvas, new Look(frame.ToPixels, Color.White, 0), clip: null);
        canvas.RestoreToCount(saved);

        painter.Rasters.EndFrame(4L * width * height * RasterBudgetInScreens);
    }

    private static Color BackdropColor(Scene scene) =>
        scene.World.Children.OfType<Camera>().Where(camera => camera.Depth < scene.Camera.Depth).MaxBy(camera => camera.Depth)?.ClearColor
        ?? Color.Black;

    private void DrawWorld(Scene scene, in Look look)
    {
        Collect(scene.World, look, 0);
        worldItems.Sort(static (a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence)));
        foreach (var item in worldItems)
            Paint(item.Node, item.Look);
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

        Paint(node, look);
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

    private void Paint(Node node, in Look look)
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
