/*
 * Works out the worker limit and the levels, price and damage of workers from workersSettings,
 * with buffs applied on top. Paid purchases are counted in workersSpawnedForMoney, which selects
 * the place in the level and price series; SetWorkersSpawnedForMoney changes it and refreshes the
 * price with it. OnBuffChanged drops the cached limit and recomputes price and crit values at
 * once. The damage cache holds values without buffs, so a buff change does not have to clear it.
 */
namespace Graveshift.Map;

// How many workers there may be, at what level and price they come, and how hard they dig.
public sealed partial class GameController
{
    private const int NotComputed = -1;
    private const int LowestProducedWorkerLvl = 3;
    private const int HighestWorkerLvl = 100;
    private const int BaseCritMultValue = 2;
    private const int XercentsInOne = 10_000;

    private static readonly HashSet<BuffTarget> workerCostBuffs =
        [BuffTarget.WorkersCost, BuffTarget.WorkersCostCheckpointDiscount, BuffTarget.WorkersCostCommon];

    private readonly Dictionary<int, BigInteger> workersDamageCache = [];
    private int _maxWorkersCount = NotComputed;
    private WorkersSettings? _workersSettings;

    /// <summary>Workers promised by barrels that have not hatched yet.</summary>
    public int potentialWorkers { get; set; }
    public int workersSpawnedForMoney { get; set; }
    public int lastFreeSpawnedWorkerNum { get; set; }
    public BigInteger nextWorkerSpawnCost { get; set; }
    public bool nextWorkerSpawnCostIsFree { get; set; }
    public int currentCritHitChance { get; set; }
    public int currentCritHitMultValue { get; set; }

    /// <summary>
    /// Fetched on first use and then kept, so later changes of the game's settings object are not
    /// picked up by this controller.
    /// </summary>
    public WorkersSettings workersSettings => _workersSettings ??=
        gdManager.GetWorkersSettingsForCurrentGame() ?? throw new InvalidOperationException("This game has no workers' settings.");

    public int GetMaxWorkersCount()
    {
        if (_maxWorkersCount < 0)
            _maxWorkersCount = (int)Buffs.ModifyLong(workersSettings.baseMaxWorkersCount, BuffTarget.WorkersLimit);
        return _maxWorkersCount;
    }

    /// <summary>
    /// includeLoadingTime lets the check pass before play has begun, but a finished level refuses
    /// either way. Without a ring the comparison with true gives false.
    /// </summary>
    public bool CanProduceWorkerBarrel(bool includeLoadingTime) =>
        mainGameState != MainGameState.LevelFinished
        && (IsPlaying || includeLoadingTime)
        && mapHelper.GetSpawnPlacesHolder()?.HasFreePlace() == true;

    public bool CanPlaceWorkerOnCells()
    {
        var inTheRing = mapHelper.GetSpawnPlacesHolder()?.GetChildrenWorkersCount(true) ?? 0;
        // Workers in the ring do not use up the limit, but promised ones do: 1 promised + 9
        // present - 2 in the ring = 8, which is refused at a limit of 8.
        return potentialWorkers + allWorkers.Count - inTheRing < GetMaxWorkersCount();
    }

    public int GetWorkerLvlForSpawnNum(int spawnNum) => workersSettings.workersLvlSeries.GetModificatorsSum(spawnNum) + 1;

    /// <summary>
    /// Asks for the number of the next purchase, hence one more than the workers already paid for.
    /// </summary>
    public int GetNexWorkerLvl() => (int)Buffs.ModifyLong(GetWorkerLvlForSpawnNum(workersSpawnedForMoney + 1), BuffTarget.WorkersBuyLevel);

    public int GetInternalWorkerLvl() =>
        workersSettings.internalWorkerStartLvl + workersSettings.internalWorkersLvlSeries.GetModificatorsSum(workersSpawnedForMoney);

    /// <summary>
    /// The floor applies after delta: an internal level of 4 with a delta of -2 gives 3, not 2.
    /// </summary>
    public int GetInternalWorkerLvlLimited(int delta) => Math.Max(LowestProducedWorkerLvl, GetInternalWorkerLvl() + delta);

    public int GetMaxWorkerLvl() => Math.Max(1, GetMaximumWorkerLvl());

    /// <summary>
    /// -1 stands for a map without workers; GetMaxWorkerLvl turns it into 1 for callers that need a
    /// real level.
    /// </summary>
    public int GetMinimumWorkerLvl() => allWorkers.Count == 0 ? -1 : allWorkers.Min(worker => worker.mapObjectData.lvl);

    public int GetMaximumWorkerLvl() => allWorkers.Count == 0 ? -1 : allWorkers.Max(worker => worker.mapObjectData.lvl);

    public BigInteger GetNexWorkerCost(int currentSpawnedWorkersCount)
    {
        // Keeps a divider of zero or below out of the divisions.
        var divider = Math.Max(1, workersSettings.finalWorkerCostDivider);
        if (currentSpawnedWorkersCount == 0)
            return workersSettings.baseWorkerCost / divider;

        // Multiplies before dividing because whole-number division drops the rest: 3 * 10 / 4 is
        // 7, while 10 / 4 * 3 would be 6.
        var cost = workersSettings.workersCostSeries.GetModificatorsMult(currentSpawnedWorkersCount + 1)
            * workersSettings.baseWorkerCost / divider;
        if (Buffs.HasBuffTarget(BuffTarget.WorkersCost))
            cost = Buffs.Modify(cost, BuffTarget.WorkersCost) / GetCheckpointDiscount();
        // Raised to one before the common buff so that it has a price to work on, and again
        // afterwards because its result can be zero.
        cost = Buffs.Modify(AtLeastOne(cost), BuffTarget.WorkersCostCommon);
        return AtLeastOne(cost);

        static BigInteger AtLeastOne(BigInteger price) => price.IsZero ? BigInteger.One : price;
    }

    public void UpdateNextWorkerSpawnCost()
    {
        nextWorkerSpawnCost = GetNexWorkerCost(workersSpawnedForMoney);
        // lastFreeSpawnedWorkerNum holds the purchase count at which a free worker was last taken,
        // so the same count does not give a second one.
        if (lastFreeSpawnedWorkerNum >= workersSpawnedForMoney || workersSpawnedForMoney < 1)
            return;

        var freeEvery = Buffs.ModifyLong(0, BuffTarget.PeriodicalFreeWorkers);
        // With freeEvery at 5, counts 4, 8 and 12 make the next worker free, which is four paid
        // and one free. The lower bound of 2 also avoids a remainder by zero.
        if (freeEvery >= 2)
            nextWorkerSpawnCostIsFree = workersSpawnedForMoney % (freeEvery - 1) == 0;
    }

    public void AddWorkerSpawnedForMoneyIfNeed()
    {
        if (!nextWorkerSpawnCostIsFree)
        {
            SetWorkersSpawnedForMoney(workersSpawnedForMoney + 1);
            return;
        }

        // A free worker leaves the purchase count alone, so the price and level series do not
        // advance.
        lastFreeSpawnedWorkerNum = workersSpawnedForMoney;
        nextWorkerSpawnCostIsFree = false;
    }

    public void SetWorkersSpawnedForMoney(int newWorkesSpawnedForMoney)
    {
        workersSpawnedForMoney = newWorkesSpawnedForMoney;
        UpdateNextWorkerSpawnCost();
    }

    public BigInteger GetWorkerDamageWithCrit(int workerLvl)
    {
        var damage = GetWorkerDamageBase(workerLvl);
        // Damage buffs have an effect only once a gate has been unlocked.
        if (currentGame.unlockedGates.Val >= 1)
            damage = Buffs.Modify(damage, BuffTarget.WorkersDamage);
        return CalculateDamageWithCrit(damage);
    }

    /// <summary>
    /// Spreads the crit bonus evenly over hits without a random roll: damage 100, chance 10 and
    /// multiplier 2 give 100 + 100 * 10 * 3 / 100 = 130. The division rounds down, so damage 1
    /// stays 1.
    /// </summary>
    public BigInteger CalculateDamageWithCrit(BigInteger baseDamage) =>
        currentCritHitChance <= 0 || currentCritHitMultValue < BaseCritMultValue
            ? baseDamage
            : baseDamage + baseDamage * currentCritHitChance * (2 * currentCritHitMultValue - 1) / 100;

    public void UpdateCurrentCritHitChance() => currentCritHitChance = (int)Buffs.Modify(0, BuffTarget.CritDamageChance);

    public void UpdateCurrentCritMultValue() =>
        currentCritHitMultValue = Math.Max(BaseCritMultValue, (int)Buffs.Modify(BaseCritMultValue, BuffTarget.CritDamageMultValue));

    private BigInteger GetCheckpointDiscount()
    {
        var checkpoints = Buffs.GetBuffsCount(buff => buff is { buffTarget: BuffTarget.WorkersCost, buffSource: BuffSource.Checkpoint });
        // Each checkpoint buff divides the price once more: a divider of 2 and 3 checkpoints give
        // 8. Without checkpoints the power is 1 and the price is unchanged.
        return BigInteger.Pow(Buffs.CollectBuffs(BuffTarget.WorkersCostCheckpointDiscount).divider, checkpoints);
    }

    private BigInteger GetWorkerDamageBase(int workerLvl)
    {
        if (workerLvl is < 1 or > HighestWorkerLvl)
        {
            workerLvl = Math.Clamp(workerLvl, 1, HighestWorkerLvl);
            Log.Error($"Fixing workerLvl: {workerLvl}");
        }

        if (workersDamageCache.TryGetValue(workerLvl, out var damage))
            return damage;

        var listed = workersSettings.workerBaseDamages;
        // Needs at least one listed damage. Beyond the list the last entry is carried up level by
        // level: with 10 entries, level 12 takes two steps. At 500 xercents, a step turns 100 into
        // 2 * (100 + 5) = 210.
        damage = listed[Math.Min(workerLvl, listed.Length) - 1];
        for (var level = listed.Length; level < workerLvl; level++)
            damage = 2 * (damage + damage * workersSettings.workerAdditionalDamageOnMergeXercents / XercentsInOne);
        return workersDamageCache[workerLvl] = damage;
    }

    private void OnBuffChanged(BuffMeta buff)
    {
        if (buff.buffTarget == BuffTarget.WorkersLimit)
            _maxWorkersCount = NotComputed;
        else if (workerCostBuffs.Contains(buff.buffTarget))
            UpdateNextWorkerSpawnCost();
        else if (buff.buffTarget == BuffTarget.CritDamageChance)
            UpdateCurrentCritHitChance();
        else if (buff.buffTarget == BuffTarget.CritDamageMultValue)
            UpdateCurrentCritMultValue();
    }
}
