/*
 * Checks that NumberChanger works out percentages in whole numbers, and what percent_answer holds
 * after each of its two methods.
 */
using Quilvane.Game.Shell.Values;

namespace Quilvane.Game.Tests.Shell.Values;

public class NumberChangerTests
{
    private readonly NumberChanger changer = new();

    /// <summary>
    /// For 12345 the unit share is 12345 / 100 = 123, and 37 of them make 4551. Division drops the
    /// remainder towards zero, so -199 gives -1 * 2.
    /// </summary>
    [Theory]
    [InlineData(12345, 1, 37, 4551)]
    [InlineData(150, 1, 1, 1)]
    [InlineData(150, 10, 3, 45)]
    [InlineData(900, 30, 1, 300)] // 100 / 30 is 3, so a unit is a third
    [InlineData(-199, 1, 2, -2)]
    public void A_percent_step_divides_before_it_multiplies(int number, int unit, int units, int step)
    {
        changer.Percent_Counter(number, unit, units);

        Assert.Equal(step, changer.percent_answer);
        Assert.Equal(step, changer.BigIntPercent(number, unit, units));
    }

    [Fact]
    public void BigIntPercent_leaves_the_unit_share_behind_and_ignores_counts_below_one()
    {
        changer.BigIntPercent(1000, 10, 3);

        Assert.Equal(0, changer.BigIntPercent(5000, 10, 0));
        Assert.Equal(0, changer.BigIntPercent(5000, 10, -2));
        // 1000 / 10, not yet times 3; the two refused calls left it alone.
        Assert.Equal(100, changer.percent_answer);
    }
}
