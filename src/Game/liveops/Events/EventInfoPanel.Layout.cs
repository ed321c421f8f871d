/*
 * Builds the event screen: banner with help button, column heads, reward track, premium tip,
 * action buttons and the help overlay. The play, soon and claim buttons share one place, and
 * UpdateButtons shows exactly one of them. Text that depends on the event gets no key here and is
 * written by UpdateControls.
 */
using static Graveshift.LiveOps.LiveOpsKit;

namespace Graveshift.LiveOps;

public sealed partial class EventInfoPanel
{
    private const float ActionWidth = 520;

    [Template("GUI/Panels/EventInfoPanel")]
    private static SceneObject Build(EventInfoPanel panel) => Kit.Popup(panel, panel.header = Kit.Title(), panel.OnCloseButtonClick,
        panel.BuildBanner().With(Kit.Icon("GUI/Icons/help", 92).Clickable(panel.OnHelpButtonClick).At(Anchor.BottomRight, -50, 30)),
        panel.BuildColumnHeads(),
        panel.BuildTrack(660, BigEventRewardGUIItem.Build()),
        panel.noPremiumTipGO = Kit.Paragraph("eventinfo_no_premium_tip", size: Theme.SmallTextSize).Object,
        Kit.Group(ActionWidth, 130,
            panel.startButtonEnabledGO = Kit.Button(Theme.Green, "eventinfo_play", panel.OnStartEventButtonClick, ActionWidth).Object,
            panel.startButtonDisabledGO =
                Kit.Frame(Theme.Grey.Button, ActionWidth, 130, Kit.Text(460, 90, 50).Keyed("common_soon").At(0, 7)).Object,
            panel.claimRewardsButtonGO =
                Kit.Button(Theme.Green, "liveops_claim", panel.OnClaimRewardsButtonClick, ActionWidth).Pulsing(1.05f).Object),
        panel.helpPanel = panel.BuildHelp().Filling(44, 96, 44, 48).Floating().Hidden().Object);

    /// <summary>
    /// Each key picture has to be made here to be listed in keysIcons, since UpdateControls gives
    /// the event's key texture to the icons in that list. The slot just added is returned for
    /// placing.
    /// </summary>
    private RawImage KeyIcon(float size)
    {
        keysIcons.Add(Kit.Slot(size, size));
        return keysIcons[^1];
    }

    private UiBox BuildColumnHeads()
    {
        // X is 230 + 25 = 255 and is used with both signs, so the two heads stay symmetrical and
        // move along when the track's ColumnOffset changes.
        const float Width = 270, X = BigEventRewardGUIItem.ColumnOffset + 25;

        return Kit.Group(Theme.ContentWidth, 100,
            Kit.Tile(Theme.Blue, Width, 84, Kit.Text(Width - 30, 60, 36).Keyed("eventinfo_free")).At(-X, 0),
            Kit.Pill(190, 68, KeyIcon(84).At(Anchor.Left, 6, 0), keysCountText = Kit.Text(130, 60, 36).At(20, 0)).At(8, 0),
            premiumActivatedGO = Kit.Tile(Theme.Yellow, Width, 84, Kit.Text(Width - 30, 60, 36).Keyed("liveops_premium")).At(X, 0).Object,
            activatePremiumButtonGO = Kit.Button(Theme.Yellow, OnActivateEventPremiumButtonClick, Width, 100,
                Kit.Row(4, Kit.Icon("GUI/Icons/lock", 50), Kit.Text(Width - 90, 60, 34).Snug().Keyed("liveops_premium")))
                    .At(X, 0).Pulsing(1.04f).Object);
    }

    /// <summary>
    /// The touch area sends a press to OnCloseHelpButtonClick, which decides between hurrying the
    /// lines and closing. The frame is made with size 0 because Build sets its extent with Filling.
    /// The header has no key, as UpdateControls fills it with the event's description.
    /// </summary>
    private Image BuildHelp() => Kit.Frame(PassArt + "hollow", 0, 0, Kit.TouchArea(OnCloseHelpButtonClick), Kit.Column(20,
        helpPanelHeader = Kit.Ink(740, 160, 38).Wrapped(),
        HelpLine(1, helpPanelImage1 = Kit.Slot(300, 270), out helpLine1CG),
        HelpLine(2, Kit.Group(300, 270, Kit.Rays(270), KeyIcon(180).Bobbing()), out helpLine2CG),
        HelpLine(3, helpPanelImage3 = Kit.Slot(300, 270), out helpLine3CG),
        Kit.Ink(740, 50, Theme.SmallTextSize).Tinted(Theme.FaintInk).Keyed("openchest_tap_to_continue"))).Tinted(Color.Hex("#f9e9c6"));

    /// <summary>
    /// The number picks both the text and the digit on the disc: 2 gives the key eventinfo_help_2
    /// and a disc saying 2. The group is handed out so that ShowHelpPanel can fade the line as a
    /// whole.
    /// </summary>
    private static Image HelpLine(int number, SceneItem picture, out CanvasGroup group) => Kit.Niche(740, 300,
        group = new CanvasGroup(),
        picture.At(-205, 0),
        Kit.Text(380, 260, 36).Wrapped().Aligned(TextAlign.Left).Keyed($"eventinfo_help_{number}").At(160, 0),
        Kit.Disc(Theme.Green, 70).With(Kit.Text(60, 60).Saying($"{number}")).At(Anchor.TopLeft, 20, -20));
}
