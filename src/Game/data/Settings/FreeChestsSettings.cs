namespace Graveshift.Data;

/// <summary>How often one mode gives a free chest, and how many may wait.</summary>
public sealed class FreeChestsSettings
{
    public string datasetId;
    public int maxFreeChestsCount;
    public float timeForNewFreeChestSeconds;
}
