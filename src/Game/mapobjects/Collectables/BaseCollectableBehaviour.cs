/*
 * Gives pickups a single path for being taken: a click goes to OnCollectByUser, which lets the
 * first call through and runs the subclass's Collect inside SaveAsOne.
 */
namespace Graveshift.MapObjects;

/// <summary>Something that the player picks up, once, by tapping it or dropping an object on it.</summary>
public abstract class BaseCollectableBehaviour : BaseBehaviour
{
    protected const string walkinKamikazeZombieSOId = "walkingZombie_kamikaze";

    public bool IsCollected { get; private set; }
    public override bool CanBeClickedByUser => true;

    public override BaseBehaviourType GetBaseBehaviourType() => BaseBehaviourType.CollectableItem;

    public override BehaviourIteractionType GetTouchIteractionType() => BehaviourIteractionType.CollectableLight;

    public override bool IsCollectable() => true;

    public override void OnUserClick(bool manual) => OnCollectByUser();

    public override void OnCollectByUser()
    {
        if (IsCollected)
            return;

        // Set before Collect runs, so a second tap or a nested call stops at the check above and
        // grants nothing twice.
        IsCollected = true;
        SaveAsOne(Collect);
    }

    protected abstract void Collect();

    protected void ReleaseZombie(string specialObjectId) =>
        Level.spawnController.SpawnSpecialObject(owner.position, specialObjectId, null);
}
