namespace Graveshift.App;

/// <summary>The entries of the in-game log console. This build records none: a player's log goes to the remote log only.</summary>
public sealed class DebugLogManager : Component
{
    public List<LogEntry> logs = [];
    public Rect buttonRect = new(20, 620, 100, 100);
    public Rect copyLogsRect = new(220, 220, 300, 100);
    public Rect copyDataRect = new(220, 420, 300, 100);

    public event Action<LogEntry>? onNewLogAdded { add { } remove { } }

    public void UpdateLogButtonPos()
    {
        var side = Math.Min(0.15f * Screen.Width, 100);
        buttonRect = new Rect(Screen.Width - side - 20, 0.28f * Screen.Height, side, side);
    }

    protected override void OnFirstFrame() => UpdateLogButtonPos();

    /// <summary>One logged message.</summary>
    public sealed record LogEntry(string condition, string stackTrace, LogType type);
}
