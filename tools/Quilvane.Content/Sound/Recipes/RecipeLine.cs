/*
 * Splits a line into keyword, arguments, options and steps once, in the constructor. The readers
 * then ask for options by name, and text becomes a number or a note only at that point. Bad values
 * end in Fault, which puts the file and line number in front of the problem.
 */
using System.Globalization;

namespace Quilvane.Content.Sound.Recipes;

/// <summary>One line of a recipe: <c>keyword arguments name=value : steps</c>.</summary>
public sealed class RecipeLine
{
    private readonly string place;
    private readonly Dictionary<string, string> options = [];

    public RecipeLine(string file, int number, string text)
    {
        place = $"{file}({number})";
        Text = text;
        // The colon needs a space on both sides, and only the first such colon splits; later ones
        // stay in the steps.
        string[] halves = text.Split(" : ", 2);
        string[] words = Words(halves[0]);
        Keyword = words[0];
        Arguments = [.. words.Skip(1).Where(word => !word.Contains('='))];
        Steps = halves.ElementAtOrDefault(1) ?? "";
        // A repeated option keeps its last value, and only the first = splits, so a=b=c sets a to
        // "b=c".
        foreach (string[] pair in words.Select(word => word.Split('=', 2)).Where(pair => pair.Length == 2))
            options[pair[0]] = pair[1];
    }

    public string Text { get; }

    public string Keyword { get; }

    public IReadOnlyList<string> Arguments { get; }

    public string Steps { get; }

    /// <summary>What the line is about: a name, which may hold spaces, or a pitch.</summary>
    public string Subject => Arguments.Count > 0 ? string.Join(' ', Arguments) : throw Fault($"'{Keyword}' needs a name or a pitch");

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Faults on an option outside the list, so that a misspelt name is not silently ignored.
    /// </summary>
    public void AllowOnly(params string[] names)
    {
        if (options.Keys.Except(names).FirstOrDefault() is { } stranger)
            throw Fault($"'{Keyword}' has no option '{stranger}'");
    }

    public string? Option(string name) => options.GetValueOrDefault(name);

    /// <summary>
    /// Null means only that the option is absent; malformed text faults, so a caller's default
    /// cannot hide it.
    /// </summary>
    public double? Number(string name) => Option(name) is { } text ? ParseNumber(text) : null;

    public double? Positive(string name) => Option(name) is { } text ? ParsePositive(text) : null;

    /// <summary>
    /// NaN parses as a number but fails the comparison, so it faults too.
    /// </summary>
    public double ParsePositive(string text) => ParseNumber(text) is > 0 and var number ? number : throw Fault($"'{text}' must be above 0");

    public int ParseNote(string text) => Notes.Parse(text) ?? throw Fault($"'{text}' is not a note");

    public ContentException Fault(string problem) => new(place, problem);

    private double ParseNumber(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double number) ? number : throw Fault($"'{text}' is not a number");
}
