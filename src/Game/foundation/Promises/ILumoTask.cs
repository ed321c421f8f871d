using System.Runtime.CompilerServices;

namespace Graveshift.Foundation;

/// <summary>An operation that finishes once, later. Its handlers run inside the call that finishes it.</summary>
[AsyncMethodBuilder(typeof(LumoTaskMethodBuilder))]
public interface ILumoTask : IDisposable
{
    LumoTaskStatus Status { get; }

    Exception? Error { get; }

    ILumoTask Done(Action completeHandler);

    ILumoTask Fail(Action<Exception> errorHandler);

    ILumoTask Then(Func<ILumoTask> onResolved);

    ILumoTask<TResult> Then<TResult>(Func<ILumoTask<TResult>> onResolved);

    ILumoTask Then(Action onResolved);

    /// <summary>Recovers: after a failure, ends as the task that the callback returns.</summary>
    ILumoTask Catch(Func<Exception, ILumoTask> onCatch);

    /// <summary>Observes a failure without recovering from it.</summary>
    ILumoTask Catch(Action<Exception> onCatch);

    void ThrowIfError();
}
