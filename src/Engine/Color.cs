/*
 * Holds a colour as four floats, reads it from hexadecimal text and blends, tints or fades it,
 * each time giving a new value. Hex relies on TryParse and throws where that returns false.
 */
using System.Globalization;

namespace Graveshift.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // On failure the caller gets all zeros, alpha included, since default bypasses the
        // constructor's alpha of 1.
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 6 or 8))
            return false;
        // This style admits no sign or spaces, and eight digits just fill the 32 bits.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // A single digit is divided by 15, which equals doubling it: 8/15 is 0x88/255. Without
        // alpha digits the colour is opaque.
        color = digits.Length switch
        {
            3 => new((bits >> 8) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f),
            6 => new(Channel(16), Channel(8), Channel(0)),
            _ => new(Channel(24), Channel(16), Channel(8), Channel(0)),
        };
        return true;

        float Channel(int shift) => (bits >> shift & 255) / 255f;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Replaces the alpha, whereas multiplying by a colour scales it.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };
}
