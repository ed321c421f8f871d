/*
 * Centres a glow on an object's cells and sorts its sprite by a fixed order or by its position.
 */
namespace Graveshift.MapObjects;

/// <summary>A pool of light under an object.</summary>
public sealed class GroundGlowSpecialEffect : Component
{
    public int sortingOrderDeltaPos;
    public bool usePermanentSortingOrder;
    public int sortingOrderPermanent;
    public Renderer? sprite;

    public SpecialEffect? effectPreset { get; private set; }
    public Vector2 cellSize => GameController.CELL_SIZE;

    public void SetupEffect(SpecialEffect? effectPreset, Vector2Int cellPosition, Vector2Int size)
    {
        this.effectPreset = effectPreset;
        // A 2 by 1 object at cell (3, 5) is centred on (4, 5.5); dividing by 2f keeps the half
        // cell. The sorting below reads this position.
        Object.Position = (new Vector2(cellPosition.X + size.X / 2f, cellPosition.Y + size.Y / 2f) * cellSize).WithZ();
        sprite?.SortingOrder = usePermanentSortingOrder
            ? sortingOrderPermanent
            : BaseAnimationController.GetBaseSortingOrderByPosition(Object.Position, 0) + sortingOrderDeltaPos;
    }
}
