/*
 * Shows a gate's gift and passes on to OpenChestPanel whether the player accepts, closes or goes
 * back.
 */
namespace Graveshift.Ui;

/// <summary>Announces a gate's gift before the chest is opened.</summary>
public sealed partial class GateActivationPanel : BaseGUIPanel
{
    private Label debugText;

    /// <summary>
    /// A missing key gives null, which joins the text as nothing, so only its caption remains.
    /// </summary>
    public void SetupParameters(Dictionary<string, string> behaviourParams) =>
        debugText.Text = "gift: " + behaviourParams.GetValueOrDefault("barrelGiftType")
            + "\n amount: " + behaviourParams.GetValueOrDefault("barrelGiftAmount");

    public void OnGetItButtonClick()
    {
        guiManager.Show<OpenChestPanel>();
        Hide();
    }

    public void OnCloseButtonClick() => OnGetItButtonClick();

    public override void OnGlobalBackButtonClick()
    {
        base.OnGlobalBackButtonClick();
        guiManager.Show<OpenChestPanel>();
    }
}
