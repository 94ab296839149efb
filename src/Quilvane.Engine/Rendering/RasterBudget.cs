namespace Quilvane.Engine.Rendering;

/// <summary>
/// How a cache of rasters keeps to its share of the memory at the end of each frame, the same for the rasters of sprites and of shapes:
/// what no frame drew for long goes at a sweep, what is over the budget goes as the cache chooses, and the memory of what went either
/// way is handed back to the system.
/// </summary>
internal static class RasterBudget
{
    /// <summary>
    /// A raster that no frame drew for this long goes, budget or not: what a closed page showed need not stay. Fifteen seconds at 40
    /// frames a second.
    /// </summary>
    public const int MostFramesUnused = 600;

    // A sweep walks every raster kept, so it comes only every tenth of that time: a raster goes at most 60 frames, a second and a
    // half, later than it could.
    private const int FramesBetweenSweeps = MostFramesUnused / 10;

    /// <summary>What a cache that went over its budget drops down to: a cache that dropped only to the budget would be over it again
    /// with the next raster made, and drop again each frame.</summary>
    public static long CutTo(long budget) => budget * 3 / 4;

    /// <summary>
    /// Sweeps the cache when a sweep is due, then keeps it to the budget. Whatever either dropped is handed back at once, which costs
    /// nothing in the frames that drop nothing.
    /// </summary>
    /// <param name="frame">The frame that ends, which the rasters drawn in it have as their last use.</param>
    public static void EndFrame<T>(T cache, long frame, long budget) where T : ICache => EndFrame(cache, frame, budget, NativeMemory.GiveBack);

    /// <inheritdoc cref="EndFrame{T}(T, long, long)"/>
    /// <param name="giveBack">Hands the memory of what was dropped back.</param>
    internal static void EndFrame<T>(T cache, long frame, long budget, Action giveBack) where T : ICache
    {
        long before = cache.Bytes;
        if (frame % FramesBetweenSweeps == 0)
            cache.DropUnusedBefore(frame - MostFramesUnused);
        cache.KeepTo(budget, frame);

        if (cache.Bytes < before)
            giveBack();
    }

    /// <summary>A cache of rasters that keeps to a budget.</summary>
    public interface ICache
    {
        /// <summary>Of all the rasters kept.</summary>
        long Bytes { get; }

        /// <summary>Drops every raster last drawn before this frame.</summary>
        void DropUnusedBefore(long frame);

        /// <summary>
        /// Drops what the cache can spare until it keeps to the budget, down to <see cref="CutTo"/> once it is over.
        /// </summary>
        /// <param name="now">The frame that ends.</param>
        void KeepTo(long budget, long now);
    }
}
