/*
 * Drives the level frame by frame. OnFrame runs touchMapController, the mining and producing ticks
 * and then the objects' own updates, and during play also counts play time and looks for a jam.
 * OnLateFrame moves the GUI after the camera and autosaves, while OnTimeUpdate is called by
 * TimeManager. Passes over objects go through RunGuarded, which logs an exception from one object
 * and carries on with the next.
 */
namespace Graveshift.Map;

// What happens in every frame.
public sealed partial class GameController
{
    private const int minableObstaclesUpdatePeriod = 1;
    private const float productersUpdatePeriod = 0.1f;
    private const int JamCheckFrames = 300;
    private const float JammedWorkerVanishDelay = 0.1f;
    private const float CameraMoveThreshold = 0.0001f;

    // Six frames of 1/60 s must count as a tenth of a second, however their sum is rounded.
    private const double TickTolerance = 1e-5;

    /// <summary>
    /// Refilled in each frame and kept as a field so that no new list is needed.
    /// </summary>
    private readonly List<CommonMapObjectScript> allMapObjectsClone = [];
    private readonly List<CommonMapObjectScript> tickedObjects = [];
    /// <summary>
    /// Negative infinity makes the first call during play tick at once.
    /// </summary>
    private double lastUpdateMinableObstaclesTime = double.NegativeInfinity;
    private double lastUpdateProductersTime = double.NegativeInfinity;
    private double exactPlayTime;
    private Vector3 lastFrameCameraPosition;

    public void UpdateMinableObstackes(double currentTime)
    {
        if (!IsPlaying || currentTime + TickTolerance < lastUpdateMinableObstaclesTime + minableObstaclesUpdatePeriod)
            return;

        Tick(static mapObject => mapObject.IsMinable, static mapObject =>
        {
            mapObject.GetMinableBehaviour()?.MakeTickForMining(minableObstaclesUpdatePeriod);
            mapObject.mainGUIBehaviour?.UpdateGUI();
        });
        // Takes the current time instead of adding the period, so a long frame gives one tick:
        // after a tick at 5.0, a call at 5.5 returns, and one at 8.0 ticks once and sets 8.0.
        lastUpdateMinableObstaclesTime = currentTime;
    }

    public void UpdateMoneyIncomers(double currentTime)
    {
        if (!IsPlaying || currentTime + TickTolerance < lastUpdateProductersTime + productersUpdatePeriod)
            return;

        Tick(static mapObject => mapObject.CanProduce, static mapObject =>
        {
            mapObject.GetBuildingBehaviour()?.MakeTickForProducing(productersUpdatePeriod);
            mapObject.mainGUIBehaviour?.UpdateGUIForProducingTick();
        });
        lastUpdateProductersTime = currentTime;
    }

    /// <summary>Does nothing: a loading screen goes away by itself once the state is fully loaded.</summary>
    public void CheckForLoadingScreen() { }

    protected override void OnFrame()
    {
        touchMapController.OnUpdate();
        var now = Clock.RealTime;
        UpdateMinableObstackes(now);
        UpdateMoneyIncomers(now);
        // Stands before the IsPlaying check, so objects are updated in the other game states too.
        UpdateMapObjects();
        if (!IsPlaying)
            return;

        if (!gdManager.applicationPauseState)
            CountPlayTime();
        if (Clock.IsFrameOf(JamCheckFrames))
            CheckForWorkersSpawnBlock();
    }

    protected override void OnLateFrame()
    {
        // The camera script is set in OnFirstFrame; until then there is neither GUI movement nor
        // autosave.
        if (!cameraScript.Exists())
            return;

        var cameraPosition = cameraScript.Object.Position;
        if (Vector3.Distance(cameraPosition, lastFrameCameraPosition) >= CameraMoveThreshold)
            UpdateGUIPositions();
        lastFrameCameraPosition = cameraPosition;
        AutosaveIfDue();
    }

    private static void RunGuarded(List<CommonMapObjectScript> mapObjects, Action<CommonMapObjectScript> step)
    {
        foreach (var mapObject in mapObjects)
        {
            // An earlier step of the same pass may have destroyed this object while it is still in
            // the list.
            if (mapObject.IsToDestroy || !mapObject.Exists())
                continue;

            try
            {
                step(mapObject);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Tick(Predicate<CommonMapObjectScript> takesPart, Action<CommonMapObjectScript> tick)
    {
        // The objects are picked before the first tick runs, because a tick that adds or removes
        // map objects would break a loop over allMapObjects. The list is shared, so a tick must
        // not start another Tick.
        tickedObjects.Clear();
        foreach (var mapObject in allMapObjects)
        {
            if (takesPart(mapObject))
                tickedObjects.Add(mapObject);
        }

        RunGuarded(tickedObjects, tick);
    }

    private void UpdateMapObjects()
    {
        allMapObjectsClone.Clear();
        allMapObjectsClone.AddRange(allMapObjects);
        RunGuarded(allMapObjectsClone, static mapObject => mapObject.mainBehaviour.OnUpdate(Clock.FrameTime));
    }

    /// <summary>
    /// Walks the live list without a copy, so UpdateGUIPosition must not add or remove map objects.
    /// </summary>
    private void UpdateGUIPositions() => RunGuarded(allMapObjects, static mapObject => mapObject.mainGUIBehaviour?.UpdateGUIPosition());

    /// <summary>
    /// Keeps the sum as a double and publishes it as a float. If the published value no longer
    /// matches the sum, it was set elsewhere, and counting restarts from it.
    /// </summary>
    private void CountPlayTime()
    {
        // After some 146 hours a float no longer notices a frame, and the copies of a save are told apart by this sum.
        if ((float)exactPlayTime != User.playTimeSec)
            exactPlayTime = User.playTimeSec;
        exactPlayTime += Clock.FrameTime;
        User.playTimeSec = (float)exactPlayTime;
    }

    private void OnTimeUpdate(float seconds)
    {
        // The first frame after a pause spans the pause, which the catch-up has already given to the two timers.
        var timerSeconds = Math.Max(0, seconds - caughtUpPauseSeconds);
        // Cleared before the state check, so a caught-up pause is subtracted once: 60.5 s after a
        // 60 s pause leaves 0.5 s for the timers.
        caughtUpPauseSeconds = 0;
        if (!IsPlaying)
            return;

        // The ad buff gets the full time, pause included, unlike the two timers below.
        User.TryTickAdIncomeBuffTime(seconds);
        currentGame.freeChestsController.OnUpdate(timerSeconds);
        currentGame.spinsController.OnUpdate(timerSeconds);
    }

    private void CheckForWorkersSpawnBlock()
    {
        // A jam needs the workers to fill the limit and the whole ring: with 4 places and a limit
        // of 10, that is exactly 14.
        if (mapHelper.GetSpawnPlacesHolder() is not { } ring || allWorkers.Count != ring.GetAllPlacesCount() + GetMaxWorkersCount())
            return;

        var workers = allWorkers.ConvertAll(worker => worker.mapObjectData);
        // The weakest worker goes only if all levels differ. With levels 3, 5 and 5 the distinct
        // count is 2 against 3 workers, and nothing is removed.
        if (workers.DistinctBy(worker => worker.lvl).Count() == workers.Count && workers.MinBy(worker => worker.lvl) is { } weakest)
            DestroyMapObject(weakest.id, JammedWorkerVanishDelay);
    }
}
