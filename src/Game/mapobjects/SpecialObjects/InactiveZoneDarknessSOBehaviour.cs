/*
 * Sizes and places a shade that starts at the first row beyond the active zone and reaches past
 * the top of the map.
 */
namespace Graveshift.MapObjects;

/// <summary>A shade that can be laid over the rows beyond the next gate.</summary>
public sealed class InactiveZoneDarknessSOBehaviour : Component, IMainSpecialObjectBehaviour
{
    private const int WidthInCells = 13;
    private const int RowsAboveMap = 15;

    public Sprite spriteRenderer;

    public SceneObject sceneObject => Object;

    /// <summary>
    /// Empty because the shade takes its place from SetPositionAndSize.
    /// </summary>
    public void SetMainParameters(Vector2Int? cellPosition, Vector3? position, Dictionary<string, string>? parameters) { }

    public void SetPositionAndSize(Vector2Int activeZoneSize, Vector2Int mapSize)
    {
        var cells = new Vector2(WidthInCells, mapSize.Y - activeZoneSize.Y + RowsAboveMap);
        spriteRenderer.Size = cells * GameController.CELL_SIZE;
        spriteRenderer.SortingOrder = BaseAnimationController.GetBaseSortingOrderByCellPosition(activeZoneSize.Y, 0);
        // The position is the middle of the shade. With 30 rows, 12 of them active, it is 33 rows
        // high and centred at 28.5, so its lower edge lies at row 12.
        Object.Position = (new Vector2(mapSize.X / 2f, cells.Y / 2 + activeZoneSize.Y) * GameController.CELL_SIZE).WithZ();
    }

    protected override void OnEnabled() => spriteRenderer.Size = new Vector2(10, 20);
}
