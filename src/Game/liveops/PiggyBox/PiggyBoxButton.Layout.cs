/*
 * Builds the pig button for a given width, from which the glow, the pig and the place of the full
 * mark are worked out.
 */
namespace Graveshift.LiveOps;

public sealed partial class PiggyBoxButton
{
    public static PiggyBoxButton Build(float width = 240)
    {
        var button = new PiggyBoxButton();
        // At the default 240 the pig is 260 square and the full mark sits at -38.4, 86.4. The
        // timer pill and the mark itself keep their size at any width.
        Kit.Group(width, width + 10, button,
            Kit.Glow(width + 40, Color.Hex("#ffa6e4")),
            button.piggy = Kit.Figure(Piggy.Rig, width + 20, width + 20, Piggy.Idle).At(0, 20),
            button.maxLabel = Kit.Tile(Theme.Red, 130, 60, Kit.Text(110, 50, 32).Keyed("piggy_max"))
                .At(-0.16f * width, 0.36f * width).Turned(10).Box,
            button.timerGO = Kit.Pill(176, 54, button.timerText = Kit.Text(160, 50, 34)).At(Anchor.Bottom, 0, 22).Object)
            .Clickable(button.OnPiggyButtonClick);
        return button;
    }

    // The strip shrinks it further, to the width of the map's border.
    [Template(piggyBoxButtonTemplatePath)]
    private static SceneObject BuildBanner() => Build(width: 172).Object;
}
