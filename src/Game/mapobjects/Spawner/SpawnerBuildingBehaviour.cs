/*
 * Runs three separate cycles for worker barrels, surprise barrels and kamikazes.
 * MakeTickForProducing advances them during play and FastForwardTime settles the seconds of an
 * absence, each cycle behind its own level check. OnSetMainParameters has to come first, since the
 * periods are worked out from the worker settings that it stores. They are worked out again when a
 * save is loaded, a gate opens or a spawn time buff changes.
 */
namespace Graveshift.MapObjects;

/// <summary>The portal: it sends worker barrels and surprise barrels, and buries kamikazes, each on a cycle of its own.</summary>
public sealed partial class SpawnerBuildingBehaviour : BaseBuildingBehaviour
{
    private const float ShortestPeriod = 5;
    private const int PlainWorker = 1;

    private static readonly string[] workerObjectIds = ["worker", "worker_green", "worker_purple"];
    private static readonly Vector2 PoolEffectOffset = new(-0.25f, -0.14f);

    private WorkersSettings workerSettings;
    private SceneObject? permanentPoolEffect;

    public override bool canProduce => IsActive;
    public override BuildingType buildingType => BuildingType.Spawner;

    /// <summary>
    /// The offset is in cells: a quarter of a cell to the left of the centre and 0.14 of a cell
    /// below it.
    /// </summary>
    private Vector3 PoolPosition => (owner.GetCenterPosition() + PoolEffectOffset * GameController.CELL_SIZE).WithZ();

    /// <summary>
    /// Types count from 1, and those out of range go to the nearest end: 0 gives "worker" and 7
    /// gives "worker_purple".
    /// </summary>
    public static string GetWorkerObjectIdByWorkerType(int workerType) =>
        workerObjectIds[Math.Clamp(workerType, 1, workerObjectIds.Length) - 1];

    public override string GetBuildingTypeStringId() => ObjectIdsForTables.SPAWNER;

    public int GetRandomWorkerSubtype() => PlainWorker;

    /// <summary>
    /// Asks for a level with an offset of -1 and never goes below 1. The info panel shows this same
    /// value, so the level on show and the level spawned follow one rule.
    /// </summary>
    public int GetWorkerLvlForSpawnForProducingCycle() => Math.Max(Level.GetInternalWorkerLvlLimited(-1), 1);

    public bool CanProduceWorkerBarrelByGameLvlAndTutorial() => User.MainLevelNum >= Tuning.minGameLvlToProduceWorkerBarrels;

    public bool CanProduceWorkerBarrel(bool includeLoadingTime) => Level.CanProduceWorkerBarrel(includeLoadingTime);

    public SpawnPlaceHolderBehaviour GetSpawnPlacesHolder() =>
        Level.mapHelper.GetSpawnPlacesHolder() ?? throw new InvalidOperationException("The level has no ring of spawn places.");

    public override void OnSetupCompleted() => SortPoolEffect();

    public override void MakeTickForProducing(float deltaTime)
    {
        if (CanProduceWorkerBarrelByGameLvlAndTutorial())
            TickWorkerBarrels(deltaTime);
        if (CanProduceSurpriseBarrelByGameLvlAndTutorial())
            TickSurpriseBarrels(deltaTime);
        if (CanProduceKamikazeByGameLvlAndTutorial())
            TickKamikazes(deltaTime);
    }

    /// <summary>
    /// Returns 0 because the result of the absence is barrels and kamikazes, not money. The
    /// surprise barrels check their level inside their own method; the other two are checked here.
    /// </summary>
    public override BigInteger FastForwardTime(long seconds)
    {
        FastForwardSurpriseBarrels(seconds);
        if (CanProduceWorkerBarrelByGameLvlAndTutorial())
            FastForwardWorkerBarrels(seconds);
        if (CanProduceKamikazeByGameLvlAndTutorial())
            FastForwardKamikazes(seconds);
        return 0;
    }

    public override string GetStateString() => GameJson.Serialize(
        new SavedSpawnerStateData(currentProducingTime, surpriseBarrelsSpawned, lastSurpriseBarrelForAd, surpriseBarrelsForAdsSpawned));

    public override void LoadSavedData(string? savedData) => Restore<SavedSpawnerStateData>(savedData, saved =>
    {
        (currentProducingTime, surpriseBarrelsSpawned, lastSurpriseBarrelForAd, surpriseBarrelsForAdsSpawned) = saved;
        UpdateProduceParameters();
    });

    public override void ReleaseAll()
    {
        base.ReleaseAll();
        // The gates belong to the game and not to this building, so without this line they would
        // go on calling a released spawner.
        currentGame.unlockedGates.onChange -= OnUnlockedGatesChanged;
    }

    protected override void OnSetMainParameters()
    {
        base.OnSetMainParameters();
        // Must be set before UpdateProduceParameters, which reads both base periods from it.
        workerSettings = Level.workersSettings;
        _isAutoCollectEnabled = true;
        mainBuildingState = MainBuildingState.Active;
        currentProducingMoneyAmount = 0;
        UpdateProduceParameters();
        UpdateKamikazeProducingPeriod();

        permanentPoolEffect = AttachEffect(TextParam("permanentPoolEffect"), PoolPosition);
        CreateTouchCollider();
        owner.onPositionChanged += SortPoolEffect;
        currentGame.unlockedGates.onChange += OnUnlockedGatesChanged;
    }

    protected override void ActivateBuilding()
    {
        RestartCycle();
        Animation.SetAnimationState(AnimationStates.Idle, loop: true);
    }

    protected override void BuffsController_onBuffChanged(BuffMeta buff)
    {
        // Only these two targets enter the worker period. The surprise period takes no buffs.
        if (buff.buffTarget is BuffTarget.WorkersSpawnTime or BuffTarget.WorkersSpawnTimeAfterCheckpoint)
            UpdateProduceParameters();
    }

    private void OnUnlockedGatesChanged(int count, int oldCount) => UpdateProduceParameters();

    private void UpdateProduceParameters()
    {
        var buffs = currentGame.buffsController;
        var period = buffs.ModifyFloat(workerSettings.spawnBaseBarrelsPeriodSec, BuffTarget.WorkersSpawnTime);
        // The checkpoint buff is applied once for each open gate, on top of the last result, so it
        // compounds. If it cut a tenth, 20 seconds would become 14.58 with three gates open. The
        // floor of 5 seconds comes after all the buffs.
        for (var gate = 0; gate < currentGame.unlockedGates.Val; gate++)
            period = buffs.ModifyFloat(period, BuffTarget.WorkersSpawnTimeAfterCheckpoint);

        producePeriod = Math.Max(period, ShortestPeriod);
        secondProducingPeriod = workerSettings.spawnSurpriseBarrelsPeriodSec;
    }

    private void TickWorkerBarrels(float deltaTime)
    {
        // Without room the cycle pauses and keeps its progress, unlike the surprise and kamikaze
        // timers, which go back to 0. A cycle that already waits for collection is still collected
        // below.
        if (CanProduceWorkerBarrel(includeLoadingTime: false))
            AdvanceCycle(deltaTime);
        if (producingMoneyState == ProduceMoneyState.WaitForCollect)
            CollectProduced();
    }

    private void CollectProduced()
    {
        RestartCycle();
        SpawnBarrelWithWorker(GetWorkerLvlForSpawnForProducingCycle(), PlainWorker);
    }

    private void FastForwardWorkerBarrels(long seconds)
    {
        var cycles = CalculateCyclesAndNewProducingTime(currentProducingTime, producePeriod, seconds, out var newTime);
        currentProducingTime = newTime;

        // Seven cycles with three free places give at most three barrels. The other cycles are
        // lost, because the timer already holds its new time. Room is asked for again before each
        // barrel.
        var barrels = Math.Min(cycles, GetSpawnPlacesHolder().GetFreePlacesCount());
        for (var i = 0; i < barrels && CanProduceWorkerBarrel(includeLoadingTime: true); i++)
            SpawnBarrelWithWorker(GetWorkerLvlForSpawnForProducingCycle(), PlainWorker, instantSpawn: true, instantOpenDisabled: true);
    }

    private void CreateTouchCollider()
    {
        // A missing or empty path, or a template that does not load, is only logged, and the setup
        // goes on without a collider.
        if (TextParam("touchCollider") is { Length: > 0 } path && Templates.Load(path) is { } template)
            template.Copy(owner).LocalPosition = Vector3.Zero;
        else
            Log.Error($"Cant find the touch collider path of {Record}");
    }

    private void SortPoolEffect() => DrawRightAbove(permanentPoolEffect);

    /// <summary>
    /// Saving and loading both go by position. The three counters are all ints, so a changed order
    /// in just one place would still compile and mix them up.
    /// </summary>
    private sealed record SavedSpawnerStateData(
        float currentProducingTime, int surpriseBarrelsSpawned, int lastSurpriseBarrelForAd, int surpriseBarrelsForAdsSpawned);
}
