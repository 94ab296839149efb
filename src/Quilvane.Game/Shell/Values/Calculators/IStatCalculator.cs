namespace Quilvane.Game.Shell.Values.Calculators;

/// <summary>Applies steps to a base value, in the order they were added.</summary>
public interface IStatCalculator<T>
{
    /// <summary>Starts over from a new base: every earlier step is dropped.</summary>
    void SetBase(T value);

    void Add(CalculationType calcType, T value);

    T Base { get; }

    T Result { get; }

    /// <summary>What the steps added to the base.</summary>
    T Increment { get; }
}
