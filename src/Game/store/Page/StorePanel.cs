/*
 * Reports its opening and closing to the tutorial, and makes the back button return to the main
 * game.
 */
namespace Graveshift.Store;

/// <summary>The store, as the bottom bars open it.</summary>
public sealed partial class StorePanel : StorePagePanel
{
    public override void OnGlobalBackButtonClick() => guiManager.ShowMainGameFromBottom();

    protected override void OnEnabled() => ReportToTutorial(ActivationConditionType.PanelOpened_StorePanel);

    protected override void OnDisabled() => ReportToTutorial(ActivationConditionType.PanelClosed_StorePanel);
}
