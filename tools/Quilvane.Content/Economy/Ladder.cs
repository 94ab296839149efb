namespace Quilvane.Content.Economy;

/// <summary>Turns a rising curve around: how far up does a budget reach?</summary>
public sealed class Ladder
{
    private readonly double[] heights;

    private Ladder(IEnumerable<Magnitude> heights) => this.heights = [.. heights.Select(height => height.Log10)];

    public static Ladder OfValues(int lastLevel, Func<double, Magnitude> value) =>
        new(Enumerable.Range(0, lastLevel + 1).Select(level => value(level)));

    /// <summary>A ladder on which every level on the way has to be paid for.</summary>
    public static Ladder OfPrices(int lastLevel, Func<double, Magnitude> priceOfNext)
    {
        Magnitude spent = 0;
        return OfValues(lastLevel, level => level == 0 ? spent : spent += priceOfNext(level - 1));
    }

    /// <summary>The level reached, with a fraction so that curves made from it have no steps.</summary>
    public double LevelFor(Magnitude budget)
    {
        int found = Array.BinarySearch(heights, budget.Log10);
        if (found >= 0)
            return found;

        int above = ~found;
        if (above == 0 || above == heights.Length)
            return Math.Max(above - 1, 0);

        double floor = Math.Pow(10, heights[above - 1] - heights[above]);
        return above - 1 + (Math.Pow(10, budget.Log10 - heights[above]) - floor) / (1 - floor);
    }
}
