namespace Graveshift.MapObjects;

/// <summary>Marks the cell on which a dragged worker would land, with an arrow toward what it would dig.</summary>
public sealed class GreenCellWithArrow : Component
{
    public SceneObject upArrow, downArrow, leftArrow, rightArrow, upRightArrow, upLeftArrow, downRightArrow, downLeftArrow;
    public List<Renderer> allRenderers = [];

    public void SetupPositionAndArrow(Vector3 position, Vector2? targetPositionNullable)
    {
        Object.Position = position;
        var way = targetPositionNullable - position.XY ?? Vector2.Zero;
        var direction = (Math.Sign(way.X), Math.Sign(way.Y));

        upArrow.SetActive(direction == (0, 1));
        downArrow.SetActive(direction == (0, -1));
        leftArrow.SetActive(direction == (-1, 0));
        rightArrow.SetActive(direction == (1, 0));
        upRightArrow.SetActive(direction == (1, 1));
        upLeftArrow.SetActive(direction == (-1, 1));
        downRightArrow.SetActive(direction == (1, -1));
        downLeftArrow.SetActive(direction == (-1, -1));
        UpdateSortingOerderByPosition();
    }

    public void UpdateSortingOerderByPosition()
    {
        var order = BaseAnimationController.GetBaseSortingOrderByPosition(Object.Position, 0);
        foreach (var renderer in allRenderers)
            renderer.SortingOrder = order;
    }
}
