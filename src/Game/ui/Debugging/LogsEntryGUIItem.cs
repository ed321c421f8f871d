/*
 * Shows a log message with its stack trace, coloured by severity, and switches between a folded
 * and an unfolded height when pressed. It changes its own height alone; LogsPanel moves the rows
 * below at its next layout.
 */
namespace Graveshift.Ui;

/// <summary>One entry of the log console. Pressing it unfolds it and copies it.</summary>
public sealed partial class LogsEntryGUIItem : ListableGUIItem<DebugLogManager.LogEntry>
{
    private const float smallSizeHeight = 100;
    private const float bigSizeHeight = 2000;

    private Label logText;
    /// <summary>
    /// Must agree with the height the row is built with, or the first press would change nothing.
    /// </summary>
    private bool smallSized = true;

    public override void SetupItem(DebugLogManager.LogEntry dataItem)
    {
        base.SetupItem(dataItem);
        logText.Text = dataItem.condition + "\n" + dataItem.stackTrace;
        logText.Color = dataItem.type switch
        {
            LogType.Error or LogType.Assert or LogType.Exception => new Color(1, 0, 0),
            LogType.Warning => Color.Hex("#FFEB04"),
            _ => Color.White,
        };
    }

    public void OnSizeButtonClick()
    {
        smallSized = !smallSized;
        Box.SizeDelta = Box.SizeDelta.WithY(smallSized ? smallSizeHeight : bigSizeHeight);
        // Copies on folding as well as on unfolding.
        Device.Clipboard = logText.Text;
    }
}
