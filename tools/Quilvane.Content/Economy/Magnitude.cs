/*
 * Does its arithmetic on base-10 logarithms, so a product is a sum and values beyond the range of
 * a double stay usable; plain digits appear only in Rounded.
 */
using System.Globalization;
using Quilvane.Engine.Data;

namespace Quilvane.Content.Economy;

/// <summary>A number of 0 or more, of any size, held as its logarithm. In a table it becomes an integer of four significant digits.</summary>
public readonly record struct Magnitude(double Log10)
{
    private const int SignificantDigits = 4;

    public static implicit operator Magnitude(double value) => new(Math.Log10(value));

    public static Magnitude operator *(Magnitude a, Magnitude b) => new(a.Log10 + b.Log10);

    public static Magnitude operator /(Magnitude a, Magnitude b) => new(a.Log10 - b.Log10);

    public static Magnitude operator +(Magnitude a, Magnitude b)
    {
        var (low, high) = a.Log10 < b.Log10 ? (a, b) : (b, a);
        // Zero is held as minus infinity. For 0 + 0 the subtraction would give NaN, so a zero low
        // returns high untouched.
        return double.IsNegativeInfinity(low.Log10) ? high : high * (1 + Math.Pow(10, low.Log10 - high.Log10));
    }

    public static bool operator <(Magnitude a, Magnitude b) => a.Log10 < b.Log10;

    public static bool operator >(Magnitude a, Magnitude b) => a.Log10 > b.Log10;

    public static Magnitude Pow10(double exponent) => new(exponent);

    public BigText Rounded()
    {
        // For 123456, Log10 is about 5.09, so zeros is 2 and digits 1235, giving 123500. Below
        // 10,000 it rounds to a whole number.
        int zeros = Log10 < SignificantDigits ? 0 : (int)Log10 + 1 - SignificantDigits;
        long digits = (long)Math.Round(Math.Pow(10, Log10 - zeros));
        return BigText.WithZeros(digits.ToString(CultureInfo.InvariantCulture), zeros);
    }
}
