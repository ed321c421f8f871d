namespace Graveshift.Workshop;

/// <summary>The curves that every level runs on. The main game and each event have one economy; they differ only in their ids.</summary>
/// <param name="Subtype">The subtype of its graves, gates, forge and first mine.</param>
/// <param name="MineCount">How many mines it has, each a tier above the one before.</param>
public sealed record Economy(int Subtype, int MineCount)
{
    /// <summary>A mine earns this many times what the one before it does...</summary>
    public const double IncomePerTier = 6;

    /// <summary>...and its upgrades cost this many times as much.</summary>
    public const double CostPerTier = 7;

    public const int FirstUpgradeCost = 30;
    public const double UpgradeCostGrowth = 1.15;

    /// <summary>Each worker level hits this much harder, and each grave level is this much tougher.</summary>
    public const double PowerPerLevel = 2.1;

    /// <summary>How long a worker takes over a thing of its own level.</summary>
    public const int GraveSeconds = 8, MineSeconds = 40, GateSeconds = 60;

    public const int HighestObjectLevel = 80;

    private const int FirstDamage = 100;
    private const int WorkersPerLevel = 4;
    private const int MilestoneEvery = 25;
    private const int LastMilestone = 600;
    private const int RunesPerMilestone = 2;

    public static readonly Economy Main = new(1, 14);
    public static readonly IReadOnlyList<Economy> All = [Main, new(1001, 10), new(2001, 10), new(3001, 10), new(4001, 6), new(5001, 6)];

    public IEnumerable<int> Mines => Enumerable.Range(Subtype, MineCount);

    /// <summary>The forge, which is tier 0, and then the mines.</summary>
    public IEnumerable<(string Id, int Tier)> Buildings =>
        Mines.Select(mine => ($"mine_{mine}", TierOf(mine))).Prepend(($"forge_{Subtype}", 0));

    public static Economy Of(int subtype) => All.Single(economy => economy.Subtype == subtype);

    public static WorkersSettings Workers(string datasetId) => new()
    {
        datasetId = datasetId,
        workerBaseDamages = [FirstDamage],
        workerAdditionalDamageOnMergeXercents = (long)Math.Round((PowerPerLevel / 2 - 1) * 10_000),
        baseMaxWorkersCount = 5,
        baseWorkerCost = 8,
        workersCostSeries = Series(
            new SeriaPoint { modificator = 7, modificatorDivider = 5, pointsCount = 1, repeatCount = 2 * WorkersPerLevel },
            new SeriaPoint { modificator = 5, modificatorDivider = 3, pointsCount = 1, repeatCount = 1 }),

        // With twice as many in the first batch, bought workers merge without a straggler left at every level.
        workersLvlSeries = Series(Step(2 * WorkersPerLevel), Step(WorkersPerLevel)),
        internalWorkersLvlSeries = Series(Step(2 * WorkersPerLevel), Step(WorkersPerLevel)),
        internalWorkerStartLvl = 2,
        spawnBaseBarrelsPeriodSec = 150,
        spawnSurpriseBarrelsPeriodSec = 75,
    };

    public static IncomeBuildingData Income(string buildingId, int tier)
    {
        var perSecond = (long)Math.Pow(IncomePerTier, tier);
        var period = tier == 0 ? 2 : 4 + tier;
        var milestones = Enumerable.Range(1, LastMilestone / MilestoneEvery).Select(n => n * MilestoneEvery).Prepend(10);
        return new IncomeBuildingData
        {
            buildingId = buildingId,
            produceTimeSec = period,
            firstLvlIncome = perSecond * period,

            // So a grave's drop is counted in seconds of income.
            coinsDropCoef = perSecond,
            dataForLvls =
            [
                .. from lvl in milestones
                   select new IncomeDataForLvl { lvl = lvl, checkPointMultiplier = 2, evoCoinsBonus = RunesPerMilestone },
            ],
        };
    }

    public static double UpgradeCost(int tier) => FirstUpgradeCost * Math.Pow(CostPerTier, tier);

    public static double Damage(double level) => FirstDamage * Math.Pow(PowerPerLevel, level - 1);

    /// <summary>The level of a thing that lasts some seconds at a damage; at a digger's own level it lasts its par.</summary>
    public static int LevelThatTakes(double seconds, double damage, int par) =>
        Math.Clamp(1 + (int)Math.Round(Math.Log(damage * seconds / (FirstDamage * par), PowerPerLevel)), 1, HighestObjectLevel);

    /// <summary>What a dug grave pays, in seconds of income.</summary>
    public static int DropSeconds(int graveLevel) => 6 + graveLevel / 5;

    public int TierOf(int mine) => mine - Subtype + 1;

    private static SeriaPoint Step(int purchases) => new() { modificator = 1, pointsCount = purchases, repeatCount = 1 };

    private static SeriesHolder Series(params SeriaPoint[] segments) => new() { seriaPoints = [.. segments] };
}
