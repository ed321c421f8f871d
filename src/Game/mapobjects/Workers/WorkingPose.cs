/*
 * Compares the footprints of worker and target, given as origin and size in cells, and returns a
 * clip with a mirror flag. Left and right edges are tested before bottom and top, so a corner
 * contact counts as sideways. If no edges line up, the plain Working clip is used.
 */
using static Graveshift.MapObjects.AnimationStates;

namespace Graveshift.MapObjects;

/// <summary>Chooses the clip in which a worker faces what it digs.</summary>
public static class WorkingPose
{
    public static (string State, bool Mirror) GetWorkingAnimationStateByTargetPosition(
        Vector2Int worker, Vector2Int workerSize, Vector2Int target, Vector2Int targetSize)
    {
        // A worker of 1 by 1 at (5, 5) and a target of 2 by 2 at (3, 5) have middles (5, 5) and
        // (4, 6), which gives WorkingRightUp, mirrored.
        var toMiddle = Middle(target, targetSize) - Middle(worker, workerSize);
        if (target.X + targetSize.X == worker.X)
            return (CheckUpOrDownCenter(targetSize.Y, toMiddle.Y), true);
        if (target.X == worker.X + workerSize.X)
            return (CheckUpOrDownCenter(targetSize.Y, toMiddle.Y), false);
        if (target.Y + targetSize.Y == worker.Y)
            return CheckLeftOrRightCenter(targetSize.X, toMiddle.X, targetIsUp: false);
        if (target.Y == worker.Y + workerSize.Y)
            return CheckLeftOrRightCenter(targetSize.X, toMiddle.X, targetIsUp: true);
        return (Working, false);
    }

    /// <summary>
    /// Halves are rounded down: size 1 adds 0, size 2 adds 1.
    /// </summary>
    private static Vector2Int Middle(Vector2Int origin, Vector2Int size) => origin + new Vector2Int(size.X / 2, size.Y / 2);

    private static string CheckUpOrDownCenter(int targetHeight, int rowsToMiddle)
    {
        if (targetHeight < 2 || rowsToMiddle == 0)
            return WorkingRight;
        return rowsToMiddle > 0 ? WorkingRightUp : WorkingRightDown;
    }

    private static (string State, bool Mirror) CheckLeftOrRightCenter(int targetWidth, int columnsToMiddle, bool targetIsUp)
    {
        if (targetWidth < 2 || columnsToMiddle == 0)
            return (targetIsUp ? WorkingUp : WorkingDown, false);
        return (targetIsUp ? WorkingRightUp : WorkingRightDown, columnsToMiddle < 0);
    }
}
