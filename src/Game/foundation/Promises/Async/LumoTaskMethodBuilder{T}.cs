using System.Runtime.CompilerServices;

namespace Graveshift.Foundation;

/// <summary>Lets the compiler build an <c>async</c> method that returns an <see cref="ILumoTask{T}"/>.</summary>
public struct LumoTaskMethodBuilder<T>
{
    private LumoTask<T>? _task;

    public ILumoTask<T> Task => OwnTask;

    private LumoTask<T> OwnTask => _task ??= new();

    public static LumoTaskMethodBuilder<T> Create() => default;

    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine =>
        stateMachine.MoveNext();

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion where TStateMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(GetStep(ref stateMachine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion where TStateMachine : IAsyncStateMachine =>
        AwaitOnCompleted(ref awaiter, ref stateMachine);

    public void SetResult(T result) => OwnTask.SetValue(result);

    public void SetException(Exception exception) => OwnTask.Reject(exception);

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
    {
        // The compiler asks for this member; the task boxes the state machine itself.
    }

    private Action GetStep<TStateMachine>(ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine
    {
        if (_task is AsyncStateMachineTask<TStateMachine> suspended)
            return suspended.Step;

        // This builder lives inside the state machine: store the task first, so that the copy knows it too.
        var task = new AsyncStateMachineTask<TStateMachine>();
        _task = task;
        task.StateMachine = stateMachine;
        return task.Step;
    }

    private sealed class AsyncStateMachineTask<TStateMachine> : LumoTask<T> where TStateMachine : IAsyncStateMachine
    {
        public TStateMachine StateMachine;

        public Action Step => field ??= () => StateMachine.MoveNext();
    }
}
