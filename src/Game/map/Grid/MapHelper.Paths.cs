/*
 * Finds shortest walks with a breadth-first wave over a grid of numbers, where 0 is free and
 * unvisited and -1 is blocked. FindPathToTarget numbers the start 1, and each cell taken from the
 * queue gives its free neighbours the next number until the target has one. The path is then read
 * backwards from the target along falling numbers and reversed.
 */
using System.Text;

namespace Graveshift.Map;

// Shortest walks, found by a wave that numbers the cells outwards from the start.
public sealed partial class MapHelper
{
    private const int Blocked = -1;
    /// <summary>
    /// Cells with a higher number are not expanded, so the longest path found has 500 cells, both
    /// ends included.
    /// </summary>
    private const int LongestPath = 499;

    /// <summary>The steps to the four neighbours of a cell. Their order decides between equally short paths.</summary>
    public static readonly IReadOnlyList<Vector2Int> Sides = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    /// <summary>The cells from one end to the other, both included; empty when there is no way.</summary>
    public List<Vector2Int> FindPathToTarget(Vector2Int from, Vector2Int to, Predicate<CommonMapObjectScript>? filter = null)
    {
        // Both cells are used as array indexes below, so they must lie inside the zone.
        if (!IsInActiveZone(from) || !IsInActiveZone(to))
            return [];

        var mapCells = MarkFootprints(Blocked, filter);
        // Overwrites a block, so a walk can start on an occupied cell. An occupied target keeps -1
        // and ends the search at once.
        mapCells[from.X, from.Y] = 1;
        var wave = new Queue<Vector2Int>([from]);
        while (mapCells[to.X, to.Y] == 0 && wave.TryDequeue(out var cell) && mapCells[cell.X, cell.Y] <= LongestPath)
            UpdateCellsForNextStep(cell, mapCells, wave);

        // 0 means the wave never got there, -1 that the target is blocked. Equal ends give 1 and a
        // path of one cell.
        var length = mapCells[to.X, to.Y];
        if (length <= 0)
            return [];

        // With length 4 the loop looks for the numbers 3, 2 and 1, which makes four cells with the
        // target.
        List<Vector2Int> path = [to];
        for (var step = length; step > 1; step--)
            path.Add(FindPreviousStep(path[^1], mapCells, step));
        path.Reverse();
        return path;
    }

    /// <summary>
    /// Outside the grid counts as blocked, so the wave and the way back need no edge checks.
    /// </summary>
    private static int GetCellVal(int x, int y, int[,] mapCells) =>
        x >= 0 && y >= 0 && x < mapCells.GetLength(0) && y < mapCells.GetLength(1) ? mapCells[x, y] : Blocked;

    private static void UpdateCellsForNextStep(Vector2Int cell, int[,] mapCells, Queue<Vector2Int> wave)
    {
        foreach (var side in Sides)
            UpdateCellForNextStep(cell + side, mapCells, mapCells[cell.X, cell.Y], wave);
    }

    private static void UpdateCellForNextStep(Vector2Int cell, int[,] mapCells, int currentStep, Queue<Vector2Int> wave)
    {
        // A numbered cell keeps its number: the wave reaches cells in order of distance, so the
        // first number is the smallest.
        if (GetCellVal(cell.X, cell.Y, mapCells) != 0)
            return;

        mapCells[cell.X, cell.Y] = currentStep + 1;
        wave.Enqueue(cell);
    }

    private static Vector2Int FindPreviousStep(Vector2Int currentPos, int[,] mapCells, int currentStep)
    {
        foreach (var side in Sides)
        {
            var cell = currentPos + side;
            if (GetCellVal(cell.X, cell.Y, mapCells) == currentStep - 1)
                return cell;
        }

        // Each numbered cell got its number from a neighbour one lower, so this point means a
        // broken grid; it is logged before the throw.
        LogCells(mapCells);
        throw new InvalidOperationException($"Cant find prev step! currentStep={currentStep} currentPos={currentPos}");
    }

    private static void LogCells(int[,] mapCells)
    {
        var text = new StringBuilder();
        // Starts with the highest y, so the log shows the map with y pointing up.
        for (var y = mapCells.GetLength(1) - 1; y >= 0; y--)
        {
            for (var x = 0; x < mapCells.GetLength(0); x++)
                text.Append(' ').Append(mapCells[x, y]);
            text.Append('\n');
        }

        Log.Info(text.ToString());
    }
}
