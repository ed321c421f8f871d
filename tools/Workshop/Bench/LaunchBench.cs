using System.Diagnostics;

namespace Graveshift.Workshop;

/// <summary>Starts the game itself, sound and all, on a save of the busiest map, and watches it from outside.</summary>
public static class LaunchBench
{
    // The title's 2.5 s, a second each for the save provider and the change of state, and six frames that the states let pass.
    private const double TitleWaitSeconds = 4.6;
    private const double PlaySeconds = 20;

    [Benchmark]
    private static IEnumerable<Figure> Measure()
    {
        using var folder = new TemporaryFolder();
        using (var earlier = new Driver(new DriverOptions { DataFolder = folder.Path, Now = DateTimeOffset.Now.AddMinutes(-1) }))
            SceneBench.ShowBusiestMap(earlier.Boot());

        var size = $"{BenchWindow.Width}x{BenchWindow.Height}";
        string[] arguments = [typeof(Desktop.Window).Assembly.Location, "--data", folder.Path, "--size", size, "--report"];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            return Watch(game);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static Figure[] Watch(Process game)
    {
        var watch = Stopwatch.StartNew();
        string NextPicture() => game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended by itself.");
        double SecondsUntil(string picture)
        {
            while (NextPicture() != picture)
                continue;
            return watch.Elapsed.TotalSeconds;
        }

        var (title, map) = (SecondsUntil("loading"), SecondsUntil("playing"));
        var pictures = 0;
        while (SecondsUntil("playing") < map + PlaySeconds)
            pictures++;

        game.Refresh();
        return
        [
            new("From the start to the title", title, "s", Budget: 1),
            new($"From the start to the map, beyond the {TitleWaitSeconds} s of waits", map - TitleWaitSeconds, "s", Budget: 1.5),
            new("Time between pictures on the busiest map", 1000 * PlaySeconds / pictures, "ms", Budget: 17),
            new("Resident, at the most", game.PeakWorkingSet64 / (double)(1 << 20), "MB", BenchWindow.MostMegabytes),
        ];
    }
}
