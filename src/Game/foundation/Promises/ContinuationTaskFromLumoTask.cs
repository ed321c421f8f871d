namespace Graveshift.Foundation;

/// <summary>Follows one task, then the task that a callback returns, and ends as that one does.</summary>
internal sealed class ContinuationTaskFromLumoTask : LumoTask
{
    public const string ResolveRefusal = "Impossible to resolve continuation task";

    private readonly Func<ILumoTask?> _nextActionDelegate;
    private ContinuationTaskState _state;

    public ContinuationTaskFromLumoTask(ILumoTask currentLumoTask, Func<ILumoTask?> nextAction, bool fromCatch)
    {
        ArgumentNullException.ThrowIfNull(currentLumoTask);
        ArgumentNullException.ThrowIfNull(nextAction);
        FromCatch = fromCatch;
        _nextActionDelegate = nextAction;
        Follow(currentLumoTask);
    }

    /// <summary>Whether the callback runs after a failure rather than after a success.</summary>
    private bool FromCatch { get; }

    public override void Dispose()
    {
        _state = ContinuationTaskState.Completed;
        base.Dispose();
    }

    internal override void Resolve() => throw new InvalidOperationException(ResolveRefusal);

    private void Follow(ILumoTask task) => task.Done(HandleTaskCompleted).Fail(HandleTaskFailed);

    private void HandleTaskCompleted()
    {
        CheckWaitingState();
        if (_state == ContinuationTaskState.WaitFirstComplete && !FromCatch)
            InitNextTask();
        else
            ResolveInternal();
    }

    private void HandleTaskFailed(Exception exception)
    {
        CheckWaitingState();
        if (_state == ContinuationTaskState.WaitFirstComplete && FromCatch)
            InitNextTask();
        else
            RejectInternal(exception);
    }

    private void InitNextTask()
    {
        try
        {
            var next = _nextActionDelegate() ?? throw new NullReferenceException("Continuation callback returns null task!");
            _state = ContinuationTaskState.WaitSecondComplete;
            Follow(next);
        }
        catch (Exception error) when (!IsDone)
        {
            RejectInternal(error);
        }
    }

    private void CheckWaitingState()
    {
        if (_state == ContinuationTaskState.Completed)
            throw new InvalidOperationException($"Cannot perform operation in {Status} status");
    }

    private void ResolveInternal()
    {
        _state = ContinuationTaskState.Completed;
        base.Resolve();
    }

    private void RejectInternal(Exception exception)
    {
        _state = ContinuationTaskState.Completed;
        Reject(exception);
    }
}
