using System.Runtime.CompilerServices;

namespace Graveshift.Foundation;

/// <summary>Resumes an <c>async</c> method inside the call that finishes the awaited task.</summary>
public readonly struct LumoTaskAwaiter(ILumoTask task) : INotifyCompletion
{
    public bool IsCompleted => task.Status != LumoTaskStatus.Pending;

    public void OnCompleted(Action continuation) => task.Done(continuation).Fail(_ => continuation());

    public void GetResult() => task.ThrowIfError();
}
