/*
 * Parses numbers, boxes, style declarations and transforms out of attribute text with regular
 * expressions, and writes matrices back. Numbers underlies the box and transform readers; missing
 * text counts as empty, while an unknown transform throws.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Graveshift.Engine.Drawing;

/// <summary>Reads the small languages found in SVG attributes.</summary>
internal static class SvgSyntax
{
    /// <summary>
    /// Needs no separators: "10-5" gives 10 and -5, "1.5.5" gives 1.5 and .5. Units between numbers
    /// are passed over.
    /// </summary>
    private static readonly Regex NumberPattern = new(@"-?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?");
    private static readonly Regex CallPattern = new(@"(\w+)\s*\(([^)]*)\)");

    /// <summary>
    /// Expects a bare number: "10px" throws. The invariant culture keeps "." the decimal point
    /// everywhere.
    /// </summary>
    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string? text) => [.. NumberPattern.Matches(text ?? "").Select(match => Number(match.Value))];

    public static Rect? Box(string? text) => Numbers(text) is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : null;

    /// <summary>A symbol without a view box has that of its sheet.</summary>
    public static Rect? ViewBox(XElement element) => Box(element.AncestorsAndSelf().Attributes("viewBox").FirstOrDefault()?.Value);

    /// <summary>
    /// Splits at the first colon only, so a value may contain more; pieces without a colon are
    /// skipped.
    /// </summary>
    public static IEnumerable<(string Name, string Value)> Declarations(string? style) =>
        from declaration in (style ?? "").Split(';')
        let parts = declaration.Split(':', 2, StringSplitOptions.TrimEntries)
        where parts.Length == 2
        select (parts[0], parts[1]);

    /// <summary>
    /// The rightmost call acts first, as SVG demands: "translate(10) scale(2)" takes x = 1 to 2 and
    /// then to 12. No calls give the identity.
    /// </summary>
    public static Matrix3x2 Transform(string? text) =>
        CallPattern.Matches(text ?? "").Aggregate(Matrix3x2.Identity, (outer, call) => Step(call) * outer);

    /// <summary>
    /// Written in the order that the "matrix" case of Step reads, so Transform can take it back in.
    /// </summary>
    public static string Format(Matrix3x2 m) =>
        string.Create(CultureInfo.InvariantCulture, $"matrix({m.M11} {m.M12} {m.M21} {m.M22} {m.M31} {m.M32})");

    /// <summary>
    /// Both name and number count must fit; "rotate" with two numbers throws.
    /// </summary>
    private static Matrix3x2 Step(Match call) => (call.Groups[1].Value, Numbers(call.Groups[2].Value)) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new Vector2(x, y)),
        ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
        ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
        _ => throw new InvalidDataException($"\"{call.Value}\" is not a transform."),
    };
}
