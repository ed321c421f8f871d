/*
 * Builds the row as one wrapped label on a plate, which is kept in a field because SetupItem
 * recolours it.
 */
namespace Graveshift.LiveOps;

public sealed partial class EventDebugInfoGUIItem
{
    public static EventDebugInfoGUIItem Build()
    {
        var row = new EventDebugInfoGUIItem();
        row.back = Kit.Frame(LiveOpsKit.PassArt + "plate", 740, 90, row, row.text = Kit.Ink(710, 80, 26).Tinted(Theme.Night).Wrapped());
        row.Clickable(row.OnButtonClick);
        return row;
    }
}
