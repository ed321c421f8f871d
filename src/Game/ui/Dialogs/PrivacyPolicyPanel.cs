/*
 * Keeps the player's consent and then hands control back to the caller. SetupCallback should be
 * called before the player agrees, because the callback is read at the click.
 */
namespace Graveshift.Ui;

/// <summary>Asks the player to agree to the privacy policy and the terms of use.</summary>
public sealed partial class PrivacyPolicyPanel : BaseGUIPanel
{
    [Dependency] private GDManager gdManager;

    private string privacyPolicyLink;
    private string termsOfUseLink;
    private Action? agreeCallback;

    public void SetupCallback(Action? callback) => agreeCallback = callback;

    public void OnPrivacyPolicyButtonClick() => Device.OpenAddress(privacyPolicyLink);

    public void OnTermsOfUseButtonClick() => Device.OpenAddress(termsOfUseLink);

    public void OnAgreeButtonClick()
    {
        // A second click during the hiding would otherwise run the callback twice.
        if (IsHiding)
            return;

        // Stored before the callback, so the code it starts already finds the agreement given.
        gdManager.gdprAgreementWasGotten.SetValue(true);
        Hide();
        Utils.SafeCall(agreeCallback);
    }
}
