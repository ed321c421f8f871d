using System.Runtime.CompilerServices;

namespace Graveshift.Foundation;

/// <summary>The form of <see cref="LumoTaskAwaiter"/> that yields the task's value.</summary>
public readonly struct LumoTaskAwaiter<T>(ILumoTask<T> task) : INotifyCompletion
{
    public bool IsCompleted => task.Status != LumoTaskStatus.Pending;

    public void OnCompleted(Action continuation) => new LumoTaskAwaiter(task).OnCompleted(continuation);

    public T GetResult() => task.Result;
}
