/*
 * Builds the portal's widget over one cell: a narrower cycle bar with the worker's level at its
 * left end, and the strip below.
 */
namespace Graveshift.Ui;

public sealed partial class SpawnerBuildingInfoSubPanel
{
    internal static SpawnerBuildingInfoSubPanel Build()
    {
        var widget = new SpawnerBuildingInfoSubPanel();
        return MapObjectsInfoPanel.Over(widget, 1, 1,
            widget.Cycle(Theme.Green, 170).With(Kit.Badge(Theme.Purple, out widget.producingWorkerLvl, 50).At(Anchor.Left, -12, 0))
                .At(12, -104),
            widget.Strip());
    }
}
