namespace Graveshift.Map;

/// <summary>The one way by which objects come onto the map.</summary>
public sealed class SpawnController(GameController gameController)
{
    private const string BOMB_PRESET_ID = "bomb";

    private static readonly Vector2Int DefaultCell = new(3, 3);

    public event Action<CommonMapObjectScript>? onNewObjectSpawned;

    private DB db => field ??= DependencyInjector.Resolve<DB>();

    public CommonMapObjectScript? SpawnCompleteMapObject(CommonMapObject mo, bool firstCreationOfObject)
    {
        try
        {
            var host = gameController.GetBaseMapObjectTemplate().Copy().Get<CommonMapObjectScript>();
            host.SetupMainData(mo);
            Register(host, mo);
            if (firstCreationOfObject)
                host.mainBehaviour.OnObjectCreation();
            Utils.SafeCall(onNewObjectSpawned, host);
            return host;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>One above the largest id in use, so the id of a destroyed object may come again.</summary>
    public int GetNewMapObjectId()
    {
        var largest = 0;
        foreach (var host in gameController.allMapObjects)
            largest = Math.Max(largest, host.mapObjectData.id);
        return largest + 1;
    }

    public void SpawnObjects(LevelConfig levelConfig)
    {
        foreach (var entry in levelConfig.objects)
        {
            if (CreateCommonMapObject(entry, levelConfig.autoAddRewardObjectId) is { } record)
                SpawnCompleteMapObject(record, true);
        }
    }

    public CommonMapObject? CreateCommonMapObject(ObjectOnLevel mo, string? autoAddRewardObjectId)
    {
        try
        {
            var presetId = db.GetObjectPresetId(mo.objectId);
            var preset = db.mapObjectPresets[presetId];
            var parameters = UtilsCommon.MergeParams(preset.behaviourParams, mo.behaviourParams);
            var record = NewRecord(presetId, mo.cellPosition, mo.lvl, parameters);
            record.objectToSpawnOnDestroy = CreateReward(mo, preset, autoAddRewardObjectId);
            return record;
        }
        catch (Exception exception)
        {
            Log.Error("Cant spawn object id=" + mo.objectId);
            Log.Exception(exception);
            return null;
        }
    }

    public CommonMapObjectScript? SpawnNewWorker(int newWorkerLvl, int workerType, Vector2Int? position, bool positionIsLocked) =>
        SpawnMovable(
            SpawnerBuildingBehaviour.GetWorkerObjectIdByWorkerType(workerType), newWorkerLvl, position ?? DefaultCell, positionIsLocked);

    public CommonMapObjectScript? SpawnNewBomb(int bombLvl, Vector2Int position, bool positionIsLocked) =>
        SpawnMovable(BOMB_PRESET_ID, bombLvl, position, positionIsLocked);

    public CommonMapObjectScript SpawnNewBarrel(
        Vector2 worldPosition, Vector2Int mapObjectPosition, bool surpriseBarrel, Dictionary<string, string> barrelGiftParams)
    {
        var presetId = (surpriseBarrel, Pumpkin: GDManager.IsHelloween && !gameController.IsEvent) switch
        {
            (true, true) => "barrelSurprisePump",
            (true, false) => "barrelSurprise",
            (false, true) => "barrelPump",
            (false, false) => "barrel",
        };
        var barrel = SpawnCompleteMapObject(NewRecord(presetId, mapObjectPosition, 1, barrelGiftParams), true)
            ?? throw new InvalidOperationException($"A {presetId} could not be made.");
        barrel.Object.Position = worldPosition.WithZ();
        return barrel;
    }

    public void SpawnObject(
        Vector2Int position, string mapObjectPresetIdToSpawn, int objectLvl, Dictionary<string, string>? mapObjectParams)
    {
        if (!db.mapObjectPresets.TryGetValue(mapObjectPresetIdToSpawn, out var preset))
        {
            Log.Error("Cant find object preset with id = " + mapObjectPresetIdToSpawn);
            return;
        }

        var parameters = UtilsCommon.MergeParams(preset.behaviourParams, mapObjectParams);
        SpawnCompleteMapObject(NewRecord(mapObjectPresetIdToSpawn, position, objectLvl, parameters), true);
    }

    public void SpawnDecorForSpawnZone(int yPosition, string mapObjectId) =>
        SpawnCompleteMapObject(NewRecord(mapObjectId, new Vector2Int(0, yPosition), 1, []), true);

    public void SpawnNewMapObject(CommonMapObject newMO)
    {
        if (!TryGetFreeCellNear(DefaultCell, out var cell))
            return;

        newMO.position = cell;
        newMO.id = GetNewMapObjectId();
        SpawnCompleteMapObject(newMO, true);
    }

    public IMainSpecialObjectBehaviour SpawnSpecialObject(
        Vector2Int position, string specialObjectPresetId, Dictionary<string, string>? parameters = null) =>
        SpawnSpecialObject(position, null, specialObjectPresetId, parameters);

    public void SpawnSpecialObject(Vector3 position, string specialObjectPresetId, Dictionary<string, string>? parameters = null) =>
        SpawnSpecialObject(null, position, specialObjectPresetId, parameters);

    public IMainSpecialObjectBehaviour CreateSpecialObject(SpecialObjectPreset specialObjectPreset) =>
        MapTemplates.Require(specialObjectPreset.prefabPath).Copy().Get<IMainSpecialObjectBehaviour>();

    public BaseAnimationController CreateAnimationController(string animationsPresetId, Component owner)
    {
        if (!db.animationsPresets.TryGetValue(animationsPresetId, out var preset))
        {
            Log.Error("Cant find animationsPreset preset=" + animationsPresetId);
            throw new KeyNotFoundException(animationsPresetId);
        }

        var controller = MapObjectClassRegistry.AnimationControllers.Create(preset.animationController);
        controller.SetMainParameters(owner, preset);
        return controller;
    }

    private IMainSpecialObjectBehaviour SpawnSpecialObject(
        Vector2Int? cell, Vector3? position, string presetId, Dictionary<string, string>? parameters)
    {
        var preset = db.GetSpecailObjectPreset(presetId);
        var behaviour = CreateSpecialObject(preset);
        behaviour.SetMainParameters(cell, position, UtilsCommon.MergeParams(preset.behaviourParams, parameters));
        return behaviour;
    }

    private CommonMapObjectScript? SpawnMovable(string presetId, int lvl, Vector2Int cell, bool positionIsLocked)
    {
        if (!positionIsLocked && !TryGetFreeCellNear(cell, out cell))
            return null;

        return SpawnCompleteMapObject(NewRecord(presetId, cell, lvl, db.mapObjectPresets[presetId].behaviourParams), true);
    }

    private bool TryGetFreeCellNear(Vector2Int cell, out Vector2Int freeCell) =>
        gameController.mapHelper.GetClosestFreePosition(gameController.GetPositionFromCell(cell), cell, out freeCell);

    private CommonMapObject NewRecord(string presetId, Vector2Int cell, int lvl, Dictionary<string, string> parameters) =>
        new() { id = GetNewMapObjectId(), mapObjectPresetId = presetId, position = cell, lvl = lvl, behaviourParams = parameters };

    private CommonMapObject? CreateReward(ObjectOnLevel mo, MapObjectPreset preset, string? autoAddRewardObjectId)
    {
        if (!string.IsNullOrEmpty(mo.rewardObjectId))
        {
            return new CommonMapObject
            {
                mapObjectPresetId = db.GetObjectPresetId(mo.rewardObjectId),
                lvl = mo.rewardObjectLvl,
                behaviourParams = mo.rewardObjectParams ?? [],
            };
        }

        return db.dataHolder.mainGDData.objectBehavioursToAutoAddReward.Contains(preset.behaviourPresetId)
            ? new CommonMapObject { mapObjectPresetId = db.GetObjectPresetId(autoAddRewardObjectId ?? ""), lvl = mo.lvl }
            : null;
    }

    private void Register(CommonMapObjectScript host, CommonMapObject record)
    {
        gameController.allMapObjects.Add(host);
        if (record.IsBarrel())
        {
            gameController.allBarrels.Add(host);
            if (record.HasWorkerGiftInParams())
                gameController.potentialWorkers++;
        }

        if (record.IsWorker())
            gameController.allWorkers.Add(host);
        if (record.IsCollectableSpawnedKamikaze())
            gameController.allCollectableSpawnedZombies.Add(host);
    }
}
