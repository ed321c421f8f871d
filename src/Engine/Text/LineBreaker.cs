/*
 * Fills each line with as many letters as fit, then goes back to the last permitted break. Break
 * scans once from left to right, CanBreakBetween decides where a line may start, and Trimmed
 * measures the finished line without its trailing blanks. Widths are in font sizes, so the caller
 * divides the box by the size; an infinite width leaves only the newlines as breaks.
 */
namespace Graveshift.Engine.Text;

/// <summary>Cuts letters into lines: at blanks and hyphens, and between Japanese characters, which have no blanks.</summary>
internal static class LineBreaker
{
    private const string NeverStartsLine = "、。，．・：；？！ー…）」』】〜ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)%";
    private const string NeverEndsLine = "（「『【(";

    /// <summary>Fills <paramref name="lines"/> for a width given in font sizes; true if a word had to be cut in two.</summary>
    public static bool Break(List<Letter> letters, float width, List<TextLine> lines)
    {
        lines.Clear();
        var cutWord = false;
        var (start, lastChance, used) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
            {
                lines.Add(Trimmed(letters, start, i));
                (start, used) = (i + 1, 0);
                continue;
            }

            if (i > start && CanBreakBetween(letters[i - 1], letters[i]))
                lastChance = i;

            used += letters[i].Glyph.Advance;
            // Blanks may hang over the edge because Trimmed drops them. A line's first letter
            // stays even if it is too wide, or the scan would never advance.
            if (used <= width || letters[i].IsBlank || i == start)
                continue;

            // A chance at or before the start belongs to an earlier line, so the word is cut
            // before the letter that did not fit.
            cutWord |= lastChance <= start;
            var end = lastChance > start ? lastChance : i;
            // With advances of 1 and width 4, "ab cd" overflows at "d"; the line "ab" is added and
            // the scan resumes at "c".
            lines.Add(Trimmed(letters, start, end));
            (start, used, i) = (end, 0, end - 1);
        }

        // Even an empty text or a final newline gives a last, empty line.
        lines.Add(Trimmed(letters, start, letters.Count));
        return cutWord;
    }

    private static bool CanBreakBetween(Letter before, Letter after)
    {
        if (after.IsBlank || NeverStartsLine.Contains((char)after.Character) || NeverEndsLine.Contains((char)before.Character))
            return false;

        // A hyphen before a digit, as in "3-4", gives no break.
        var afterHyphen = before.Character == '-' && char.IsLetter((char)after.Character);
        return before.IsBlank || afterHyphen || IsJapanese(before.Character) || IsJapanese(after.Character);
    }

    private static bool IsJapanese(int character) =>
        character is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static TextLine Trimmed(List<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].IsBlank)
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Glyph.Advance;

        return new TextLine(start, end, width);
    }
}
