namespace Graveshift.Engine.Services;

/// <summary>Receives events that it knows by token, and the revenue of shown ads.</summary>
public interface IAttribution
{
    void Start(string appToken);

    void TrackEvent(string token, EventParameters parameters);

    void TrackAdRevenue(AdRevenue revenue);

    /// <summary>May answer on any thread.</summary>
    void GetVersion(Action<string> done);
}
