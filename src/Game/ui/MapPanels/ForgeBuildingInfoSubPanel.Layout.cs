/*
 * Builds the forge's widget over two by two cells, from the shared bar and strip.
 */
namespace Graveshift.Ui;

public partial class ForgeBuildingInfoSubPanel
{
    internal static ForgeBuildingInfoSubPanel BuildForForge()
    {
        var widget = new ForgeBuildingInfoSubPanel();
        return MapObjectsInfoPanel.Over(widget, 2, 2, widget.Cycle(Theme.Yellow).At(BarX, BarY), widget.Strip());
    }
}
