/*
 * Builds the strip: a button over its whole area, the cost in the upper half, and the levels to
 * gain beside the milestone track in the lower. The label for the current level comes from the
 * caller, who also places it.
 */
namespace Graveshift.Ui;

public sealed partial class UpgradeBuildingLvlSubPanel
{
    private const float Width = 228, Height = 92, TrackWidth = 96, TrackHeight = 10;

    internal static UpgradeBuildingLvlSubPanel Build(Action onClick, Label level)
    {
        var strip = new UpgradeBuildingLvlSubPanel { currentLvlText = level };
        var button = Kit.Button(Theme.Green, strip.OnUpgradeClick, Width, Height);
        // One click both buys levels through OnUpgradeClick and runs the caller's action.
        button.Clicked += onClick;
        return strip.Boxed("LevelUp").Sized(Width, Height).With(
            Kit.Frame(Theme.Plum.Button, Width, Height),
            strip.upgradeButtonGO = button.Object,
            Kit.Row(6, MultiCoinsIcon.Build(CoinBaseType.Soft, 36), strip.addLvlCostText = Kit.Text(156, 42, 33).Snug()).At(0, 17),
            Kit.Groove(TrackWidth + 8, TrackHeight + 8,
                strip.progressBarBack = Kit.Group(TrackWidth, TrackHeight,
                    strip.progressBarGray = Stretch(Theme.Grey),
                    strip.progressBarYellow = Stretch(Theme.Yellow))).At(44, -16),
            Kit.Icon("GUI/Hud/level_up", 30).At(-86, -14),
            strip.addLvlText = Kit.Tiny(62, 34).Tinted(Theme.Gold).At(-41, -15));
    }

    /// <summary>
    /// Starts with no width and is docked left, so UpdateGUI only has to set a width for it to grow
    /// rightwards.
    /// </summary>
    private static UiBox Stretch(Tone tone) => Kit.Frame(tone.Bar, 0, TrackHeight).Docked(Anchor.Left).Box;
}
