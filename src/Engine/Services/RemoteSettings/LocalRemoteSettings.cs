/*
 * Looks up each key first in the given values, once Activate has been called, and then in the
 * defaults. Fetch retrieves nothing and merely records success and the time, so each callback runs
 * before its method returns.
 */
using System.Globalization;

namespace Graveshift.Engine.Services;

/// <summary>Answers at once with the values of "settings.json", and with the defaults for all others.</summary>
public sealed class LocalRemoteSettings(IReadOnlyDictionary<string, string> values) : IRemoteSettings
{
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private bool isActivated;

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTimeOffset LastFetchTime { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        this.defaults = defaults;
        done();
    }

    public void Fetch(TimeSpan cacheExpiration, Action<bool> done)
    {
        LastFetchStatus = FetchStatus.Success;
        LastFetchTime = Clock.UtcNow;
        done(true);
    }

    public void Activate(Action done)
    {
        isActivated = true;
        done();
    }

    /// <summary>
    /// An empty text among the values still overrides the default; just a missing or null one falls
    /// through.
    /// </summary>
    public string GetText(string key) => isActivated && values.GetValueOrDefault(key) is { } value ? value : DefaultText(key);

    /// <summary>
    /// An override that is no whole number gives way to the default: "abc" over a default of 5
    /// gives 5, and 0 if the default fails too.
    /// </summary>
    public long GetInteger(string key) =>
        long.TryParse(GetText(key), out var value) || long.TryParse(DefaultText(key), out value) ? value : 0;

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on every device; an unknown key gives empty text.
    /// </summary>
    private string DefaultText(string key) => Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
}
