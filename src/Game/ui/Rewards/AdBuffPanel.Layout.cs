/*
 * Builds the popup of the income buff and fills the fields that AdBuffPanel later updates. The
 * template path ends in the class name, because GUIManager derives the path from it. The watch
 * button and the maxed banner are both built here, and UpdateTimeLine shows one of them at a time.
 */
namespace Graveshift.Ui;

public sealed partial class AdBuffPanel
{
    [Template("GUI/Panels/AdBuffPanel")]
    private static SceneObject Build(AdBuffPanel panel) => Kit.Popup(
        panel,
        Kit.Title().Keyed("adbuffpanel_title"),
        panel.OnCloseButtonClick,
        Kit.Illustration("double_income").With(Kit.Text(200, 130, 110).Saying("x2").Tinted(Theme.Gold).At(280, 100).Swaying()),
        panel.tipText = Kit.Ink(Theme.ContentWidth, 110).Wrapped(),
        panel.timeBar = Kit.Progress(Theme.Yellow, 700, 64)
            .With(Kit.Icon("GUI/Icons/clock", 92).At(Anchor.Left, 0, 4), panel.timeLeftText = Kit.Text(500, 56)),
        panel.bottomTipParam = Kit.Ink(Theme.ContentWidth, 90, 32).Wrapped().KeyedWithParams("adbuffpanel_bottom_tip_param"),
        panel.watchButtonGO = AdsButtonAdsWaiter.Build(panel.watchButtonText = Kit.Text(0, 0, 46), panel.OnWatchAdButtonClick).Object,
        panel.maxedGO = Kit.Banner(640, 100, Kit.Text(540, 80, 44).Tinted(Theme.Gold).Keyed("adbuffpanel_maxed")).Object,
        NoAdOfferSmallLoader.Build(panel));
}
