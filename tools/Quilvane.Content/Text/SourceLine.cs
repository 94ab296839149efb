using System.Text.RegularExpressions;

namespace Quilvane.Content.Text;

/// <summary>A line of a text or dialog file that is neither blank nor a comment.</summary>
public sealed partial record SourceLine(string File, int Number, string Text)
{
    public static IEnumerable<SourceLine> ReadAll(string file) => System.IO.File.ReadLines(file)
        .Select((text, index) => new SourceLine(file, index + 1, text.Trim()))
        .Where(line => line.Text is not ("" or ['#', ..]));

    /// <summary>The files of a folder that may not exist yet, in a fixed order.</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal) : [];

    public ContentException Fault(string problem) => new($"{File}({Number})", problem);

    public string Unescape(string text) => Escapes().Replace(text, escape => escape.Value switch
    {
        @"\n" => "\n",
        @"\s" => " ",
        @"\\" => @"\",
        _ => throw Fault($@"{escape.Value} is no escape. Use \n, \s or \\."),
    });

    public static string Escape(string text) => OuterBlank().Replace(text.Replace(@"\", @"\\").Replace("\n", @"\n"), @"\s");

    [GeneratedRegex("^ | $")]
    private static partial Regex OuterBlank();

    [GeneratedRegex(@"\\.?")]
    private static partial Regex Escapes();
}
