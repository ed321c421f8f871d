/*
 * Keeps the custom properties that a drawing's styles declare and fills var() references in from
 * them. Instances are immutable: Wearing, Overridden and WithDefaults each return a new scope, so
 * a nested element can't disturb its surroundings. Values are expanded when they are declared,
 * against the scope built so far.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Graveshift.Engine.Drawing;

/// <summary>The variables in force at one place of a drawing, and the skins being worn.</summary>
internal sealed record SvgVariables(ImmutableDictionary<string, string> Values, ImmutableHashSet<string> Skins)
{
    /// <summary>
    /// A fallback may hold one level of parentheses, so var(--a, rgb(1, 2, 3)) matches whole. With
    /// deeper nesting an inner reference matches first, and replacing it lets the outer one match
    /// on a later pass.
    /// </summary>
    private static readonly Regex Reference = new(@"var\((--[\w-]+)(?:,\s*((?:[^()]|\([^()]*\))*))?\)");

    public static SvgVariables None { get; } = new(ImmutableDictionary<string, string>.Empty, []);

    public SvgVariables Wearing(string skin, string style) => Overridden(style) with { Skins = Skins.Add(skin) };

    public SvgVariables Overridden(string? style) => With(style, overrides: true);

    public SvgVariables WithDefaults(string? style) => With(style, overrides: false);

    /// <summary>Replaces each var(--name) or var(--name, fallback), innermost first.</summary>
    public string Expand(string text)
    {
        while (text.Contains("var(", StringComparison.Ordinal) && Reference.Match(text) is { Success: true } match)
        {
            var name = match.Groups[1].Value;
            var value = Values.GetValueOrDefault(name)
                ?? (match.Groups[2].Success ? match.Groups[2].Value : throw new InvalidDataException($"{name} has no value."));
            text = text.Replace(match.Value, value, StringComparison.Ordinal);
        }

        return text;
    }

    private SvgVariables With(string? style, bool overrides)
    {
        var result = this;
        foreach (var (name, value) in SvgSyntax.Declarations(style))
        {
            // Defaults are checked against the scope before this style, not against the growing
            // result, so a name repeated within one style takes its last value either way.
            if (name.StartsWith("--", StringComparison.Ordinal) && (overrides || !Values.ContainsKey(name)))
                result = result with { Values = result.Values.SetItem(name, result.Expand(value)) };
        }

        return result;
    }
}
