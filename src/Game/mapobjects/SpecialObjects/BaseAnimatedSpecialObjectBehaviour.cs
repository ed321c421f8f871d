namespace Graveshift.MapObjects;

/// <summary>An animated figure that stands on a cell, such as a mine's manager.</summary>
public sealed class BaseAnimatedSpecialObjectBehaviour : BaseSpecialObjectBehaviour
{
    public void UpdateSpriteSortingOrderByPosition() => animationController?.UpdateSpriteSortingOrderByPosition(0);

    public void UpdateTransformPosition() => Object.Position = RunningLevel.CellCenter(cellPosition);

    protected override void OnSetMainParameters()
    {
        UpdateTransformPosition();
        LoadAnimation(parameters[AnimationPresetIdParamName]);
        UpdateSpriteSortingOrderByPosition();
    }
}
