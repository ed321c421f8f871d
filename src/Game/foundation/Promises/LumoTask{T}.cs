/*
 * Stores a value beside the status and adapts the callbacks that take it to the parameterless ones
 * of LumoTask.
 */
namespace Graveshift.Foundation;

/// <summary>The task with a value.</summary>
internal class LumoTask<TResult> : LumoTask, ILumoTask<TResult>
{
    private TResult _result;

    public TResult Result
    {
        get
        {
            // A rejected task counts as done too, so its error must be thrown before IsDone is
            // tested.
            ThrowIfError();
            return IsDone ? _result : throw new InvalidOperationException("Cannot get result in pending status");
        }
    }

    public ILumoTask<TResult> FailResult(Action<Exception> errorhandler)
    {
        Fail(errorhandler);
        return this;
    }

    public ILumoTask<TResult> Done(Action<TResult> completeHandler)
    {
        Done(() => completeHandler(Result));
        return this;
    }

    public ILumoTask Then(Func<TResult, ILumoTask> onResolved) => Then(() => onResolved(Result));

    /// <summary>
    /// The explicit type argument picks the generic overload; without it this method would call
    /// itself forever.
    /// </summary>
    public ILumoTask<TResult> Then(Func<TResult, ILumoTask<TResult>> onResolved) => Then<TResult>(onResolved);

    public ILumoTask<TNewResult> Then<TNewResult>(Func<TResult, ILumoTask<TNewResult>> onResolved) => Then(() => onResolved(Result));

    public ILumoTask<TResult> ThenResult(Action<TResult> onResolved) => Then<TResult>(result =>
    {
        onResolved(result);
        return this;
    });

    public ILumoTask<TResult> Catch(Func<Exception, ILumoTask<TResult>> onCatch) =>
        new ContinuationTaskFromLumoTask<TResult>(this, () => onCatch(Error!), fromReject: true);

    public ILumoTask<TResult> CatchResult(Action<Exception> onCatch) => Catch(ILumoTask<TResult> (error) =>
    {
        onCatch(error);
        return this;
    });

    internal virtual void SetValue(TResult value)
    {
        // Checked before the write, so a refused second call cannot replace the result.
        ValidateStatus(LumoTaskStatus.Pending);
        _result = value;
        // The value is in place before the handlers run. The base version is needed because the
        // override below calls SetValue.
        base.Resolve();
    }

    internal override void Resolve() => SetValue(default!);
}
