using System.Runtime.CompilerServices;

namespace Graveshift.Foundation;

/// <summary>Resumes an <c>async</c> method when an engine operation completes.</summary>
public readonly struct EngineOperationAwaiter<T>(T operation) : INotifyCompletion where T : Operation
{
    public readonly T Operation = operation;

    public bool IsCompleted => Operation.IsDone;

    public void OnCompleted(Action continuation) => Operation.Completed += _ => continuation();

    public T GetResult() => Operation;
}
