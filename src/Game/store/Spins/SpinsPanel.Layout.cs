/*
 * Builds the panel's tree of visual parts and stores in its fields those that the other code
 * moves, shows or writes to. Wheel and Buttons make the two movable groups of the stage.
 * StoreKit.Curtain wraps all of it in a hidden layer that fades in, with the money counters beside
 * the shrinking stage so that they are not scaled with it.
 */
namespace Graveshift.Store;

public sealed partial class SpinsPanel
{
    private const string WheelParts = "GUI/Store/Wheel/";
    private const float WheelHeight = 130;
    private const float ButtonWidth = 440;

    [Template("GUI/Panels/SpinsPanel")]
    private static SceneObject Build(SpinsPanel panel)
    {
        // The marker for the big reward lies far below the wheel because a slot's picture sits
        // away from its origin. At scale 3 the marker is at 130 - 280 * 3 = -710 and the picture
        // (280 + 30) * 3 = 930 above it, at 220, which is 90 above the wheel's centre.
        var stage = Kit.Group(Screen.Width, 1640,
            Kit.Rays(1700, strength: 0.8f).At(0, WheelHeight),
            Kit.Ribbon(Kit.Title().Keyed("spinspanel_title")).At(0, 710),
            panel.closeButtonGO = Kit.CloseButton(panel.OnCloseButtonClick).At(460, 720).Object,
            panel.rouletteVisual = panel.Wheel().At(0, WheelHeight),
            panel.confetti = Kit.Burst(60, 1400, "confetti", "star").At(0, WheelHeight + 300),
            panel.bigRewardParent = Kit.Marker(0, WheelHeight),
            panel.bigRewardCenterTargetPosition = Kit.Marker(0, WheelHeight - SpinRewardGUIItem.Radius * BigRewardScale),
            Kit.Paper(940, 206, panel.bottomText = Kit.Ink(880, 170, 38).Wrapped()).At(0, -572),
            panel.Buttons().At(0, -760),
            panel.noAdsBannerParent = Kit.Marker(400, -760));
        // The burst belongs to the win, so Spin starts it and opening the panel does not.
        panel.confetti.PlayOnEnabled = false;
        return StoreKit.Curtain(panel,
            BackgroundPatternBase.Build(),
            Kit.Group(0, 0, new ShrinkToScreen { content = stage }, stage.At(0, -20)),
            panel.moneySubpanel = MoneySubPanel.Build(panel));
    }

    /// <summary>
    /// The slot template is a child of the disc, and BuildWheel puts its copies under the same
    /// parent, so they turn with the disc. The stand, hub and pointer are its siblings and stay in
    /// place.
    /// </summary>
    private UiBox Wheel() => Kit.Group(0, 0,
        rouletteVisualCG = new CanvasGroup(),
        Kit.Picture(WheelParts + "stand", 680, 300).At(0, -460),
        rotator = Kit.Icon(WheelParts + "disc", 960).With(rewardItemTemplate = SpinRewardGUIItem.Build()).Object,
        Kit.Icon(WheelParts + "hub", 200),
        pointer = Kit.Picture(WheelParts + "pointer", 112, 144).Pivoted(new Vector2(0.5f, 0.85f)).At(0, 500).Object);

    /// <summary>
    /// The three buttons share one spot, and UpdateControls shows one of them at a time.
    /// </summary>
    private UiBox Buttons()
    {
        var notReady = Kit.Button(Theme.Grey, "spinspanel_wait", null, ButtonWidth);
        notReady.Interactable = false;
        var adSpin = Kit.Button(Theme.Blue, OnAdSpinButtonClick, ButtonWidth, 130, Kit.Row(12,
            adIconOnButton = Kit.Icon("GUI/Icons/video", 80).Object,
            Kit.Text(300, 100, Theme.ButtonTextSize).Snug().Keyed("spinspanel_spin")));
        return Kit.Group(0, 0,
            freeSpinButtonGO = Kit.Button(Theme.Green, "spinspanel_spin", OnFreeSpinButtonClick, ButtonWidth).Object,
            notReadyGO = notReady.Object,
            adSpinButtonGO = adSpin.Object);
    }
}
