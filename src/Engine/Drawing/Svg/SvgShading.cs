/*
 * Replaces shade calls in an attribute's text until none is left. Expand finds a call, Evaluate
 * turns it into a hex colour or, for gradients, into an element that the define callback stores
 * and answers with a reference to put in the text.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Graveshift.Engine.Drawing;

/// <summary>Derives the look's shades from one colour: light(c), dark(c), and the gradients lit(c) and glow(c).</summary>
internal static class SvgShading
{
    /// <summary>
    /// Arguments may hold no brackets, so the innermost call matches first. A url(...) is let in so
    /// that light(lit(#ff0000)) ends in the exception below instead of staying in the text.
    /// </summary>
    private static readonly Regex Call = new(@"\b(light|dark|lit|glow)\(((?:[^()]|url\([^()]*\))*)\)");
    private static readonly SKColor Moonlight = SKColor.Parse("#fffbe6");
    private static readonly SKColor Dusk = SKColor.Parse("#35195c");

    public static string Expand(string text, Func<XElement, string> define)
    {
        while (Call.Match(text) is { Success: true } call)
        {
            if (!SKColor.TryParse(call.Groups[2].Value, out var color))
                throw new InvalidDataException($"\"{call.Value}\" needs a colour written as #rrggbb.");

            // Replaces all equal calls at once. The result is never a call itself, so the loop
            // ends.
            text = text.Replace(call.Value, Evaluate(call.Groups[1].Value, color, define), StringComparison.Ordinal);
        }

        return text;
    }

    private static string Evaluate(string function, SKColor color, Func<XElement, string> define) => function switch
    {
        "light" => Mix(color, Moonlight, 0.4f),
        "dark" => Mix(color, Dusk, 0.3f),
        "lit" => define(new XElement("linearGradient", new XAttribute("x1", 0.35), new XAttribute("x2", 0.65), new XAttribute("y2", 1),
            Stop(0, Mix(color, Moonlight, 0.3f)), Stop(0.5, Hex(color)), Stop(1, Mix(color, Dusk, 0.24f)))),
        _ => define(new XElement("radialGradient", Stop(0, Hex(color), 0.8), Stop(0.5, Hex(color), 0.33), Stop(1, Hex(color), 0))),
    };

    private static XElement Stop(double offset, string color, double opacity = 1) =>
        new("stop", new XAttribute("offset", offset), new XAttribute("stop-color", color), new XAttribute("stop-opacity", opacity));

    /// <summary>
    /// Fractions are cut off: light(#000000) takes 40% of (255, 251, 230), giving (102, 100, 92) or
    /// #66645c.
    /// </summary>
    private static string Mix(SKColor from, SKColor to, float share)
    {
        byte Blend(byte a, byte b) => (byte)float.Lerp(a, b, share);
        return Hex(new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue)));
    }

    private static string Hex(SKColor color) => $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}";
}
