/*
 * Fills the map for a level, from its sheet or from a save, and works out how much of it is open.
 * CreateMap clears the old map, chooses between RestoreMap and BuildFreshMap, then sets the active
 * zone, moves stuck objects and, after a restore, catches up the time away. The order matters: the
 * zone is read from the spawned gates, and the stuck check reads the zone. Gates sorted by height
 * give both the zone's edge and the checkpoint numbers.
 */
namespace Graveshift.Map;

// Building the map, fresh from its sheet or from the save, and keeping the active zone in step with the gates.
public sealed partial class GameController
{
    private const string DarknessPresetId = "InactiveZoneDarkness";
    private const string NewYearWeatherPath = "FX/SnowMainFX";

    private readonly List<BackgoundHolder> backs = [];
    private SceneObject? weatherInstance;
    private InactiveZoneDarknessSOBehaviour? _inactiveZoneDarkness;

    public void CreateMap(LevelConfig levelConfig, bool isEvent)
    {
        ClearMapIfNeed();
        // Must precede the background, which is sized from it.
        currentMapSize = levelConfig.mapCellsSize;
        SpawnBackground(levelConfig.backgroundTileTemplateName, levelConfig.topMapFogTemplatePath, levelConfig.weatherTemplatePath);
        currentGame.cardsController.UpdateCardBuffsAll();

        var saved = LoadSavedData(isEvent);
        // A forced reload wins over a usable save. BuildFreshMap then clears the flag, so it works
        // for one load.
        var restoring = SavedGameIsSuitable(isEvent, saved) && !ForceReloadLevelData;
        if (restoring)
            RestoreMap(saved);
        else
            BuildFreshMap(levelConfig, isEvent);

        User.globalTutorialSteps.SetCurrentLevelNum(MainLevelNum);
        UpdateActiveZones();
        mapHelper.CheckIfWorkersOrBarrelsIsStuck();
        if (restoring)
            PrecessAfkTimeAfterLoad(saved);
        currentGame.gameLoadedCounter++;
        levelLoadedTime = (float)Clock.RealTime;
    }

    public void UpdateActiveZones()
    {
        GetInactiveZoneDarkness()?.SetActive(false);

        var gates = GetGatesFromTheBottom();
        // A main level without gates keeps the zone size it had, yet the listeners below are still
        // called.
        if (gates.Count == 0 && !IsEvent)
        {
            Log.Error("Cant find spawned gates!");
        }
        else
        {
            // A main level's final gate bounds nothing: with only that one left the whole map is open.
            gates.RemoveAll(gate => gate.GetBuildingBehaviour()?.mainBuildingState == MainBuildingState.Active);
            // The lowest gate that is not Active is the edge, and its own row is included: at Y 9
            // it leaves rows 0 to 9, a height of 10. On a main level with gates at 9 and 19, the
            // zone opens to the full map once the first is Active, as one gate is not more than 1.
            var bounded = gates.Count > (IsEvent ? 0 : 1);
            currentActiveZoneSize = bounded ? new Vector2Int(currentMapSize.X, gates[0].position.Y + 1) : currentMapSize;
        }

        Utils.SafeCall(onActiveZonesUpdated);
    }

    /// <summary>
    /// Spawned on the first request and reused afterwards, so even the call that hides it may
    /// create it.
    /// </summary>
    public InactiveZoneDarknessSOBehaviour? GetInactiveZoneDarkness() =>
        _inactiveZoneDarkness ??=
            spawnController.SpawnSpecialObject(Vector2Int.zero, DarknessPresetId, null) as InactiveZoneDarknessSOBehaviour;

    private void ClearMapIfNeed()
    {
        backs.ForEach(back => back.Object.Destroy());
        backs.Clear();
        weatherInstance.OrNull()?.Destroy();
        allMapObjects.ForEach(mapObject => mapObject.Object.Destroy());
        allMapObjects.Clear();
        allBarrels.Clear();
        allWorkers.Clear();
        allCollectableSpawnedZombies.Clear();
        potentialWorkers = 0;
    }

    private void BuildFreshMap(LevelConfig levelConfig, bool isEvent)
    {
        SetWorkersSpawnedForMoney(0);
        currentGame.unlockedGates.Val = 0;
        DropPerLevelBuffs();
        currentGame.SoftCoins.Val = dbManager.GetInitialLevelGold(currentGame.LevelId);

        // The spawner's carried-over progress, the checkpoint numbers and the grave total all read
        // the spawned objects, so they have to follow this call.
        spawnController.SpawnObjects(levelConfig);
        (mapHelper.GetSpawner()?.mainBehaviour as BaseBuildingBehaviour)?
            .SetCurrentProducingTime(User.previousLevelSpawnerCurrentProducingTime);
        NumberCheckpoints(isEvent);
        currentGame.startTotalGravesCount = mapHelper.GetMapObjectsByType(BaseBehaviourType.MinableObstacle).Count;

        if (MainLevelNum == Tuning.lvlToEnableAutomerge)
            settingsManager.autoMerge.SetValue(true);
        StatManager.SendNewLevelEvent(MainLevelNum);
        FirstLoadOfLevel = true;
        ForceReloadLevelData = false;
    }

    private void DropPerLevelBuffs()
    {
        // Clearing raises no event, so what was derived from those buffs is renewed here.
        Buffs.ClearPerLevelBuffs();
        UpdateCurrentCritHitChance();
        UpdateCurrentCritMultValue();
        _maxWorkersCount = NotComputed;
    }

    private void NumberCheckpoints(bool isEvent)
    {
        var gates = GetGatesFromTheBottom();
        // A main level's topmost gate gets no number: three gates give checkpoints 1 and 2 there,
        // but 1 to 3 in an event. With no gates the count is 0 or -1 and the loop does not run.
        var checkpoints = isEvent ? gates.Count : gates.Count - 1;
        for (var i = 0; i < checkpoints; i++)
            ((GateBuildingBehaviour)gates[i].mainBehaviour).originalCheckpointIndex = i + 1;
    }

    private List<CommonMapObjectScript> GetGatesFromTheBottom() =>
        [.. allMapObjects.Where(mapObject => mapObject.mapObjectData.IsGate()).OrderBy(gate => gate.position.Y)];

    private void RestoreMap(MapSavedState saved)
    {
        lastFreeSpawnedWorkerNum = saved.lastFreeSpawnedWorkerNum;
        SetWorkersSpawnedForMoney(saved.workesSpawnedForMoney);
        CreateMapFromSavedData(saved);
        FirstLoadOfLevel = false;
    }

    private void CreateMapFromSavedData(MapSavedState savedMapState)
    {
        Log.Info($"GameController.CreateMapFromSavedData unixTimeStepUTCSaveTime={savedMapState.unixTimeStepUTCSaveTime}");
        foreach (var record in savedMapState.allMapObjects)
            spawnController.SpawnCompleteMapObject(record, firstCreationOfObject: false);
        // State is loaded in a second pass, after the spawner has handled every record, so a
        // behaviour can look up objects saved later than itself. The array copy keeps the loop
        // valid if loading adds or removes objects.
        foreach (var mapObject in allMapObjects.ToArray())
            mapObject.mainBehaviour.LoadSavedData(mapObject.mapObjectData.savedStateString ?? "");
        InstallChildrenOnMapCreation();
    }

    private void InstallChildrenOnMapCreation()
    {
        // A parent id of 0 means the object stands on its own. A child whose parent is missing
        // stays on the map unattached.
        foreach (var child in allMapObjects.FindAll(mapObject => mapObject.mapObjectData.parentObjectId != 0))
        {
            var record = child.mapObjectData;
            if (GetMapObjectById(record.parentObjectId) is { } parent)
                parent.mainBehaviour.SetChildObject(child, record.parentObjectPlaceId);
            else
                Log.Error($"Cant find parent object with id = {record.parentObjectId}");
        }
    }

    private void SpawnBackground(string? tileName, string? fogPath, string? weatherPath)
    {
        var back = MapTemplates.Require(BackgoundHolder.TemplatePath).Copy().Get<BackgoundHolder>();
        back.SetupBackground(tileName ?? "", currentMapSize, fogPath);
        back.PlaceLeftCornerToPosition(WORLD_CENTER_POINT);
        backs.Add(back);

        // Only fills a gap: a weather path from the level's sheet is kept, and an event without
        // one gets no weather.
        if (GDManager.IsNewYear && !IsEvent && string.IsNullOrEmpty(weatherPath))
            weatherPath = NewYearWeatherPath;
        if (!string.IsNullOrEmpty(weatherPath))
            Utils.SafeCall(() => { weatherInstance = MapTemplates.Create(weatherPath, WORLD_CENTER_POINT); });
    }
}
