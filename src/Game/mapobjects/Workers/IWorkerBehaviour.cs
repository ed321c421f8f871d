namespace Graveshift.MapObjects;

/// <summary>A digger, as its target and the map see it.</summary>
public interface IWorkerBehaviour
{
    BigInteger DPS { get; }
    CommonMapObjectScript owner { get; }

    /// <summary>The id of the object being dug; 0 or less for none.</summary>
    int WorkTargetId { get; set; }

    WorkerSate workerState { get; }

    void UpdateState();
    void OnUpdate(float deltaTime);
}
