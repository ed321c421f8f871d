using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Graveshift.Foundation;

/// <summary>Small conversions that the whole game uses. None depends on the machine's culture.</summary>
public static partial class ExtensionsCommon
{
    private const float Thousandth = 0.001f;

    private static readonly CultureInfo turkishCulture = CultureInfo.GetCultureInfo("tr-TR");

    public static DB dbManager => field ??= DependencyInjector.Resolve<DB>();

    private static TextInfo Casing =>
        (LocalizationManager.currentLanguage == Language.Turkish ? turkishCulture : CultureInfo.InvariantCulture).TextInfo;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    /// <summary>Fills the placeholders; a text that does not fit its arguments is shown as it is.</summary>
    public static string TryFormat(this string? source, params object?[]? parameters)
    {
        if (source.IsNullOrEmpty())
            return "";

        try
        {
            return string.Format(CultureInfo.InvariantCulture, source, parameters!);
        }
        catch (Exception)
        {
            Log.Info($"Cant format string \"{source}\" whith parameters count = {parameters?.Length ?? 0}");
            return source;
        }
    }

    public static string ToUpperLocalized(this string? source) => Casing.ToUpper(OrEmpty(source, nameof(ToUpperLocalized)));

    public static string ToLowerLocalized(this string? source) => Casing.ToLower(OrEmpty(source, nameof(ToLowerLocalized)));

    public static int ToX1000Int(this float source) => float.IsPositiveInfinity(source) ? int.MinValue : (int)(source * 1000);

    public static float FromX1000IntToFloat(this int source) => source * Thousandth;

    public static float MsToSecondsFloat(this long timeMilliseconds) => timeMilliseconds * Thousandth;

    public static float IntPercentToFloatCoef(this int percent) => percent * 0.01f;

    public static string ToHMSTime(this int secsTotal)
    {
        int hours = secsTotal / 3600, minutes = secsTotal / 60 % 60, seconds = secsTotal % 60;
        return hours > 0 ? "{0:00}:{1:00}:{2:00}".TryFormat(hours, minutes, seconds) : "{0:00}:{1:00}".TryFormat(minutes, seconds);
    }

    public static List<T> ParseEnumList<T>(this string? source, char separator = ',') where T : struct, IConvertible
    {
        List<T> values = [];
        if (source.IsNullOrEmpty())
            return values;

        if (!typeof(T).IsEnum)
        {
            Log.Error("ParseEnumList T must be an enumerated type");
            return values;
        }

        foreach (var part in source.Split(separator))
        {
            if (Enum.TryParse(part, out T value))
                values.Add(value);
            else
                Log.Error("Cant parse " + source);
        }

        return values;
    }

    private static string OrEmpty(string? source, string operation)
    {
        if (source == null)
            Log.Error(operation + " source cant be null!");
        return source ?? "";
    }
}
