/*
 * Describes a task that ends with a value, whose callbacks receive that value instead of having to
 * read it from the task.
 */
using System.Runtime.CompilerServices;

namespace Graveshift.Foundation;

/// <summary>A task that resolves with a value.</summary>
[AsyncMethodBuilder(typeof(LumoTaskMethodBuilder<>))]
public interface ILumoTask<TResult> : ILumoTask
{
    /// <summary>
    /// In LumoTask this throws while the task is pending and rethrows the error after a rejection,
    /// so read it only once resolved.
    /// </summary>
    TResult Result { get; }

    ILumoTask<TResult> FailResult(Action<Exception> errorhandler);

    ILumoTask<TResult> Done(Action<TResult> completeHandler);

    ILumoTask Then(Func<TResult, ILumoTask> onResolved);

    ILumoTask<TResult> Then(Func<TResult, ILumoTask<TResult>> onResolved);

    ILumoTask<TResult> ThenResult(Action<TResult> onResolved);

    ILumoTask<TNewResult> Then<TNewResult>(Func<TResult, ILumoTask<TNewResult>> onResolved);

    ILumoTask<TResult> Catch(Func<Exception, ILumoTask<TResult>> onCatch);

    /// <summary>Observes a failure without recovering from it.</summary>
    ILumoTask<TResult> CatchResult(Action<Exception> onCatch);
}
