/*
 * Builds the popup that offers double damage for an ad, and fills the panel's fields on the way.
 * The watch button and the "full" note are both built; AdDamageBuffPanel.UpdateTime shows one or
 * the other.
 */
namespace Graveshift.Siege;

public sealed partial class AdDamageBuffPanel
{
    /// <summary>
    /// The "x2" on the picture and the tip's parameter come from the same constant, so they can't
    /// disagree.
    /// </summary>
    [Template("GUI/Panels/AdDamageBuffPanel")]
    private static SceneObject Build(AdDamageBuffPanel panel) => Kit.Popup(
        panel,
        "siege_boost_title",
        Kit.Showcase(
            300,
            Kit.Icon("Siege/Pictures/fireball", 200).At(-250, -6).Bobbing(),
            Kit.Icon("Siege/Pictures/crowd", 200).At(250, -6).Bobbing(seconds: 0.8f),
            Kit.Icon("Siege/Pictures/swords", 220).Pulsing(1.05f),
            Kit.Text(180, 110, 96).Saying("x" + DamageMultiplier).Tinted(Theme.Gold).At(50, -76)),
        panel.tipText = Kit.Ink(Theme.ContentWidth, 110).Wrapped(),
        TimeBar(panel),
        panel.watchButtonGO = AdsButtonAdsWaiter.Build(
            panel.watchButtonText = Kit.Text(300, 90, Theme.ButtonTextSize), panel.OnWatchClick).Object,
        panel.maxedGO = Kit.Paragraph("siege_boost_full").Object,
        panel.bottomTipParam = Kit.Ink(Theme.ContentWidth, 50, Theme.SmallTextSize).Tinted(Theme.FaintInk)
            .KeyedWithParams("siege_boost_tip_param"));

    private static ProgressBar TimeBar(AdDamageBuffPanel panel)
    {
        // Keeps both rectangles, because UpdateTime sets the width of the active one as a share of
        // the back one.
        var bar = Kit.Progress(Theme.Green, Theme.ContentWidth, 70);
        (panel.bpBack, panel.bpActive) = (bar.backRect, bar.maskRect);
        return bar.With(panel.timeLeftText = Kit.Text(400, 60));
    }
}
