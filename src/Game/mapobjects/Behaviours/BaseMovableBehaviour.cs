namespace Graveshift.MapObjects;

/// <summary>What workers and bombs share: they are dragged, parked in the ring and merged with their like.</summary>
public abstract class BaseMovableBehaviour : BaseBehaviour
{
    public override BehaviourIteractionType GetTouchIteractionType() => BehaviourIteractionType.Movable;

    public override bool CanMergeWith(IBehaviour mainBehaviour) =>
        mainBehaviour.GetBaseBehaviourType() == GetBaseBehaviourType()
        && mainBehaviour.owner.mapObjectData.lvl == Record.lvl
        && mainBehaviour.owner.mapObjectData.id != Record.id;

    protected static void Absorb(IBehaviour merged) => Level.DestroyMapObject(merged.owner.mapObjectData.id, RemovalDelay);

    protected void BlinkRingPlace() => owner.GetParentMapObject()?.GetSpawnPlaceHolderBehaviour()?.PlayEffectOnMergeChild(owner);
}
