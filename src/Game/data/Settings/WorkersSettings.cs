namespace Graveshift.Data;

/// <summary>How strong, dear and many the workers of one mode are. The main game's row has an empty dataset id.</summary>
public sealed class WorkersSettings
{
    public string? datasetId;
    public long[] workerBaseDamages = [1000];
    public long workerAdditionalDamageOnMergeXercents = 500;
    public int baseMaxWorkersCount = 5;
    public int baseWorkerCost = 8;
    public int finalWorkerCostDivider = 1;
    public SeriesHolder workersCostSeries;
    public SeriesHolder workersLvlSeries;
    public SeriesHolder internalWorkersLvlSeries;
    public int internalWorkerStartLvl;
    public int spawnSurpriseBarrelsPeriodSec;
    public int spawnBaseBarrelsPeriodSec;
}
