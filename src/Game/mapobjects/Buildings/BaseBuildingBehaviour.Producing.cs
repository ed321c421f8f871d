/*
 * Turns time into soft coins. AdvanceCycle adds time until the period is full and then waits for
 * collection, and RestartCycle begins the next cycle; the tick here is empty, so a producing
 * subclass has to drive them. UpdateProducingParameters derives income and period from the level,
 * the design tables and the buffs, and must run again when any of these change. FastForwardTime
 * settles a skipped stretch by arithmetic instead of ticks.
 */
namespace Graveshift.MapObjects;

// The producing cycle and what it earns.
public partial class BaseBuildingBehaviour
{
    public ProduceMoneyState producingMoneyState;

    protected HashSet<BuffTarget> incomeBuffsTargets = [];
    protected bool _isAutoCollectEnabled;

    public event Action<BigInteger>? OnCurrentProducingMoneyAmountChanged;

    public virtual bool isAutocollectEnabled => _isAutoCollectEnabled;
    public float producePeriod { get; set; } = 5;
    public float currentProducingTime { get; set; }

    /// <summary>The soft coins that one cycle earns.</summary>
    public BigInteger currentProducingMoneyAmount
    {
        get;
        set
        {
            field = value;
            Utils.SafeCall(OnCurrentProducingMoneyAmountChanged, value);
        }
    } = 1;

    protected IncomeBuildingData? incomeData => field ??= db.GetIncomesForBuilding(buildingType, subTypeId);

    public BigInteger GetProducedMoneyPerCycle() => currentProducingMoneyAmount;

    public float GetProducingPart() => Maths.Clamp01(currentProducingTime / producePeriod);

    public void SetCurrentProducingTime(float newTime) => currentProducingTime = newTime;

    public virtual void MakeTickForProducing(float deltaTime) { }

    public virtual BigInteger FastForwardTime(long seconds)
    {
        if (!canProduce)
            return 0;

        // The earnings are only returned, while the leftover time is stored at once; the caller
        // has to credit the sum.
        var cycles = CalculateCyclesAndNewProducingTime(currentProducingTime, producePeriod, seconds, out var newTime);
        currentProducingTime = newTime;
        return cycles * currentProducingMoneyAmount;
    }

    public BigInteger GetMultiplierForDropCoins()
    {
        var counts = (isAutocollectEnabled && currentProducingMoneyAmount > 0) || Record.IsForge();
        if (!counts || incomeData is null)
            return 0;

        // Whole-number division comes first and drops the remainder: an income of 250 on a base of
        // 100 counts as 2 before the coefficient is applied, and an income below the base gives 0.
        return currentProducingMoneyAmount / db.GetBaseIncomeForBuilding(buildingType, subTypeId) * incomeData.coinsDropCoef;
    }

    public void UpdateProducingParameters()
    {
        if (incomeData is null)
            return;

        var buffs = currentGame.buffsController;
        var income = buffs.Modify(incomeData.GetBaseProducingSumm(currentProducingLvl), incomeBuffsTargets);
        var checkpoints =
            buffs.GetBuffsCount(buff => buff is { buffTarget: BuffTarget.AllMinesAndForgeIncome, buffSource: BuffSource.Checkpoint });
        // The checkpoint multiplier applies once per checkpoint buff, so a multiplier of 2 with 3
        // such buffs makes the income 8 times as large.
        if (checkpoints > 0)
            income *= BigInteger.Pow(buffs.CollectBuffs(BuffTarget.AllMinesAndForgeIncomeFromCheckpoint).multiplier, checkpoints);

        currentProducingMoneyAmount = income;
        producePeriod = buffs.ModifyFloat(db.GetProducePeriodForBuilding(buildingType, subTypeId), BuffTarget.MinesAndForge_Produce_Time);
    }

    protected virtual void BuffsController_onBuffChanged(BuffMeta buff)
    {
        var affectsProduction = incomeBuffsTargets.Contains(buff.buffTarget)
            || buff.buffTarget is BuffTarget.AllMinesAndForgeIncomeFromCheckpoint or BuffTarget.MinesAndForge_Produce_Time;
        // The period and the per-checkpoint multiplier are tested by name because they are read
        // apart from incomeBuffsTargets.
        if (!isProduceUpgradable || !affectsProduction)
            return;

        UpdateProducingParameters();
        UpdateGUI();
    }

    protected void RestartCycle()
    {
        producingMoneyState = ProduceMoneyState.Producing;
        currentProducingTime = 0;
    }

    protected void AdvanceCycle(float deltaTime)
    {
        if (producingMoneyState != ProduceMoneyState.Producing)
            return;

        currentProducingTime += deltaTime;
        // Time beyond the period is not carried over, as RestartCycle sets the clock to zero.
        if (currentProducingTime >= producePeriod)
            producingMoneyState = ProduceMoneyState.WaitForCollect;
    }

    /// <summary>How many cycles end in the skipped time. A building that waits to be collected ends none.</summary>
    protected long CalculateCyclesAndNewProducingTime(float time, float period, long skipped, out float newTime)
    {
        newTime = 0;
        if (!canProduce)
            return 0;

        // What remains after the running cycle ends. With time 2, period 5 and 14 seconds skipped,
        // 11 remain: that is 2 further cycles plus the first, 3 in all, and the new time is 1.
        // Doubles keep long absences precise.
        var afterFirstCycle = skipped - ((double)period - time);
        // Without autocollect the clock stops at a full period and no cycle is counted; the next
        // AdvanceCycle then finds it complete.
        if (!isAutocollectEnabled || afterFirstCycle <= 0)
        {
            newTime = Math.Clamp(time + skipped, 0, period);
            return 0;
        }

        newTime = (float)(afterFirstCycle % period);
        return (long)(afterFirstCycle / period) + 1;
    }
}
