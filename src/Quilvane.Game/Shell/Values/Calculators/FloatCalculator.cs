/*
 * Supplies the float percent step: 200 raised by 15 gives about 230.
 */
namespace Quilvane.Game.Shell.Values.Calculators;

public sealed class FloatCalculator : StatCalculator<float>
{
    protected override float RaiseByPercent(float value, float percent) => value * (percent + 100f) * 0.01f;
}
