/*
 * Turns amounts and durations into short display texts. Amounts become a string of digits first,
 * and its length alone picks the decimal point and the suffix. Durations are split into days,
 * hours, minutes and seconds, of which at most two units are shown. ToShortTimeLeft coarsens the
 * smaller unit, while ToShortTimeLeftMinsAndSecs keeps the exact values.
 */
using System.Globalization;

namespace Graveshift.Foundation;

/// <summary>The short texts of amounts ("12.34 K") and of remaining times ("2d 3h").</summary>
public static class BigIntExtensions
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int ShownDigits = 4;
    private const string Days = "days_short", Hours = "hours_short", Minutes = "minutes_short", Seconds = "seconds_short";

    /// <summary>
    /// Indexed by groups of three digits: K at 1, T at 4, then AA at 5 up to ZZ at 680.
    /// </summary>
    private static readonly string[] numbersNames =
        ["", "K", "M", "B", "T", .. Alphabet.SelectMany(_ => Alphabet, (first, second) => $"{first}{second}")];

    public static string ToShortString(this BigInteger value) => value.ToString(CultureInfo.InvariantCulture).ToShortString();

    public static string ToShortString(this int value) => value.ToString(CultureInfo.InvariantCulture).ToShortString();

    /// <summary>
    /// F0 writes a whole number without a point or exponent, which matters because the string
    /// overload counts characters.
    /// </summary>
    public static string ToShortString(this float value) => value.ToString("F0", CultureInfo.InvariantCulture).ToShortString();

    /// <summary>Cuts, never rounds, so a price never looks affordable when it is not.</summary>
    public static string ToShortString(this string digits)
    {
        if (digits.Length <= ShownDigits)
            return digits;

        // For 12345, (5 - 4) % 3 + 1 = 2 gives 12.34 K; for 1234567, 3 % 3 + 1 = 1 gives 1.234 M.
        var point = (digits.Length - ShownDigits) % 3 + 1;
        // Zeros are trimmed before the point: 100000 goes from 100.0 to 100. and then to 100, so
        // the zeros left of the point stay.
        var number = digits[..ShownDigits].Insert(point, ".").TrimEnd('0').TrimEnd('.');
        return $"{number} {GetNumberShortName(digits.Length)}";
    }

    /// <summary>Divides through logarithms, so it works far beyond the range of a double.</summary>
    public static double DoubleDivision(this BigInteger val, BigInteger divider) =>
        Math.Pow(10, BigInteger.Log10(val) - BigInteger.Log10(divider));

    public static string ToShortTimeLeft(this int totalSeconds) => FormatTimeLeft(totalSeconds, moreSeconds: false);

    public static string ToShortTimeLeft(this long totalSeconds, bool moreSeconds = false) => FormatTimeLeft(totalSeconds, moreSeconds);

    public static string ToShortTimeLeft(this BigInteger totalSeconds) => FormatTimeLeft(totalSeconds, moreSeconds: false);

    public static string ToShortTimeLeft(this double totalSeconds) => ((int)totalSeconds).ToShortTimeLeft();

    public static string ToShortTimeLeft(this float totalSeconds) => ((int)totalSeconds).ToShortTimeLeft();

    /// <summary>A change of a duration, which may be a cut.</summary>
    public static string ToSignedMinsAndSecs(this long seconds) =>
        (seconds < 0 ? "-" : "") + ((int)Math.Abs(seconds)).ToShortTimeLeftMinsAndSecs();

    /// <summary>
    /// Not rounded: 125 gives 2 minutes 5 seconds, 120 only 2 minutes, and 45 shows 0 minutes 45
    /// seconds.
    /// </summary>
    public static string ToShortTimeLeftMinsAndSecs(this int totalSeconds) =>
        FormShortTimeString(totalSeconds / 60, totalSeconds % 60, Minutes, Seconds, 60);

    /// <summary>
    /// Four to six digits give index 1, which is K; amounts past the end of the table keep the last
    /// name.
    /// </summary>
    private static string GetNumberShortName(int digitsCount) => numbersNames[Math.Min((digitsCount - 1) / 3, numbersNames.Length - 1)];

    private static string FormatTimeLeft(BigInteger totalSeconds, bool moreSeconds)
    {
        try
        {
            // Negative times count as 0, which ends up as 5 seconds. 90061 splits into 1 day and
            // 3661 seconds, that is 1 hour, 1 minute and 1 second, shown as 1 day 2 hours.
            var days = BigInteger.DivRem(BigInteger.Max(totalSeconds, 0), 86400, out var rest);
            // The rest is below 86400, so the casts fit, while days stays a BigInteger and cannot
            // overflow.
            return FormatTimeLeft(days, (int)rest / 3600, (int)rest / 60 % 60, (int)rest % 60, moreSeconds);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return "";
        }
    }

    // Always rounded up: a timer must not promise less than is left.
    private static string FormatTimeLeft(BigInteger days, int hours, int minutes, int seconds, bool moreSeconds) =>
        (hours, minutes, seconds) switch
        {
            _ when days > 0 => FormShortTimeString(days, hours + Math.Sign(minutes), Days, Hours, 24),
            (23, 59, _) => WithUnit(1, Days),
            ( > 0, _, _) => FormShortTimeString(hours, minutes + Math.Sign(seconds), Hours, Minutes, 60),
            (_, 59, _) => WithUnit(1, Hours),
            (_, > 0, _) when moreSeconds => FormShortTimeString(minutes, Math.Max(seconds / 5 * 5, 5), Minutes, Seconds, 60),
            (_, > 0, _) or (_, _, >= 50) => WithUnit(minutes + 1, Minutes),
            (_, _, > 5) => WithUnit(seconds / 10 * 10 + 10, Seconds),
            _ => WithUnit(5, Seconds),
        };

    private static string FormShortTimeString(BigInteger int1, int int2, string locale1, string locale2, int secondPardLimit)
    {
        // Rounding up can fill the smaller unit: 2 hours 59 minutes 30 seconds arrives as 2 and
        // 60, and becomes 3 hours.
        if (int2 == secondPardLimit)
            return WithUnit(int1 + 1, locale1);

        return int2 == 0 ? WithUnit(int1, locale1) : $"{WithUnit(int1, locale1)} {WithUnit(int2, locale2)}";
    }

    private static string WithUnit(BigInteger number, string unitKey) =>
        number.ToString(CultureInfo.InvariantCulture) + LocalizationManager.GetLocale(unitKey);
}
