/*
 * Builds the bomb's widget, with the green fill inside the red bar so that the two can be compared
 * along the same length.
 */
namespace Graveshift.Ui;

public sealed partial class BombInfoSubPanel
{
    internal static BombInfoSubPanel Build()
    {
        var widget = new BombInfoSubPanel { greenProgress = Kit.Frame(Theme.Green.Bar, 0, 0).Filling(5) };
        widget.greenProgress.Fill = FillMode.Horizontal;
        return MapObjectsInfoPanel.Over(widget, 1, 1,
            Kit.Bar(Theme.Red, 180, 40, out widget.redProgress).With(widget.greenProgress).At(12, 125),
            Kit.Badge(Theme.Plum, out widget.targetLvlNum).At(-92, 125));
    }
}
