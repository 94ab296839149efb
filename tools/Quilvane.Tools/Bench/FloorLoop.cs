/*
 * Runs a window loop that draws a fixed load with Skia into the pixels of an SDL window surface.
 * Run sets up SDL, then for each frame empties the event queue, lets FloorScene draw, presents the
 * surface and sleeps until the frame is due. FloorScene makes its sprites once and its backdrop
 * once per window size, so a normal frame pays only for drawing images and text. Positions and
 * text depend on the frame number and not on the clock, which gives each run the same sequence of
 * pictures at a given size.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quilvane.Tools.Bench;

/// <summary>
/// The least that a game of this kind costs in a window: SDL and Skia alone, none of the game's code. Each frame it draws a
/// backdrop over the whole window, 60 sprites of 96x96 and 24 rows of text that change, presents the window's surface, and waits
/// for the next 1/40 s. docs/bench.md describes it for whoever checks the ratio against it.
/// </summary>
internal static unsafe class FloorLoop
{
    public const string Title = "Quilvane floor";

    private const int FramesPerSecond = 40;
    private const int SpriteCount = 60;
    private const int SpriteSize = 96;
    private const int TextRows = 24;

    /// <summary>Until the window is closed. It follows the window's size as the game does.</summary>
    public static int Run()
    {
        // SDL_Init picks the video driver, so this hint has to come first.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;

        // As the game has it under X11: plain pixels, no OpenGL behind the window's surface.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = SDL_CreateWindow(Title, 1280, 720, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        if (window == null)
            return 1;

        using var scene = new FloorScene();
        long start = Stopwatch.GetTimestamp();
        for (long frame = 0; ; frame++)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                {
                    SDL_DestroyWindow(window);
                    SDL_Quit();
                    return 0;
                }
            }

            // Fetched anew each frame, because resizing the window invalidates the earlier
            // surface. When there is none, the frame is skipped but still waited for.
            var target = SDL_GetWindowSurface(window);
            if (target != null)
            {
                var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
                // Skia draws straight into SDL's memory, with the pitch as the length of a row in
                // bytes. The surface is disposed before the window is updated, so the drawing is
                // finished by then.
                using (var surface = SKSurface.Create(info, target->pixels, target->pitch))
                    scene.Draw(surface.Canvas, info.Size, frame);
                SDL_UpdateWindowSurface(window);
            }

            // Measured from the start of the loop and not from the last frame, so small delays do
            // not add up: frame 0 ends at 25 ms and frame 39 at 1 s. After a slow frame the wait
            // is negative, and the loop runs without sleep until it has caught up.
            var wait = TimeSpan.FromSeconds((frame + 1.0) / FramesPerSecond) - Stopwatch.GetElapsedTime(start);
            if (wait > TimeSpan.Zero)
                SDL_DelayNS((ulong)wait.TotalNanoseconds);
        }
    }

    /// <summary>The sprites and the text keep their size in pixels in any window; the sprites roam all of it.</summary>
    private sealed class FloorScene : IDisposable
    {
        /// <summary>
        /// Six images serve all 60 sprites, ten uses each, since Draw picks them by remainder.
        /// </summary>
        private readonly SKImage[] sprites = [.. Enumerable.Range(0, 6).Select(Sprite)];
        private readonly SKFont font = new(SKFontManager.Default.MatchFamily("Inter") ?? SKTypeface.Default, 20)
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
        };

        private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
        private SKImage? backdrop;

        public void Draw(SKCanvas canvas, SKSizeI size, long frame)
        {
            // With no backdrop yet, the first comparison is already true, so the second never
            // touches a null.
            if (backdrop?.Width != size.Width || backdrop.Height != size.Height)
            {
                backdrop?.Dispose();
                backdrop = Backdrop(size);
            }

            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
            for (int i = 0; i < SpriteCount; i++)
            {
                double phase = frame * 0.02 + i * 0.7;
                // The centre stays between 5% and 95% of the width. At 1280 pixels that is 64 to
                // 1216, and less half a sprite the left edge runs from 16 to 1168.
                float x = (float)(0.5 + 0.45 * Math.Sin(phase * 1.3 + i)) * size.Width - SpriteSize / 2f;
                float y = (float)(0.5 + 0.42 * Math.Cos(phase * 0.9 + 2 * i)) * size.Height - SpriteSize / 2f;
                canvas.DrawImage(sprites[i % sprites.Length], MathF.Round(x), MathF.Round(y), SKSamplingOptions.Default);
            }

            for (int row = 0; row < TextRows; row++)
            {
                // The frame number stands in each row, so no text repeats from one frame to the
                // next. In frame 1 the last figure is 7919 for the first row and 112648 for the
                // second.
                string text = $"Row {row + 1,2}   frame {frame,7}   {(frame * 7919 + row * 104_729) % 1_000_000_007:N0} souls";
                canvas.DrawText(text, 24, 28 + 28 * row, SKTextAlign.Left, font, ink);
            }
        }

        public void Dispose()
        {
            backdrop?.Dispose();
            Array.ForEach(sprites, sprite => sprite.Dispose());
            font.Dispose();
            ink.Dispose();
        }

        private static SKImage Backdrop(SKSizeI size)
        {
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            var canvas = surface.Canvas;
            using var sky = new SKPaint();
            sky.Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, size.Height), [new SKColor(0x2a4d7a), new SKColor(0xc9a35b)], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, size.Width, size.Height, sky);
            // The fixed seed gives the same hills for the same size. Adding or reordering calls to
            // it changes the picture.
            var random = new Random(1);
            using var hill = new SKPaint { IsAntialias = true };
            for (int i = 0; i < 120; i++)
            {
                hill.Color = new SKColor((byte)random.Next(40, 120), (byte)random.Next(60, 140), (byte)random.Next(30, 90), 160);
                canvas.DrawCircle(random.NextSingle() * size.Width, size.Height * (0.5f + random.NextSingle() / 2), size.Height * (0.05f + random.NextSingle() / 8), hill);
            }

            // The snapshot stays valid after the surface is disposed, and the scene must dispose
            // it in turn.
            return surface.Snapshot();
        }

        private static SKImage Sprite(int number)
        {
            using var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize, SKColorType.Bgra8888, SKAlphaType.Premul));
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            // Steps of 60 degrees spread the six sprites evenly around the colour circle.
            var hue = SKColor.FromHsv(number * 60, 70, 95);
            using var body = new SKPaint { IsAntialias = true };
            // The centre lies up and left of the middle, at 48, so the white spot looks lit from
            // that side. The full hue is reached 30 pixels out and fades to nothing at 60, which
            // leaves pixels to blend.
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(36, 36), 60, [SKColors.White, hue, hue.WithAlpha(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            canvas.DrawCircle(SpriteSize / 2f, SpriteSize / 2f, SpriteSize / 2f - 2, body);
            using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = SKColors.Black.WithAlpha(180) };
            canvas.DrawCircle(SpriteSize / 2f, SpriteSize / 2f, SpriteSize / 3f, outline);
            return surface.Snapshot();
        }
    }
}
