/*
 * Messages reach this component through the Log.Logged event. Until the remote service is ready
 * they are held in logsData; Init then loads the filters, replays the held messages through them
 * and empties the list, and later messages go straight to FilterAndSendLog. An issue report takes
 * another path: it goes directly to the service and starts a routine that resends the console's
 * errors without filters or caps.
 */
using System.Collections;

namespace Graveshift.App;

/// <summary>Forwards warnings and errors to the remote log, capped and filtered, and sends the player's issue reports.</summary>
public sealed class RemoteLogHelper : Component
{
    public const int MaxCachedLogs = 500;

    private const int ResentLogsPerFrame = 10;

    public DebugLogManager? debugLogManager;
    /// <summary>
    /// OnEnabled trims and lowercases these ids, because DetectFullLogsDevice compares them with a
    /// lowercased link.
    /// </summary>
    public List<string> devicesIdsToFullLogs = [];
    public int maxWarningLogsCount = 50;
    public int maxErrorLogsCount = 100;
    public string sendOnceFile = "RemoteLog/sendOnce";
    public string ignoreFile = "RemoteLog/ignore";

    private readonly List<LogData> logsData = [];
    /// <summary>
    /// The value is 0 while the line has not been sent and 1 afterwards.
    /// </summary>
    private readonly Dictionary<string, int> sendOnceLines = [];
    private readonly HashSet<string> ignoreLines = [];
    private IRemoteLog service;
    private bool fullLogs;
    /// <summary>
    /// Both counters only grow, so the caps cover the component's whole life and not a time window.
    /// </summary>
    private int sendedWarnings;
    private int sendedErrors;
    private bool resendingLogs;

    public float startLoadingGameTime { get; private set; }

    public static RemoteLogLevel GetLogLevel(LogType type) => type switch
    {
        LogType.Error or LogType.Exception => RemoteLogLevel.Error,
        LogType.Assert or LogType.Warning => RemoteLogLevel.Warning,
        _ => RemoteLogLevel.Debug,
    };

    public void StartLoadingGame() => startLoadingGameTime = TimeManager.GetSecureTime();

    public void SendIssue(string title, string markdown)
    {
        service.SendIssue(title, markdown);
        // The flag keeps a second report from starting another resend while one is still running.
        if (!resendingLogs)
            StartRoutine(ResendLogs());
    }

    protected override void OnEnabled()
    {
        Object.KeepAcrossScenes();
        devicesIdsToFullLogs = devicesIdsToFullLogs.ConvertAll(id => id.Trim().ToLowerInvariant());
        service = Run.Service<IRemoteLog>();
        Log.Logged += OnEngineLogMessage;
        if (service.IsReady)
            Init();
        else
            service.Ready += OnRemoteLogReady;
    }

    protected override void OnDisabled()
    {
        Log.Logged -= OnEngineLogMessage;
        service.Ready -= OnRemoteLogReady;
    }

    private void OnRemoteLogReady() => Init();

    private void Init()
    {
        // Both steps must precede the replay, because CanSend and FilterAndSendLog read the flag
        // and the filters they fill.
        Utils.SafeCall(DetectFullLogsDevice);
        Utils.SafeCall(LoadFilters);
        logsData.ForEach(entry => FilterAndSendLog(entry.logLevel, entry.tag, entry.message));
        logsData.Clear();
    }

    private void DetectFullLogsDevice()
    {
        // An id matches when it occurs anywhere in the device link. An empty link leaves fullLogs
        // as it is.
        if (service.DeviceLink.ToLowerInvariant() is { Length: > 0 } link)
            fullLogs = devicesIdsToFullLogs.Exists(link.Contains);
    }

    private void LoadFilters()
    {
        // TryAdd tolerates a line that occurs twice in the file, where Add would throw.
        foreach (var line in ReadLines(sendOnceFile))
            sendOnceLines.TryAdd(line, 0);
        ignoreLines.UnionWith(ReadLines(ignoreFile));
    }

    private static string[] ReadLines(string resource) =>
        (Content.LoadText(resource) ?? throw new FileNotFoundException($"The log filter {resource} is missing.")).Split('\n');

    private void OnEngineLogMessage(string text, string stackTrace, LogType type)
    {
        // fullLogs is false until Init first runs, so plain messages logged before that are
        // dropped here, not cached.
        if (type == LogType.Log && !fullLogs)
            return;

        // A full cache keeps its first 500 entries and drops the newer ones.
        if (service.IsReady)
            FilterAndSendLog(GetLogLevel(type), text, stackTrace);
        else if (logsData.Count < MaxCachedLogs)
            logsData.Add(new LogData(GetLogLevel(type), text, stackTrace));
    }

    private void FilterAndSendLog(RemoteLogLevel level, string tag, string message)
    {
        // A full-log device skips the caps, the ignore list and the send-once list alike.
        if (!fullLogs && !CanSend(level, tag))
            return;

        service.Send(level, tag, message);
        if (level == RemoteLogLevel.Error)
            sendedErrors++;
        else if (level == RemoteLogLevel.Warning)
            sendedWarnings++;
    }

    private bool CanSend(RemoteLogLevel level, string tag)
    {
        // With a cap of 100, errors 1 to 100 pass and the next is refused. Debug messages have no
        // cap.
        var isCapped = (level == RemoteLogLevel.Error && sendedErrors >= maxErrorLogsCount)
            || (level == RemoteLogLevel.Warning && sendedWarnings >= maxWarningLogsCount);
        if (isCapped || ignoreLines.Contains(tag))
            return false;
        if (!sendOnceLines.TryGetValue(tag, out var timesSent))
            return true;

        // The first call finds 0 and returns true; later calls find 1 and return false. Capped
        // messages return earlier, so they do not use up their single send.
        sendOnceLines[tag] = 1;
        return timesSent == 0;
    }

    private IEnumerator ResendLogs()
    {
        service.Send(RemoteLogLevel.Warning, "Start resending logs!", "---");
        if (debugLogManager is null)
        {
            Log.Error("Cannot resend the logs: the log console is missing.");
            yield break;
        }

        // Set only after the console check, so the early exit above leaves later reports free to
        // try again.
        resendingLogs = true;
        // An index loop lets the list grow between frames; a foreach would throw on such a change.
        for (var i = 0; i < debugLogManager.logs.Count; i++)
        {
            var entry = debugLogManager.logs[i];
            if (entry.type is LogType.Warning or LogType.Log)
                continue;

            service.Send(GetLogLevel(entry.type), entry.condition, entry.stackTrace);
            if (i % ResentLogsPerFrame == 0)
                yield return null;
        }

        service.Send(RemoteLogLevel.Warning, "End resending logs!", "---");
        resendingLogs = false;
    }

    private sealed record LogData(RemoteLogLevel logLevel, string tag, string message);
}
