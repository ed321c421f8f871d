/*
 * Shows one window with two uses: the consent notice and the debugging screen, which differ only
 * in their texts. Both go through the private Open, which creates the screen from its template
 * before it writes the labels.
 */
namespace Graveshift.Store;

/// <summary>The ads stand-in's consent notice and its debugging screen: a title, a few lines and a button.</summary>
public sealed partial class AdsNoticeScreen : AdsOverlay
{
    private const string TemplatePath = "GUI/Ads/AdsNoticeScreen";

    private Label title, message;

    public static void OpenConsent() => Open(Locale.Text("ads_consent_title"), Locale.Text("ads_consent_message"));

    /// <summary>
    /// Readiness and the number of test devices are read once, at opening; a unit that finishes
    /// loading later does not change the text.
    /// </summary>
    public static void OpenDebug(IntermissionAds service) => Open(
        Locale.Text("ads_debug_title"),
        Locale.Text(
            "ads_debug_message_param",
            Readiness(service.Rewarded, AdsManager.rewardedAdUnitId),
            Readiness(service.Interstitial, AdsManager.interstitialAdUnitId),
            service.TestDevices.Count));

    public void OnCloseButtonClick() => Object.Destroy();

    private static string Readiness(IAdChannel channel, string unitId) =>
        Locale.Text(channel.IsReady(unitId) ? "ads_debug_ready" : "ads_debug_loading");

    private static void Open(string title, string message)
    {
        var screen = Open<AdsNoticeScreen>(TemplatePath);
        screen.title.Text = title;
        screen.message.Text = message;
    }
}
