namespace Graveshift.Data;

/// <summary>A building's income curve in flat form, one row a checkpoint.</summary>
public sealed class IncomeBuildingDataProxy
{
    public string buildingId;
    public float produceTimeSec;
    public BigInteger firstLvlIncome;
    public long coinsDropCoef;
    public int lvl;
    public int checkPointMultiplier;
    public int evoCoinsBonus;
}
