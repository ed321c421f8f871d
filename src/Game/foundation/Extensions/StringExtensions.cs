using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Mirelock.Basalt.Utils;

/// <summary>Blank tests and small text operations.</summary>
public static class StringExtensions
{
    public static bool IsBlank([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);

    public static bool IsNotBlank([NotNullWhen(true)] this string? str) => !str.IsBlank();

    public static bool IsNotEmpty([NotNullWhen(true)] this string? str) => !string.IsNullOrEmpty(str);

    /// <summary>Removes the prefix once.</summary>
    public static string? TrimStart(this string? str, string prefix, StringComparison comparison = StringComparison.Ordinal) =>
        str.IsNotEmpty() && str.StartsWith(prefix, comparison) ? str[prefix.Length..] : str;

    /// <summary>Removes the suffix once.</summary>
    public static string? TrimEnd(this string? str, string suffix, StringComparison comparison = StringComparison.Ordinal) =>
        str.IsNotEmpty() && str.EndsWith(suffix, comparison) ? str[..^suffix.Length] : str;

    public static bool ContainsIgnoreCase(this string a, string b) => a.Contains(b, StringComparison.OrdinalIgnoreCase);

    public static bool EqualsIgnoreCase(this string a, string? b) => a.Equals(b, StringComparison.InvariantCultureIgnoreCase);

    public static string? SplitCamelCase(this string? s) =>
        s.IsNotEmpty() ? Regex.Replace(char.ToUpperInvariant(s[0]) + s[1..], "(?<=[a-z])(?=[A-Z])", " ").Trim() : s;
}
