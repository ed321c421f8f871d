/*
 * Most exhibits jump to a level of their land and then either play its opening through GetUnderWay
 * or move the camera to the far end of the map. The rest stage one moment each, such as an opened
 * gate or a worker in mid-drag. They change the level through direct calls, in the order of play:
 * dig, run the mines, clear the popups, then go on to gates or workers.
 */
namespace Graveshift.Workshop;

/// <summary>A level under way in each land of the campaign, and the moments of a level that pass quickly.</summary>
public static class LandExhibits
{
    /// <summary>Digs the first rows of the running level, runs the mines among them and puts a crew to work.</summary>
    public static void GetUnderWay(Driver game)
    {
        const int DugRows = 2;
        var front = LevelMap.BaseRows + LevelMap.YardRows + DugRows;
        // FindAll gives a list of its own, so objects may leave the map while the loop digs.
        foreach (var dug in Level.allMapObjects.FindAll(found => found.IsMinable && found.position.Y < front))
            Maps.DigOut(dug);
        // Only the mines just dug free are started; those still in the ground count as minable.
        foreach (var mine in All<MineBuildingBehaviour>().Where(mine => !mine.IsMinable))
            mine.TryActivate();
        // Leaves the drops at index 1, 7, 13 and so on lying, so that the picture has some.
        foreach (var (_, drop) in All<CollectableBehaviour>().Index().Where(drop => drop.Index % 6 != 1))
            drop.OnCollectByUser();
        // Waits up to 60 seconds until at most one walking zombie is left before the crew arrives.
        Profiles.ClearScreen(game).WaitUntil(() => Stage.FindAll<WalkingZombieSOBehaviour>().Count <= 1, seconds: 60);

        // Workers of level 1, 3 and 5 go to columns 1, 3 and 4 of the topmost dug row. A spawn may
        // give null, which is passed over; UpdateState sets the others to work at once.
        foreach (var (index, column) in ((int[])[1, 3, 4]).Index())
            Level.spawnController.SpawnNewWorker(
                1 + 2 * index, 1, new(column, front - 1), positionIsLocked: false)?.mainBehaviour.UpdateState();

        var portal = All<SpawnerBuildingBehaviour>()[0];
        portal.SpawnBarrelWithWorker(2, 1);
        portal.SpawnBarrelWithWorker(8, 1);
        portal.SpawnBarrelWithBomb(4, surpriseBox: false, onlyAfterAds: false, instantSpawn: false);
        portal.SpawnRandomSurpriseBarrel(instantSpawn: false, forcedForAds: false);
        // These barrels do not spawn instantly, so they get time to appear.
        game.Wait(3);
    }

    [Exhibit]
    private static void LandDusk(Driver game) => GetUnderWay(Profiles.JumpTo(game, 9));

    /// <summary>
    /// No jump is needed: the seasoned profile already stands on this land's level.
    /// </summary>
    [Exhibit]
    private static void LandAutumn(Driver game) => GetUnderWay(game);

    [Exhibit]
    private static void LandSwamp(Driver game) => GetUnderWay(Profiles.JumpTo(game, 24));

    [Exhibit]
    private static void LandFrost(Driver game) => LookAtTheHorizon(Profiles.JumpTo(game, 35));

    [Exhibit]
    private static void LandAsh(Driver game) => GetUnderWay(Profiles.JumpTo(game, 46));

    [Exhibit]
    private static void LandCrystal(Driver game) => LookAtTheHorizon(Profiles.JumpTo(game, 57));

    [Exhibit]
    private static void LandMoon(Driver game) => GetUnderWay(Profiles.JumpTo(game, 68));

    [Exhibit]
    private static void LandBehindACheckpoint(Driver game)
    {
        var gate = All<GateBuildingBehaviour>().MinBy(gate => gate.owner.position.Y)!;
        var gateRow = gate.owner.position.Y;
        // The gate's own row is included, so that everything up to and beside the gate is dug out.
        Level.allMapObjects.FindAll(found => found.IsMinable && found.position.Y <= gateRow).ForEach(Maps.DigOut);
        foreach (var mine in All<MineBuildingBehaviour>().Where(mine => !mine.IsMinable))
        {
            mine.TryActivate();
            // Only the mines on the left are automated, so the picture can show both kinds.
            mine.SetAutomationEnabled(mine.IsLeftSided);
        }

        gate.TryActivate();
        Profiles.ClearScreen(game);
        // Aims one row below the gate.
        Level.cameraScript.MoveToTargetIfCan(Level.GetPositionFromCell(0, gateRow - 1));
    }

    [Exhibit]
    private static void LandUnderADraggedWorker(Driver game)
    {
        GetUnderWay(game);
        var worker = Level.allWorkers[0];
        // A second worker of the same level stands by while the first is dragged.
        Level.spawnController.SpawnNewWorker(worker.mapObjectData.lvl, 1, new(5, LevelMap.BaseRows), positionIsLocked: false);
        game.Run.Input.Press(Driver.OnScreen(worker.Object.Position));
        // The game needs frames to take in the press before the finger moves. The finger is never
        // lifted, so the worker is still held when the picture is taken.
        game.Step(2);
        game.Run.Input.Move(Driver.OnScreen(Level.mapHelper.GetObjectsAvailableForBomb()[^1].GetCenterPositionV3()));
    }

    [Exhibit]
    private static void LandAtTheFinalGate(Driver game)
    {
        Profiles.JumpTo(game, 10);
        // Digs only what is wider than one cell and leaves the single cells in place.
        Level.allMapObjects.FindAll(found => found.IsMinable && found.size.X > 1).ForEach(Maps.DigOut);
        All<MineBuildingBehaviour>().ForEach(mine => mine.TryActivate());
        Profiles.ClearScreen(game);
        Level.mapHelper.GetFinalGate()!.GetBuildingBehaviour()!.TryActivate();
        game.Wait(2);
    }

    private static void LookAtTheHorizon(Driver game)
    {
        // The map's size serves as the cell to look at, which lies at its far corner.
        Level.cameraScript.MoveToTargetIfCan(Level.GetPositionFromCell(Level.currentMapSize));
        game.Step();
    }
}
