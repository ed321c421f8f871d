/*
 * Holds handlers in two lists while the task is pending and runs them, in the order they were
 * added, inside Resolve or Reject. A handler added later runs at once if it fits the outcome and
 * is dropped otherwise. Both ways of finishing pass through Finish, which refuses a task that is
 * no longer pending. Then and Catch return a continuation task built on this one.
 */
using System.Runtime.ExceptionServices;

namespace Graveshift.Foundation;

/// <summary>The task itself: single-threaded, never deferring, and something a routine can wait for.</summary>
internal class LumoTask : Wait, ILumoTask
{
    private List<Action>? _doneAction;
    private List<Action<Exception>>? _failAction;
    private ExceptionDispatchInfo? _errorInfo;

    public LumoTaskStatus Status { get; private set; }

    public Exception? Error => _errorInfo?.SourceException;

    /// <summary>
    /// True after a rejection as well, so a finished task is not necessarily a resolved one.
    /// </summary>
    public sealed override bool IsDone => Status != LumoTaskStatus.Pending;

    public ILumoTask Done(Action completeHandler)
    {
        ArgumentNullException.ThrowIfNull(completeHandler);
        if (!IsDone)
            (_doneAction ??= []).Add(completeHandler);
        else if (Status == LumoTaskStatus.Resolved)
            completeHandler();
        return this;
    }

    public ILumoTask Fail(Action<Exception> errorHandler)
    {
        ArgumentNullException.ThrowIfNull(errorHandler);
        if (!IsDone)
            (_failAction ??= []).Add(errorHandler);
        else if (Error is { } error)
            errorHandler(error);
        return this;
    }

    public ILumoTask Then(Func<ILumoTask> onResolved)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        return new ContinuationTaskFromLumoTask(this, onResolved, fromCatch: false);
    }

    public ILumoTask<TResult> Then<TResult>(Func<ILumoTask<TResult>> onResolved) =>
        new ContinuationTaskFromLumoTask<TResult>(this, onResolved, fromReject: false);

    /// <summary>
    /// Returning this task, by then resolved, gives the continuation a second task that has already
    /// finished.
    /// </summary>
    public ILumoTask Then(Action onResolved) => Then(ILumoTask () =>
    {
        onResolved();
        return this;
    });

    public ILumoTask Catch(Func<Exception, ILumoTask> onCatch)
    {
        ArgumentNullException.ThrowIfNull(onCatch);
        return new ContinuationTaskFromLumoTask(this, () => onCatch(Error!), fromCatch: true);
    }

    public ILumoTask Catch(Action<Exception> onCatch) => Catch(ILumoTask (error) =>
    {
        onCatch(error);
        return this;
    });

    public void ThrowIfError() => _errorInfo?.Throw();

    public virtual void Dispose()
    {
        if (!IsDone)
            Reject(new ObjectDisposedException("Reject Task with dispose"));
    }

    internal virtual void Resolve()
    {
        // Finish clears the fields, so the list is taken first. A handler that adds another finds
        // the status already changed, so the new one runs at once and the list being walked does
        // not change.
        var handlers = _doneAction;
        Finish(LumoTaskStatus.Resolved);
        handlers?.ForEach(handler => handler());
    }

    internal virtual void Reject() => Reject(new TaskRejectedException("Task rejected without reason submission"));

    internal virtual void Reject(Exception ex)
    {
        ArgumentNullException.ThrowIfNull(ex);
        var handlers = _failAction;
        Finish(LumoTaskStatus.Rejected);
        // Stored before the handlers run, so they can read Error.
        _errorInfo = ExceptionDispatchInfo.Capture(ex);
        handlers?.ForEach(handler => handler(ex));
    }

    /// <summary>
    /// Unlike Reject, does nothing when the task has already finished.
    /// </summary>
    internal void TryCancel()
    {
        if (!IsDone)
            Reject(new TaskCanceledException());
    }

    internal void ValidateStatus(LumoTaskStatus expectedStatus)
    {
        if (Status != expectedStatus)
            throw new InvalidOperationException($"Expect Task state: {expectedStatus} but was: {Status}");
    }

    private void Finish(LumoTaskStatus status)
    {
        ValidateStatus(LumoTaskStatus.Pending);
        Status = status;
        _doneAction = null;
        _failAction = null;
    }
}
