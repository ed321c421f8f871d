namespace Graveshift.Workshop;

/// <summary>How much a sensible player earns and how hard they dig at a point of a level. Levels take their toughness from it.</summary>
/// <param name="economy">The level's economy.</param>
/// <param name="cardBuffs">The buffs of the cards that the player is expected to hold.</param>
public sealed class Forecast(Economy economy, IReadOnlyList<BuffMeta> cardBuffs)
{
    /// <summary>The part of all coins that goes into upgrades; the rest buys workers.</summary>
    private const double UpgradeShare = 0.4;

    /// <summary>Rounds of earning and reinvesting; the result has settled well before.</summary>
    private const int Rounds = 10;

    private static readonly WorkersSettings Workers = Economy.Workers("");
    private static readonly IncomeBuildingData Curve = Economy.Income("", 0);

    private static readonly double[] WorkerCosts =
        [.. Enumerable.Range(1, 400).Select(n => (double)(Workers.workersCostSeries.GetModificatorsMult(n) * Workers.baseWorkerCost))];

    /// <summary>All the coins that a player has had after some seconds with these mines, savings included.</summary>
    public double Coins(IReadOnlyList<int> mines, int gates, double savings, double seconds)
    {
        var coins = savings;
        for (var round = 0; round < Rounds; round++)
            coins = savings + Income(mines, gates, coins) * seconds;
        return coins;
    }

    /// <summary>Coins a second, once the upgrades' share of <paramref name="coins"/> is spent.</summary>
    public double Income(IReadOnlyList<int> mines, int gates, double coins)
    {
        var budget = coins * UpgradeShare / (mines.Count + 1);
        var income = BuildingIncome(0, budget) * Factor(BuffTarget.Forge_Income)
            + mines.Sum(mine => BuildingIncome(economy.TierOf(mine), budget) * Factor(CardDesign.IncomeOf(mine)));
        var perGate = GateBuffs.Income.multiplier * Factor(BuffTarget.AllMinesAndForgeIncomeFromCheckpoint);
        return income * Factor(BuffTarget.AllMinesAndForgeIncome) * Math.Pow(perGate, gates)
            / Factor(BuffTarget.MinesAndForge_Produce_Time);
    }

    /// <summary>The damage a second of the best worker that the workers' share of <paramref name="coins"/> merges into.</summary>
    public double Damage(int gates, double coins)
    {
        var perGate = GateBuffs.Discount.divider / Factor(BuffTarget.WorkersCostCheckpointDiscount);
        var budget = coins * (1 - UpgradeShare) * Math.Pow(perGate, gates) / Factor(BuffTarget.WorkersCostCommon);
        var firstLevelWorkers = 1.0;
        for (var bought = 0; (budget -= WorkerCosts[bought]) > 0; bought++)
            firstLevelWorkers += Math.Pow(2, Workers.workersLvlSeries.GetModificatorsSum(bought + 1));

        var bestLevel = 0.5 + Math.Log2(firstLevelWorkers) + Units(BuffTarget.WorkersBuyLevel);
        var crits = 1 + Units(BuffTarget.CritDamageChance) * (3 + 2 * Units(BuffTarget.CritDamageMultValue)) / 100.0;
        return Economy.Damage(bestLevel) * crits * (gates > 0 ? Factor(BuffTarget.WorkersDamage) : 1);
    }

    private static double BuildingIncome(int tier, double budget)
    {
        const double growth = Economy.UpgradeCostGrowth;
        var level = 1 + (int)Math.Log(1 + budget * (growth - 1) / Economy.UpgradeCost(tier), growth);
        return (double)Curve.GetBaseProducingSumm(level) / Curve.produceTimeSec * Math.Pow(Economy.IncomePerTier, tier);
    }

    private BuffMeta Sum(BuffTarget target) => cardBuffs.Where(buff => buff.buffTarget == target).Aggregate(BuffMeta.one, (a, b) => a + b);

    private double Factor(BuffTarget target) => BuffsController.ModifyByBuff(1f, Sum(target));

    private long Units(BuffTarget target) => Sum(target).addUnits;
}
