using System.Globalization;

namespace Quilvane.Game.Shell.Values;

/// <summary>One link of a value chain. The operand is decimal text, so that one chain serves any kind of number.</summary>
public struct NumericOperation(string value, CalculationType calculationType)
{
    public string value = value;
    public CalculationType calculationType = calculationType;

    /// <summary>Works a chain out strictly left to right, from the first link's value; that link's operation is not used.</summary>
    public static T Fold<T>(ReadOnlySpan<NumericOperation> chain) where T : INumber<T>
    {
        T result = chain[0].Get<T>();
        foreach (NumericOperation link in chain[1..])
        {
            T operand = link.Get<T>();
            result = link.calculationType switch
            {
                CalculationType.MulitplyCalculation => result * operand,
                CalculationType.AddCalculation => result + operand,
                CalculationType.DivideCalculation => result / operand,
                _ => throw new InvalidOperationException("NotDefinedCalculationException : " + link.calculationType),
            };
        }

        return result;
    }

    public NumericOperation Set(string valueInput, CalculationType calcType)
    {
        value = valueInput;
        calculationType = calcType;
        return this;
    }

    public readonly CalculationType GetCalType() => calculationType;

    /// <summary>The operand as an int, a ulong, a float or a big integer.</summary>
    public readonly T Get<T>() where T : INumber<T> => T.Zero switch
    {
        int or ulong or BigInteger => T.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture),
        float => T.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => throw UnsupportedKind<T>(),
    };

    internal static NotSupportedException UnsupportedKind<T>() => new("NotMathcedValueType : " + typeof(T).Name);
}
