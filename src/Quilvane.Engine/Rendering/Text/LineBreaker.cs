/*
 * Splits letters into lines no wider than the room, in one pass that remembers the last place
 * where a break is allowed. Break steps back to that place when a line overflows, and EndLine
 * trims and measures what is kept. Even an empty text gives one line, so callers can take a
 * maximum over the result.
 */
namespace Quilvane.Engine.Rendering.Text;

/// <param name="Width">At a font size of 1.</param>
internal readonly record struct Line(int Start, int End, float Width);

internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：；）」』】〉》ー…ゃゅょっャュョッ,.!?:;)%";
    private const string NeverLast = "（「『【〈《(";

    /// <param name="room">The width of a line at a font size of 1.</param>
    /// <param name="splitWord">A word had to be cut in the middle.</param>
    public static List<Line> Break(List<Letter> letters, float room, out bool splitWord)
    {
        var lines = new List<Line>(1);
        splitWord = false;
        int start = 0, lastChance = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n')
            {
                EndLine(i, next: i + 1);
                continue;
            }

            if (i > start && MayBreakBetween(letters[i - 1].CodePoint, letters[i].CodePoint))
                lastChance = i;
            width += letters[i].Glyph.Advance;
            // Spaces may hang past the edge, since EndLine trims them. Requiring i > start leaves
            // at least one letter on each line, so the loop moves on even when a single glyph is
            // wider than the room.
            if (width > room && i > start && letters[i].CodePoint != ' ')
            {
                splitWord |= lastChance <= start;
                int end = lastChance > start ? lastChance : i;
                EndLine(end, next: end);
                // The loop's increment resumes at end, measuring the carried letters again. With
                // advances of 1 and room 5, "ab cdef" overflows at e, ends the first line after
                // "ab" and resumes at c.
                i = end - 1;
            }
        }

        EndLine(letters.Count, next: letters.Count);
        return lines;

        void EndLine(int end, int next)
        {
            while (end > start && letters[end - 1].CodePoint == ' ')
                end--;
            float sum = 0;
            for (int i = start; i < end; i++)
                sum += letters[i].Glyph.Advance;
            lines.Add(new Line(start, end, sum));
            (start, width) = (next, 0);
        }
    }

    private static bool MayBreakBetween(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        // A hyphen before a digit holds, so "-5" stays whole.
        return before == ' ' || (before == '-' && !char.IsAsciiDigit((char)after)) || IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    // Hangul is left out: Korean has spaces, and breaks at them.
    private static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
