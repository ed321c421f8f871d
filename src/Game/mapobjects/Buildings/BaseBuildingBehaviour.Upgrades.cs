/*
 * Sells producing levels for soft coins. TryUpgrade asks GetAvailableLvlsForUpgrade how many
 * levels to buy, never going past the next checkpoint, then raises the level, takes the money and
 * grants any evo coin prize. Prices come from the design tables as far as they are listed, and
 * each later one grows from the one before. For that reason currentLevelUpgradeLvlCost has to
 * match currentProducingLvl; SetProducingLvl does not touch it, and UpdateCurrentLvlUpgradeCost
 * rebuilds it.
 */
namespace Graveshift.MapObjects;

// Producing levels and their prices.
public partial class BaseBuildingBehaviour
{
    /// <summary>
    /// Price increases are counted in ten-thousandths: an increase of 700 turns a price of 1000
    /// into 1070.
    /// </summary>
    private const int WholeInXercents = 10000;
    private const float PrizeDelayAfterMultiplier = 1;

    /// <summary>The price paid for the present level; prices beyond the listed ones grow from it.</summary>
    private BigInteger currentLevelUpgradeLvlCost = 9378570;

    public int currentProducingLvl { get; set; } = 1;
    public virtual bool isProduceUpgradable => false;

    public void SetProducingLvl(int newLvl)
    {
        currentProducingLvl = newLvl;
        UpdateProducingParameters();
        UpdateGUI();
    }

    public void GetCheckPointsLvlsAroundCurrent(out int prevCheckpointLvl, out int nextCheckpointLvl)
    {
        if (incomeData is not null)
        {
            nextCheckpointLvl = incomeData.GetNextCheckPointLevelForBuilding(currentProducingLvl, out prevCheckpointLvl);
            return;
        }

        Log.Error($"GetCheckPointsLvlsAroundCurrent cant get it fot {buildingType} and subtipe={subTypeId}");
        (prevCheckpointLvl, nextCheckpointLvl) = (1, 2);
    }

    /// <summary>The levels that the money buys, up to the next checkpoint. When it buys none, the total is the price of one.</summary>
    public int GetAvailableLvlsForUpgrade(
        BigInteger availableMoney, out BigInteger upgradeTotalCost, out BigInteger lastLvlUpgradeCost, out bool checkpointReached)
    {
        GetCheckPointsLvlsAroundCurrent(out _, out var nextCheckpoint);
        var levelsToCheckpoint = nextCheckpoint - currentProducingLvl;
        var price = currentLevelUpgradeLvlCost;
        var count = 0;
        upgradeTotalCost = lastLvlUpgradeCost = 0;

        // Each price feeds the next. With 100 coins and prices of 40, 50 and 60, two levels are
        // bought for 90 and the last price is 50. When none is bought the last price stays 0, so
        // it must not be stored without checking the count.
        for (; count < levelsToCheckpoint; count++)
        {
            price = GetUpgradeCost(currentProducingLvl + count, price);
            if (upgradeTotalCost + price >= availableMoney)
                break;

            upgradeTotalCost += price;
            lastLvlUpgradeCost = price;
        }

        if (count == 0 && levelsToCheckpoint > 0)
            upgradeTotalCost = price;
        checkpointReached = count >= levelsToCheckpoint;
        return count;
    }

    public bool TryUpgrade()
    {
        if (!isProduceUpgradable || incomeData is null)
            return false;

        var count = GetAvailableLvlsForUpgrade(currentGame.SoftCoins.Val, out var total, out var lastPrice, out var checkpointReached);
        if (count <= 0)
            return false;

        // The prize depends on the level before the purchase and the number of levels bought, so
        // it is worked out before SetProducingLvl.
        var prize = incomeData.GetEvoCoinsBonusForBuilding(currentProducingLvl, count, out var bonusMultiplier);
        // Kept as the base from which the next unlisted price will grow.
        currentLevelUpgradeLvlCost = lastPrice;
        SetProducingLvl(currentProducingLvl + count);
        currentGame.SoftCoins.Val -= total;
        RaiseBattlePassAction(BPAction.UpgradeMine, count, subTypeId);
        if (prize > 0)
            GrantCheckpointPrize(prize, bonusMultiplier);

        UpdateGUI();
        PlaySound(SoundsConsts.ON_UPGRADE);
        OnProducingLevelUpgrade(checkpointReached);
        return true;
    }

    protected void UpdateCurrentLvlUpgradeCost()
    {
        // The present level was paid for at the price listed under the level below it. At level 13
        // with 10 listed prices, the loop reads price 10 from the table and grows 11 and 12 from
        // it. At level 1 nothing was bought and the loop does not run.
        var lastBought = currentProducingLvl - 1;
        var lastListed = Math.Min(lastBought, db.GetPredefinedUpgradeCostLevelsCount(buildingType, subTypeId));
        for (var level = Math.Max(lastListed, 1); level <= lastBought; level++)
            currentLevelUpgradeLvlCost = GetUpgradeCost(level, currentLevelUpgradeLvlCost);
    }

    protected virtual void OnProducingLevelUpgrade(bool checkpointReached)
    {
        // With the ring full there is nowhere for a bomb to land.
        if (!checkpointReached || !Level.CanProduceWorkerBarrel(false))
            return;

        // Without such a buff the chance is 0, and no roll falls below that.
        var chance = currentGame.buffsController.CollectBuffs(BuffTarget.BombForUpgradeSpwanChance).addPercents;
        if (Rng.Range(0, 100) < chance && Level.mapHelper.GetSpawner()?.mainBehaviour is SpawnerBuildingBehaviour spawner)
            spawner.SpawnBarrelWithBomb(SpawnerBuildingBehaviour.GiftBombLevel);
    }

    private BigInteger GetUpgradeCost(int fromLevel, BigInteger previousCost) =>
        fromLevel <= db.GetPredefinedUpgradeCostLevelsCount(buildingType, subTypeId)
            ? db.GetUpgradeCostForBuilding(buildingType, subTypeId, fromLevel)
            : previousCost * (WholeInXercents + db.GetXercentUpgradeIncreaseForBuilding(buildingType, subTypeId)) / WholeInXercents;

    private void GrantCheckpointPrize(int prize, BigInteger bonusMultiplier)
    {
        // The coins are credited before any animation, so leaving the level during the delay loses
        // only the flight of the icons. The multiplier is shown but not applied here.
        currentGame.EvoCoins.Val += prize;
        var center = owner.GetCenterPositionV3();
        if (bonusMultiplier <= 1)
        {
            FlyPrize();
            return;
        }

        guiManager.PlayMultiplierAnimation(center, $"x{bonusMultiplier}", true);
        RunningLevel.After(PrizeDelayAfterMultiplier, FlyPrize);

        void FlyPrize() => FlyGoods(center, GoodsTypes.EvoCoins, prize.ToShortString());
    }
}
