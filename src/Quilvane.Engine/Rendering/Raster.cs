using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

internal sealed partial class RasterCache
{
    // The fewest pixels worth a band of their own, about 220 pixels square: each band takes a thread of the pool and a canvas of its
    // own, and a picture of an icon's size is drawn sooner on one thread than shared out.
    private const int LeastBandPixels = 50_000;

    // A picture scaled to no whole number of pixels has a rim of partly covered ones, as wide as this at most.
    private const int MostRim = 2;

    // Of a picture whose edges are ragged, the share of its rows that must be solid across for them to count as its solid part: fewer
    // would only crowd out larger solid parts.
    private const float LeastSolidRowShare = 0.75f;

    /// <param name="Origin">Of the image's top left corner, in pixels from the sprite's pivot.</param>
    /// <param name="Solid">In the image's pixels, a rectangle of solid ones, or none.</param>
    internal sealed record Raster(SKImage Image, float Scale, SKPointI Origin, SKRectI Solid) : IDisposable
    {
        public long LastUsed { get; set; }

        /// <summary>The cache that keeps it, until it goes.</summary>
        public RasterCache? Keeper { get; set; }

        /// <summary>Peeked once: asking for them at every draw costs more than many a small blit.</summary>
        public SKPixmap? Pixels => peeked.Pixmap;

        /// <summary>Where <see cref="Pixels"/> lie and how, asked once.</summary>
        public Pixels Texels => peeked.Texels;

        private readonly (SKPixmap? Pixmap, Pixels Texels) peeked = Peek(Image);

        /// <summary>With its runs, found or not, so that it counts the same when it goes as when it came.</summary>
        public long Bytes { get; } = Image.Info.BytesSize + (Image.AlphaType == SKAlphaType.Opaque ? 0 : LayerRuns.BytesFor(Image.Width, Image.Height));

        /// <summary>Found when the raster is first drawn turned or scaled: most are only ever copied.</summary>
        public InkMap? Ink => Once(ref ink, ref inkFound, InkMap.Of);

        /// <summary>
        /// Where its rows are clear, solid or mixed, for copying it pixel for pixel; none for a solid one, copied whole. Found when it is
        /// first copied: many are only ever drawn turned or scaled.
        /// </summary>
        public LayerRuns? Runs => Once(ref runs, ref runsFound, LayerRuns.Of);

        private InkMap? ink;
        private LayerRuns? runs;
        // One thread at a time draws a raster, so these need no lock: each painter has a cache of its own. The interface's painter
        // draws on the renderer's helper thread in some frames and on the calling one in others, and the helper's start and finish
        // order what one thread found before the other reads it.
        private bool inkFound, runsFound;

        private static (SKPixmap?, Pixels) Peek(SKImage image)
        {
            var pixmap = image.PeekPixels();
            return (pixmap, Rendering.Pixels.Of(pixmap));
        }

        public void Dispose()
        {
            Pixels?.Dispose();
            Image.Dispose();
        }

        /// <summary>Found once, and none for a solid raster, which is copied and blended whole.</summary>
        private T? Once<T>(ref T? value, ref bool found, Func<SKPixmap, T?> find) where T : class
        {
            if (!found)
            {
                value = Pixels is null || Image.AlphaType == SKAlphaType.Opaque ? null : find(Pixels);
                found = true;
            }

            return value;
        }

        public static Raster Of(Sprite sprite, float scale)
        {
            var bounds = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(sprite.Frame), outwards: true);
            using var bitmap = new SKBitmap(Math.Max(1, bounds.Width), Math.Max(1, bounds.Height));

            // A new world's backdrops would hold up the frame, so a large picture is drawn in bands side by side.
            int bands = Math.Clamp(bitmap.Width * bitmap.Height / LeastBandPixels, 1, Environment.ProcessorCount);
            if (bands == 1)
                DrawBand(0);
            else
                Parallel.For(0, bands, DrawBand);

            void DrawBand(int band)
            {
                using var canvas = new SKCanvas(bitmap);
                canvas.ClipRect(new SKRect(0, bitmap.Height * band / bands, bitmap.Width, bitmap.Height * (band + 1) / bands));
                canvas.Clear();
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.Scale(scale);
                canvas.DrawPicture(sprite.Picture);
            }

            var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            var ink = InkOf(pixels, bitmap.Width);
            bool opaque = !pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu);
            var info = bitmap.Info.WithSize(ink.Size).WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            using var trimmed = new SKBitmap(info);
            using var whole = bitmap.PeekPixels();
            whole.ReadPixels(info.WithAlphaType(SKAlphaType.Premul), trimmed.GetPixels(), trimmed.RowBytes, ink.Left, ink.Top);
            trimmed.SetImmutable();
            var solid = opaque ? SKRectI.Create(ink.Size) : SolidOf(MemoryMarshal.Cast<byte, uint>(trimmed.GetPixelSpan()), ink.Size);
            return new Raster(SKImage.FromBitmap(trimmed), scale, bounds.Location + ink.Location, solid);
        }

        /// <summary>
        /// All of the picture but a rim at its sides, or at its top and bottom, if that is solid; else the tallest band of its rows that are
        /// solid across but for such a rim at the sides, if that is most of the picture and reaches its top or its bottom, as in a block of
        /// ground under a ragged edge of grass: blocks side by side then hide all that lies under them.
        /// </summary>
        private static SKRectI SolidOf(ReadOnlySpan<uint> pixels, SKSizeI size)
        {
            var within = WithinRim(pixels, size);
            return within.IsEmpty ? SolidRows(pixels, size) : within;
        }

        private static SKRectI WithinRim(ReadOnlySpan<uint> pixels, SKSizeI size)
        {
            for (int rimY = 0; rimY <= MostRim; rimY++)
            {
                for (int rimX = 0; rimX <= MostRim; rimX++)
                {
                    var inner = new SKRectI(rimX, rimY, size.Width - rimX, size.Height - rimY);
                    if (inner.Width <= 0 || inner.Height <= 0)
                        return SKRectI.Empty;

                    var gap = GapIn(pixels, size.Width, inner);
                    if (gap is not { } at)
                        return inner;

                    // No wider rim leaves out a gap that far in.
                    if (at.X >= MostRim && at.X < size.Width - MostRim && at.Y >= MostRim && at.Y < size.Height - MostRim)
                        return SKRectI.Empty;
                }
            }

            return SKRectI.Empty;
        }

        private static SKRectI SolidRows(ReadOnlySpan<uint> pixels, SKSizeI size)
        {
            var best = SKRectI.Empty;
            for (int rim = 0; rim <= MostRim && size.Width > 2 * rim; rim++)
            {
                for (int y = 0, top = 0; y <= size.Height; y++)
                {
                    if (y < size.Height && !pixels.Slice(y * size.Width + rim, size.Width - 2 * rim).ContainsAnyInRange(0u, 0xFEFFFFFFu))
                        continue;

                    var rows = new SKRectI(rim, top, size.Width - rim, y);
                    if ((long)rows.Width * rows.Height > (long)best.Width * best.Height)
                        best = rows;
                    top = y + 1;
                }
            }

            // Only along the top or the bottom: a frame with rounded corners would otherwise count its middle, and crowd the covers.
            bool atAnEdge = best.Top <= MostRim || best.Bottom >= size.Height - MostRim;
            return atAnEdge && best.Height >= size.Height * LeastSolidRowShare ? best : SKRectI.Empty;
        }

        /// <summary>The first pixel in the rectangle that is not solid, if any.</summary>
        private static SKPointI? GapIn(ReadOnlySpan<uint> pixels, int width, SKRectI area)
        {
            for (int y = area.Top; y < area.Bottom; y++)
            {
                if (pixels.Slice(y * width + area.Left, area.Width).IndexOfAnyInRange(0u, 0xFEFFFFFFu) is >= 0 and var x)
                    return new SKPointI(area.Left + x, y);
            }

            return null;
        }

        // A clear pixel costs as much to draw as any other, and one part of a figure fills little of its frame.
        private static SKRectI InkOf(ReadOnlySpan<uint> pixels, int width)
        {
            int first = pixels.IndexOfAnyExcept(0u);
            if (first < 0)
                return SKRectI.Create(1, 1);

            var ink = new SKRectI(width, first / width, 0, pixels.LastIndexOfAnyExcept(0u) / width + 1);
            for (int y = ink.Top; y < ink.Bottom; y++)
            {
                var row = pixels.Slice(y * width, width);
                if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                    (ink.Left, ink.Right) = (Math.Min(ink.Left, left), Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1));
            }

            // A clear rim keeps the edges smooth when the image is turned.
            return SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), SKRectI.Create(width, pixels.Length / width));
        }
    }
}
