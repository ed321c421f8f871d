/*
 * Holds an object's durability and the workers digging at it. A mining tick sums the DPS of the
 * attached workers and hands it to MakeDamage, which a bomb also calls directly. MakeDamage is
 * where durability falls, and at zero it passes control to the subclass through OnDugOut.
 */
namespace Graveshift.MapObjects;

/// <summary>What graves and buildings share: a durability and the workers who wear it down.</summary>
public abstract class BaseMinableBehaviour : BaseBehaviour, IMinableBehaviour
{
    public int subTypeId = -1;

    private BigInteger _maxDurability = -1;

    public List<IWorkerBehaviour> allWorkers { get; } = [];
    public BigInteger CurrentDurability { get; set; }

    public BigInteger GetMaxDurability()
    {
        // A negative value means not looked up yet. The first call asks the subclass and the
        // answer is kept, so a later change of level or subtype does not alter the maximum.
        if (_maxDurability.Sign < 0)
            _maxDurability = GetMaxDurabilityInner();
        return _maxDurability;
    }

    public BigInteger GetTotalDPS()
    {
        BigInteger total = 0;
        foreach (var worker in allWorkers)
            total += worker.DPS;
        return total;
    }

    public List<IWorkerBehaviour> GetConnectedWorkers() => [.. allWorkers];

    public void AddWorker(IWorkerBehaviour workerBehaviour)
    {
        allWorkers.Add(workerBehaviour);
        UpdateGUI();
        OnWorkerAdded(workerBehaviour);
    }

    public void RemoveWorker(IWorkerBehaviour workerBehaviour)
    {
        allWorkers.RemoveAll(worker => worker == workerBehaviour);
        UpdateGUI();
    }

    public void MakeTickForMining(int timeLeft)
    {
        if (allWorkers.Count > 0)
            MakeDamage(GetTotalDPS());
    }

    public void MakeDamage(BigInteger damage)
    {
        // A chain of explosions can reach a grave that it has already destroyed, and whose id has passed to its drop.
        if (!IsMinable || owner.IsToDestroy)
            return;

        // Excess damage is dropped: a blow of 30 on 10 left gives 0, not -20, and OnDugOut runs in
        // the same call.
        CurrentDurability = BigInteger.Max(CurrentDurability - damage, 0);
        if (CurrentDurability.IsZero)
            OnDugOut();
    }

    public virtual void OnAnimationHitByWorker() { }

    protected override void OnSetMainParameters() => subTypeId = IntParam("subTypeId", -1);

    protected virtual void OnWorkerAdded(IWorkerBehaviour worker) { }

    protected abstract BigInteger GetMaxDurabilityInner();

    protected abstract void OnDugOut();

    protected BigInteger LookUpDurability(string kind) => db.GetMaxDurabilityForObject(Record.lvl, $"{kind}_{subTypeId}");
}
