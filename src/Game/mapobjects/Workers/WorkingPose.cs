using static Graveshift.MapObjects.AnimationStates;

namespace Graveshift.MapObjects;

/// <summary>Chooses the clip in which a worker faces what it digs.</summary>
public static class WorkingPose
{
    public static (string State, bool Mirror) GetWorkingAnimationStateByTargetPosition(
        Vector2Int worker, Vector2Int workerSize, Vector2Int target, Vector2Int targetSize)
    {
        var across = targetSize.X < 2 ? 0 : target.X + targetSize.X / 2 - (worker.X + workerSize.X / 2);
        var up = targetSize.Y < 2 ? 0 : target.Y + targetSize.Y / 2 - (worker.Y + workerSize.Y / 2);
        var sideways = up switch { < 0 => WorkingRightDown, > 0 => WorkingRightUp, _ => WorkingRight };

        if (target.X + targetSize.X == worker.X)
            return (sideways, true);
        if (target.X == worker.X + workerSize.X)
            return (sideways, false);
        if (target.Y + targetSize.Y == worker.Y)
            return (across == 0 ? WorkingDown : WorkingRightDown, across < 0);
        if (target.Y == worker.Y + workerSize.Y)
            return (across == 0 ? WorkingUp : WorkingRightUp, across < 0);
        return (Working, false);
    }
}
