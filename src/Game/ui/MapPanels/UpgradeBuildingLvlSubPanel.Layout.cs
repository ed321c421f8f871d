namespace Graveshift.Ui;

public sealed partial class UpgradeBuildingLvlSubPanel
{
    private const float Width = 228, Height = 96, TrackWidth = 140, TrackHeight = 10;

    internal static UpgradeBuildingLvlSubPanel Build(Action onClick)
    {
        var strip = new UpgradeBuildingLvlSubPanel();
        var button = Kit.Button(Theme.Green, strip.OnUpgradeClick, Width, Height);
        button.Clicked += onClick;
        return strip.Boxed("LevelUp").Sized(Width, Height).With(
            Kit.Frame(Theme.Plum.Button, Width, Height),
            strip.upgradeButtonGO = button.Object,
            Kit.Icon("GUI/Icons/coin", 34).At(-40, 14),
            strip.addLvlCostText = Kit.Text(124, 40, 30).At(40, 15),
            Kit.Frame("GUI/Kit/bar_back", TrackWidth + 8, TrackHeight + 8,
                strip.progressBarBack = Kit.Group(TrackWidth, TrackHeight,
                    strip.progressBarGray = Stretch(Theme.Grey),
                    strip.progressBarYellow = Stretch(Theme.Yellow))).At(24, -17),
            Kit.Pill(70, 42, strip.currentLvlText = Kit.Text(62, 40, 27)).At(-86, -22),
            strip.addLvlText = Kit.Text(70, 36, 28).Tinted(Theme.Gold).At(-86, 18));
    }

    private static UiBox Stretch(Tone tone) => Kit.Frame(tone.Bar, 0, TrackHeight).Docked(Anchor.Left).Box;
}
