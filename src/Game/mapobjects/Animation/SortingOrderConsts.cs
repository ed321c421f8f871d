/*
 * Spaces rows 100 apart so that small offsets stay within a row: a worker on row 3 gets 9700 + 10
 * = 9710, still behind row 2 at 9800.
 */
namespace Graveshift.MapObjects;

/// <summary>Drawing orders on the map. Lower rows draw in front.</summary>
public static class SortingOrderConsts
{
    public const int zeroYCellSortingOrder = 10000;
    public const int sortingMinusPerCell = 100;
    public const int sortingPlusForWorker = 10;
    public const int sortingPlusForZombies = 20;
    public const int SortingOrderWhenDrag = 11000;
    public const int MergeStormSortingOrder = 10500;
    public const int WorkerLevelUpSortingOrder = 10510;
    public const int FlyingBarrelSortingOrder = 10500;
    public const int SortingOrderDeltaForChildren = 2;
    public const int SiegeCityFenceSortingOrder = 12;
}
