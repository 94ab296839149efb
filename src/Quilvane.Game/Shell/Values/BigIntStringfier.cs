using System.Globalization;

namespace Quilvane.Game.Shell.Values;

/// <summary>Letter notation: 12345 is "12.3A". A is 10^3, B is 10^6, and after Z come AA, AB and so on.</summary>
public sealed class BigIntStringfier
{
    private const int MostBytesPrintedExactly = 12;
    private const int Letters = 26;

    private readonly float log2 = 0.30103f;

    /// <summary>Zero and below show as "0". Below 2^95 the decimal is cut; from there up the fourth digit is rounded first.</summary>
    public string Stringfy(BigInteger target)
    {
        if (target.Sign <= 0)
            return "0";

        if (target.GetByteCount() <= MostBytesPrintedExactly)
            return ConverToAbridgedStr(target);

        try
        {
            return AbridgeByLogarithm(target);
        }
        catch (OverflowException fault)
        {
            Log.Error("Failed to convert bigInteger as string : " + fault.Message);
            return "?";
        }
    }

    /// <summary>The letter notation of a non-negative number that is already written in decimal digits.</summary>
    public string Stringfy(string bigIntValuStr)
    {
        int digits = bigIntValuStr.Length - bigIntValuStr.AsSpan().Count(' ');
        return digits < 4 ? bigIntValuStr : Abridge(bigIntValuStr, digits - 1);
    }

    /// <summary>Reads letter notation back, keeping two decimals of the head. Plain digits are that number.</summary>
    /// <exception cref="FormatException">What stands before the letters is not a number.</exception>
    public BigInteger ReverseStringfy(string? abridgedBigintStr)
    {
        if (string.IsNullOrEmpty(abridgedBigintStr))
            return 0;

        int tailStart = abridgedBigintStr.AsSpan().IndexOfAnyExcept("0123456789.");
        if (tailStart < 0)
            return abridgedBigintStr.Contains('.') ? 0 : BigInteger.Parse(abridgedBigintStr, CultureInfo.InvariantCulture);

        // A decimal, because 2.1 as a float is 2.0999999 and would lose a hundredth.
        decimal head = decimal.Parse(abridgedBigintStr.AsSpan(0, tailStart), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
        BigInteger hundredths = new BigInteger(head * 100) * AlphabetToNum(abridgedBigintStr[tailStart..]);
        return hundredths > 100 ? hundredths / 100 : hundredths;
    }

    public string ConverToAbridgedStr(BigInteger target) => Stringfy(target.ToString(CultureInfo.InvariantCulture));

    /// <summary>The top 64 bits of the number's two's-complement form; the number itself when it has no more.</summary>
    public BigInteger ConvertToShiftedNumber(BigInteger target) => target >> BitsBelowTop64(target);

    /// <summary>The digits up to index <paramref name="lengthBeforeDot"/>, then a point and one more digit.</summary>
    public string GetHeadString(string numString, int lengthBeforeDot)
    {
        int dot = lengthBeforeDot + 1;
        return numString.Length < 4 ? numString[..dot] : string.Concat(numString.AsSpan(0, dot), ".", numString.AsSpan(dot, 1));
    }

    /// <summary>0 is A, 25 is Z, 26 is AA. A negative index has no letters.</summary>
    public string NumToAlphabet(int inputIndex)
    {
        string letters = "";
        for (int rest = inputIndex; rest >= 0; rest = rest / Letters - 1)
            letters = (char)('A' + rest % Letters) + letters;

        return letters;
    }

    /// <summary>The power of 1000 that a letter group stands for.</summary>
    public BigInteger AlphabetToNum(string inputAlphabet)
    {
        int group = 0;
        foreach (char letter in inputAlphabet)
            group = checked(group * Letters + CharToNum(letter) - 'A' + 1);

        return BigInteger.Pow(1000, Math.Max(group, 0));
    }

    public int CharToNum(char alphabet) => char.ToUpperInvariant(alphabet);

    private static int BitsBelowTop64(BigInteger number) => Math.Max(0, checked(8 * number.GetByteCount() - 64));

    // Printing hundreds of digits on every hit is too slow; the top 64 bits give the four that matter.
    private string AbridgeByLogarithm(BigInteger target)
    {
        float top = (ulong)ConvertToShiftedNumber(target);
        float magnitude = (float)Math.Log10(top) + log2 * BitsBelowTop64(target);
        int exponent = (int)MathF.Floor(magnitude);
        int head = (int)MathF.Round((float)Math.Pow(10, magnitude - exponent) * 1000f);
        if (head >= 10000)
        {
            head = 1000;
            exponent++;
        }

        return Abridge(head.ToString(CultureInfo.InvariantCulture), exponent);
    }

    private string Abridge(string leadingDigits, int exponent) =>
        GetHeadString(leadingDigits, exponent % 3) + NumToAlphabet(exponent / 3 - 1);
}
