using System.Globalization;

namespace Mirelock.Basalt.Utils;

/// <summary>Whole numbers written in full, in groups of three: "1 234 567".</summary>
public static class IntExtensions
{
    private const string SingleSpace = " ";

    private static readonly NumberFormatInfo PrettyNumberFormat = new() { NumberGroupSeparator = SingleSpace };

    public static string ToPrettyString(this int value) => ((long)value).ToPrettyString();

    public static string ToPrettyString(this long value) => value.ToString("N0", PrettyNumberFormat);
}
