/*
 * Fetches the time, or a time zone's shift, over the web and turns the answer into a value.
 * LoadTimeFromWeb uses the configured host, while the other loaders take a full address and a
 * delay and go through FetchLater. The time loaders hand the finished request to ReadTime, which
 * reports a bad answer as an unsuccessful result. LoadTimeZoneShift has no such flag in its int
 * and throws instead.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Graveshift.App;

public sealed partial class TimeManager
{
    public const string TimestampPath = "/play/log/timestamp";
    public const string UnixTimePath = "/api/timezone/Etc/UTC";
    public const string TimeZonePath = "/api/ip";
    public const string FileTimePath = "/api/json/utc/now";

    /// <summary>
    /// A property and not a stored value, so that each failure carries the device's time of that
    /// moment.
    /// </summary>
    private static DateTimeResult Failure => new(Clock.UtcNow, success: false);

    /// <summary>Asks the time host of the settings; without one the device's clock answers.</summary>
    public static async ILumoTask<DateTimeResult> LoadTimeFromWeb()
    {
        if (Run.Service<HostSettings>().TimeOrigin is not { } origin)
            return new DateTimeResult(Clock.UtcNow, success: true);

        using var request = WebRequest.Get(origin + TimestampPath);
        await request.WaitAsync(CancellationToken.None);
        // The answer is a bare count of Unix milliseconds: "86400000" is 2 January 1970. Text that
        // is no number gives null, which ReadTime turns into Failure.
        return ReadTime(request, text => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var milliseconds)
            ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds)
            : null);
    }

    public static async ILumoTask<DateTimeResult> LoadUnixTime(string address, float delaySec)
    {
        using var request = await FetchLater(address, delaySec);
        return ReadTime(request, text => DateTimeOffset.FromUnixTimeSeconds(ReadNumber(text, "unixtime")));
    }

    public static async ILumoTask<DateTimeResult> LoadFileTime(string address, float delaySec)
    {
        using var request = await FetchLater(address, delaySec);
        // File time counts steps of 100 nanoseconds from the start of 1601. The UTC kind of the
        // result gives it a zero offset when it becomes a DateTimeOffset.
        return ReadTime(request, text => DateTime.FromFileTimeUtc(ReadNumber(text, "currentFileTime")));
    }

    public static async ILumoTask<int> LoadTimeZoneShift(string address, float delaySec)
    {
        using var request = await FetchLater(address, delaySec);
        return IsAnswered(request)
            ? (int)ReadNumber(request.Text, "raw_offset")
            : throw new IOException($"No time zone from {address}: code {request.StatusCode}, error {request.Error}");
    }

    /// <summary>
    /// The caller owns the returned request and must dispose of it.
    /// </summary>
    private static async ILumoTask<WebRequest> FetchLater(string address, float delaySec)
    {
        var due = Clock.RealTime + delaySec;
        // Yields between checks instead of blocking the thread; a delay of zero or less starts the
        // request at once.
        while (Clock.RealTime < due)
            await Task.Yield();

        var request = WebRequest.Get(address);
        await request.WaitAsync(CancellationToken.None);
        return request;
    }

    private static DateTimeResult ReadTime(WebRequest request, Func<string, DateTimeOffset?> parse)
    {
        // Covers the parser too: malformed JSON, a missing key or a number outside the date range
        // is logged and becomes Failure.
        try
        {
            return IsAnswered(request) && parse(request.Text) is { } time ? new DateTimeResult(time, success: true) : Failure;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return Failure;
        }
    }

    private static bool IsAnswered(WebRequest request) => request.Succeeded && request.StatusCode == (int)System.Net.HttpStatusCode.OK;

    private static long ReadNumber(string json, string key) =>
        JObject.Parse(json).Value<long?>(key) ?? throw new JsonException($"The answer has no {key}.");

    /// <summary>A fetched time; after a failure, the device's.</summary>
    public sealed record DateTimeResult(DateTimeOffset time, bool success);
}
