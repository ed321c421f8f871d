/*
 * Builds a log row whose label is as tall as the unfolded row. The mask cuts it to the row's
 * present height, so unfolding has to change just the row's size.
 */
namespace Graveshift.Ui;

public sealed partial class LogsEntryGUIItem
{
    public const float Width = 1020;

    public static LogsEntryGUIItem Build()
    {
        var row = new LogsEntryGUIItem { logText = Kit.Ink(Width - 40, bigSizeHeight, 26).Wrapped().Aligned(TextAlign.Left) };
        (row.logText.Bold, row.logText.VerticalAlign) = (false, VerticalAlign.Top);
        Kit.Niche(Width, smallSizeHeight, row, Kit.Layer(new RectMask(), row.logText.Docked(Anchor.Top)).Filling(12))
            .Docked(Anchor.Top).Clickable(row.OnSizeButtonClick).Sinks = false;
        return row;
    }
}
