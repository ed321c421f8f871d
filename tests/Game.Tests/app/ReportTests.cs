/*
 * Boots the whole game over a temporary data folder and judges it by the files that its local
 * services write there: a tab-separated analytics log and the stored achievement progress. Those
 * writes go through a FileQueue, so the helpers wait for it before they read. The update test
 * works differently: it puts a fake store among the services before the boot and looks at the
 * updater's flag.
 */
namespace Graveshift.Tests;

/// <summary>What reaches the analytics, the achievements and the app store from a running game.</summary>
public sealed class ReportTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    private DriverOptions Options => new() { DataFolder = data.Path, FramesPerSecond = 10 };

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The same tenth video sends rv_10d0 as well after 300 minutes of play, but not after 1500.
    /// </summary>
    [Theory]
    [InlineData(300, "rv_finish rv_10d0 rv_10")]
    [InlineData(1500, "rv_finish rv_10")]
    public void The_tenth_video_has_its_milestones(int playMinutes, string expected)
    {
        // Nine videos are already counted, so the next one is the tenth. Play time is kept in
        // seconds but reported in minutes, hence the factor of 60.
        using var game = new Driver(Options).Boot();
        (User.playTimeSec, User.rewardVideoCounter) = (playMinutes * 60, 9);
        StatManager.SendRewardVideoEvent("test");

        // Skips whatever the boot logged before the video. In a split line, index 1 is the event's
        // name and index 2 its parameters as JSON.
        var events = AnalyticsEvents().SkipWhile(line => line[1] != "rv_finish").ToList();
        Assert.Equal(expected.Split(' '), events.Select(line => line[1]));
        Assert.Equal($$"""{"placement":"test","time":"{{playMinutes}}","level":"1","siege_city_id":"1"}""", events[0][2]);
    }

    [Fact]
    public void Only_minutes_played_and_milestone_levels_are_reported()
    {
        using var game = new Driver(Options).Boot();
        // The boot logs events of its own, so their number is taken first and skipped in the
        // comparison.
        var earlier = AnalyticsEvents().Count();
        foreach (var minute in new[] { 30, 31, 60, 61 })
        {
            User.playTimeSec = minute * 60;
            game.Step();
        }

        StatManager.SendNewLevelEvent(14);
        StatManager.SendNewLevelEvent(45);

        // The four minutes stepped through give a single timer event. Level 14 has a Lvl_ event of
        // its own, level 45 has none.
        Assert.Equal(["timer", "progress", "Lvl_14", "progress"], AnalyticsEvents().Skip(earlier).Select(line => line[1]));
    }

    [Fact]
    public void Achievements_report_each_step_once()
    {
        // Must be written before the boot. With "." as the cloud folder the achievements file lies
        // directly in the data folder, where Settle reads it.
        File.WriteAllText(Path.Combine(data.Path, HostSettings.FileName), """{ "cloudFolder": "." }""");
        using var game = new Driver(Options).Boot();
        var bombs = Db.achievementsData.First(row => row.achievementTarget == AchievementTarget.UseBombs);
        var levels = Db.achievementsData.First(row => row.achievementTarget == AchievementTarget.ReachLevel);
        // Level 8 comes twice to show that repeating a step does no harm: the stored progress
        // stays 8.
        foreach (var level in new[] { 5, 8, 8 })
        {
            Settle(game);
            Profiles.JumpTo(game, level);
        }

        // Starts at 1 and so stops one bomb short of the target, where nothing may be stored for
        // this achievement yet.
        for (var i = 1; i < bombs.counterTarget; i++)
            Root.achievementsController.OnBombUsed();
        Assert.False(Settle(game).ContainsKey(bombs.googleId));

        Root.achievementsController.OnBombUsed();
        var progress = Settle(game);
        Assert.Equal((8, 100), (progress[levels.googleId], progress[bombs.googleId]));
        Assert.True(User.achievementsGameData.usedBombsAchievementSendedToGoogle);
    }

    /// <summary>
    /// Code 550 is immediate although it is lower than 554, so the distance from the running
    /// version cannot be the sole ground.
    /// </summary>
    [Theory]
    [InlineData(554, false)]
    [InlineData(550, true)]
    [InlineData(556, true)]
    public void An_update_is_immediate_when_marked_urgent_or_far_ahead(int availableCode, bool isImmediate)
    {
        using var game =
            new Driver(Options with { Services = services => services.Add<IAppStore>(new StoreWithUpdate(availableCode)) }).Boot();
        Assert.Equal(isImmediate, InAppUpdater.ImmediateUpdateIProcess);
    }

    private IEnumerable<string[]> AnalyticsEvents()
    {
        Run.Service<FileQueue>().WaitForAll();
        return File.ReadAllLines(Path.Combine(data.Path, LocalServices.ReportsFolder, "analytics.log")).Select(line => line.Split('\t'));
    }

    /// <summary>Lets the platform's answers arrive, and gives the progress that it holds.</summary>
    private Dictionary<string, double> Settle(Driver game)
    {
        // The wait stands between two steps: what the first step queued is on disk before the
        // second, in which the game can take up the answers.
        game.Step();
        Run.Service<FileQueue>().WaitForAll();
        game.Step();
        var stored = File.ReadAllText(Path.Combine(data.Path, FolderGameServices.AchievementsFile));
        return GameJson.Deserialize<Dictionary<string, double>>(stored)!;
    }

    private sealed class StoreWithUpdate(int versionCode) : IAppStore
    {
        public StoreRequest<AppUpdateInfo> GetUpdateInfo()
        {
            var request = new StoreRequest<AppUpdateInfo> { Result = new(IsAvailable: true, versionCode) };
            // Answered before it is returned, so the caller receives a finished request. The other
            // requests of this store are handed out without an answer.
            request.Answer();
            return request;
        }

        public StoreRequest StartUpdate(AppUpdateInfo update, AppUpdateKind kind) => new();

        public StoreRequest CompleteUpdate() => new();

        public StoreRequest<string> RequestReviewFlow() => new();

        public StoreRequest LaunchReviewFlow(string ticket) => new();
    }
}
