namespace Graveshift.Foundation;

/// <summary>Resolves at the first frame in which its condition no longer holds.</summary>
internal class WaitWhileLumoTask : LumoTask
{
    private static readonly SendOrPostCallback _tickCallback = static task => ((WaitWhileLumoTask)task!).Check();

    private readonly Func<bool> _condition;

    public WaitWhileLumoTask(Func<bool> condition, CancellationToken token)
    {
        _condition = condition;
        if (token.CanBeCanceled)
            token.Register(TryCancel);
        Check();
    }

    private void Check()
    {
        if (IsDone)
            return;

        bool keepWaiting;
        try
        {
            keepWaiting = _condition();
        }
        catch (Exception error)
        {
            Reject(error);
            return;
        }

        if (keepWaiting)
            MainContext.Post(_tickCallback, this);
        else
            Resolve();
    }

    private static SynchronizationContext MainContext =>
        SynchronizationContext.Current ?? throw new InvalidOperationException("A waiting task must be made on the main thread.");
}
