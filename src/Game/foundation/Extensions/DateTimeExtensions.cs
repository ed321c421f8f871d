/*
 * Converts dates to Unix time through Instant, which settles the offset, and returns UTC dates the
 * other way.
 */
namespace Mirelock.Basalt.Utils;

/// <summary>Conversions between dates and Unix time. A date that is not marked as UTC counts as the device's local time.</summary>
public static class DateTimeExtensions
{
    public static long ToUnixTimestamp(this DateTime dateTime) => Instant(dateTime).ToUnixTimeSeconds();

    /// <summary>
    /// Goes through whole seconds, so the result has no fraction.
    /// </summary>
    public static double ToDoubleUnixTimestamp(this DateTime dateTime) => dateTime.ToUnixTimestamp();

    public static long ToUnixTimestampMilliseconds(this DateTime dateTime) => Instant(dateTime).ToUnixTimeMilliseconds();

    public static DateTime FromUnixTimestamp(this long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;

    public static DateTime AsUnixTime(this long seconds) => seconds.FromUnixTimestamp();

    /// <summary>
    /// Keeps fractions down to a tick of 100 nanoseconds: 1.5 becomes 15,000,000 ticks after the
    /// epoch.
    /// </summary>
    public static DateTime FromUnixTimestamp(this double seconds) => DateTime.UnixEpoch.AddTicks((long)(seconds * TimeSpan.TicksPerSecond));

    public static DateTime FromUnixTimestampMilliseconds(this long timeStamp) =>
        DateTimeOffset.FromUnixTimeMilliseconds(timeStamp).UtcDateTime;

    /// <summary>
    /// Built from ticks because the constructor that takes a DateTime rejects an offset that
    /// conflicts with its kind. At +2 hours, an unmarked 02:00 becomes 00:00 UTC.
    /// </summary>
    private static DateTimeOffset Instant(DateTime dateTime) =>
        new(dateTime.Ticks, dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.LocalNow.Offset);
}
