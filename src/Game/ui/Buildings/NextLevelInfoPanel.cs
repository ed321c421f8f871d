namespace Graveshift.Ui;

/// <summary>The popup of the final gate: the level's chest, and the way on to the next level.</summary>
public sealed partial class NextLevelInfoPanel : BaseGUIPanel
{
    [Dependency] private GDManager gdManager;

    private Label header;
    private UiBox activationButton;
    private UiBox chestIcon;
    private Label chestName;
    private SceneObject activationNotAvailableTip;
    private RigFigure headerSG;
    private ChestsRewardsGUIAnimationController? chestAnimation;
    private GateBuildingBehaviour gateOwner;
    private bool isClaimed;

    public void SetupData(GateBuildingBehaviour gateOwner, LevelChestsData? chestData)
    {
        this.gateOwner = gateOwner;
        isClaimed = false;
        var nextLevel = LocalizationManager.GetLocaleForGameLevel(gdManager.userDataController.MainLevelNum + 1);
        header.Text = Locale.Text("next_level_header_param", nextLevel);
        if (chestData != null)
            ShowChest(chestData.VisualType);
        activationButton.SetActive(CanActivate());
        activationNotAvailableTip.SetActive(!CanActivate());
        ReportToTutorial(ActivationConditionType.PanelOpened_NextLevelInfoPanel);
    }

    /// <summary>True for an active gate too: the game may have been quit before the level could finish.</summary>
    public bool CanActivate() => gateOwner.mainBuildingState != MainBuildingState.Minable;

    public void OnClaimAndActivateButtonClick()
    {
        // The button stays pressable while the popup fades, and a second activation would skip a level.
        if (isClaimed)
            return;

        isClaimed = true;
        if (CanActivate())
            gateOwner.TryActivate();
        Hide();
    }

    protected override void OnEnabled()
    {
        headerSG.PlayStartThenIdle("banner_gate_");
        highlightElements[GuiElementHighlight.NextLevelInfoPanel_FinishButton] = activationButton;
    }

    protected override void OnDisabled() => ReportToTutorial(ActivationConditionType.PanelClosed_NextLevelInfoPanel);

    private void ShowChest(LevelChestVisualType look)
    {
        chestName.Text = LocalizationManager.GetChestNameLocale(look);
        if (chestAnimation != null)
            chestAnimation.SetClosedAnimation(look);
        else
            AsyncLoadHelper.CreateClosedRewardChest(look, chestIcon, chest => chestAnimation = chest);
    }
}
