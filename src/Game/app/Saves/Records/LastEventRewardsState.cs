namespace Graveshift.App;

/// <summary>The keys found and claimed in the last timed event.</summary>
public sealed class LastEventRewardsState
{
    public int eventNumId;
    public string eventSettingsId;
    public int gotKeys;
    public int claimedKeys;
}
