/*
 * Checks the short notation for big numbers, in which a head of up to three whole digits is
 * followed by letters for the power of 1000. BigIntStringfier is tried in both directions, from
 * number to text and back, and its two ways of formatting are held against each other.
 * BigIntStringHolder, which keeps texts by key, is checked against the plain formatter.
 */
using System.Numerics;
using Quilvane.Game.Shell.Values;

namespace Quilvane.Game.Tests.Shell.Values;

public class LetterNotationTests
{
    private readonly BigIntStringfier notation = new();

    [Theory]
    [InlineData(-5000, 0, "0")]
    [InlineData(0, 0, "0")]
    [InlineData(999, 0, "999")]
    [InlineData(1000, 0, "1.0A")]
    [InlineData(1999, 0, "1.9A")]
    [InlineData(12345, 0, "12.3A")]
    [InlineData(999999, 0, "999.9A")]
    [InlineData(1, 6, "1.0B")]
    [InlineData(29999, 24, "29.9I")] // below 2^95: cut
    [InlineData(49999, 24, "50.0I")] // above: the fourth digit is rounded
    [InlineData(99999, 25, "1.0J")]
    [InlineData(1, 78, "1.0Z")]
    [InlineData(1, 81, "1.0AA")]
    [InlineData(4567, 597, "4.5GR")]
    [InlineData(1, 936, "1.0KZ")]
    public void A_number_shows_as_a_head_and_letters(int digits, int zeros, string text) =>
        Assert.Equal(text, notation.Stringfy(digits * BigInteger.Pow(10, zeros)));

    [Fact]
    public void The_logarithm_agrees_with_the_digits_at_every_size()
    {
        BigInteger border = BigInteger.Pow(2, 95);
        // The first two candidates lie below the border and are dropped. 1254 has just four
        // digits, so cutting and rounding at the fourth give the same head.
        var numbers = Enumerable.Range(24, 1000).Select(zeros => 1254 * BigInteger.Pow(10, zeros)).Where(number => number > border);

        foreach (BigInteger number in numbers.Append(border - 1).Append(border))
            Assert.Equal(notation.ConverToAbridgedStr(number), notation.Stringfy(number));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("0", "0")]
    [InlineData("1 2 3", "1 2 3")]
    [InlineData("1234567 ", "1.2B")]
    public void Decimal_text_is_abridged_without_parsing(string digits, string text) => Assert.Equal(text, notation.Stringfy(digits));

    /// <summary>
    /// The index counts from zero while the power is one higher: AA is index 26 and stands for
    /// 1000^27.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(25, "Z")]
    [InlineData(26, "AA")]
    [InlineData(52, "BA")]
    [InlineData(701, "ZZ")]
    [InlineData(702, "AAA")]
    public void Letters_count_like_spreadsheet_columns(int index, string letters)
    {
        Assert.Equal(letters, notation.NumToAlphabet(index));
        Assert.Equal(BigInteger.Pow(1000, index + 1), notation.AlphabetToNum(letters));
    }

    /// <summary>
    /// Only two decimals count, so 12.349A is 12.34 * 1000 = 12340 and 0.001A is 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData("", 0, 0)]
    [InlineData("7", 7, 0)]
    [InlineData("999", 999, 0)]
    [InlineData("12.5", 0, 0)]
    [InlineData("2.1A", 2100, 0)]
    [InlineData("12.3a", 12300, 0)]
    [InlineData("12.349A", 12340, 0)]
    [InlineData("0.001A", 0, 0)]
    [InlineData("1KZ", 1, 936)]
    public void Letter_notation_reads_back(string? text, int digits, int zeros) =>
        Assert.Equal(digits * BigInteger.Pow(10, zeros), notation.ReverseStringfy(text));

    [Theory]
    [InlineData("A12")]
    [InlineData("1.2.3A")]
    public void A_head_that_is_no_number_is_refused(string text) => Assert.Throws<FormatException>(() => notation.ReverseStringfy(text));

    [Fact]
    public void The_cache_formats_again_only_when_the_top_or_the_length_changes()
    {
        var holder = new BigIntStringHolder();
        BigInteger souls = BigInteger.Pow(10, 600) * 25 / 2;
        string first = holder.Convert("soul", souls);

        Assert.Equal("0", holder.Convert("soul", 0));
        Assert.Equal("5", holder.Convert("mob_hp", 5));
        // The zero in between has not pushed out the kept text: the very same string object comes
        // back.
        Assert.Same(first, holder.Convert("soul", souls + 1));
        // Times 256 keeps the leading bits and adds one byte of length; times 257 then keeps that
        // length but changes the bits.
        Assert.Equal(notation.Stringfy(souls * 256), holder.Convert("soul", souls * 256));
        Assert.Equal(notation.Stringfy(souls * 257), holder.Convert("soul", souls * 257));
        Assert.Equal(first, holder.Convert("soul", souls));
    }
}
