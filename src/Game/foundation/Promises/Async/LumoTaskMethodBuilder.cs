using System.Runtime.CompilerServices;

namespace Graveshift.Foundation;

/// <summary>Lets the compiler build an <c>async</c> method that returns an <see cref="ILumoTask"/>.</summary>
public struct LumoTaskMethodBuilder
{
    private LumoTaskMethodBuilder<VoidResult> typed;

    public ILumoTask Task => typed.Task;

    public static LumoTaskMethodBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => typed.Start(ref machine);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => typed.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => typed.AwaitOnCompleted(ref awaiter, ref machine);

    public void SetResult() => typed.SetResult(default);

    public void SetException(Exception exception) => typed.SetException(exception);

    public readonly void SetStateMachine(IAsyncStateMachine machine) => typed.SetStateMachine(machine);

    private readonly struct VoidResult;
}
