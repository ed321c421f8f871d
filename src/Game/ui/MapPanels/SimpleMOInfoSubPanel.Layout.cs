/*
 * Builds a one-cell widget that holds just the level badge, left of and below the middle.
 */
namespace Graveshift.Ui;

public sealed partial class SimpleMOInfoSubPanel
{
    internal static SimpleMOInfoSubPanel Build()
    {
        var widget = new SimpleMOInfoSubPanel();
        return MapObjectsInfoPanel.Over(widget, 1, 1, Kit.Badge(Theme.Purple, out widget.levelNumText, 50).At(-38, -26));
    }
}
