namespace Graveshift.MapObjects;

/// <summary>An explosive grave: as it falls it hits its four neighbours like a bomb of its level, which can start a chain.</summary>
public sealed class BombMinableObstacleBehaviour : BaseMinableObstacleBehaviour
{
    protected override void OnDugOut()
    {
        base.OnDugOut();
        var damage = db.GetMaxDurabilityForObject(Record.lvl, ObjectIdsForTables.BOMB);
        foreach (var neighbour in Level.mapHelper.GetObjectsAroundCell(owner.position))
            neighbour.mapObject.GetMinableBehaviour()?.MakeDamage(damage);
    }
}
