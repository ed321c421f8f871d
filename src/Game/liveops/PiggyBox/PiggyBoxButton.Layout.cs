namespace Graveshift.LiveOps;

public sealed partial class PiggyBoxButton
{
    public static PiggyBoxButton Build()
    {
        var button = new PiggyBoxButton();
        Kit.Group(240, 250, button,
            Kit.Glow(280, Color.Hex("#ffa6e4")),
            button.piggy = Kit.Figure(Piggy.Rig, 260, 260, Piggy.Idle).At(0, 20),
            button.maxLabel = Kit.Tile(Theme.Red, 130, 60, Kit.Text(110, 50, 32).Keyed("piggy_max")).At(-56, 84).Turned(10).Box,
            button.timerGO = Kit.Pill(210, 58, button.timerText = Kit.Text(190, 50, 34)).At(Anchor.Bottom, 0, 22).Object)
            .Clickable(button.OnPiggyButtonClick);
        return button;
    }

    [Template(piggyBoxButtonTemplatePath)]
    private static SceneObject BuildBanner() => Build().Object;
}
