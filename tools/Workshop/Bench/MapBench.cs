using System.Diagnostics;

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
        yield return new Figure("Map of 600 objects against one of 60", huge / small, "times", Budget: 12);

        var level = BusyMap(game, 250);
        var watch = Stopwatch.StartNew();
        level.ProcessAFKTime(Month, couldShowAFKPanel: false, 0);
        yield return new Figure("Catching up 30 days", watch.Elapsed.TotalMilliseconds, "ms", Budget: 50);
    }

    private static double FrameTime(Driver game, int objects)
    {
        BusyMap(game, objects);
        game.Step(Frames);
        var watch = Stopwatch.StartNew();
        game.Step(Frames);
        return watch.Elapsed.TotalMilliseconds / Frames;
    }

    /// <summary>A level with all its mines running and a full crew digging, cut or padded to a number of objects.</summary>
    public static GameController BusyMap(Driver game, int objects, int number = DB.MainLevelsCount)
    {
        Profiles.JumpTo(game, number);
        var level = GameController.instance!;
        foreach (var mine in level.allMapObjects.Select(found => found.mainBehaviour).OfType<MineBuildingBehaviour>())
        {
            mine.mainBuildingState = MainBuildingState.Active;
            mine.SetAutomationEnabled(true);
        }

        for (var column = 0; column < level.GetMaxWorkersCount(); column++)
            level.spawnController.SpawnNewWorker(
                1 + column, 1, new Vector2Int(1 + column, LevelMap.BaseRows), true)!.mainBehaviour.UpdateState();

        var filling = level.allMapObjects.FindAll(found => found.position.Y > LevelMap.BaseRows + 2
            && found.BehaviourType is BaseBehaviourType.MinableObstacle or BaseBehaviourType.Decoration);
        foreach (var surplus in filling.Take(level.allMapObjects.Count - objects))
        {
            surplus.mapObjectData.objectToSpawnOnDestroy = null;
            level.DestroyMapObject(surplus.mapObjectData.id, 0);
        }

        while (level.allMapObjects.Count < objects)
            level.spawnController.SpawnObject(
                filling[level.allMapObjects.Count % filling.Count].position, Scenery.Campaign[^1].Grave, 1, null);
        game.Step();
        return level;
    }
}
