/*
 * Builds the city strip of the top bar and stores its labels, time row and progress bar for
 * UpdateControls to fill in.
 */
namespace Graveshift.Siege;

public sealed partial class SiegeCityInfoSubPanel
{
    internal static SiegeCityInfoSubPanel Build()
    {
        var widget = new SiegeCityInfoSubPanel();
        // The hit point text has the same place as the bar and comes after it, so the numbers lie
        // on the bar.
        Kit.Niche(
            1000,
            148,
            widget,
            widget.cityNameText = Kit.Text(560, 56).Aligned(TextAlign.Left).At(-70, 34),
            widget.timeLeftBackGO = Kit.Row(6, Kit.Icon("GUI/Icons/clock", 44), widget.timeLeftText = Kit.Text(150, 48, 32).Snug())
                .Docked(Anchor.Right, -126, 34),
            widget.progressBar = Kit.Progress(Theme.Red, 730, 54).At(12, -28),
            widget.cityHPText = Kit.Text(600, 50, 32).At(12, -28),
            Kit.Icon("Siege/Pictures/castle", 138).At(-426, 8),
            Kit.IconButton(Theme.Blue, "GUI/Icons/chest", widget.OnInfoClick).At(436, 0));
        return widget;
    }
}
