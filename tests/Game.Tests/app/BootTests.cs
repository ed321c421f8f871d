/*
 * Starts whole runs of the game on a temporary data folder and follows them to the first level or
 * to a failure. Options gives separate drivers the same folder, so a later driver finds the saves
 * of an earlier one. Game time moves only as the driver steps, but replies from the local time
 * server arrive in real time. Answer and StepInRealTime bridge the two by polling for up to 20
 * real seconds.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Graveshift.Tests;

/// <summary>From the start of a run to the first level, and the trusted clock.</summary>
public sealed class BootTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    private DriverOptions Options => new() { DataFolder = data.Path, FramesPerSecond = 20 };

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_new_profile_passes_the_title_and_reaches_the_first_level()
    {
        using var game = new Driver(Options);
        game.Wait(3);
        Assert.NotNull(Stage.Find<LoadingScreenBase>());

        game.Boot();
        // The 3 seconds waited above are part of this time.
        Assert.InRange(Clock.RealTime, 4.5, 6);
        Assert.Equal(1, Level.CurrentLevelNumId);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_clock_ignores_the_devices_and_a_pause_tells_whole_seconds()
    {
        using var game = new Driver(Options).Boot();
        var pauses = new List<(bool, float)>();
        Root.onPauseStateChanged += (paused, seconds) => pauses.Add((paused, seconds));
        var before = TimeManager.GetCurrentUTCTime();

        // The device's clock jumps 30 days, which must show neither in the pause nor in the
        // trusted time.
        game.Time.Now += TimeSpan.FromDays(30);
        // Sleep takes hours, so this is 63.9 seconds. The pause reports 63, cut and not rounded,
        // while the trusted clock keeps the fraction.
        game.Sleep(63.9 / 3600);

        Assert.Equal([(true, 0), (false, 63)], pauses);
        Assert.Equal(63.9, (TimeManager.GetCurrentUTCTime() - before).TotalSeconds, 0.1);
    }

    [Fact]
    public void The_time_zone_of_the_first_start_is_kept()
    {
        const int ThreeHours = 10800;
        using var game = new Driver(Options with { Now = DriverOptions.DefaultNow.ToOffset(TimeSpan.FromHours(3)) }).Boot();
        Assert.Equal(ThreeHours, TimeManager.timeZoneShiftSec);

        // The device moves to another zone and the player comes back later, yet the shift stored
        // at the first start stays.
        game.Time.Now = game.Time.Now.ToOffset(TimeSpan.FromHours(1));
        game.Away(hours: 1);
        Assert.Equal(ThreeHours, TimeManager.timeZoneShiftSec);
    }

    /// <summary>
    /// The first row fails by its status although the body is a number. The second has a good
    /// status, but its body is not a whole number.
    /// </summary>
    [Theory]
    [InlineData("503 Service Unavailable", "1")]
    [InlineData("200 OK", "1.5")]
    public void A_failing_time_host_shows_the_connection_panel_and_a_retry_recovers(string status, string body)
    {
        var serverTime = DriverOptions.DefaultNow.AddDays(40);
        // Port 0 lets the system choose a free port, which the settings below then pass to the
        // game. They must be written before the driver starts.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        File.WriteAllText(Path.Combine(data.Path, HostSettings.FileName), $$"""{ "timeHost": "http://{{server.LocalEndpoint}}" }""");
        using var game = new Driver(Options);

        // These first steps let the game send its request, as Answer only waits and does not step
        // the game.
        game.Wait(0.2);
        Answer(server, status, body);
        StepInRealTime(game, () => game.Errors.Count > 0);
        game.WaitUntil(() => Sight.Panel<InternetConnectionProblemsPanel>() is not null, 11);
        game.Wait(1);
        Assert.False(TimeManager.initialized);

        game.Tap(nameof(InternetConnectionProblemsPanel.OnRetryButtonClick));
        // The space and the line break around the number must not spoil the reading.
        Answer(server, "200 OK", $" {serverTime.ToUnixTimeMilliseconds()}\n");
        StepInRealTime(game, () => TimeManager.initialized);
        game.Boot();
        // The server is 40 days ahead of the device, so this range can only come from its reply.
        // The 10 seconds leave room for the boot.
        Assert.InRange(TimeManager.GetCurrentUTCTime(), serverTime, serverTime.AddSeconds(10));
        // The failed request logs one error, and the retry adds none.
        Assert.Single(game.Errors);
    }

    /// <summary>
    /// Null removes the table. The other texts are cut off, empty or of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("DB/GDDocsImport/ShopItems.json", null)]
    [InlineData("DB/GDDocsImport/Achievements.json", "[{\"id\":")]
    [InlineData("DB/dictionaries.json", "")]
    [InlineData("DB/GDDocsImport/Level3.json", "[{\"rawNum\":0,\"col_0\":")]
    [InlineData("DB/GDDocsImport/Level101.json", null)]
    [InlineData("DB/GDDocsImport/RacingEventsLaunches_1.json", "{}")]
    public void A_bad_design_table_ends_the_start_by_name_and_touches_no_save(string table, string? text)
    {
        // A good run first creates the saves that the bad run must leave alone.
        new Driver(Options).Boot().Dispose();
        var before = Saves();
        // Works on a copy, since a table is deleted and the real content has to stay whole.
        using var content = TemporaryFolder.CopyOf(Content.FindFolder());
        File.Delete(Path.Combine(content.Path, table));
        if (text is not null)
            File.WriteAllText(Path.Combine(content.Path, table), text);

        // The block ends the run before the saves are compared, so anything written while closing
        // would be noticed too.
        using (var game = new Driver(Options with { ContentFolder = content.Path }))
        {
            game.Wait(10);
            Assert.Contains(table, game.Run.Failure);
        }

        Assert.Equal(before, Saves());

        Dictionary<string, string> Saves() => Directory.GetFiles(data.Path).ToDictionary(file => file, File.ReadAllText);
    }

    [Fact]
    public void An_event_that_ends_during_the_switch_to_it_leaves_the_player_in_the_main_game()
    {
        using var game = Profiles.Season(new Driver(Options).Boot());
        Assert.NotNull(Root.eventsController.timeTable.availableEvent);
        // The launches vanish before the switch begins, and the update afterwards makes the
        // timetable notice while the level is still loading.
        Db.eventsLaunches.Clear();
        Root.LoadEventLevel();
        Root.eventsController.timeTable.UpdateBaseEventLaunchState();
        game.Boot();

        Assert.False(Level.IsEvent);
        Assert.False(GameController.lastSelectedGameModeIsEvent);
    }

    private static void StepInRealTime(Driver game, Func<bool> until) => Assert.True(SpinWait.SpinUntil(() =>
    {
        game.Run.Step();
        return until();
    }, TimeSpan.FromSeconds(20)));

    private static void Answer(TcpListener server, string status, string body)
    {
        // Waits for the game's connection, since accepting at once would block without a limit.
        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(20)));
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        Assert.StartsWith("GET /play/log/timestamp ", request.ReadLine());
        // Reads the headers up to the blank line, because closing a connection with unread data
        // can reset it before the reply arrives.
        while (!string.IsNullOrEmpty(request.ReadLine()))
            continue;

        // The length counts characters, which equals bytes because the reply is sent as ASCII.
        var response = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        client.GetStream().Write(Encoding.ASCII.GetBytes(response));
    }
}
