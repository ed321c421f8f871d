using System.Diagnostics;

namespace Graveshift.Workshop;

/// <summary>Kills a process that does little but save, at random moments, and checks what the next one loads.</summary>
public static class KillTorture
{
    public const string VictimCommand = "victim";

    private const int LongestLifeMilliseconds = 150;
    private const int SavesBetweenReports = 3;

    /// <summary>For each kill, null or what went wrong.</summary>
    public static IEnumerable<string?> Run(int kills, int seed)
    {
        using var folder = new TemporaryFolder();
        var random = new Random(seed);
        var finished = LiveAndDie(folder.Path, random).Finished;
        for (var kill = 1; kill <= kills; kill++)
        {
            var life = LiveAndDie(folder.Path, random);
            var isIntact = life.Loaded is { } loaded && Math.Min(loaded.InProfile, loaded.InMap) >= finished;
            yield return isIntact ? null : $"kill {kill}: save {finished} was finished, but the restart found {life.Loaded}";
            finished = Math.Max(finished, life.Finished);
        }
    }

    /// <summary>Prints the marks that it loaded, and from then on the number of each save that has reached the disk.</summary>
    public static void PlayUntilKilled(string folder)
    {
        using var game = new Driver(new DriverOptions { DataFolder = folder, FramesPerSecond = 10 }).Boot();
        var loaded = SaveMark.Current;
        Console.WriteLine($"{loaded.InProfile} {loaded.InMap}");
        for (var mark = Math.Max(loaded.InProfile, loaded.InMap) + 1; ; mark++)
        {
            game.Step();
            SaveMark.Save(mark);
            if (mark % SavesBetweenReports != 0)
                continue;

            Engine.Run.Service<FileQueue>().WaitForAll();
            Console.WriteLine(mark);
        }
    }

    private static (SaveMark? Loaded, int Finished) LiveAndDie(string folder, Random random)
    {
        string[] arguments = [typeof(KillTorture).Assembly.Location, "torture", VictimCommand, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var greeting = victim.StandardOutput.ReadLine();
        var firstSave = victim.StandardOutput.ReadLine();
        Thread.Sleep(random.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();

        var lastSave = victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(firstSave);
        return greeting?.Split(' ') is [var inProfile, var inMap] && lastSave is not null
            ? (new SaveMark(int.Parse(inProfile), int.Parse(inMap)), int.Parse(lastSave))
            : (null, 0);
    }
}
