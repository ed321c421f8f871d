namespace Graveshift.MapObjects;

/// <summary>Animates a map object, which is sorted by the cell in its record rather than by where it is drawn.</summary>
public class BaseCommonMapObjectAnimationController : BaseAnimationController
{
    protected CommonMapObjectScript? cmoOwner => owner as CommonMapObjectScript;

    protected int OwnerLevel => cmoOwner?.mapObjectData.lvl ?? 1;

    protected override int GetOwnerSortingOrder()
    {
        if (cmoOwner is not { } host)
            return base.GetOwnerSortingOrder();

        var order = GetBaseSortingOrderByCellPosition(host.position.Y, animationsPreset.YLevelDeltaForSortingLevel);
        if (host.mainBehaviour.GetBaseBehaviourType() == BaseBehaviourType.Worker)
            order += SortingOrderConsts.sortingPlusForWorker;
        if (host.HasParent())
            order += SortingOrderConsts.SortingOrderDeltaForChildren;
        return order;
    }
}
