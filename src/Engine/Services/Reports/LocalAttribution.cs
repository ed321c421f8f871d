namespace Graveshift.Engine.Services;

/// <summary>Writes attribution events to a file in the data folder.</summary>
public sealed class LocalAttribution(BoundedLogFile file) : IAttribution
{
    public void Start(string appToken) => file.Record("start", null);

    public void TrackEvent(string token, EventParameters parameters) => file.Record(token, parameters);

    public void TrackAdRevenue(AdRevenue revenue) => file.Record("ad_revenue", revenue);

    public void GetVersion(Action<string> done) => done("local file");
}
