/*
 * Multiplies before dividing, so 55 raised by 10 gives 60, truncated once.
 */
namespace Quilvane.Game.Shell.Values.Calculators;

public sealed class IntCalculator : StatCalculator<int>
{
    protected override int RaiseByPercent(int value, int percent) => value * (percent + 100) / 100;
}
