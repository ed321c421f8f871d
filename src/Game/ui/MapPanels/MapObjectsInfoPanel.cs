/*
 * Hands out the widgets that float over map objects. The first OnEnabled files the templates by
 * type; CreateInfoSubpanel then copies one, tracks it and shows it, and ReleaseSimpleMOInfoPanel
 * drops and destroys it. GetElementToHighlight searches the tracked copies, not the templates. The
 * bomb preview is a single widget, shown and hidden in place.
 */
namespace Graveshift.Ui;

/// <summary>The layer of levels, bars and buttons that float over the objects of the map.</summary>
public sealed partial class MapObjectsInfoPanel : BaseGUIPanel
{
    public CanvasGroup canvasGroup;

    /// <summary>
    /// Copies in order of creation, so the first match in a search is the oldest one still tracked.
    /// </summary>
    private readonly List<Component> allSubpanels = [];
    private readonly Dictionary<Type, Component> templatesByType = [];
    private SimpleMOInfoSubPanel simpleMOInfoSubPanel;
    private MinableObstacleInfoSubPanel minableObjectInfoSubPanel;
    private GateInfoSubPanel gateInfoSubPanel;
    private MineBuildingInfoSubPanel mineBuildingInfoSubPanel;
    private ForgeBuildingInfoSubPanel forgeBuildingInfoSubPanel;
    private SpawnerBuildingInfoSubPanel spawnerBuildingInfoSubPanel;
    private CollectableInfoSubPanel collectableInfoSubPanel;
    private SiegeMageInfoSubPanel siegeMageInfoSubPanel;
    private BombInfoSubPanel bombTargetInfoSubPanel;

    private IEnumerable<MineBuildingInfoSubPanel> Mines => allSubpanels.OfType<MineBuildingInfoSubPanel>();

    public T CreateInfoSubpanel<T>() where T : Component
    {
        // The lookup needs the exact type: a base class such as ProducerInfoSubPanel, or a call
        // before the first OnEnabled, throws.
        var subpanel = ((T)templatesByType[typeof(T)]).Copy(this);
        allSubpanels.Add(subpanel);
        subpanel.SetActive(true);
        return subpanel;
    }

    public void ReleaseSimpleMOInfoPanel(Component subpanel)
    {
        // It leaves the list first, so that no later search returns a destroyed widget.
        allSubpanels.Remove(subpanel);
        subpanel.OrNull()?.Object.Destroy();
    }

    public void HighlightBombTarget(CommonMapObjectScript bombTarget, CommonMapObjectScript bomb) =>
        bombTargetInfoSubPanel.SetupData(bombTarget, bomb);

    public void HideBombTarget() => bombTargetInfoSubPanel.SetActive(false);

    /// <summary>
    /// A null from any case, such as a mine button when no mine has a widget, falls through to the
    /// base class's lookup.
    /// </summary>
    public override UiBox? GetElementToHighlight(GuiElementHighlight guiElement) => guiElement switch
    {
        GuiElementHighlight.UpgradeForge => allSubpanels.OfType<ForgeBuildingInfoSubPanel>().FirstOrDefault()?.producingLvlUpPanel.Box,
        GuiElementHighlight.FinalGateActivation => GetFinalGateButton(),
        GuiElementHighlight.MineActivationButton => Mines.FirstOrDefault()?.GetActivationButtonRect(),
        GuiElementHighlight.Mine_CollectCoinsButton => Mines.FirstOrDefault()?.moneyReadyCoinsIcon.Box,
        GuiElementHighlight.Mine_ActiveAutomationButton =>
            Mines.Select(mine => mine.automationAvailableButton).FirstOrDefault(button => button.IsActiveAndEnabled)?.Box,
        _ => null,
    } ?? base.GetElementToHighlight(guiElement);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The panel may be enabled again, and adding the same types twice would throw.
        if (templatesByType.Count > 0)
            return;

        Component[] templates =
        [
            simpleMOInfoSubPanel, minableObjectInfoSubPanel, gateInfoSubPanel, mineBuildingInfoSubPanel,
            forgeBuildingInfoSubPanel, spawnerBuildingInfoSubPanel, collectableInfoSubPanel, siegeMageInfoSubPanel,
        ];
        foreach (var template in templates)
        {
            templatesByType.Add(template.GetType(), template);
            template.SetActive(false);
        }

        // The bomb widget isn't among the templates, so the loop above doesn't hide it.
        HideBombTarget();
    }

    /// <summary>
    /// Gives the button only while the final gate is ready to activate; a missing game, gate or
    /// behaviour gives null.
    /// </summary>
    private static UiBox? GetFinalGateButton()
    {
        var gate = GameController.instance?.mapHelper.GetFinalGate();
        return gate?.GetBuildingBehaviour()?.mainBuildingState == MainBuildingState.ReadyToActivate
            ? (gate.mainGUIBehaviour as GateGUIBehaviour)?.GetActivationButtonRect()
            : null;
    }
}
