/*
 * Turns places, durations and tagged text into what the player reads or what a layout needs.
 * Durations are cut to whole seconds, split by SplitSeconds and then put into a format string; the
 * variants differ in whether they show days or hide zero hours.
 */
namespace Graveshift.Foundation;

public static partial class UtilsCommon
{
    public static string GetPlaceString(int place) => place switch
    {
        1 => "1st",
        2 => "2nd",
        3 => "3rd",
        _ => "{0}th".TryFormat(place),
    };

    /// <summary>
    /// Counts what stands outside angle brackets, so "&lt;b&gt;Hi&lt;/b&gt;" gives 2. After a
    /// "&lt;" that is not closed, nothing more is counted.
    /// </summary>
    public static int GetStringLengthWithoutTags(string text)
    {
        var length = 0;
        var inTag = false;
        foreach (var letter in text)
        {
            if (letter is '<' or '>')
                inTag = letter == '<';
            else if (!inTag)
                length++;
        }

        return length;
    }

    public static string SecondsToFormattedString(float nextFreeChestInSec, bool includeZeroHours = true)
    {
        // Negative time is shown as zero. 65 seconds give 00:01:05, or 01:05 without zero hours.
        var (hours, minutes, seconds) = SplitSeconds((long)Math.Max(nextFreeChestInSec, 0));
        return hours > 0 || includeZeroHours
            ? "{0:00.}:{1:00.}:{2:00.}".TryFormat(hours, minutes, seconds)
            : "{0:00.}:{1:00}".TryFormat(minutes, seconds);
    }

    public static string SecondsToFormattedStringRideTime(float secondsTotal)
    {
        var (hours, minutes, seconds) = SplitSeconds((long)secondsTotal);
        return hours != 0
            ? "{0:00.}:{1:00.}:{2:00.00}".TryFormat(hours, minutes, seconds)
            : "{0:00.}:{1:00.00}".TryFormat(minutes, seconds);
    }

    public static string SecondsToFormattedStringWithDays(float secondsTotal) =>
        FormatWithDays("{0:00.}d {1:00.}:{2:00.}:{3:00.00}", (long)secondsTotal);

    public static string SecondsToFormattedStringWithDays(long secondsTotal) =>
        FormatWithDays("{0:00.}d {1:00.}:{2:00.}:{3:00.}", secondsTotal);

    private static string FormatWithDays(string format, long secondsTotal)
    {
        // 93784 seconds split into 26 hours, 3 minutes and 4 seconds; the hours then become 1 day
        // and 2 hours.
        var (hours, minutes, seconds) = SplitSeconds(secondsTotal);
        return format.TryFormat(hours / 24, hours % 24, minutes, seconds);
    }

    private static (long Hours, long Minutes, long Seconds) SplitSeconds(long total) => (total / 3600, total / 60 % 60, total % 60);
}
