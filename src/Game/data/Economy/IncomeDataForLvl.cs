namespace Graveshift.Data;

/// <summary>A checkpoint of a building's income curve.</summary>
public sealed class IncomeDataForLvl
{
    public int lvl;
    public long checkPointMultiplier;
    public int evoCoinsBonus;
}
