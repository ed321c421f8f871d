using System.Collections;

namespace Graveshift.Foundation;

/// <summary>The scheduler: delayed, repeating and cross-thread calls, run once a frame on the main thread in real time.</summary>
/// <remarks>Calls are cancelled by passing the same method of the same object again, so a callback is never wrapped.</remarks>
public sealed partial class TimeHelper : Component
{
    private static readonly List<ActionHolder> m_callbacks = [];
    private static readonly List<ActionHolder> m_syncCallbacks = [];
    private static readonly List<ActionHolder> m_syncCallbacksRepeat = [];
    private static readonly List<IEnumerator> routinesToStart = [];
    private static readonly List<IEnumerator> routinesToStop = [];

    public static float updateDeltaRealtime;

    public static event Action? onUpdate;
    public static event Action? onApplicationQuit;

    internal static float Now => (float)Clock.RealTime;

    public static ActionHolder? AddCallback(float delay, Action? callback)
    {
        if (callback == null)
            return null;

        var holder = new ActionHolder(Now + delay, callback);
        m_callbacks.Add(holder);
        return holder;
    }

    public static void RemoveCallback(ActionHolder? holder)
    {
        if (holder != null)
            m_callbacks.Remove(holder);
    }

    public static void RemoveCallback(Action? callback) => m_callbacks.RemoveAll(holder => holder.action == callback);

    /// <summary>May be called from any thread.</summary>
    public static void CallFromMainThread(Action? callback) => Enqueue(new ActionHolder(0, callback));

    /// <summary>May be called from any thread.</summary>
    public static void CallFromMainThread<T>(Action<T>? callback, T param) => Enqueue(new ActionHolderWParam<T>(0, callback, param));

    /// <summary>May be called from any thread.</summary>
    public static void CallFromMainThreadRepeat(Action? callback, float delay, float period)
    {
        lock (m_syncCallbacksRepeat)
            m_syncCallbacksRepeat.Add(new ActionHolder(Now + delay, callback, period));
    }

    public static void RemoveRepeatCallback(ActionHolder holder)
    {
        lock (m_syncCallbacksRepeat)
            m_syncCallbacksRepeat.Remove(holder);
    }

    /// <summary>Cancels the oldest repeating call of <paramref name="callback"/>, and only that one.</summary>
    public static void RemoveRepeatCallback(Action? callback)
    {
        lock (m_syncCallbacksRepeat)
        {
            var index = m_syncCallbacksRepeat.FindIndex(holder => holder.action == callback);
            if (index >= 0)
                m_syncCallbacksRepeat.RemoveAt(index);
        }
    }

    public static void CallWithTimeout(Action<Action> actionWithCallback, float timeout, Action? onDoneCallback, Action? timeoutCallback)
    {
        bool timedOut = false, fulfilled = false;
        AddCallback(timeout, () =>
        {
            timedOut = true;
            if (!fulfilled)
                timeoutCallback?.Invoke();
        });
        actionWithCallback(() =>
        {
            fulfilled = true;
            if (!timedOut)
                onDoneCallback?.Invoke();
        });
    }

    public static IEnumerator? RunRoutine(IEnumerator? routine)
    {
        if (routine != null)
            routinesToStart.Add(routine);
        return routine;
    }

    public static void RemoveRoutine(IEnumerator? routine)
    {
        if (routine != null)
            routinesToStop.Add(routine);
    }

    /// <summary>Runs a job on a pool thread and hands its result to the callback on the main thread.</summary>
    public static void RunInThreadPool<T>(Func<T>? job, Action<T>? callback)
    {
        if (job == null)
            return;

        // An error that escapes a pool thread would end the process.
        if (!ThreadPool.QueueUserWorkItem(_ => Utils.SafeCall(() => CallFromMainThread(callback, job()))))
            Log.Error("Could not queue thread pool job");
    }

    private static void Enqueue(ActionHolder holder)
    {
        lock (m_syncCallbacks)
            m_syncCallbacks.Add(holder);
    }
}
