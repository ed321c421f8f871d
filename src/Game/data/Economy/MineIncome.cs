namespace Graveshift.Data;

/// <summary>A checkpoint of a mine's income in flat form.</summary>
public sealed class MineIncome
{
    public int lvl;
    public long checkPointMultiplier;
    public int evoCoinsBonus;
}
