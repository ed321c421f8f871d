/*
 * Fills the inherited chest popup with the mine's name and its chest, which may be null. The
 * tutorial hears of the opening from SetupData, once the content is set, and of the closing from
 * OnDisabled.
 */
namespace Graveshift.Ui;

/// <summary>The popup of a mine that is not running yet.</summary>
public sealed partial class MineInfoPanel : BuildingChestPanel
{
    public void SetupData(MineBuildingBehaviour mineOwner, LevelChestsData? chestData)
    {
        ShowChest(mineOwner, chestData, LocalizationManager.GetLocaleForMine(mineOwner.subTypeId));
        ReportToTutorial(ActivationConditionType.PanelOpened_MineInfoPanel);
    }

    protected override void OnEnabled() => highlightElements[GuiElementHighlight.MineInfoPanel_ActivateButton] = activationButton;

    protected override void OnDisabled() => ReportToTutorial(ActivationConditionType.PanelClosed_MineInfoPanel);
}
