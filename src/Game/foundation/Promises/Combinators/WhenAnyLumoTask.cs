namespace Graveshift.Foundation;

/// <summary>Finishes as the first of its tasks does; its value is the task that won.</summary>
internal sealed class WhenAnyLumoTask : LumoTask<ILumoTask>
{
    public WhenAnyLumoTask(IEnumerable<ILumoTask> tasks)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        foreach (var task in tasks)
        {
            if (task == null)
                throw new ArgumentException("One of tasks is null", nameof(tasks));

            task.Done(() => OnTaskResolved(task)).Fail(OnTaskRejected);
        }
    }

    internal override void Resolve() => throw new InvalidOperationException("Impossible to resolve WhenAnyLumoTask");

    internal override void Reject(Exception ex) => throw new InvalidOperationException("Impossible to reject WhenAnyLumoTask");

    internal override void SetValue(ILumoTask value) => throw new InvalidOperationException("Impossible to set value for WhenAnyLumoTask");

    private void OnTaskResolved(ILumoTask winner)
    {
        if (!IsDone)
            base.SetValue(winner);
    }

    private void OnTaskRejected(Exception error)
    {
        if (!IsDone)
            base.Reject(error);
    }
}
