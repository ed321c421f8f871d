/*
 * Works out income, upgrade bonuses and the next checkpoint by walking dataForLvls from the start.
 * The walks for income and the next checkpoint stop at the first one above the level, so the list
 * must be in rising level order.
 */
namespace Graveshift.Data;

/// <summary>A building's income curve: it grows by a step each level, and checkpoints multiply both income and step.</summary>
public sealed class IncomeBuildingData
{
    private const int LevelsPerUnlistedCheckpoint = 10;

    public string buildingId;
    public float produceTimeSec;
    public BigInteger firstLvlIncome;
    public long coinsDropCoef;
    public List<IncomeDataForLvl> dataForLvls = [];

    /// <summary>
    /// With a first income of 10 and a checkpoint at level 5 that doubles, level 7 gives (5 * 10) *
    /// 2 = 100, then two steps of 20, so 140.
    /// </summary>
    public BigInteger GetBaseProducingSumm(int currentProducingLvl)
    {
        BigInteger step = firstLvlIncome, sum = 0;
        var last = 0;
        foreach (var checkpoint in dataForLvls)
        {
            if (checkpoint.lvl < 1)
                continue;
            if (checkpoint.lvl > currentProducingLvl)
                return sum + (currentProducingLvl - last) * step;

            sum = (sum + (checkpoint.lvl - last) * step) * checkpoint.checkPointMultiplier;
            step *= checkpoint.checkPointMultiplier;
            last = checkpoint.lvl;
        }

        return sum + Math.Max(currentProducingLvl - last, 0) * step;
    }

    /// <summary>The evo coins and the income factor of the checkpoints that an upgrade passes.</summary>
    public int GetEvoCoinsBonusForBuilding(int currentProducingLvl, int lvlsForUpgrade, out int bonusMultiplier)
    {
        var evoCoins = 0;
        bonusMultiplier = 1;
        foreach (var checkpoint in dataForLvls)
        {
            // The starting level is left out and the final one counts, so no checkpoint pays twice
            // over successive upgrades.
            if (checkpoint.lvl <= currentProducingLvl || checkpoint.lvl > currentProducingLvl + lvlsForUpgrade)
                continue;
            evoCoins += checkpoint.evoCoinsBonus;
            bonusMultiplier *= (int)checkpoint.checkPointMultiplier;
        }

        return evoCoins;
    }

    public int GetNextCheckPointLevelForBuilding(int currentProducingLvl, out int prevCheckpointLvl)
    {
        prevCheckpointLvl = 0;
        foreach (var checkpoint in dataForLvls)
        {
            if (currentProducingLvl < checkpoint.lvl)
                return checkpoint.lvl;
            prevCheckpointLvl = checkpoint.lvl;
        }

        // Past the listed checkpoints one is assumed every 10 levels: level 37 lies between 30 and
        // 40, and level 40 between 40 and 50.
        prevCheckpointLvl = currentProducingLvl - currentProducingLvl % LevelsPerUnlistedCheckpoint;
        return prevCheckpointLvl + LevelsPerUnlistedCheckpoint;
    }
}
