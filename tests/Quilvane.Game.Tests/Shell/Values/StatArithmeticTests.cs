/*
 * Checks how chains of stat steps are worked out for int, ulong, float and BigInteger. Parse turns
 * the short text into operations. Run feeds them one by one to a calculator that starts from a
 * base, while Factor packs them into a StatFactor that folds them into a single value by itself.
 */
using System.Numerics;
using Quilvane.Game.Shell.Values;
using Quilvane.Game.Shell.Values.Calculators;

namespace Quilvane.Game.Tests.Shell.Values;

/// <summary>Steps are written as "*2 +50 /3 %25".</summary>
public class StatArithmeticTests
{
    /// <summary>
    /// The row "1, %50 %50" shows the difference: int drops the half after each step and stays at
    /// 1, BigInteger keeps it until the end and gets 2 from 2.25. In the last row 30,000,000 * 100
    /// overflows int to -1,294,967,296 before the division by 100.
    /// </summary>
    [Theory]
    [InlineData(7, "", 7, 7, 7f)]
    [InlineData(7, "%50", 10, 10, 10.5f)]
    [InlineData(0, "%50", 0, 0, 0f)]
    [InlineData(1, "%50 %50", 1, 2, 2.25f)]
    [InlineData(1000, "%100 +50", 2050, 2000, 2050f)]
    [InlineData(1000, "+50 %100", 2100, 2100, 2100f)]
    [InlineData(-7, "/2 *3", -9, -9, -10.5f)]
    [InlineData(30_000_000, "%0", -12_949_672, 30_000_000, 30_000_000f)]
    public void Each_kind_of_number_applies_steps_in_its_own_arithmetic(int start, string steps, int whole, int big, float fraction)
    {
        Assert.Equal(whole, Run(new IntCalculator(), start, steps).Result);
        Assert.Equal(big, Run(new BigIntegerCalculator(), (BigInteger)start, steps).Result);
        Assert.Equal(fraction, Run(new FloatCalculator(), (float)start, steps).Result);
    }

    /// <summary>
    /// The maximum plus 2 wraps round to 1, and half of 1 more is cut off.
    /// </summary>
    [Fact]
    public void Unsigned_steps_wrap() => Assert.Equal(1ul, Run(new UlongCalculator(), ulong.MaxValue, "+2 %50").Result);

    [Fact]
    public void Later_steps_build_on_the_result_until_a_new_base_is_set()
    {
        var calculator = Run(new BigIntegerCalculator(), (BigInteger)1000, "%100");
        // This read matters: the same steps with no read in between give 2000 in the table above,
        // not 2050.
        Assert.Equal(1000, calculator.Increment);

        calculator.Add(CalculationType.AddCalculation, 50);
        Assert.Equal(1050, calculator.Increment);
        Assert.Equal(2050, calculator.Result);

        calculator.SetBase(5);
        Assert.Equal((5, 5, 0), ((int)calculator.Base, (int)calculator.Result, (int)calculator.Increment));
    }

    [Fact]
    public void A_chain_folds_left_to_right_in_the_kind_asked_for()
    {
        // The first operation only supplies the starting 4, whatever its sign. Then 4 + 6 = 10, 10
        // / 3 = 3 in whole numbers, and 3 * 3 = 9.
        StatFactor factor = Factor("%4 +6 /3 *3");

        Assert.Equal(9, factor.GetValue<int>());
        Assert.Equal(9ul, factor.GetValue<ulong>());
        Assert.Equal(10f, factor.GetValue<float>(), 0.00001f);
        Assert.Equal(BigInteger.Pow(10, 20) * 7, Factor("+100000000000000000000 *7").GetValue<BigInteger>());
    }

    [Fact]
    public void A_faulty_chain_names_its_fault()
    {
        // An empty chain fails on construction, the other faults only when the value is asked for.
        Assert.Equal("NeedNumericOperationException", Record.Exception(() => Factor("")).Message);
        Assert.Equal("NotDefinedCalculationException : PercentIncrease", Record.Exception(() => Factor("+1 %5").GetValue<int>()).Message);
        Assert.Equal("NotMathcedValueType : Double", Record.Exception(() => Factor("+1").GetValue<double>()).Message);
        Assert.Throws<FormatException>(() => Factor("+2.5").GetValue<BigInteger>());
    }

    private static StatFactor Factor(string chain) =>
        new(StatType.Field_Atk, OriginSystemType.Trophy, CalculationType.AddCalculation, Parse(chain));

    private static IStatCalculator<T> Run<T>(IStatCalculator<T> calculator, T start, string steps) where T : INumber<T>
    {
        calculator.SetBase(start);
        foreach (NumericOperation step in Parse(steps))
            calculator.Add(step.GetCalType(), step.Get<T>());

        return calculator;
    }

    /// <summary>
    /// The place of the sign in "*+/%" is cast to the enum, so the string must keep the order of
    /// the CalculationType values.
    /// </summary>
    private static NumericOperation[] Parse(string steps) =>
        steps.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(step => new NumericOperation(step[1..], (CalculationType)"*+/%".IndexOf(step[0])))
            .ToArray();
}
