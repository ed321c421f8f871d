namespace Graveshift.Map;

// What letting go of an object means.
public sealed partial class TouchMapController
{
    /// <summary>Only a worker leaving the ring counts against the limit.</summary>
    public bool CanPlaceObjectOnCells(CommonMapObjectScript mapObject) =>
        mapObject.BehaviourType != BaseBehaviourType.Worker || !mapObject.HasParent() || level.CanPlaceWorkerOnCells();

    public bool ObjectCouldBePlacedToOtherObjectPlace(CommonMapObjectScript first, CommonMapObjectScript second) =>
        first.TouchType == BehaviourIteractionType.Movable && second.TouchType == BehaviourIteractionType.Movable;

    private static void MoveIntoPlace(CommonMapObjectScript mapObject, CommonMapObjectScript ring, int placeId)
    {
        mapObject.SetDraggingStateIfNeed(Vector2.Zero);
        ring.mainBehaviour.SetChildObject(mapObject, placeId);
        mapObject.SetDraggingStateEnded(null, Vector2.Zero);
        mapObject.mainGUIBehaviour?.UpdateGUIPosition();
    }

    private void Drop(CommonMapObjectScript held, Vector3 point)
    {
        var under = GetObjectByWorldPos(point);
        if (under is not null && held.mainBehaviour.CanBeAppliedTo(under.mainBehaviour, point))
        {
            held.mainBehaviour.ApplyTo(under.mainBehaviour, point);
        }
        else if (under is null or { TouchType: BehaviourIteractionType.Static or BehaviourIteractionType.CollectableHeavy })
        {
            PutDown(held, point, under);
        }
        else if (level.CanMerge(held, under) && !under.isUnderAutomerge)
        {
            level.Merge(held, under);
            Effects.HideCanMergeEffect(successMerge: true);
        }
        else if (ObjectCouldBePlacedToOtherObjectPlace(held, under))
        {
            Swap(held, under, point);
        }
        else
        {
            StepOnLoot(held, under, point);
        }

        // Nothing may be left hanging in the air, not even a bomb let go over a ring place that is taken.
        if (held is { IsToDestroy: false, IsDraggingByUser: true })
            CancelDragAndReturnObjectToOriginPosition(held, animateWorkersCountIfShould: false);
    }

    private void PutDown(CommonMapObjectScript held, Vector3 point, CommonMapObjectScript? droppedOn)
    {
        if (ReturnIfOverTheLimit(held))
            return;

        held.RemoveFromParentIfCan();
        Grid.PlaceObjectToPosition(held, GetCellCoord(point), point, canUseLogicForWorker: true);
        held.SetDraggingStateEnded(droppedOn, point.XY);
        CollectCollectableObjectsInCell(held.position);
    }

    private void StepOnLoot(CommonMapObjectScript held, CommonMapObjectScript loot, Vector3 point)
    {
        if (ReturnIfOverTheLimit(held))
            return;

        loot.mainBehaviour.OnCollectByUser();
        held.RemoveFromParentIfCan();
        held.SetPosition(GetCellCoord(point));
        held.SetDraggingStateEnded(null, point.XY);
    }

    private bool ReturnIfOverTheLimit(CommonMapObjectScript held)
    {
        if (CanPlaceObjectOnCells(held))
            return false;

        CancelDragAndReturnObjectToOriginPosition(held, animateWorkersCountIfShould: true);
        return true;
    }

    private void Swap(CommonMapObjectScript held, CommonMapObjectScript other, Vector3 point)
    {
        if (other.isUnderAutomerge || other == held)
            CancelDragAndReturnObjectToOriginPosition(held, animateWorkersCountIfShould: false);
        else if (!held.HasParent() && !other.HasParent())
            SwapOnTheGround(held, other, point);
        else
            SwapWithTheRing(held, other, point);
    }

    private void SwapOnTheGround(CommonMapObjectScript held, CommonMapObjectScript other, Vector3 point)
    {
        var cell = GetCellCoord(point);
        held.SetPosition(cell);
        held.SetDraggingStateEnded(other, point.XY);
        other.SetDraggingStateIfNeed(point.XY);
        Grid.PlaceObjectToPositionAfterSwitchPostions(other, cell, objectToMoveInitialPosition);
        other.SetDraggingStateEnded(null, point.XY);
    }

    private void SwapWithTheRing(CommonMapObjectScript held, CommonMapObjectScript other, Vector3 point)
    {
        var (heldRing, heldPlace) = (held.GetParentMapObject(), held.mapObjectData.parentObjectPlaceId);
        var (otherRing, otherPlace) = (other.GetParentMapObject(), other.mapObjectData.parentObjectPlaceId);
        if (heldRing is not null && otherRing is null && PassesTheLimit(held, other))
        {
            CancelDragAndReturnObjectToOriginPosition(held, animateWorkersCountIfShould: true);
            return;
        }

        if (otherRing is not null && heldRing is null && PassesTheLimit(other, held))
        {
            CancelDragAndReturnObjectToOriginPosition(held, animateWorkersCountIfShould: false);
            return;
        }

        held.RemoveFromParentIfCan();
        other.RemoveFromParentIfCan();

        if (heldRing is not null && otherRing is not null)
        {
            MoveIntoPlace(other, heldRing, heldPlace);
            MoveIntoPlace(held, otherRing, otherPlace);
        }
        else if (heldRing is not null)
        {
            heldRing.mainBehaviour.SetChildObject(other, heldPlace);
            held.SetPosition(GetCellCoord(point));
            held.SetDraggingStateEnded(null, point.XY);
        }
        else if (otherRing is not null)
        {
            MoveIntoPlace(held, otherRing, otherPlace);
            other.SetDraggingStateIfNeed(objectToMoveInitialPosition.XY);
            PutWhereTheDragBegan(other);
        }
    }

    /// <summary>Whether a ring worker swapped for something that is not a worker would be one over the limit.</summary>
    private bool PassesTheLimit(CommonMapObjectScript fromTheRing, CommonMapObjectScript fromTheGround) =>
        fromTheGround.BehaviourType != BaseBehaviourType.Worker && !CanPlaceObjectOnCells(fromTheRing);

    private void CollectCollectableObjectsInCell(Vector2Int cell)
    {
        foreach (var mapObject in Grid.GetObjectsInCell(cell, excludeDruggedByUser: true))
        {
            if (mapObject.mainBehaviour.IsCollectable())
                mapObject.mainBehaviour.OnCollectByUser();
        }
    }

    private void CancelDragAndReturnObjectToOriginPosition(CommonMapObjectScript held, bool animateWorkersCountIfShould)
    {
        if (held.GetParentMapObject() is not { } ring)
        {
            PutWhereTheDragBegan(held);
            return;
        }

        ring.mainBehaviour.UpdateChildObjectPosition(held.mapObjectData.id);
        held.SetDraggingStateEnded(null, Vector2.Zero);
        if (animateWorkersCountIfShould && held.BehaviourType == BaseBehaviourType.Worker)
            AnimateWorkersCountGUI();
    }

    private void PutWhereTheDragBegan(CommonMapObjectScript mapObject)
    {
        mapObject.SetPosition(GetCellCoord(objectToMoveInitialPosition));
        mapObject.SetDraggingStateEnded(null, objectToMoveInitialPosition.XY);
    }
}
