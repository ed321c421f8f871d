namespace Graveshift.MapObjects;

/// <summary>Marks the cell on which a dragged worker would land, with an arrow toward what it would dig.</summary>
public sealed class GreenCellWithArrow : Component
{
    public SceneObject upArrow, downArrow, leftArrow, rightArrow, upRightArrow, upLeftArrow, downRightArrow, downLeftArrow;
    public List<Renderer> allRenderers = [];

    private SceneObject[] allArrows =>
        field ??= [upArrow, downArrow, leftArrow, rightArrow, upRightArrow, upLeftArrow, downRightArrow, downLeftArrow];

    public void SetupPositionAndArrow(Vector3 position, Vector2? targetPositionNullable)
    {
        Object.Position = position;
        var chosen = targetPositionNullable is { } target ? ArrowAlong(target - position.XY) : null;
        foreach (var arrow in allArrows)
            arrow.SetActive(arrow == chosen);
        UpdateSortingOerderByPosition();
    }

    public void UpdateSortingOerderByPosition()
    {
        var order = BaseAnimationController.GetBaseSortingOrderByPosition(Object.Position, 0);
        foreach (var renderer in allRenderers)
            renderer.SortingOrder = order;
    }

    private SceneObject? ArrowAlong(Vector2 way) => (way.X, way.Y) switch
    {
        (0, > 0) => upArrow,
        (0, < 0) => downArrow,
        (< 0, 0) => leftArrow,
        (> 0, 0) => rightArrow,
        (> 0, > 0) => upRightArrow,
        (< 0, > 0) => upLeftArrow,
        (> 0, < 0) => downRightArrow,
        (< 0, < 0) => downLeftArrow,
        _ => null,
    };
}
