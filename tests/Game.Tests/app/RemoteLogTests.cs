/*
 * Logs through the game's Log with a RemoteLogHelper on the stage and compares what a fake service
 * received. The fake starts out not ready, so messages logged before BecomeReady have to be held
 * back and passed on afterwards.
 */
namespace Graveshift.Tests;

/// <summary>Which messages reach the remote log.</summary>
public sealed class RemoteLogTests : AppTest
{
    private readonly SlowLog service = new();

    [Fact]
    public void Messages_wait_for_the_service_and_then_pass_the_filters_and_caps()
    {
        Content.Folder = DataFolder;
        // The blank lines and the repeated entry are deliberate: the list must still work with
        // them.
        File.WriteAllText(Path.Combine(DataFolder, "once.txt"), "once\n\n\nonce\n");
        File.WriteAllText(Path.Combine(DataFolder, "ignore.txt"), "ignored\n");
        Services.Add<IRemoteLog>(service);
        Place(new RemoteLogHelper { sendOnceFile = "once", ignoreFile = "ignore", maxErrorLogsCount = 2 });

        // With a cap of two errors, "once" and "second" use it up and "third" is dropped. The
        // repeated "once" and the ignored message take no place, and the warning does not fall
        // under the error cap.
        Array.ForEach(["once", "ignored", "once"], Log.Error);
        Log.Info("chatter");
        service.BecomeReady();
        Array.ForEach(["second", "third"], Log.Error);
        Log.Warning("warning");

        Assert.Equal(["once", "second", "warning"], service.Tags);
    }

    [Fact]
    public void The_wait_is_bounded()
    {
        Services.Add<IRemoteLog>(service);
        Place(new RemoteLogHelper { devicesIdsToFullLogs = [" ABC "] });
        // Twice the cache size is logged before the service is ready, so the surplus must be
        // dropped, not sent later.
        for (var i = 0; i < RemoteLogHelper.MaxCachedLogs * 2; i++)
            Log.Warning("again");
        service.BecomeReady();

        Assert.Equal(RemoteLogHelper.MaxCachedLogs, service.Tags.Count);
    }

    [Fact]
    public void An_issue_lands_in_a_file_of_fixed_name()
    {
        // The title looks like a path leading upwards, yet the text must land in issues.log.
        Place(new RemoteLogHelper { debugLogManager = new() }).SendIssue("../../escape", "The gate is stuck");
        WaitForDisk();

        Assert.Contains("The gate is stuck", File.ReadAllText(Path.Combine(DataFolder, LocalServices.ReportsFolder, "issues.log")));
    }

    private sealed class SlowLog : IRemoteLog
    {
        public event Action? Ready;

        public List<string> Tags { get; } = [];

        public bool IsReady { get; private set; }

        public string DeviceLink => "device/abc";

        public void BecomeReady()
        {
            // Set before the event is raised, so a handler that asks IsReady gets true.
            IsReady = true;
            Ready?.Invoke();
        }

        public void Send(RemoteLogLevel level, string tag, string message) => Tags.Add(tag);

        public void SendIssue(string title, string text) => Tags.Add(title);
    }
}
