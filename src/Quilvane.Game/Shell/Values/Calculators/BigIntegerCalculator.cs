namespace Quilvane.Game.Shell.Values.Calculators;

/// <summary>
/// Divides once, at the end of a run, for all of its percent steps. So they truncate only once, and an addition that follows
/// one of them is scaled down with the rest. The balance relies on both.
/// </summary>
public sealed class BigIntegerCalculator : StatCalculator<BigInteger>
{
    protected override BigInteger RaiseByPercent(BigInteger value, BigInteger percent) => value * (percent + 100);

    protected override BigInteger FinishRun(BigInteger value, int percentSteps) =>
        percentSteps == 0 ? value : value / BigInteger.Pow(100, percentSteps);
}
