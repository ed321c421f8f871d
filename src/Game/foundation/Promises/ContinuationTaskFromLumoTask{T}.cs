namespace Graveshift.Foundation;

/// <summary>A continuation that takes its value from the task that its callback returns.</summary>
internal sealed class ContinuationTaskFromLumoTask<T> : LumoTask<T>
{
    private readonly ILumoTask _combinedTask;
    private ILumoTask<T>? _continuationTask;

    public ContinuationTaskFromLumoTask(ILumoTask currentTask, Func<ILumoTask<T>> continuationTaskCallback, bool fromReject)
    {
        _combinedTask = ConstrcutCombinedTask(currentTask, continuationTaskCallback, fromReject);

        // When there was nothing to catch the callback never ran, and the followed task's value passes through.
        _combinedTask.Fail(Reject).Done(() => base.SetValue((_continuationTask ?? (ILumoTask<T>)currentTask).Result));
    }

    public override void Dispose() => _combinedTask.Dispose();

    internal override void Resolve() => throw new InvalidOperationException(ContinuationTaskFromLumoTask.ResolveRefusal);

    internal override void SetValue(T value) => throw new InvalidOperationException("Impossible to set value for continuation task");

    private ContinuationTaskFromLumoTask ConstrcutCombinedTask(
        ILumoTask currentTask, Func<ILumoTask<T>> continuationTaskCallback, bool fromReject)
    {
        ArgumentNullException.ThrowIfNull(currentTask);
        ArgumentNullException.ThrowIfNull(continuationTaskCallback);
        return new ContinuationTaskFromLumoTask(currentTask, () => _continuationTask = continuationTaskCallback(), fromReject);
    }
}
