/*
 * Adds up character advances along the text and fills the caller's list with ranges, cutting at
 * each line feed and, where the width runs out, at the last permitted break.
 */
using System.Text;

namespace MoonGarden.Engine;

/// <summary>Breaks Chinese text, which has no spaces to break at, into lines.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…—～%,.;:?!)]";
    private const string NeverLast = "（《「『【“‘([";

    /// <param name="width">The room for a line, in font sizes.</param>
    public static void Break(string text, float width, List<Range> lines)
    {
        lines.Clear();
        int start = 0, lastChance = 0, at = 0;
        float used = 0;
        while (at < text.Length)
        {
            if (text[at] == '\n')
            {
                lines.Add(start..at);
                (start, used) = (++at, 0);
                continue;
            }

            if (at > start && MayBreakBetween(text[at - 1], text[at]))
                lastChance = at;

            Rune.DecodeFromUtf16(text.AsSpan(at), out Rune rune, out int length);
            used += Font.Advance(rune.Value);
            // The tolerance absorbs rounding in the sum. A character wider than the whole line
            // still gets placed alone, so the loop moves on.
            if (used > width + 1e-3f && at > start)
            {
                // Going back to the break means the characters after it are measured again for the
                // next line; with no break since start, the cut falls before the overflowing
                // character.
                at = lastChance > start ? lastChance : at;
                lines.Add(start..at);
                (start, used) = (at, 0);
            }
            else
            {
                at += length;
            }
        }

        // Empty text, or a final line feed, still yields an empty last line.
        lines.Add(start..text.Length);
    }

    private static bool MayBreakBetween(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsOfWord(before) && IsOfWord(after));

    /// <summary>
    /// Keeps runs such as "-3.5" whole.
    /// </summary>
    private static bool IsOfWord(char c) => char.IsAsciiLetterOrDigit(c) || c is '.' or '+' or '-';
}
