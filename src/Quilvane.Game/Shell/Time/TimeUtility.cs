/*
 * Splits a date text at its slashes, either to test each number against an upper bound or to build
 * a DateTime. Passing the test does not ensure a real date: "2/30/2024" passes, yet converting it
 * throws.
 */
using System.Globalization;

namespace Quilvane.Game.Shell.Time;

/// <summary>Reads and compares the time service's days, which are written month/day/year.</summary>
public static class TimeUtility
{
    /// <summary>Checks the form only: "12/35/3000" passes.</summary>
    public static bool IsValidTimeString(string? serverTimeString) =>
        serverTimeString?.Split('/') is [var month, var day, var year] && IsUpTo(month, 12) && IsUpTo(day, 35) && IsUpTo(year, 3000);

    /// <summary>That day at 00:00, in no time zone.</summary>
    public static DateTime ConvertKestamTimeStringToDateTime(string customServerString) =>
        customServerString.Split('/').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray()
            is [var month, var day, var year]
            ? new DateTime(year, month, day)
            : throw new FormatException($"\"{customServerString}\" is not month/day/year.");

    /// <summary>
    /// Kind is ignored in the comparison, so both values must be in the same zone.
    /// </summary>
    public static bool IsLaterThan(DateTime subject, DateTime comparee) => subject > comparee;

    public static bool IsSameOrLaterThan(DateTime subject, DateTime comparee) => subject >= comparee;

    /// <summary>
    /// Zero passes; a sign is parsed, so negatives need the check of their own.
    /// </summary>
    private static bool IsUpTo(string text, int most) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number >= 0 && number <= most;
}
