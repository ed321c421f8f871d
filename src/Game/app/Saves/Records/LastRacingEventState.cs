namespace Graveshift.App;

/// <summary>The points earned and checkpoints claimed in the last race.</summary>
public sealed class LastRacingEventState
{
    public int racingEventNumId;
    public string racingEventSettingsId;
    public int gotPoints;
    public int claimedCheckpointsFree;
    public int claimedCheckpointsPremium_1;
    public int claimedCheckpointsPremium_2;
    public bool premium_1_Activated;
    public bool premium_2_Activated;
}
