/*
 * Turns marked-up text into letters that carry their glyph and colour. Parse consumes the text
 * from the front: a tag that ApplyTag accepts only changes the bold depth or the colour stack, and
 * everything else becomes a letter. TextBlock and LineBreaker then work on these letters and see
 * no tags.
 */
using System.Text;

namespace Graveshift.Engine.Text;

/// <summary>Reads the bold and colour tags of a text. Anything else in angle brackets is shown as it stands.</summary>
internal static class RichText
{
    private const string ColorTag = "color=";
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Hex("#ff5470"),
        ["green"] = Color.Hex("#6fd63f"),
        ["yellow"] = Color.Hex("#ffe566"),
        ["orange"] = Color.Hex("#ffab24"),
        ["blue"] = Color.Hex("#4fb4f5"),
        ["purple"] = Color.Hex("#c05af0"),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    public static void Parse(ReadOnlySpan<char> text, bool bold, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color>? colors = null;
        // A bold label starts at depth 1, so a bold tag pair inside it changes nothing.
        var boldDepth = bold ? 1 : 0;
        while (!text.IsEmpty)
        {
            // After a refused tag only the "<" is taken as a letter, and reading goes on right
            // behind it.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end], ref colors, ref boldDepth))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one letter, and a broken one a replacement character, so
            // each pass consumes something.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Windows line ends thus count as one newline.
            if (rune.Value == '\r')
                continue;

            // Control characters borrow the space's glyph so that they don't count as missing, but
            // the letter keeps its own value, by which LineBreaker finds newlines.
            var glyph = Fonts.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value, boldDepth > 0);
            // The innermost open colour wins; closing it brings back the one around it.
            letters.Add(new Letter(rune.Value, glyph, colors?.Count > 0 ? colors.Peek() : null));
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, ref Stack<Color>? colors, ref int boldDepth)
    {
        // A closing colour tag with nothing open is still accepted, and so hidden.
        if (tag.Equals("b", AnyCase))
            boldDepth++;
        else if (tag.Equals("/b", AnyCase))
            boldDepth--;
        else if (tag.Equals("/color", AnyCase))
            colors?.TryPop(out _);
        else if (tag.StartsWith(ColorTag, AnyCase) && TryReadColor(tag[ColorTag.Length..].Trim('"').ToString(), out var color))
            (colors ??= []).Push(color);
        else
            return false;

        return true;
    }

    /// <summary>
    /// Names come first, so "red" gives this palette's shade whatever Color.TryParse would make of
    /// it.
    /// </summary>
    private static bool TryReadColor(string text, out Color color) =>
        NamedColors.TryGetValue(text, out color) || Color.TryParse(text, out color);
}
