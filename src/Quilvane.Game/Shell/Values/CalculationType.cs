namespace Quilvane.Game.Shell.Values;

/// <summary>What a step does with its operand. The design tables write these by name.</summary>
public enum CalculationType
{
    MulitplyCalculation,
    AddCalculation,
    DivideCalculation,
    PercentIncrease,
}
