namespace Graveshift.LiveOps;

/// <summary>Asks whether to leave an event's level for the main map.</summary>
public sealed partial class ExitEventPanel : LiveOpsPanel
{
    public void OnLeaveButtonClick()
    {
        Hide();
        gdManager.LoadMainLevel(clearEventMapData: false);
    }

    public void OnStayButtonClick() => Hide();
}
