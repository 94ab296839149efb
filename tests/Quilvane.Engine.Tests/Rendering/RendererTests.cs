using System.Runtime.CompilerServices;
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
        using var kept = new KeptPicture(stage, renderer);
        renderer.Draw(stage.Runtime, kept.Canvas, Width, Height);

        image.Size = new Vec2(width, height);
        stage.Step();
        kept.DrawChanges();
        kept.AssertSameAsWhole();
    }

    /// <summary>A plain fill is drawn straight where it is cut by the changes around a disc that crosses it, and looks as if drawn whole.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.4, 0)]
    [InlineData(0, 20)]
    public void A_plain_fill_drawn_in_parts_looks_drawn_whole(double offset, float degrees)
    {
        var disc = new Image(Disc(new SKColor(240, 160, 20))) { Size = new Vec2(30, 30) };
        using var stage = new Stage(scene =>
        {
            scene.Canvas.Add(new Box(new Color(0.2f, 0.3f, 0.9f, 0.6f)) { Size = new Vec2(160, 90), Position = new Vec2(offset, offset), Rotation = degrees });
            scene.Canvas.Add(disc);
        });
        using var renderer = new Renderer();
        using var kept = new KeptPicture(stage, renderer);
        renderer.Draw(stage.Runtime, kept.Canvas, Width, Height);
        for (int frame = 0; frame < 20; frame++)
        {
            disc.Position = new Vec2(frame * 9 - 90, 45);
            stage.Step();
            kept.DrawChanges();
            kept.AssertSameAsWhole();
        }

        var middle = kept.At(Width / 2, Height / 2);
        Assert.True(middle.Blue > 2 * middle.Red, $"The fill is missing: {middle}.");
    }

    /// <summary>
    /// A sprite is drawn through the clip that the renderer sets, and through one that its node sets itself or that the canvas came
    /// with, a rectangle or not, copied or turned.
    /// </summary>
    [Theory]
    [InlineData(false, "node")]
    [InlineData(true, "node")]
    [InlineData(false, "canvas")]
    [InlineData(true, "canvas")]
    [InlineData(false, "canvas, no rectangle")]
    [InlineData(true, "canvas, no rectangle")]
    public void A_sprite_keeps_to_a_clip_that_its_node_or_the_canvas_sets(bool turned, string clipper)
    {
        var disc = Disc(new SKColor(240, 160, 20));
        var half = clipper == "node" ? new LeftHalf(disc) : new Picture(disc);
        half.Rotation = turned ? 30 : 0;
        using var stage = new Stage(scene => scene.World.Add(half));
        using var renderer = new Renderer();
        using var kept = new KeptPicture(stage, renderer);
        kept.Canvas.Clear(SKColors.Black);
        if (clipper == "canvas")
            kept.Canvas.ClipRect(SKRect.Create(Width / 2, Height));
        if (clipper == "canvas, no rectangle")
        {
            using var builder = new SKPathBuilder();
            // Its bounds take in the whole picture.
            builder.MoveTo(0, 0);
            builder.LineTo(Width, 0);
            builder.LineTo(0, Height);
            builder.Close();
            using var wedge = builder.Detach();
            kept.Canvas.ClipPath(wedge);
        }

        renderer.Draw(stage.Runtime, kept.Canvas, Width, Height);

        var (left, right) = (kept.At(Width / 2 - 20, Height / 2), kept.At(Width / 2 + 20, Height / 2));
        Assert.True(left.Red > 200 && right.Red < 100, $"Left of the clip {left}, right of it {right}.");
    }

    /// <summary>
    /// Nodes that keep their looks but change places in the drawing order are drawn again as the new order lays them over each other,
    /// also while one of them moves. Each step is a frame: "2>" brings the third disc to the front, "0<" sends the first to the back,
    /// "~1" moves the second by a pixel.
    /// </summary>
    [Theory]
    [InlineData("0>")]
    [InlineData("2<")]
    [InlineData("0> 0> 1<")]
    [InlineData("~1 0> ~1 2< ~1")]
    public void Nodes_that_change_places_are_drawn_in_their_new_order(string steps)
    {
        var discs = new[] { SKColors.Gold, SKColors.Teal, SKColors.Crimson }
            .Select((colour, i) => new Image(Disc(colour)) { Size = new Vec2(60, 60), Position = new Vec2(i * 20 - 20, i * 6) })
            .ToArray();
        using var stage = new Stage(scene => scene.Canvas.Add(discs));
        using var renderer = new Renderer();
        using var kept = new KeptPicture(stage, renderer);
        renderer.Draw(stage.Runtime, kept.Canvas, Width, Height);
        var firstPicture = kept.At(Width / 2, Height / 2);
        foreach (string step in steps.Split(' '))
        {
            var disc = discs[step[^1] == '<' || step[^1] == '>' ? step[0] - '0' : step[^1] - '0'];
            if (step[0] == '~')
                disc.Position += new Vec2(1, 0);
            else if (step[^1] == '>')
                disc.BringToFront();
            else
                disc.Parent!.Insert(0, disc);

            stage.Step();
            kept.DrawChanges();
            kept.AssertSameAsWhole();
        }

        Assert.NotEqual(firstPicture, kept.At(Width / 2, Height / 2));
    }

    /// <summary>
    /// A renderer draws what changed since its own last picture, also where a node went and came back, and where another renderer
    /// draws the same game in turns with it, each at frames of its own choosing: what one of them saw of a node tells the other nothing.
    /// </summary>
    [Fact]
    public void Renderers_that_draw_one_game_in_turns_each_draw_the_changes_since_their_own_last_picture()
    {
        var moving = new Image(Disc(SKColors.Gold)) { Size = new Vec2(40, 40) };
        // Out of the way of the moving disc, so that only its own coming and going draws it again.
        var still = new Picture(Disc(SKColors.Teal)) { ArtScale = Camera.Pixel, Position = new Vec2(0, 3) };
        using var stage = new Stage(scene =>
        {
            scene.Canvas.Add(moving);
            scene.World.Add(still);
        });
        using var first = new Renderer();
        using var second = new Renderer();
        using var firstKept = new KeptPicture(stage, first);
        using var secondKept = new KeptPicture(stage, second);
        var turns = new Random(3);
        // The first draws alone for a while, a node coming and going, before the two take turns.
        for (int frame = 0; frame < 90; frame++)
        {
            moving.Position = new Vec2(frame % 12 * 20 - 110, 0);
            still.Shown = frame % 7 != 3;
            stage.Step();
            int turn = frame < 30 ? 0 : turns.Next(3);
            foreach (var kept in turn == 0 ? [firstKept] : turn == 1 ? [secondKept] : new[] { firstKept, secondKept })
            {
                kept.DrawChanges();
                kept.AssertSameAsWhole();
            }
        }
    }

    /// <summary>
    /// A part at rest that turns or is mirrored is drawn from the raster of its own scale that the upright frames of its sprite use; one
    /// that grows meanwhile, from a raster of a few scales that it shares with its other sizes, until an upright one has the raster of
    /// its new scale made on the side.
    /// </summary>
    [Theory]
    [InlineData(30, 1, false)]
    [InlineData(0, -1, false)]
    [InlineData(30, 1, true)]
    public void A_part_at_rest_that_turns_needs_no_raster_of_its_own(float degrees, double mirror, bool growing)
    {
        var sprite = Disc(new SKColor(240, 160, 20, 200));
        var (part, upright) = (new Picture(sprite) { ArtScale = 1.6 * Camera.Pixel }, new Picture(sprite) { ArtScale = 1.6 * Camera.Pixel, Position = new Vec2(2, 0) });
        using var stage = new Stage(scene =>
        {
            scene.World.Add(part);
            scene.World.Add(upright);
        });
        using var renderer = new Renderer();
        using var kept = new KeptPicture(stage, renderer);
        for (int frame = 0; frame < 10; frame++)
        {
            stage.Step();
            kept.DrawChanges();
        }

        // It turns for ten frames, then stays as it is.
        long bytes = renderer.SpriteRasterBytes;
        for (int frame = 1; frame <= 40; frame++)
        {
            int moved = Math.Min(frame, 10);
            var scale = Vec2.One * (growing ? 1 + moved / 100.0 : 1);
            (part.Rotation, part.Scale, upright.Scale) = (degrees * moved / 10, scale with { X = scale.X * mirror }, scale);
            if (frame > 10)
                Thread.Sleep(1);
            stage.Step();
            kept.DrawChanges();
            kept.AssertSameAsWhole();
        }

        Assert.Equal(growing, renderer.SpriteRasterBytes > bytes);
    }

    /// <summary>
    /// A node remembers the raster that it was drawn from, or that it lacked; after its sprite or its scale changed, once that raster went
    /// while it was hidden, or once a turned one's raster of its own scale was made for an upright one, it is drawn as a renderer that
    /// never saw it draws it.
    /// </summary>
    [Theory]
    [InlineData("sprite")]
    [InlineData("scale")]
    [InlineData("hidden")]
    [InlineData("made")]
    public void A_node_is_drawn_from_the_raster_of_its_sprite_and_scale_as_they_are_now(string change)
    {
        var picture = new Picture(Disc(new SKColor(240, 160, 20))) { ArtScale = 1.6 * Camera.Pixel, Rotation = change == "made" ? 30 : 0 };
        using var stage = new Stage(scene => scene.World.Add(picture));
        using var renderer = new Renderer();
        using var kept = new KeptPicture(stage, renderer);
        Frames(10);
        switch (change)
        {
            case "sprite":
                picture.Sprite = Disc(new SKColor(20, 200, 90));
                break;
            case "scale":
                picture.Scale = Vec2.One * 1.3;
                break;
            case "hidden":
                picture.Hide();
                Frames(RasterBudget.MostFramesUnused + 100);
                picture.Show();
                break;
            case "made":
                // An upright one of its scale has that raster made on the side.
                stage.Scene.World.Add(new Picture(picture.Sprite) { ArtScale = picture.ArtScale, Position = new Vec2(2, 0) });
                long before = renderer.SpriteRasterBytes;
                for (var waited = System.Diagnostics.Stopwatch.StartNew(); renderer.SpriteRasterBytes == before && waited.Elapsed.TotalSeconds < 10; Thread.Sleep(1))
                    Frames(1);
                Assert.True(renderer.SpriteRasterBytes > before, "The upright one's raster was not made in 10 s.");
                break;
        }

        Frames(1);

        // The other renderer makes the rasters of all but the node first, so that it finds at once what it may find.
        using var fresh = new Renderer();
        picture.Hide();
        fresh.Snapshot(stage.Runtime, Width, Height).Dispose();
        picture.Show();
        using var reference = fresh.Snapshot(stage.Runtime, Width, Height);
        using var expected = reference.PeekPixels();
        Assert.True(kept.Pixels().AsSpan().SequenceEqual(expected.GetPixelSpan<uint>()));

        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                stage.Step();
                kept.DrawChanges();
            }
        }
    }

    /// <summary>The pixels that a node's reach touches are those that Skia rounds outwards to, for a rectangle that is empty or turned inside out too.</summary>
    [Theory]
    [InlineData(0.5f, -3.25f, 10.75f, 4)]
    [InlineData(-7.999f, 2, -1.001f, 2)]
    [InlineData(3.5f, 3.5f, 3.5f, 3.5f)]
    [InlineData(5.25f, 9.5f, -2.5f, 1.75f)]
    [InlineData(-1e6f, -0.0f, 1e6f, 0.1f)]
    public void A_reach_is_rounded_outwards_to_pixels_as_Skia_rounds_it(float left, float top, float right, float bottom)
    {
        var reach = new SKRect(left, top, right, bottom);
        Assert.Equal(SKRectI.Ceiling(reach, outwards: true), Painter.Outwards(reach));
    }

    /// <summary>
    /// The world's pool of hidden effects is passed over unread, yet one of them shown after frames of that is drawn at once, and goes
    /// once hidden again; as does one shown as it rises over the others.
    /// </summary>
    [Fact]
    public void A_node_of_a_hidden_pool_is_drawn_once_shown_and_goes_once_hidden()
    {
        var colours = new[] { SKColors.Gold, SKColors.Teal, SKColors.Crimson };
        var pool = colours.Select(colour => new Picture(Disc(colour)) { ArtScale = Camera.Pixel }.Hidden()).ToArray();
        using var stage = new Stage(scene => scene.World.Add(pool));
        using var renderer = new Renderer();
        using var kept = new KeptPicture(stage, renderer);
        renderer.Draw(stage.Runtime, kept.Canvas, Width, Height);
        var empty = kept.At(Width / 2, Height / 2);

        Assert.Equal([SKColors.Gold, empty, SKColors.Teal, SKColors.Crimson, SKColors.Gold, SKColors.Crimson, SKColors.Teal], new Action[]
        {
            pool[0].Show,
            pool[0].Hide,
            pool[1].Show,
            pool[2].Show,
            () => (pool[0].RisesWhenShown, pool[0].Shown) = (true, true),
            pool[0].Hide,
            pool[2].Hide,
        }.Select(step =>
        {
            step();
            stage.Step();
            kept.DrawChanges();
            return kept.At(Width / 2, Height / 2);
        }));
    }

    /// <summary>
    /// While the camera shakes by fractions of a pixel, the world moves by whole pixels, so that a turned part at rest in it comes out the
    /// same, only elsewhere, and the camera's own children stay exactly where they are.
    /// </summary>
    [Fact]
    public void A_shaking_camera_moves_the_world_by_whole_pixels_and_leaves_its_own_children_still()
    {
        var sky = new Picture(Disc(new SKColor(20, 90, 200, 230))) { ArtScale = 1.4 * Camera.Pixel, Rotation = 10, Position = new Vec2(-4, 0) };
        var part = new Picture(Disc(new SKColor(240, 160, 20, 200))) { ArtScale = 1.7 * Camera.Pixel, Rotation = 30, Position = new Vec2(4.03, 0.31), Tint = new Color(1, 0.6f, 0.7f, 1) };
        using var stage = new Stage(scene =>
        {
            scene.Camera.Add(sky);
            scene.World.Add(part);
        });
        using var renderer = new Renderer();
        using var kept = new KeptPicture(stage, renderer);
        var (skyArea, partArea) = (new SKRectI(0, 0, Width / 2 - 4, Height), new SKRectI(Width / 2 + 8, 8, Width - 8, Height - 8));
        var first = Array.Empty<uint>();
        for (int frame = 0; frame < 12; frame++)
        {
            stage.Scene.Camera.Position = new Vec2(Math.Sin(frame * 2.1) * 0.07, Math.Cos(frame * 1.3) * 0.05);
            stage.Step();
            kept.DrawChanges();
            kept.AssertSameAsWhole();
            var pixels = kept.Pixels();
            if (frame == 0)
                first = pixels;

            Assert.Equal(Block(first, skyArea, 0, 0), Block(pixels, skyArea, 0, 0));
            var shift =
                from x in Enumerable.Range(-4, 9)
                from y in Enumerable.Range(-4, 9)
                where Block(first, partArea, 0, 0).SequenceEqual(Block(pixels, partArea, x, y))
                select (x, y);
            Assert.NotEmpty(shift);
        }

        static uint[] Block(uint[] pixels, SKRectI area, int x, int y) =>
            [.. Enumerable.Range(area.Top + y, area.Height).SelectMany(row => pixels.AsSpan(row * Width + area.Left + x, area.Width).ToArray())];
    }

    /// <summary>
    /// A plain box whose colour changes while a part of it is drawn again is drawn anew, without a raster of its own where its edges lie on
    /// whole pixels; off them its edges are smoothed, and it is painted into a raster.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_plain_box_that_changes_colour_is_drawn_anew(double offset, bool hasRaster)
    {
        var box = new Box(new Color(0.1f, 0.05f, 0.2f, 0.6f)) { Size = new Vec2(400, 200), Position = new Vec2(offset, offset) };
        var passing = new Image(Disc(new SKColor(240, 160, 20))) { Size = new Vec2(60, 60) };
        using var stage = new Stage(scene =>
        {
            scene.World.Add(new Picture(Disc(new SKColor(20, 200, 90))) { ArtScale = 3 * Camera.Pixel });
            scene.Canvas.Add(passing);
            scene.Canvas.Add(box);
        });
        using var renderer = new Renderer();
        using var kept = new KeptPicture(stage, renderer);
        renderer.Draw(stage.Runtime, kept.Canvas, Width, Height);
        for (int frame = 1; frame <= 12; frame++)
        {
            passing.Position = new Vec2(-240 + 40 * frame, 10 * frame % 30);
            if (frame == 6)
                box.Color = new Color(0.3f, 0.05f, 0.1f, 0.5f);
            stage.Step();
            kept.DrawChanges();
            kept.AssertSameAsWhole();
        }

        Assert.Equal(hasRaster, renderer.ShapeRasterBytes > 0);
    }

    /// <summary>
    /// Translucent discs that overlap show the order in which they were drawn. Each case is a tree of pictures: a number gives a picture its
    /// sorting order, "_" takes its parent's, and "N(" opens a node that draws nothing and has that order, ")" closes it. The pictures of
    /// the tree are of a kind that draws as its base does, and are drawn as that base is.
    /// </summary>
    [Theory]
    [InlineData("0 0 0 0")]
    [InlineData("2 0 1")]
    [InlineData("1 2 1 0 2 1 0")]
    [InlineData("1( _ _ 0 ) _ 2( _ 1( _ ) ) -1")]
    public void The_world_is_drawn_by_sorting_order_and_in_the_order_of_the_tree_within_one(string tree)
    {
        var discs = new List<(Picture Picture, int Order)>();
        using var sorted = new Stage(scene => Build(scene.World, tree.Split(' ').AsSpan(), 0));
        using var flat = new Stage(scene =>
        {
            foreach (var (picture, _) in discs.OrderBy(disc => disc.Order))
                scene.World.Add(new Picture(picture.Sprite) { Position = picture.WorldPosition, ArtScale = picture.ArtScale });
        });
        using var renderer = new Renderer();
        using var expected = renderer.Snapshot(flat.Runtime, Width, Height);
        using var drawn = renderer.Snapshot(sorted.Runtime, Width, Height);

        using var ours = drawn.PeekPixels();
        using var reference = expected.PeekPixels();
        Assert.True(ours.GetPixelSpan().SequenceEqual(reference.GetPixelSpan()));
        Assert.NotEqual(SKColors.Black, reference.GetPixelColor(Width / 2, Height / 2));

        int Build(Node parent, ReadOnlySpan<string> tokens, int order)
        {
            int used = 0;
            while (used < tokens.Length && tokens[used] != ")")
            {
                string token = tokens[used++];
                int? own = token.TrimEnd('(') is "_" ? null : int.Parse(token.TrimEnd('('));
                if (token.EndsWith('('))
                {
                    var holder = new Node { SortingOrder = own };
                    parent.Add(holder);
                    used += Build(holder, tokens[used..], own ?? order) + 1;
                    continue;
                }

                var colour = SKColor.FromHsv(discs.Count * 47 % 360, 90, 90).WithAlpha(150);
                var picture = new SameAsPicture(Disc(colour)) { SortingOrder = own, Position = new Vec2((discs.Count - 3) * 0.4, discs.Count % 2 * 0.5), ArtScale = Camera.Pixel };
                parent.Add(picture);
                discs.Add((picture, own ?? order));
            }

            return used;
        }
    }

    /// <summary>Nodes that were put in order are let go once they leave the world, though the world after them is in order already.</summary>
    [Fact]
    public void The_world_s_nodes_put_in_order_are_not_held_once_they_are_gone()
    {
        using var stage = new Stage();
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var gone = AddOutOfOrder(stage.Scene.World);
        renderer.Draw(stage.Runtime, surface.Canvas, Width, Height);
        DestroyPictures(stage.Scene.World);
        stage.Scene.World.Add(new Picture(Disc(SKColors.Teal)) { ArtScale = Camera.Pixel });
        stage.Step();
        renderer.Draw(stage.Runtime, surface.Canvas, Width, Height);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));

        // Apart, so that the test's own frame holds no reference to the nodes.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<Node> AddOutOfOrder(Node world)
        {
            var late = new Picture(Disc(SKColors.Gold)) { SortingOrder = 1, ArtScale = Camera.Pixel };
            world.Add(late);
            world.Add(new Picture(Disc(SKColors.Red)) { SortingOrder = 0, ArtScale = Camera.Pixel });
            return new WeakReference<Node>(late);
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        static void DestroyPictures(Node world)
        {
            foreach (var picture in world.Children.OfType<Picture>().ToList())
                picture.Destroy();
        }
    }

    /// <summary>Beside a picture narrower than the window, the clear colour of the camera below the scene's own, as cameras come and go.</summary>
    [Fact]
    public void The_window_beside_the_picture_follows_the_camera_below()
    {
        using var stage = new Stage();
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Width * 2, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var below = new Camera { Depth = -1, ClearColor = new Color(1, 0, 0, 1) };
        var seen = new List<SKColor> { Beside() };
        stage.Scene.World.Add(below);
        seen.Add(Beside());
        below.ClearColor = new Color(0, 0, 1, 1);
        seen.Add(Beside());
        stage.Scene.World.Add(new Camera { Depth = -2, ClearColor = Color.White });
        seen.Add(Beside());
        below.Destroy();
        seen.Add(Beside());

        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.White], seen);

        SKColor Beside()
        {
            stage.Step();
            renderer.Draw(stage.Runtime, surface.Canvas, Width * 2, Height);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(1, Height / 2);
        }
    }

    private sealed class SameAsPicture(Sprite sprite) : Picture(sprite);

    /// <summary>Draws only the left half of its sprite, through a clip of its own.</summary>
    private sealed class LeftHalf(Sprite sprite) : Picture(sprite)
    {
        protected internal override void Draw(Painter painter)
        {
            painter.Canvas.ClipRect(new SKRect(-1000, -1000, 0, 1000));
            base.Draw(painter);
        }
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

    /// <summary>A picture kept from frame to frame as the window keeps it, and the same frame drawn whole beside it.</summary>
    private sealed class KeptPicture(Stage stage, Renderer renderer) : IDisposable
    {
        private static readonly SKImageInfo Info = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        private readonly SKSurface kept = SKSurface.Create(Info);
        private readonly SKSurface whole = SKSurface.Create(Info);

        public SKCanvas Canvas => kept.Canvas;

        public SKColor At(int x, int y)
        {
            using var pixels = kept.PeekPixels();
            return pixels.GetPixelColor(x, y);
        }

        public void DrawChanges() => renderer.DrawChanges(stage.Runtime, kept.Canvas, Width, Height);

        public uint[] Pixels()
        {
            using var pixels = kept.PeekPixels();
            return pixels.GetPixelSpan<uint>().ToArray();
        }

        public void AssertSameAsWhole()
        {
            renderer.DrawLastWhole(stage.Runtime, whole.Canvas);
            using var ours = kept.PeekPixels();
            using var reference = whole.PeekPixels();
            Assert.True(ours.GetPixelSpan().SequenceEqual(reference.GetPixelSpan()));
        }

        public void Dispose()
        {
            kept.Dispose();
            whole.Dispose();
        }
    }
}
