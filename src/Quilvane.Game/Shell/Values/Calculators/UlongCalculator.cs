/*
 * Truncates after each ulong percent step: 15 raised by 10 gives 16.
 */
namespace Quilvane.Game.Shell.Values.Calculators;

public sealed class UlongCalculator : StatCalculator<ulong>
{
    protected override ulong RaiseByPercent(ulong value, ulong percent) => value * (percent + 100) / 100;
}
