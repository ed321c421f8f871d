/*
 * Builds the popup that pays out earnings from an absence and fills the fields that UpdateControls
 * writes. The row with the collect and ad buttons and the single collect button are alternatives,
 * of which UpdateControls shows one. The handlers bound here, the close button's included, end in
 * PayAndHide, the ad button's by way of an ad.
 */
namespace Graveshift.Ui;

public sealed partial class EarnedDuringAFKPanel
{
    [Template("GUI/Panels/EarnedDuringAFKPanel")]
    private static SceneObject Build(EarnedDuringAFKPanel panel) => Kit.Popup(
        panel,
        Kit.Title().Keyed("afk_title"),
        panel.OnCloseButtonClick,
        Kit.Illustration("night_shift"),
        panel.afkTimeText = Kit.Ink(Theme.ContentWidth, 110, 38).Wrapped().KeyedWithParams("afk_time_param"),
        Kit.Pill(
            560,
            110,
            Kit.Row(14, MultiCoinsIcon.Build(CoinBaseType.Soft, 80),
                panel.earnedSoftCoinsText = Kit.Text(400, 90, 68).Tinted(Theme.Gold).Snug())),
        panel.watchAdButtonsPanel = Kit.Row(
            Kit.Button(Theme.Yellow, "afk_collect", panel.OnJustGetButtonClick, 320),
            AdsButtonAdsWaiter.Build(
                panel.getAfterAdsText = Kit.Text(0, 0, 46).KeyedWithParams("afk_collect_more_param"), panel.OnWatchAdButtonClick, 436)),
        panel.adsDisabledPanel = Kit.Button(Theme.Green, "afk_collect", panel.OnGetItWhenAdsDisabledButtonClick, 480).Object,
        NoAdOfferSmallLoader.Build(panel));
}
