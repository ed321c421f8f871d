/*
 * Shows the collected log entries and appends new ones while open. Show fills the list and
 * subscribes to new entries; OnDisabled clears the rows and unsubscribes. LayOut stacks the rows
 * by their actual heights and is repeated from OnFrame, since rows unfold and scroll in the
 * meantime.
 */
namespace Graveshift.Ui;

/// <summary>The log console, for developers.</summary>
public sealed partial class LogsPanel : BaseGUIPanel
{
    private const int LayOutFrames = 55;
    private const float BottomMargin = 200;

    private readonly GUIList<DebugLogManager.LogEntry> rows = new();

    [Dependency] private DebugLogManager m_logsManager;

    private UiBox rowTemplate;
    private UiBox rowsParent;
    private float itemHeight = 30;

    public override void Show(AnimationType? appearTypeCurrent = null)
    {
        base.Show();
        itemHeight = rowTemplate.Height;
        rows.Initialize(rowTemplate, rowsParent, m_logsManager.logs);
        LayOut();
        // Removing first keeps a single subscription if Show is called twice, which would
        // otherwise add each entry twice.
        m_logsManager.onNewLogAdded -= AddRow;
        m_logsManager.onNewLogAdded += AddRow;
    }

    protected override void OnFrame()
    {
        if (Clock.IsFrameOf(LayOutFrames))
            LayOut();
    }

    protected override void OnDisabled()
    {
        rows.ClearAllItems();
        m_logsManager.onNewLogAdded -= AddRow;
    }

    private void AddRow(DebugLogManager.LogEntry entry)
    {
        // A first guess at its place, until the rows are next laid out.
        rows.AddItem(entry);
        var row = rows.items[^1].Box;
        row.AnchoredPosition = row.AnchoredPosition.WithY(-itemHeight * row.SiblingIndex);
    }

    private void LayOut()
    {
        // Rows of 100, 2000 and 100 land at 0, -100 and -2100, and the content becomes 2200 + 200
        // = 2400 high.
        var height = 0f;
        foreach (var row in rows.items)
        {
            row.Box.AnchoredPosition = row.Box.AnchoredPosition.WithY(-height);
            // Rows whose position is off the screen are switched off, yet their height still
            // counts, so the scroll length stays right.
            row.SetActive(row.Object.Position.Y > 0 && row.Object.Position.Y < Screen.Height);
            height += row.Box.Height;
        }

        rowsParent.SizeDelta = rowsParent.SizeDelta.WithY(height + BottomMargin);
    }
}
