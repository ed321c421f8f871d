/*
 * Checks the short texts for amounts, times and parameters, and the division of huge integers. The
 * text tests hand the expected value and a delegate to Everywhere, which runs the conversion once
 * under each culture in its list. The conversion has to be passed as a delegate: evaluated
 * beforehand, it would see only the culture of the caller.
 */
using System.Globalization;

namespace Graveshift.Tests;

/// <summary>Every case is tried under each culture that writes numbers differently.</summary>
public sealed class ShortTextTests : EngineTest
{
    /// <summary>
    /// Digits are cut, not rounded, so 99999 stays at 99.99 K. A minus sign takes the place of one
    /// digit, which is why -1234 is already shortened while 1234 is not, and why -123456 loses its
    /// leading zero.
    /// </summary>
    [Theory]
    [InlineData("1234", "1234")]
    [InlineData("10000", "10 K")]
    [InlineData("99999", "99.99 K")]
    [InlineData("100000", "100 K")]
    [InlineData("1050000", "1.05 M")]
    [InlineData("123456789012345678", "123.4 AA")]
    [InlineData("-1234", "-1.23 K")]
    [InlineData("-123456", "-.123 M")]
    public void Amounts_are_cut_to_four_digits(string digits, string expected)
    {
        var amount = BigInteger.Parse(digits, CultureInfo.InvariantCulture);
        Everywhere(expected, () => amount.ToShortString());
    }

    /// <summary>
    /// A value right on a step moves on to the next, so 10 gives 20s and 60 gives 2m. Rounding
    /// carries into larger units: 86340 is 23h 59m and becomes 1d.
    /// </summary>
    [Theory]
    [InlineData(-1, false, "5s")]
    [InlineData(10, false, "20s")]
    [InlineData(50, true, "1m")]
    [InlineData(60, false, "2m")]
    [InlineData(60, true, "1m 5s")]
    [InlineData(754, true, "12m 30s")]
    [InlineData(3540, true, "1h")]
    [InlineData(3601, false, "1h 1m")]
    [InlineData(7199, false, "2h")]
    [InlineData(86340, false, "1d")]
    [InlineData(90060, false, "1d 2h")]
    [InlineData(171000, false, "2d")]
    public void Time_left_is_rounded_up(long seconds, bool moreSeconds, string expected)
    {
        // Maps d, h, m and s to their locale keys by the first letter, so the expected texts hold
        // in whatever language is loaded.
        var units = ((string[])["days_short", "hours_short", "minutes_short", "seconds_short"]).ToDictionary(key => key[0]);
        var localised = string.Concat(expected.Select(letter => units.TryGetValue(letter, out var key) ? Locale.Text(key) : $"{letter}"));
        Everywhere(localised, () => seconds.ToShortTimeLeft(moreSeconds));
    }

    [Fact]
    public void Other_texts_and_parameters_ignore_the_culture_too()
    {
        Everywhere("1 ZZ", () => BigInteger.Pow(10, 2043).ToShortString());
        Everywhere("12.34 K", () => 12345.4f.ToShortString());
        Everywhere("01:02:05", () => 3725.ToHMSTime());
        Everywhere("01d 01:01:01.00", () => UtilsCommon.SecondsToFormattedStringWithDays(90061f));
        // The fraction is dropped, so 59.9 does not become a full minute.
        Everywhere("00:59", () => UtilsCommon.SecondsToFormattedString(59.9f, includeZeroHours: false));
        Everywhere("x1.5", () => "x{0}".TryFormat(1.5));
        // With too few arguments the format comes back unchanged instead of throwing.
        Everywhere("{0} of {1}", () => "{0} of {1}".TryFormat(1));
        Everywhere(1.5f, () => new Dictionary<string, string> { ["x"] = "1.5" }.TryGetFloat("x", out var x) ? x : 0);
    }

    [Fact]
    public void Division_works_beyond_the_range_of_a_double()
    {
        // A double ends near 1.8 * 10^308, so converting both numbers first would divide infinity
        // by infinity and give NaN.
        var huge = BigInteger.Pow(10, 400);
        Assert.Equal(0.25, huge.DoubleDivision(huge * 4), 6);
        Assert.Equal(0, BigInteger.Zero.DoubleDivision(huge));
    }

    private static void Everywhere<T>(T expected, Func<T> actual)
    {
        // German, Turkish and Russian write a decimal comma, which would show up in "1.05 M" or
        // "x1.5".
        foreach (var name in (string[])["de-DE", "tr-TR", "ru-RU", ""])
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
            Assert.Equal(expected, actual());
        }
    }
}
