/*
 * Checks that a game killed at a random moment keeps its last finished save. The constructor seeds
 * a marked save in a temporary folder and starts one virtual screen; both last until Dispose. Each
 * LiveAndDie starts the game on that folder, lets xdotool provoke saves, kills it and compares the
 * files before, during and after. The folder carries over, so lives must run one after another.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Graveshift.Workshop;

/// <summary>Kills the real game, in a window of a virtual screen, while it is clicked and made to save. Needs Xvfb and xdotool.</summary>
public sealed class WindowKillTorture : IDisposable
{
    private const int Mark = 777;
    private const int LongestLifeMilliseconds = 1500;
    private const int ClicksPerLife = 400;

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Shared by all lives: the order of draws from random decides the clicks and the moment of
    /// each kill.
    /// </summary>
    private readonly TemporaryFolder folder = new();
    private readonly Random random;
    private readonly Process screen;
    private readonly string display;

    public WindowKillTorture(int seed)
    {
        random = new Random(seed);
        // Seeded as if an hour ago, so that saves made in the window carry a later time.
        using (Profiles.Season(new Driver(new DriverOptions { DataFolder = folder.Path, Now = DateTimeOffset.UtcNow.AddHours(-1) }).Boot()))
            SaveMark.Save(Mark);

        const string OnAFreeDisplay = "-displayfd 1 -noreset -screen 0 640x1024x24";
        // Xvfb picks a free display and writes its number to standard output once it is ready, so
        // ReadLine also waits for the start. Without -noreset the server would reset when a life's
        // last client leaves.
        screen = Process.Start(new ProcessStartInfo("Xvfb", OnAFreeDisplay) { RedirectStandardOutput = true })!;
        display = ":" + screen.StandardOutput.ReadLine();
    }

    /// <summary>Null, or what went wrong.</summary>
    public string? LiveAndDie()
    {
        if (ReadSave() is not { } before)
            return "The saved files cannot be read.";

        using var game = Start("dotnet", typeof(Desktop.Window).Assembly.Location, "--data", folder.Path, "--size", "270x480");
        // Read in the background, or a full pipe could block the game.
        var errors = game.StandardError.ReadToEndAsync();
        using var hand = Fidget();
        var first = AwaitSaveAfter(before, game);
        // A second save shows that the game goes on saving; only then does the random delay choose
        // the moment of death.
        AwaitSaveAfter(first, game);
        Thread.Sleep(random.Next(LongestLifeMilliseconds));
        var finished = ReadSave();
        End(game);
        End(hand);

        if (first?.Continues(before) is not true)
            return $"The window was started on {before}, but its first save was {first}. {errors.Result}";
        // The kill may come after a newer save than finished, so later values pass too; older ones
        // or an unreadable file mean loss.
        if (finished is null || ReadSave()?.Continues(finished) is not true)
            return $"{finished} was finished, but the kill left {ReadSave()}.";
        return errors.Result.Length > 0 ? $"The window logged: {errors.Result}" : null;
    }

    public void Dispose()
    {
        End(screen);
        screen.Dispose();
        folder.Dispose();
    }

    private static void End(Process process)
    {
        // Kill gives the process no chance to finish writing, and the wait ensures that the files
        // no longer change when they are read again.
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Clicks in the middle of the window, and takes its focus away after each click, which makes the game save.</summary>
    private Process Fidget()
    {
        var (window, root) = (Search("--sync", "--onlyvisible", "--name", "^Graveshift$"), Search("--maxdepth", "0", "--name", ""));
        // All clicks go into one xdotool call, which lasts at least 400 × 0.2 = 80 seconds unless
        // killed. Heights 120 to 379 of 480 spare the top and bottom edges.
        var clicks = Enumerable.Range(0, ClicksPerLife).Select(_ =>
            $"mousemove --window {window} {random.Next(270)} {random.Next(120, 380)} windowfocus {window} click 1 sleep 0.1 "
            + $"windowfocus {root} sleep 0.1");
        return Start("xdotool", string.Join(' ', clicks).Split(' '));
    }

    private string? Search(params string[] criteria)
    {
        // With --sync xdotool waits for the window to appear, so timeout sets the limit, 120
        // seconds.
        using var search = Start("timeout", [$"{LongestStart.TotalSeconds}", "xdotool", "search", .. criteria]);
        return search.StandardOutput.ReadLine();
    }

    /// <summary>The next save that differs from this one in the profile and in the map; null if none comes.</summary>
    private Save? AwaitSaveAfter(Save? last, Process game)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < LongestStart && !game.HasExited; Thread.Sleep(20))
        {
            // Profile and map are separate files; waiting for both to change avoids taking a
            // half-finished save for a new one. With last null, any readable save will do.
            if (ReadSave() is { } now && now.PlayTime != last?.PlayTime && now.MapTime != last?.MapTime)
                return now;
        }

        return null;
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    /// <summary>Only the main files count: a kill must never make the game fall back on a spare copy.</summary>
    private Save? ReadSave()
    {
        try
        {
            var profile = JObject.Parse(File.ReadAllText(Path.Combine(folder.Path, UserSaveDataManager.LOCAL_FILE_NAME_SAVED_DATA)));
            var map = JObject.Parse(File.ReadAllText(Path.Combine(folder.Path, GameController.LEVEL_SAVED_STATE_DATA_KEY + ".dat")));
            return new Save(
                profile[nameof(UserDataSaveHolder.MainUserState)]!.Value<long>(nameof(BaseUserState.gameLoadedCounter)),
                profile.Value<float>(nameof(UserDataSaveHolder.playTimeSec)),
                map.Value<long>(nameof(MapSavedState.unixTimeStepUTCSaveTime)),
                map.Value<int>(nameof(MapSavedState.lastFreeSpawnedWorkerNum)));
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            // A missing file or one cut short ends here; AwaitSaveAfter polls on, while LiveAndDie
            // reports it.
            return null;
        }
    }

    private sealed record Save(long Starts, float PlayTime, long MapTime, int MapMark)
    {
        /// <summary>
        /// Equal values pass, as nothing need have been saved in between. The mark must match
        /// exactly, so a fresh map fails even though its time is later.
        /// </summary>
        public bool Continues(Save earlier) =>
            Starts >= earlier.Starts && PlayTime >= earlier.PlayTime && MapTime >= earlier.MapTime && MapMark == Mark;
    }
}
