using System.Globalization;
using System.Numerics;

namespace Quilvane.Engine.Data;

/// <summary>
/// A text whose long tail of zeros is counted instead of stored, so that a rounded number of 600 digits takes a few bytes.
/// The default value is the empty text.
/// </summary>
public readonly record struct BigText
{
    private const int LongestPlainText = 20;

    private static readonly BigInteger[] PowersOfTen = MakePowersOfTen(1024);

    private readonly string? head;

    public BigText(string? text)
    {
        if (text is { Length: > LongestPlainText })
        {
            head = text.TrimEnd('0');
            Zeros = text.Length - head.Length;
        }
        else if (text is { Length: > 0 })
        {
            head = text;
        }
    }

    private BigText(string head, int zeros)
    {
        this.head = head;
        Zeros = zeros;
    }

    public int Length => Head.Length + Zeros;

    public bool IsEmpty => head is null;

    /// <summary>The number that the digits spell.</summary>
    /// <exception cref="FormatException">The text is empty or no decimal integer.</exception>
    public BigInteger Value
    {
        get
        {
            if (Zeros == 0)
                return ParseHead();

            BigInteger scale = Zeros < PowersOfTen.Length ? PowersOfTen[Zeros] : BigInteger.Pow(10, Zeros);
            return Head.Length == 0 ? 0 : ParseHead() * scale;
        }
    }

    /// <summary>The number as a whole multiple of a power of ten, where the multiple fits a long.</summary>
    public bool TrySplit(out long multiple, out int zeros)
    {
        zeros = Zeros;
        return long.TryParse(Head, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out multiple);
    }

    internal string Head => head ?? "";

    internal int Zeros { get; }

    public static implicit operator BigText(string? text) => new(text);

    /// <summary>The text <paramref name="digits"/> followed by so many zeros.</summary>
    public static BigText WithZeros(string digits, int zeros)
    {
        if (digits.Length + zeros <= LongestPlainText)
            return new BigText(digits.PadRight(digits.Length + zeros, '0'));

        string head = digits.TrimEnd('0');
        return new BigText(head, zeros + digits.Length - head.Length);
    }

    public override string ToString() => Head.PadRight(Length, '0');

    // A rounded number has a short head, which a long reads many times faster than a BigInteger does.
    private BigInteger ParseHead() =>
        Head.Length <= LongestPlainText - 2 && long.TryParse(Head, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long small)
            ? small
            : BigInteger.Parse(Head, CultureInfo.InvariantCulture);

    private static BigInteger[] MakePowersOfTen(int count)
    {
        var powers = new BigInteger[count];
        powers[0] = 1;
        for (int i = 1; i < count; i++)
            powers[i] = powers[i - 1] * 10;
        return powers;
    }
}
