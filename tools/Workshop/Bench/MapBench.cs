/*
 * Prepares busy levels of a chosen number of objects with BusyMap, then times the logic of their
 * frames and one long catch-up. All measurements share one game, and each sets its map up anew by
 * jumping to a level.
 */
namespace Graveshift.Workshop;

/// <summary>What a frame costs on maps of different sizes, and what a long absence does.</summary>
public static class MapBench
{
    private const int Frames = 1800;
    private const int Month = 30 * 24 * 3600;

    [Benchmark]
    private static IEnumerable<Figure> Measure()
    {
        using var game = new Driver().Boot();
        var (small, full, huge) = (FrameTime(game, 60), FrameTime(game, 250), FrameTime(game, 600));
        yield return new Figure("Map of 250 objects, logic a frame", full, "ms", Budget: 1);
        // Ten times the objects may cost at most twelve times as much, so cost may grow only a
        // little faster than the map.
        yield return new Figure("Map of 600 objects against one of 60", huge / small, "times", Budget: 12);

        BusyMap(game, 250);
        var catchUp = Timing.Milliseconds(() => Level.ProcessAFKTime(Month, couldShowAFKPanel: false, 0));
        yield return new Figure("Catching up 30 days", catchUp, "ms", Budget: 50);
    }

    private static double FrameTime(Driver game, int objects)
    {
        BusyMap(game, objects);
        game.Step(Frames);
        return Timing.Logic(game, Frames);
    }

    /// <summary>A level with all its mines running and a full crew digging, cut or padded to a number of objects.</summary>
    public static void BusyMap(Driver game, int objects, int number = DB.MainLevelsCount)
    {
        Profiles.JumpTo(game, number);
        foreach (var mine in All<MineBuildingBehaviour>())
        {
            mine.mainBuildingState = MainBuildingState.Active;
            mine.SetAutomationEnabled(true);
        }

        for (var column = 1; column <= Level.GetMaxWorkersCount(); column++)
            Maps.AddWorker(lvl: column, new Vector2Int(column, LevelMap.BaseRows));

        var all = Level.allMapObjects;
        var filling = all.FindAll(found => found.position.Y > LevelMap.BaseRows + 2
            && found.BehaviourType is BaseBehaviourType.MinableObstacle or BaseBehaviourType.Decoration);
        // Take yields nothing for a negative count, so a map that is too small passes through here
        // unchanged and is padded below.
        foreach (var surplus in filling.Take(all.Count - objects))
            Maps.Remove(surplus);
        // The loop ends only because all is the level's own list, which grows with each spawn. The
        // places of the filling are used in turn, and there must be at least one, or the remainder
        // divides by zero.
        while (all.Count < objects)
            Level.spawnController.SpawnObject(filling[all.Count % filling.Count].position, Scenery.Campaign[^1].Grave, 1, null);

        game.Step();
    }
}
