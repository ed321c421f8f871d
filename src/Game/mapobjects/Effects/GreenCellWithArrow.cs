/*
 * Moves the marker to a cell, shows at most one of eight arrows and re-sorts the renderers for the
 * new place.
 */
namespace Graveshift.MapObjects;

/// <summary>Marks the cell on which a dragged worker would land, with an arrow toward what it would dig.</summary>
public sealed class GreenCellWithArrow : Component
{
    public SceneObject upArrow, downArrow, leftArrow, rightArrow, upRightArrow, upLeftArrow, downRightArrow, downLeftArrow;
    public List<Renderer> allRenderers = [];

    /// <summary>
    /// Built on first use and then kept, so the arrow fields must be assigned before that.
    /// </summary>
    private SceneObject[] allArrows =>
        field ??= [upArrow, downArrow, leftArrow, rightArrow, upRightArrow, upLeftArrow, downRightArrow, downLeftArrow];

    public void SetupPositionAndArrow(Vector3 position, Vector2? targetPositionNullable)
    {
        Object.Position = position;
        // Without a target, or with one on the same spot, nothing is chosen and the loop hides all
        // the arrows.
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

    /// <summary>
    /// Only the signs count, not the angle: a way of (3, -1) becomes (1, -1) and gives
    /// downRightArrow. A straight arrow needs one difference to be exactly zero.
    /// </summary>
    private SceneObject? ArrowAlong(Vector2 way) => (way.X.CompareTo(0), way.Y.CompareTo(0)) switch
    {
        (0, 1) => upArrow,
        (0, -1) => downArrow,
        (-1, 0) => leftArrow,
        (1, 0) => rightArrow,
        (1, 1) => upRightArrow,
        (-1, 1) => upLeftArrow,
        (1, -1) => downRightArrow,
        (-1, -1) => downLeftArrow,
        _ => null,
    };
}
