/*
 * Gives an owner the methods that finish an internal task, while the task itself is exposed only
 * as the interface; finishing it twice throws.
 */
namespace Graveshift.Foundation;

/// <summary>Makes a task and lets its owner finish it.</summary>
public sealed class LumoTaskCompletionSource
{
    private readonly LumoTask _controledTask = new();

    public ILumoTask Task => _controledTask;

    public void Resolve() => _controledTask.Resolve();

    public void SetError(Exception ex) => _controledTask.Reject(ex);

    public void SetError() => _controledTask.Reject();

    public void CancelTask() => SetError(new TaskCanceledException());
}
