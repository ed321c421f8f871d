/*
 * Draws a gate's panel from GateBuildingBehaviour and passes a press of its button back to it. The
 * constructor hooks up the button, SetOwner sizes the panel, and Fill redraws it from the gate's
 * durability and state.
 */
namespace Graveshift.MapObjects;

/// <summary>A gate's level, bar and time left, and the button that opens it.</summary>
public sealed class GateGUIBehaviour : BaseGUIBehaviour<GateInfoSubPanel, GateBuildingBehaviour>
{
    public const string MinableSubpanelYPosParamName = "MinableSubpanelYPos";

    private static readonly Vector2 SizeInCells = new(3, 1);

    public GateGUIBehaviour() => infoSubpanel.onActivateButtonClicked += OnActivateButtonClicked;

    public override void SetOwner(CommonMapObjectScript owner)
    {
        base.SetOwner(owner);
        infoSubpanel.SetupPanelSize(SizeInCells);
    }

    public void HideActivationButton() => infoSubpanel.SetCouldBeActivatedState(false);

    public UiBox GetActivationButtonRect() => infoSubpanel.GetActivationButtonRect();

    public override void UpdateGUIPosition()
    {
        base.UpdateGUIPosition();
        // An optional map parameter overrides the height of the digging bar, so this comes after
        // the base class has placed the panel.
        if (infoSubpanel.Exists() && behaviour.behaviourParams.TryGetInt(MinableSubpanelYPosParamName, out var y, 0))
            infoSubpanel.minableInfoSubpanel.AnchoredPosition = infoSubpanel.minableInfoSubpanel.AnchoredPosition.WithY(y);
    }

    protected override void Fill()
    {
        infoSubpanel.SetLevelNum(OwnerLevel);
        infoSubpanel.levelNumTextMP.SetActive(behaviour.IsMinable);
        // The bar shows only between untouched and dug out: 40 of 100 shows it, 0 or 100 hides it.
        infoSubpanel.SetProgressVisible(behaviour.CurrentDurability > 0 && behaviour.CurrentDurability < behaviour.GetMaxDurability());
        infoSubpanel.SetProgressPart(behaviour.PartLeft);
        infoSubpanel.SetLeftTime(behaviour.TimeLeftText);
        // A checkpoint gate offers its button only in ReadyToActivate, the final gate whenever it
        // isn't minable.
        infoSubpanel.SetCouldBeActivatedState(
            behaviour.mainBuildingState == MainBuildingState.ReadyToActivate || (!behaviour.IsMinable && behaviour.IsFinalGate));
    }

    private void OnActivateButtonClicked()
    {
        behaviour.ShowActivationInfoPanelIfCan();
        UpdateGUI();
    }
}
