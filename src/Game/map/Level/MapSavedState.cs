namespace Graveshift.Map;

/// <summary>Everything needed to rebuild one map and to catch up the time since.</summary>
public sealed class MapSavedState
{
    public int lvlNum;
    public int eventNumId;
    public long unixTimeStepUTCSaveTime;
    public List<CommonMapObject> allMapObjects = [];
    public int workesSpawnedForMoney;
    public int lastFreeSpawnedWorkerNum;
}
