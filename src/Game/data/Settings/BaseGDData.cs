namespace Graveshift.Data;

/// <summary>What gems buy in one mode. The main game's row has an empty dataset id.</summary>
public sealed class BaseGDData
{
    public string? datasetId;
    public Dictionary<CardRarity, int> cardsCostInGemsByRarity;
    public int evoCoinsCountForOneGem;
}
