namespace Graveshift.Engine.Services;

/// <summary>Values that the game's operators can change without a new build. Answers come on the main thread.</summary>
public interface IRemoteSettings
{
    FetchStatus LastFetchStatus { get; }

    DateTimeOffset LastFetchTime { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>The callback is told whether the retrieval finished; <see cref="LastFetchStatus"/> then says how.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<bool> done);

    /// <summary>Puts the values of the last fetch in force.</summary>
    void Activate(Action done);

    string GetText(string key);

    long GetInteger(string key);
}
