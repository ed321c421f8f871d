/*
 * Drives a RemoteConfigManager against a settings service that answers its fetch and its
 * activation after chosen delays, and checks when the manager announces completion and whether it
 * counts as timed out.
 */
namespace Graveshift.Tests;

/// <summary>Fetching the remote settings.</summary>
public sealed class RemoteConfigTests : AppTest
{
    /// <summary>
    /// A fetch of 6 seconds is given up at 5. The last row also ends after 5 seconds (2 + 4 = 6)
    /// but is no timeout, because its fetch had answered in time.
    /// </summary>
    [Theory]
    [InlineData(1, FetchStatus.Failure, 0, 1, false)]
    [InlineData(6, FetchStatus.Success, 0, 5, true)]
    [InlineData(2, FetchStatus.Success, 4, 6, false)]
    public void Every_outcome_completes_the_fetch_once(float fetchSeconds, FetchStatus status,
        float activation, double doneAt, bool timesOut)
    {
        Services.Add<IRemoteSettings>(new SlowSettings(fetchSeconds, status, activation));
        var manager = Place(new RemoteConfigManager());
        var completions = new List<double>();
        manager.onFecthingComplete += () => completions.Add(Clock.RealTime);
        // Twelve seconds run past the late answer at 6, so a second announcement would fail
        // Assert.Single.
        StepSeconds(12);

        Assert.Equal(doneAt, Assert.Single(completions), 0.1);
        Assert.Equal((true, timesOut), (manager.fetchingCompleted, manager.fetchingTimeout));
    }

    private sealed class SlowSettings(float fetchSeconds, FetchStatus status, float activationSeconds) : IRemoteSettings
    {
        public FetchStatus LastFetchStatus => status;

        public DateTimeOffset LastFetchTime => Clock.UtcNow;

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done) => done();

        /// <summary>
        /// Even the failing row passes true here; failure shows through LastFetchStatus.
        /// </summary>
        public void Fetch(TimeSpan cacheExpiration, Action<bool> done) => TimeHelper.AddCallback(fetchSeconds, () => done(true));

        public void Activate(Action done) => TimeHelper.AddCallback(activationSeconds, done);

        public string GetText(string key) => "";

        public long GetInteger(string key) => 0;
    }
}
