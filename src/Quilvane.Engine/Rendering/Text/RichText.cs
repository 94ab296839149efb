/*
 * Turns marked-up text into letters that each carry a glyph and a colour. Read eats the text from
 * its front, a tag or a character at a time, and a stack lets colours nest: a closing tag brings
 * back the one outside it.
 */
using System.Text;

namespace Quilvane.Engine.Rendering.Text;

/// <param name="Color">None outside every colour tag.</param>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color);

internal static class RichText
{
    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";

    /// <summary>Takes the colour tags out of a text. Anything else in angle brackets is ordinary text.</summary>
    public static List<Letter> Read(ReadOnlySpan<char> text, FontWeight weight, string locale)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color>();
        while (!text.IsEmpty)
        {
            int length;
            // For "<color=red>" the '>' is at 10, so length is 11 and the name is [7..10]. With no
            // '>' length is 0, and the '<' is read as an ordinary character, as it is when the
            // colour is unknown.
            if (text.StartsWith(OpeningTag, StringComparison.OrdinalIgnoreCase) && (length = text.IndexOf('>') + 1) > 0 && TryColor(text[OpeningTag.Length..(length - 1)], out var color))
            {
                colors.Push(color);
            }
            else if (text.StartsWith(ClosingTag, StringComparison.OrdinalIgnoreCase) && colors.TryPop(out _))
            {
                length = ClosingTag.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                // A line feed is given the space's glyph but keeps its own code point, by which
                // LineBreaker ends a line.
                var glyph = Fonts.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value, weight, locale);
                if (rune.Value != '\r')
                    letters.Add(new Letter(rune.Value, glyph, colors.Count > 0 ? colors.Peek() : null));
            }

            text = text[length..];
        }

        return letters;
    }

    private static bool TryColor(ReadOnlySpan<char> name, out Color color)
    {
        Color? named = name switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "yellow" => Color.Yellow,
            "green" or "lime" => Color.Green,
            "grey" or "gray" => Color.Gray,
            _ => null,
        };
        color = named.GetValueOrDefault();
        // TryParse runs only when no name matched, and then overwrites the default.
        return named is not null || Color.TryParse(name, out color);
    }
}
