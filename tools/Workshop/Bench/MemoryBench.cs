/*
 * Repeats a round of scene switches in one process and compares memory after a few rounds with
 * memory after many more. GoRound does the switching and takes both readings, while DrawNowAndThen
 * is called after game steps and keeps the window drawing.
 */
using System.Diagnostics;

namespace Graveshift.Workshop;

/// <summary>Goes round the map, an event and the siege in the game's own window, and sees whether anything piles up.</summary>
public static class MemoryBench
{
    // Three switches each. The first rounds fill the caches.
    private const int FirstRounds = 6;
    /// <summary>
    /// These come on top of the first six and make 51 switches, the number in the figure's name.
    /// </summary>
    private const int Rounds = 17;
    private const int FramesBetweenDraws = 40;

    [Benchmark]
    private static IEnumerable<Figure> Measure()
    {
        using var process = Process.GetCurrentProcess();
        using var window = BenchWindow.Open();
        using var game = Profiles.Season(new Driver(new DriverOptions { AfterStep = DrawNowAndThen }).Boot());
        var eventId = Db.eventsSettings[0].eventId;
        LiveEvents.WaitFor(game, eventId);

        // This reading is the baseline, so it has to follow the rounds that fill the caches.
        var before = GoRound(FirstRounds);
        var after = GoRound(Rounds);
        return
        [
            new($"Resident after {3 * Rounds} switches of map, event and siege, no sound", after.Resident, "MB", BenchWindow.MostMegabytes),
            new("Resident after them against before", after.Resident / before.Resident, "times", Budget: 1.05),
            new("Live objects after them against before", after.Live / before.Live, "times", Budget: 1.05),
        ];

        void DrawNowAndThen(Run run)
        {
            // Draws at every call until the warm-up is done, then only on one frame in forty.
            if (!window.WarmUp.IsDone || Clock.IsFrameOf(FramesBetweenDraws))
                window.Draw(run);
        }

        (double Resident, double Live) GoRound(int rounds)
        {
            for (var round = 0; round < rounds; round++)
            {
                LiveEvents.Enter(game, eventId);
                Sieges.Enter(game, Sieges.FullCity, Sieges.AllSlots);
                LiveEvents.Leave(game);
            }

            // Resident memory is read first, before the forced collection, so it still includes
            // garbage that the second reading leaves out.
            return (BenchWindow.ResidentMegabytes(process), GC.GetTotalMemory(forceFullCollection: true));
        }
    }
}
