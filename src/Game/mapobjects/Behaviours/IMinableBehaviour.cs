namespace Graveshift.MapObjects;

/// <summary>Something that workers dig away.</summary>
public interface IMinableBehaviour
{
    /// <summary>The live list; walk <see cref="GetConnectedWorkers"/> when workers may leave meanwhile.</summary>
    List<IWorkerBehaviour> allWorkers { get; }

    BigInteger CurrentDurability { get; set; }

    BigInteger GetMaxDurability();
    void MakeDamage(BigInteger damage);
    BigInteger GetTotalDPS();
    List<IWorkerBehaviour> GetConnectedWorkers();
    void AddWorker(IWorkerBehaviour workerBehaviour);
    void RemoveWorker(IWorkerBehaviour workerBehaviour);
    void MakeTickForMining(int timeLeft);
    void OnAnimationHitByWorker();
}
