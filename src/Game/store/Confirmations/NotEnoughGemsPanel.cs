namespace Graveshift.Store;

/// <summary>Leads a player who is short of gems to the store's gem section.</summary>
public sealed partial class NotEnoughGemsPanel : BaseGUIPanel
{
    public void OnVisitStoreButtonClick()
    {
        guiManager.ShowStoreFromBottom()?.ShowGemsSection();
        Hide();
    }
}
