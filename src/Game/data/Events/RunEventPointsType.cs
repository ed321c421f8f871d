namespace Graveshift.Data;

/// <summary>What earns points in a race.</summary>
public enum RunEventPointsType
{
    MinableObstacles,
}
