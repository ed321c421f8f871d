/*
 * Stores the level as JSON in two copies, a preference and a .dat file, and picks the better one
 * on loading. SaveGameState writes the user data and then the map; SaveGameStateNowOrLater limits
 * how often that happens by moving nextAutosaveTime, which AutosaveIfDue checks in late frames.
 * While AsOneChange runs, isInTheMiddleOfAChange turns a save into a note in isSaveOwed, settled
 * at the end. Both copies are named by GetLevelSavePrefsKey, which keeps main and event levels
 * apart.
 */
namespace Graveshift.Map;

// When the game is saved, and the map's own save.
public sealed partial class GameController
{
    public const string LEVEL_SAVED_STATE_DATA_KEY = "levelSavedStateData";
    public const string EVENT_LEVEL_SAVED_STATE_DATA_KEY = "eventLevelSavedStateData";

    private FileSaver fileSaver;
    private double lastSaveGameStateTime;
    private double nextAutosaveTime;
    private bool isInTheMiddleOfAChange;
    private bool isSaveOwed;

    private int RunningEventNumId => User.eventGame?.eventData?.eventNumId ?? 0;

    public static string GetLevelSavePrefsKey(bool isEvent) => isEvent ? EVENT_LEVEL_SAVED_STATE_DATA_KEY : LEVEL_SAVED_STATE_DATA_KEY;

    public static FileSaver CreateFileSaver(bool isEvent) => new(Device.DataFolder, GetLevelSavePrefsKey(isEvent) + ".dat");

    public static void ClearEventMapData()
    {
        TryCatchPrefs.SetString(EVENT_LEVEL_SAVED_STATE_DATA_KEY, "");
        CreateFileSaver(isEvent: true).ClearAllFiles();
    }

    public static void ClearSavedMapData() => TryCatchPrefs.SetString(LEVEL_SAVED_STATE_DATA_KEY, "");

    public void SaveGameState()
    {
        // One assignment both notes the debt during a change and clears it when the save really
        // goes ahead.
        isSaveOwed = isInTheMiddleOfAChange;
        if (isSaveOwed)
            return;

        lastSaveGameStateTime = Clock.RealTime;
        User.SaveUserDataLocalAndOnCloud();

        // A scene that was loaded but has not had its first frame has no map yet.
        if (FirstLoadOfLevel.HasValue)
            SaveCurrentMapState();
    }

    public void SaveGameStateNowOrLater()
    {
        // With a delay of 5 s and the last save at 100, a request at 103 sets nextAutosaveTime to
        // 105, and the first late frame in play after that saves. A request inside a change that
        // is already past the delay gets a deadline in the past, so the next such frame serves it.
        var earliest = lastSaveGameStateTime + Tuning.minSaveGameDataDelay;
        if (Clock.RealTime > earliest && !isInTheMiddleOfAChange)
            SaveGameState();
        else
            nextAutosaveTime = earliest;
    }

    /// <summary>Holds back the saves that the steps of a change ask for, so that half of it is never what is stored.</summary>
    public void AsOneChange(Action change)
    {
        // The old value is put back, not false, so a nested change does not lift the hold of the
        // outer one. The inner call's SaveGameState then only renews the debt, and the outermost
        // call does the saving.
        var wasInTheMiddle = isInTheMiddleOfAChange;
        isInTheMiddleOfAChange = true;
        try
        {
            change();
        }
        finally
        {
            isInTheMiddleOfAChange = wasInTheMiddle;
        }

        if (isSaveOwed)
            SaveGameState();
    }

    public void SaveCurrentMapState()
    {
        var state = new MapSavedState
        {
            lvlNum = IsEvent ? 0 : CurrentLevelNumId,
            eventNumId = IsEvent && gdManager.eventsController.IsEventInProcess ? RunningEventNumId : 0,
            workesSpawnedForMoney = workersSpawnedForMoney,
            lastFreeSpawnedWorkerNum = lastFreeSpawnedWorkerNum,
            unixTimeStepUTCSaveTime = TimeManager.GetCurrentUTCTime().ToUnixTimeSeconds(),
        };
        foreach (var mapObject in allMapObjects)
            AddRecord(state.allMapObjects, mapObject);

        // A map that lacks its main buildings is not stored, which leaves the earlier copies in
        // place.
        if (HasMainBuildings(state.allMapObjects))
            Utils.SafeCall(() => Store(GameJson.Serialize(state)));
        else
            Log.Error("Cant save map state without main building!");
    }

    private void AddRecord(List<CommonMapObject> records, CommonMapObjectScript mapObject)
    {
        try
        {
            var record = mapObject.mapObjectData.GetClone();
            record.position = touchMapController.GetRestingCell(mapObject);
            record.savedStateString = mapObject.mainBehaviour.GetStateString();
            records.Add(record);
        }
        catch (Exception exception)
        {
            Log.Error("Cant save object!");
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Gives null for a missing state, an empty list or a list with a null record, so code after it
    /// can read each record unchecked.
    /// </summary>
    private static MapSavedState? IfWhole(MapSavedState? state) =>
        state?.allMapObjects is { Count: > 0 } records && records.TrueForAll(record => record is not null) ? state : null;

    private bool HasMainBuildings(List<CommonMapObject> records)
    {
        var finalGateId = mapHelper.GetFinalGate()?.mapObjectData.id;
        return records.Exists(record => record.IsSpawner())
            && records.Exists(record => record.IsForge())
            && (IsEvent || records.Exists(record => record.id == finalGateId));
    }

    private void Store(string text)
    {
        try
        {
            Prefs.SetString(GetLevelSavePrefsKey(IsEvent), text);
            Prefs.Save();
        }
        catch (Exception exception)
        {
            Log.Error($"Save map sate error: {exception.Message} {exception.StackTrace}");
        }

        // Reached even when the preference could not be written, because that failure is caught
        // above.
        fileSaver.SaveDataAsync(text, true);
    }

    /// <summary>The better of the two copies: a crash or a failed write can leave either one behind the other.</summary>
    private MapSavedState LoadSavedData(bool isEvent)
    {
        var copies = LocalCopies.Load<MapSavedState>(GetLevelSavePrefsKey(isEvent), fileSaver);
        // Tuples compare from the left and false sorts below true: a copy from time 100 with known
        // presets beats one from time 200 with an unknown preset. Time decides only between
        // equals. With no whole copy MaxBy yields null, and an empty state is returned.
        return new[] { IfWhole(copies.Preference), IfWhole(copies.File) }.OfType<MapSavedState>()
            .MaxBy(state => (HasOnlyKnownPresets(state), state.unixTimeStepUTCSaveTime)) ?? new MapSavedState();
    }

    private bool HasOnlyKnownPresets(MapSavedState state) =>
        state.allMapObjects.TrueForAll(record => dbManager.mapObjectPresets.ContainsKey(record.mapObjectPresetId ?? ""));

    private bool SavedGameIsSuitable(bool isEvent, MapSavedState state) =>
        isEvent ? state.eventNumId == RunningEventNumId : state.lvlNum == MainLevelNum;

    private void AutosaveIfDue()
    {
        if (!IsPlaying || Clock.RealTime <= nextAutosaveTime)
            return;

        SaveGameState();
        // Set after the save as the regular deadline; SaveGameStateNowOrLater may still move it.
        nextAutosaveTime = Clock.RealTime + Tuning.autosaveTimeSec;
    }
}
