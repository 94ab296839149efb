using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>What a node remembers of how it drew its sprite last, so that one at rest gets a raster of exactly its size.</summary>
public struct RasterHint
{
    internal float Scale;

    /// <summary>Frames to go before the node counts as at rest again.</summary>
    internal int Unsettled;

    /// <summary>What the last search for its raster found. Every picture and image holds one, shown or not, so it is kept small.</summary>
    internal RasterCache.Memo Found;
}

/// <summary>Sprites as pixels, at the scales in use. The least recently drawn go when the budget is spent.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LongestSide = 4096;
    private const int LeastBandPixels = 50_000;

    /// <summary>A raster that no frame drew for this long goes, budget or not: what a closed page showed need not stay.</summary>
    internal const int MostFramesUnused = 600;

    // A picture scaled to no whole number of pixels has a rim of partly covered ones, as wide as this at most.
    private const int MostRim = 2;

    // Of a picture whose edges are ragged, the share of its rows that must be solid across for them to count as its solid part: fewer
    // would only crowd out larger solid parts.
    private const float LeastSolidRowShare = 0.75f;

    private readonly Dictionary<(Sprite, float), Raster> rasters = [];
    private readonly HashSet<(Sprite, float)> coming = [];
    private readonly ConcurrentQueue<((Sprite, float) Key, Raster Raster)> finished = [];
    private long bytes;
    private long frame;

    private static int caches;
    private readonly int id = Interlocked.Increment(ref caches);

    // Rasters kept so far: a raster found missing stays missing until this changes.
    private int made;
    private volatile bool disposed;

    /// <summary>Of all the rasters kept.</summary>
    public long Bytes => bytes;

    /// <summary>The raster if it is made, without making it.</summary>
    public Raster? Find(Sprite sprite, float scale)
    {
        if (!rasters.TryGetValue((sprite, Limit(sprite, scale)), out var raster))
            return null;

        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>
    /// As <see cref="Find(Sprite, float)"/>, but without a search when the same search found a raster that this cache still keeps, or
    /// found none and no raster was made since.
    /// </summary>
    public Raster? Find(Sprite sprite, float scale, ref Memo memo)
    {
        if (memo.Cache == id && memo.Sprite == sprite && memo.Scale == scale && (memo.Raster is { } known ? known.Keeper == this : memo.Made == made))
        {
            if (memo.Raster is { } raster)
                raster.LastUsed = frame;
            return memo.Raster;
        }

        var found = Find(sprite, scale);
        memo = new Memo(id, sprite, scale, found, made);
        return found;
    }

    /// <summary>Makes a raster on another thread. It is there from a later frame on.</summary>
    public void MakeLater(Sprite sprite, float scale)
    {
        var key = (sprite, Limit(sprite, scale));
        if (rasters.ContainsKey(key) || !coming.Add(key))
            return;

        Task.Run(() =>
        {
            var raster = Raster.Of(key.sprite, key.Item2);
            finished.Enqueue((key, raster));
            if (disposed && finished.TryDequeue(out var late))
                late.Raster.Dispose();
        });
    }

    /// <summary>Makes these rasters on as many threads, where they are not made yet.</summary>
    public void Make(IReadOnlyCollection<(Sprite Sprite, float Scale)> wanted)
    {
        if (wanted.Count < 2)
            return;

        var keys = wanted.Select(one => (one.Sprite, Scale: Limit(one.Sprite, one.Scale))).Distinct().Where(key => !rasters.ContainsKey(key)).ToList();
        if (keys.Count < 2)
            return;

        var made = new Raster[keys.Count];
        Parallel.For(0, keys.Count, i => made[i] = Raster.Of(keys[i].Sprite, keys[i].Scale));
        foreach (var (key, raster) in keys.Zip(made))
            Keep(key, raster);
    }

    public Raster Get(Sprite sprite, float scale)
    {
        scale = Limit(sprite, scale);
        if (!rasters.TryGetValue((sprite, scale), out var raster))
            Keep((sprite, scale), raster = Raster.Of(sprite, scale));

        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>The scale of the raster that is kept for a sprite at this scale.</summary>
    public static float Limit(Sprite sprite, float scale) => Math.Min(scale, LongestSide / Math.Max(sprite.Frame.Width, sprite.Frame.Height));

    public void EndFrame(long budget)
    {
        while (finished.TryDequeue(out var done))
        {
            coming.Remove(done.Key);
            if (rasters.ContainsKey(done.Key))
                done.Raster.Dispose();
            else
                Keep(done.Key, done.Raster);
        }

        if (bytes > budget)
        {
            var dropped = false;
            foreach (var (key, raster) in rasters.Where(entry => entry.Value.LastUsed < frame).OrderBy(entry => entry.Value.LastUsed).ToList())
            {
                Drop(key, raster);
                dropped = true;
                if (bytes < budget * 3 / 4)
                    break;
            }

            // Over the budget with nothing left to drop, there is nothing to give back either.
            if (dropped)
                NativeMemory.GiveBack();
        }
        else if (frame % (MostFramesUnused / 10) == 0)
        {
            DropUnused();
        }

        frame++;
    }

    private void DropUnused()
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.LastUsed < frame - MostFramesUnused)
                Drop(key, raster);
        }
    }

    private void Keep((Sprite, float) key, Raster raster)
    {
        made = unchecked(made + 1);
        rasters[key] = raster;
        bytes += raster.Bytes;
        raster.LastUsed = frame;
        raster.Keeper = this;
    }

    private void Drop((Sprite, float) key, Raster raster)
    {
        rasters.Remove(key);
        bytes -= raster.Bytes;
        raster.Keeper = null;
        raster.Dispose();
    }

    public void Dispose()
    {
        disposed = true;
        while (finished.TryDequeue(out var done))
            done.Raster.Dispose();
        foreach (var raster in rasters.Values)
        {
            raster.Keeper = null;
            raster.Dispose();
        }

        rasters.Clear();
    }

    /// <summary>What one search of a cache found.</summary>
    /// <param name="Cache">The number of the cache that was searched.</param>
    /// <param name="Made">The rasters that the cache had made by then.</param>
    internal readonly record struct Memo(int Cache, Sprite Sprite, float Scale, Raster? Raster, int Made);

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
        // Set after the map and the runs, for a raster that two threads draw.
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
            if (!Volatile.Read(ref found))
            {
                value = Pixels is null || Image.AlphaType == SKAlphaType.Opaque ? null : find(Pixels);
                Volatile.Write(ref found, true);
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
