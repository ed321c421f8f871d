namespace Graveshift.App;

/// <summary>The entries of the in-game log console. This build records none: a player's log goes to the remote log only.</summary>
public sealed class DebugLogManager : Component
{
    private const float MaxButtonSide = 100;
    private const float ButtonMargin = 20;
    private const float ButtonShareOfWidth = 0.15f;
    private const float ButtonShareOfHeight = 0.28f;

    public List<LogEntry> logs = [];
    public Rect buttonRect = new(20, 620, 100, 100);
    public Rect copyLogsRect = new(220, 220, 300, 100);
    public Rect copyDataRect = new(220, 420, 300, 100);

    public event Action<LogEntry>? onNewLogAdded { add { } remove { } }

    public void UpdateLogButtonPos()
    {
        var side = Math.Min(ButtonShareOfWidth * Screen.Width, MaxButtonSide);
        buttonRect = new Rect(Screen.Width - side - ButtonMargin, ButtonShareOfHeight * Screen.Height, side, side);
    }

    protected override void OnCreated() => Log.Logged += OnLogMessage;

    protected override void OnFirstFrame() => UpdateLogButtonPos();

    protected override void OnDestroyed() => Log.Logged -= OnLogMessage;

    /// <summary>Where a build with a console would add to <see cref="logs"/>.</summary>
    private static void OnLogMessage(string condition, string stackTrace, LogType type)
    {
    }

    /// <summary>One logged message.</summary>
    public sealed record LogEntry(string condition, string stackTrace, LogType type);
}
