/*
 * Binds the popup to one mine. SetupData fills the card subpanel first, because the rarity of the
 * card it then holds picks the operator's animation set, and only afterwards starts the two
 * figures. OnDisabled clears both figures and reports the closing to the tutorial.
 */
namespace Graveshift.Ui;

/// <summary>The popup that shows which operator card a mine needs to run by itself, and hires him.</summary>
public sealed partial class MineAutomationPanel : BaseGUIPanel
{
    [Dependency] private GDManager gdManager;

    private ExtendedCardInfoSubpanel extCardInfoSubpanel;
    private UiBox upgradeButton;
    private UiBox automateButton;
    private RigFigure zombieOperator;
    private RigFigure crystal;

    public void SetupData(MineBuildingBehaviour buildingBehaviour)
    {
        extCardInfoSubpanel.SetupData(buildingBehaviour);
        ReportToTutorial(ActivationConditionType.PanelOpened_MineAutomationPanel);
        highlightElements[GuiElementHighlight.MineAutomationPanel_UpgradeCardButton] = upgradeButton;
        highlightElements[GuiElementHighlight.MineAutomationPanel_AutomateButton] = automateButton;

        // The prefix joins rarity and event: a card above Common in an event whose id contains
        // "egypt" gives "Operator_super_egypt_".
        var clips = (extCardInfoSubpanel.cardMeta.rarity > CardRarity.Common ? "Operator_super_" : "Operator_") + GetEventCostume();
        Log.Info($"idle = {clips}idle");
        zombieOperator.PlayStartThenIdle(clips);
        crystal.PlayStartThenIdle($"mine_{buildingBehaviour.mineVisualType}_");
    }

    public void OnCloseButtonClick() => Hide();

    protected override void OnDisabled()
    {
        zombieOperator.Clear();
        crystal.Clear();
        ReportToTutorial(ActivationConditionType.PanelClosed_MineAutomationPanel);
    }

    private string GetEventCostume()
    {
        // The id is lowercased because Contains compares case-sensitively; "egypt" is tested first
        // and so wins over "suburban".
        var eventId = gdManager.userDataController.currentGame.eventData?.eventSettingsId.ToLowerInvariant() ?? "";
        if (eventId.Contains("egypt"))
            return "egypt_";

        return eventId.Contains("suburban") ? "suburban_" : "";
    }
}
