namespace Graveshift.Map;

// The marks that tell the player what a drop would do.
public sealed partial class TouchMapController
{
    private SpecialEffectsController Effects => level.specialEffectsController;
    private MapObjectsInfoPanel? InfoPanel => guiManager.GetPanelFromInstances<MapObjectsInfoPanel>();

    public void PrepareDataWhenStartDraggingObject()
    {
        if (objectToMove is not { } held)
            return;

        var partners =
            level.allMapObjects.FindAll(other => other.mapObjectData.lvl == held.mapObjectData.lvl && level.CanMerge(held, other));
        Effects.HighlightGreenCells(partners.ConvertAll(partner => partner.position));
    }

    public void UpdateVisualMarkersWhenDragging(Vector3 dragCoord)
    {
        if (objectToMove is not { } held)
            return;

        if (!IsReallyDraggingSmth)
        {
            HidePositionalEffectsForDraggedObject();
            return;
        }

        var under = GetObjectByWorldPos(dragCoord);
        if (held.BehaviourType == BaseBehaviourType.Bomb && under is not null && WouldBlowUp(held, under, dragCoord))
        {
            ShowArrow(under.Object);
            InfoPanel?.HighlightBombTarget(under, held);
            return;
        }

        if (under is not null && level.CanMerge(held, under))
            ShowMergePartner(under);
        else if (held.BehaviourType == BaseBehaviourType.Worker)
            ShowWorkerLanding(under, dragCoord);
        else if (held.BehaviourType == BaseBehaviourType.Bomb)
            ShowBombLanding(held, under, dragCoord);
        HideBombTargetGUI();
    }

    public void HideVisualMarkersWhenDragEnd()
    {
        Effects.HideGreenAndBlueCells();
        Effects.HideCanMergeEffect(successMerge: false);
        HideBombTargetGUI();
    }

    public void HidePositionalEffectsForDraggedObject()
    {
        ShowArrow(null);
        HideBombTargetGUI();
    }

    public void HideBombTargetGUI() => InfoPanel?.HideBombTarget();

    public void AnimateWorkersCountGUI() => Utils.SafeCall(() => guiManager.GetPanelFromInstances<MoneyTopPanel>()?.AnimateWorkersCount());

    private static bool WouldBlowUp(CommonMapObjectScript bomb, CommonMapObjectScript under, Vector3 point) =>
        under.BehaviourType != BaseBehaviourType.SpawnPlacesHolder && bomb.mainBehaviour.CanBeAppliedTo(under.mainBehaviour, point);

    private static SceneObject? PlaceOf(CommonMapObjectScript child) =>
        child.GetParentMapObject()?.GetSpawnPlaceHolderBehaviour()?.GetPlaceByChild(child)?.Object;

    private void ShowMergePartner(CommonMapObjectScript partner)
    {
        Effects.ShowCanMergeEffect(partner, partner.Object.Position);
        Effects.HideBlueCells();
        Effects.HideGreenCellWithArrow();
    }

    private void ShowWorkerLanding(CommonMapObjectScript? under, Vector3 point)
    {
        var cell = GetCellCoord(point);
        if (under?.GetSpawnPlaceHolderBehaviour() is { } ring)
            ShowArrow(ring.GetNearestPlaceToPlaceDraggedObject(point)?.Object);
        else if (under is not { TouchType: BehaviourIteractionType.Movable })
            HighlightClosestFreeCellPositionForDraggedWorker(point, cell, under);
        else if (under.HasParent())
            ShowArrow(PlaceOf(under));
        else
            ShowArrow(under.Object, Grid.GetTargetForWorker(cell, null, point.XY));
    }

    private void ShowBombLanding(CommonMapObjectScript bomb, CommonMapObjectScript? under, Vector3 point)
    {
        if (under?.GetSpawnPlaceHolderBehaviour() is { } ring && bomb.mainBehaviour.CanBeAppliedTo(ring, point))
            ShowArrow(ring.GetNearestPlaceToPlaceDraggedObject(point)?.Object);
        else if (under is { TouchType: BehaviourIteractionType.Movable or BehaviourIteractionType.CollectableLight })
            ShowArrow(under.HasParent() ? PlaceOf(under) : under.Object);
        else
            HighlightClosestFreeCellForBomb(point, GetCellCoord(point));
    }

    private void HighlightClosestFreeCellPositionForDraggedWorker(Vector3 point, Vector2Int cell, CommonMapObjectScript? under)
    {
        if (!Grid.GetClosestFreePositionForDraggedWorker(point, cell, out var landing))
            ShowArrow(null);
        else if (Grid.GetTargetForWorker(landing, under, point.XY) is { } target)
            ShowArrowAt(Grid.GetCellPositionV3(landing), target);
        else
            ShowBlueCell(landing);
    }

    private void HighlightClosestFreeCellForBomb(Vector3 point, Vector2Int cell)
    {
        if (Grid.GetClosestFreePosition(point, cell, out var landing))
            ShowBlueCell(landing);
        else
            ShowArrow(null);
    }

    private void ShowBlueCell(Vector2Int cell)
    {
        Effects.HideCanMergeEffect(successMerge: false);
        Effects.HideGreenCellWithArrow();
        Effects.HighlightBlueCells(cell);
    }

    private void ShowArrow(SceneObject? landing, CommonMapObjectScript? target = null) => ShowArrowAt(landing?.Position, target);

    /// <summary>Makes the arrow cell the only landing mark, or with no position leaves none.</summary>
    private void ShowArrowAt(Vector3? position, CommonMapObjectScript? target)
    {
        Effects.HideCanMergeEffect(successMerge: false);
        Effects.HideBlueCells();
        if (position is { } landing)
            Effects.HighlightGreenCellWithArrow(landing, target);
        else
            Effects.HideGreenCellWithArrow();
    }
}
