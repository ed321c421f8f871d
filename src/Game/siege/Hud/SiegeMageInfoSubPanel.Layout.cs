/*
 * Builds the mage's level badge and keeps its label for SetLevelNum to write to.
 */
namespace Graveshift.Siege;

public sealed partial class SiegeMageInfoSubPanel
{
    internal static SiegeMageInfoSubPanel Build()
    {
        var widget = new SiegeMageInfoSubPanel();
        return MapObjectsInfoPanel.Over(widget, 1, 1, Kit.Badge(Theme.Purple, out widget.levelNumText, 68).At(-80, -10));
    }
}
