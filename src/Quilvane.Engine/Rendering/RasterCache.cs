using System.Collections.Concurrent;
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
internal sealed partial class RasterCache : RasterBudget.ICache, IDisposable
{
    // No raster has a longer side. One of 4096 pixels square takes 64 MB, about all the raster budget of a 1920x1080 window; a sprite
    // shown larger than that, wider than a 4K screen, is drawn scaled up from it.
    private const int LongestSide = 4096;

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

        RasterBudget.EndFrame(this, frame, budget);
        frame++;
    }

    void RasterBudget.ICache.DropUnusedBefore(long since)
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.LastUsed < since)
                Drop(key, raster);
        }
    }

    /// <summary>Over the budget, the least recently drawn go first, but none that this frame drew.</summary>
    void RasterBudget.ICache.KeepTo(long budget, long now)
    {
        if (bytes <= budget)
            return;

        foreach (var (key, raster) in rasters.Where(entry => entry.Value.LastUsed < now).OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            Drop(key, raster);
            if (bytes < RasterBudget.CutTo(budget))
                break;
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
}
