/*
 * Builds the popup with the pieces of all its states at once: three tips, the timer and the
 * rosette, which SetGUIState turns on and off. The two pigs are hidden templates for ShowPig to
 * copy.
 */
namespace Graveshift.LiveOps;

public sealed partial class PiggyBoxPanel
{
    private const float BarWidth = 690;

    /// <summary>
    /// The bar's fill has its full width from the start and sits in a mask of zero width, so
    /// widening the mask uncovers the fill without stretching it. The marker is docked at BarWidth,
    /// and UpdateControls reads the full width from there.
    /// </summary>
    [Template("GUI/Panels/PiggyBoxPanel")]
    private static SceneObject Build(PiggyBoxPanel panel) => Kit.Popup(panel, Kit.Title().Keyed("store_piggy_box"), panel.OnTryToClose,
        panel.topTipLabelBase = (panel.topTipText = Tip().KeyedWithParams("piggy_tip_param")).Object,
        panel.topTipLabelWithTimer = Tip().Keyed("piggy_tip_full").Object,
        panel.topTipLabelExpired = Tip().Keyed("piggy_tip_expired").Object,
        panel.BuildStage(),
        Kit.Groove(BarWidth + 10, 70,
            panel.progressBarActive = Kit.Group(0, 60, new RectMask(), Kit.Frame(Theme.Blue.Bar, BarWidth, 60).Docked(Anchor.Left))
                .Docked(Anchor.Left, 5, 0),
            panel.progressBarMaxMarker = Kit.Gap(0).Docked(Anchor.Left, BarWidth, 0),
            Kit.Icon(CurrencyIcons.Hard, 96).At(Anchor.Left, 0, 0),
            panel.progressBarGemsVal = Kit.Text(400, 60)),
        panel.piggyBoxButton = Kit.Button(Theme.Green, "piggy_take", panel.OnBuyButtonClick, 520));

    private static Label Tip() => Kit.Ink(Theme.ContentWidth, 110, 36).Wrapped();

    private Image BuildStage()
    {
        // The cheerful pig is placed lower than the crying one, to leave room for its jump.
        piggyCommonTemplate = Kit.Figure(Piggy.Rig, 500, 500, Piggy.Idle).Pivoted(new Vector2(0.5f, 0.5f - CheerfulPigDrop / 500)).Hidden();
        piggyCryTemplate = Kit.Figure(Piggy.Rig, 500, 500, Piggy.Crying).Hidden();
        // Both templates must be made before this, because they are handed to the centre group,
        // the same parent that ShowPig puts its copies in.
        return Kit.Showcase(520,
            centerImageParent = Kit.Group(0, 0, piggyCommonTemplate, piggyCryTemplate).At(0, 50),
            Kit.Counter(CurrencyIcons.Hard, out yourGemsVal, 190).Docked(Anchor.TopLeft, 50, -30),
            offerValueGO = Kit.Icon(LiveOpsKit.PassArt + "rosette", 180).With(Kit.Text(130, 70, 36).Keyed("piggy_full"))
                .At(Anchor.TopRight, -100, -100).Swaying().Object,
            timerBackGO = LiveOpsKit.Timer(out timerText, 280).At(Anchor.Bottom, 0, 44).Object);
    }
}
