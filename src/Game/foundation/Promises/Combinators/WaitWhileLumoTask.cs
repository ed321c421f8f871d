namespace Graveshift.Foundation;

/// <summary>Resolves at the first frame in which its condition no longer holds.</summary>
internal class WaitWhileLumoTask : LumoTask
{
    private readonly Action _tickCallback;
    private readonly Func<bool> _condition;

    public WaitWhileLumoTask(Func<bool> condition, CancellationToken token)
    {
        _condition = condition;
        _tickCallback = Check;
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
            MainThread.Post(_tickCallback);
        else
            Resolve();
    }
}
