using Quilvane.Engine.Rendering;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class RasterBudgetTests
{
    /// <summary>
    /// What a sweep drops is handed back as much as what a cut to the budget drops; a frame that drops nothing hands nothing back, and
    /// a sweep comes only every tenth of the time that a raster may stay unused.
    /// </summary>
    [Theory]
    [InlineData(600, 1000, 2000, 300, 0, true, true)]
    [InlineData(600, 1000, 2000, 0, 0, true, false)]
    [InlineData(601, 1000, 2000, 300, 0, false, false)]
    [InlineData(601, 3000, 2000, 0, 1500, false, true)]
    [InlineData(660, 3000, 2000, 0, 0, true, false)]
    public void What_a_frame_drops_is_handed_back(long frame, long bytes, long budget, long unused, long spared, bool swept, bool handedBack)
    {
        var cache = new Cache(bytes, unused, spared);
        int handBacks = 0;

        RasterBudget.EndFrame(cache, frame, budget, () => handBacks++);
        Assert.Equal(handedBack ? 1 : 0, handBacks);
        Assert.Equal(swept ? frame - RasterBudget.MostFramesUnused : (long?)null, cache.SweptBefore);
        Assert.Equal(budget, cache.KeptTo);
    }

    private sealed class Cache(long bytes, long unused, long spared) : RasterBudget.ICache
    {
        public long Bytes { get; private set; } = bytes;

        public long? SweptBefore { get; private set; }

        public long? KeptTo { get; private set; }

        public void DropUnusedBefore(long frame) => (SweptBefore, Bytes) = (frame, Bytes - unused);

        public void KeepTo(long budget, long now) => (KeptTo, Bytes) = (budget, Bytes - spared);
    }
}
