namespace Graveshift.MapObjects;

/// <summary>What a worker is doing.</summary>
public enum WorkerSate
{
    Idle,
    DraggedByUser,
    Working,
}
