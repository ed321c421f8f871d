namespace Graveshift.MapObjects;

/// <summary>Gives one layer of a mine the look of the mine's visual type.</summary>
public sealed class MineBuildingAnimationController : BaseCommonMapObjectAnimationController
{
    protected override object? GetSequenceVariant() => (cmoOwner?.mainBehaviour as MineBuildingBehaviour)?.mineVisualType;
}
