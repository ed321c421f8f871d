namespace Graveshift.Foundation;

/// <summary>Makes a task with a value and lets its owner finish it.</summary>
public sealed class LumoTaskCompletionSource<T>
{
    private readonly LumoTask<T> _controlledTask = new();

    public ILumoTask<T> ResultTask => _controlledTask;

    public void SetValue(T value) => _controlledTask.SetValue(value);

    public void SetError(Exception ex) => _controlledTask.Reject(ex);

    public void SetError() => _controlledTask.Reject();

    public void CancelTask() => SetError(new TaskCanceledException());
}
