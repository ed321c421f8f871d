namespace Graveshift.LiveOps;

/// <summary>Tells a player who is still in an event's level that its time is up. The only way on is home.</summary>
public sealed partial class EventFinishedPanel : LiveOpsPanel
{
    public void OnCloseButtonClick() => gdManager.LoadMainLevel(clearEventMapData: false);

    public override void OnGlobalBackButtonClick() => OnCloseButtonClick();
}
