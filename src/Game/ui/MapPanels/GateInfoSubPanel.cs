namespace Graveshift.Ui;

/// <summary>A gate's durability and, once that is gone, its button.</summary>
public sealed partial class GateInfoSubPanel : MinableObstacleInfoSubPanel
{
    public UiBox minableInfoSubpanel;

    private ActivateButton activateButton;

    public event Action? onActivateButtonClicked;

    public void SetCouldBeActivatedState(bool could) => activateButton.SetOffered(could);

    public UiBox GetActivationButtonRect() => activateButton.Box;

    private void OnActivateClick() => Utils.SafeCall(onActivateButtonClicked);
}
