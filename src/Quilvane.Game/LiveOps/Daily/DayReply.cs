/*
 * Cuts the date and weekday from fixed places in a reply and gives null unless they read as such.
 * Parse and Format share the date's form, so their texts can be compared with Date's.
 */
using System.Globalization;
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Game.LiveOps.Daily;

/// <summary>Reads the time service's date and weekday. Anything else in their place, such as an error page, is no answer.</summary>
public static class DayReply
{
    private const string DateFormat = "MM/dd/yyyy";

    public static string? Date(WebReply reply) => Cut(reply, 9, DateFormat.Length) is { } text
        && DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _) ? text : null;

    public static string? Weekday(WebReply reply) =>
        Cut(reply, 8, 3) is ("mon" or "tue" or "wed" or "thu" or "fri" or "sat" or "sun") and var text ? text : null;

    /// <summary>
    /// Throws on any other form, so a null from Date must be handled first.
    /// </summary>
    public static DateTime Parse(string date) => DateTime.ParseExact(date, DateFormat, CultureInfo.InvariantCulture);

    public static string Format(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Substring would throw on a short text: a date needs 9 + 10 = 19 characters.
    /// </summary>
    private static string? Cut(WebReply reply, int start, int length) =>
        reply.Failed || reply.Text.Length < start + length ? null : reply.Text.Substring(start, length);
}
