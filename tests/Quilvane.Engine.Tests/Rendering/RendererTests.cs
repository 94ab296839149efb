using System.Runtime.InteropServices;
using Quilvane.Engine.Numerics;
using Quilvane.Engine.Rendering;
using Quilvane.Engine.Widgets;
using SkiaSharp;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class RendererTests
{
    private const int Width = 320;
    private const int Height = 180;

    [Fact]
    public void The_world_drawn_beside_the_interface_looks_as_if_it_had_been_drawn_first()
    {
        using var stage = new Stage(scene =>
        {
            scene.World.Add(new Picture(Disc(new SKColor(240, 160, 20))) { ArtScale = 2 * Camera.Pixel });
            scene.World.Add(new Picture(Disc(new SKColor(20, 200, 90, 140))) { Position = new Vec2(1, 0.5), ArtScale = 1.5 * Camera.Pixel });
            scene.Canvas.Add(new Box(new Color(0.2f, 0.3f, 0.9f, 0.6f), 12) { Size = new Vec2(120, 60), OutlineColor = Color.White, OutlineWidth = 2 });
            scene.Canvas.Add(new Label("Side by side") { Size = new Vec2(200, 30), Position = new Vec2(0, -60), OutlineWidth = 2 });
        });
        using var renderer = new Renderer();
        using var sideBySide = renderer.Snapshot(stage.Runtime, Width, Height);

        // A canvas without a surface of pixels is drawn in one go, as on the graphics card.
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var inOneGo = new Renderer())
            inOneGo.Draw(stage.Runtime, canvas, Width, Height);

        using var pixels = sideBySide.PeekPixels();
        var (ours, reference) = (pixels.GetPixelSpan().ToArray(), bitmap.GetPixelSpan().ToArray());
        Assert.Equal(new SKColor(240, 160, 20), bitmap.GetPixel(Width / 2 - 20, Height / 2 - 20));

        // The layer rounds each translucent colour once more.
        Assert.InRange(ours.Zip(reference, (a, b) => Math.Abs(a - b)).Max(), 0, 4);
    }

    /// <summary>A part filled image cuts its fill out of its own rectangle, so a new size must be drawn even where the sprite keeps its scale.</summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 160, 60)]
    [InlineData(FillMethod.Vertical, 60, 160)]
    public void A_part_filled_image_that_changes_size_is_drawn_anew(FillMethod method, double width, double height)
    {
        var image = new Image(Disc(new SKColor(240, 160, 20))) { FillMethod = method, FillAmount = 0.3f, Size = new Vec2(60, 60) };
        using var stage = new Stage(scene => scene.Canvas.Add(image));
        using var renderer = new Renderer();
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        renderer.Draw(stage.Runtime, kept.Canvas, Width, Height);

        image.Size = new Vec2(width, height);
        stage.Step();
        renderer.DrawChanges(stage.Runtime, kept.Canvas, Width, Height);
        renderer.DrawLastWhole(stage.Runtime, whole.Canvas);

        using var ours = kept.PeekPixels();
        using var reference = whole.PeekPixels();
        Assert.True(ours.GetPixelSpan().SequenceEqual(reference.GetPixelSpan()));
    }

    private static Sprite Disc(SKColor color)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(-40, -40, 80, 80));
        using (var paint = new SKPaint { Color = color, IsAntialias = true })
            canvas.DrawCircle(0, 0, 38, paint);
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        byte[] file = [.. MemoryMarshal.AsBytes<float>([-40, -40, 80, 80]), .. data.ToArray()];
        return new Sprite("disc", () => file);
    }
}
