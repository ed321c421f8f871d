/*
 * Finds the font, glyph number and advance for a character, and remembers them per weight. GlyphOf
 * tries the bundled face first, then asks the system for one through Fallback. The SKFont objects
 * are shared by all glyphs that use them, and their Size changes with each use, so it has to be
 * set before measuring or drawing.
 */
using SkiaSharp;

namespace Graveshift.Engine.Text;

/// <summary>The game's typeface in two weights, and the system's for the characters that it lacks.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 100;

    private static readonly Dictionary<(int Character, bool Bold), Glyph> Glyphs = [];
    /// <summary>
    /// One font object per face lets neighbouring letters compare equal in TextBlock and be drawn
    /// as one run.
    /// </summary>
    private static readonly Dictionary<(string Family, int Weight), SKFont> Fallbacks = [];
    private static readonly SKFont Heavy = Bundled("OpenSans-ExtraBold.ttf");
    private static readonly SKFont Plain = Bundled("OpenSans-Bold.ttf");

    public static Glyph GlyphOf(int character, bool bold)
    {
        if (Glyphs.TryGetValue((character, bold), out var known))
            return known;

        var font = bold ? Heavy : Plain;
        // If the system has no face either, the game's font stays and yields glyph 0, which Glyph
        // reports as missing.
        if (!font.ContainsGlyph(character))
            font = Fallback(character) ?? font;

        var id = font.GetGlyph(character);
        // Text drawn earlier may have left another size on this font. A width of 62 at size 100 is
        // stored as 0.62.
        font.Size = MeasuringSize;
        return Glyphs[(character, bold)] = new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKFont? Fallback(int character)
    {
        // Korean is written in Hangul alone, so the ideographs, whose shapes differ by country, can all be the Japanese ones.
        var language = character is (>= 0xAC00 and <= 0xD7AF) or (>= 0x3130 and <= 0x318F) ? "ko" : "ja";
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [language], character) is not { } face)
            return null;

        var key = (face.FamilyName, face.FontWeight);
        return Fallbacks.TryGetValue(key, out var font) ? font : Fallbacks[key] = FontOf(face);
    }

    private static SKFont Bundled(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fonts", file);
        return FontOf(SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The game's typeface is missing.", path));
    }

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to the size, so one
    /// stored advance serves every size.
    /// </summary>
    private static SKFont FontOf(SKTypeface face) =>
        new(face) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };
}
