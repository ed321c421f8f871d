/*
 * Builds the consent popup and fills in the two link fields that its blue buttons open. No close
 * handler is given, so of the controls built here only the green agree button leads on.
 */
namespace Graveshift.Ui;

public sealed partial class PrivacyPolicyPanel
{
    [Template("GUI/Panels/PrivacyPolicyPanel")]
    private static SceneObject Build(PrivacyPolicyPanel panel)
    {
        (panel.privacyPolicyLink, panel.termsOfUseLink) = ("https://graveshift.example/privacy", "https://graveshift.example/terms");
        return Kit.Popup(
            panel,
            Kit.Title().Keyed("privacy_title"),
            onClose: null,
            Kit.Illustration("contract"),
            Kit.Paragraph("privacy_message"),
            Kit.Button(Theme.Blue, "privacy_policy", panel.OnPrivacyPolicyButtonClick, 680, 100),
            Kit.Button(Theme.Blue, "privacy_terms", panel.OnTermsOfUseButtonClick, 680, 100),
            Kit.Button(Theme.Green, "privacy_agree", panel.OnAgreeButtonClick, 480));
    }
}
