/*
 * Runs the scheduler's work for one frame in a fixed order: calls queued from other threads,
 * one-shots, repeating calls, routines, slots, then onUpdate. Requests wait in static lists until
 * a pass here takes them up. Callbacks may change those lists while they run, so both call passes
 * walk a shared snapshot and clear it afterwards.
 */
using System.Collections;

namespace Graveshift.Foundation;

public sealed partial class TimeHelper
{
    private readonly List<ActionHolder> snapshot = [];
    private readonly Dictionary<IEnumerator, Routine> runningRoutines = [];
    private float lastUpdateRealtime;

    protected override void OnCreated() => Object.KeepAcrossScenes();

    protected override void OnQuit() => Utils.SafeCall(onApplicationQuit);

    protected override void OnFrame()
    {
        updateDeltaRealtime = Now - lastUpdateRealtime;
        TakeQueuedCalls();
        RunOneShots();
        RunRepeating();
        StartQueuedRoutines();
        // After the starts, so a routine queued for both in one frame is started and then stopped.
        StopQueuedRoutines();
        // Before the starts, so a slot freed here can be used again in the same frame.
        StopQueuedSlots();
        StartQueuedSlots();
        Utils.SafeCall(onUpdate);
        lastUpdateRealtime = Now;
    }

    private static void TakeQueuedCalls()
    {
        lock (m_syncCallbacks)
        {
            m_callbacks.AddRange(m_syncCallbacks);
            m_syncCallbacks.Clear();
        }
    }

    private void RunOneShots()
    {
        snapshot.AddRange(m_callbacks);
        foreach (var holder in snapshot)
        {
            // An earlier call of this pass may have cancelled it, and destroyed its receiver too.
            if (holder.IsReady && m_callbacks.Remove(holder))
                holder.Call();
        }

        snapshot.Clear();
    }

    private void RunRepeating()
    {
        // The lock covers just the copying; callbacks run outside it.
        lock (m_syncCallbacksRepeat)
            snapshot.AddRange(m_syncCallbacksRepeat);

        foreach (var holder in snapshot)
        {
            if (!holder.IsReady || !IsStillRepeating(holder))
                continue;

            holder.Call();
            // Moves on by one period per call: due at 1 with period 0.5, a frame at 2.2 calls
            // once, and the following frames catch up on 1.5 and 2.
            holder.IncreaseExecuteTimeByPeriod();
        }

        snapshot.Clear();
    }

    private static bool IsStillRepeating(ActionHolder holder)
    {
        lock (m_syncCallbacksRepeat)
            return m_syncCallbacksRepeat.Contains(holder);
    }

    private void StartQueuedRoutines()
    {
        // By index, because a routine's first step may queue another.
        for (var i = 0; i < routinesToStart.Count; i++)
            runningRoutines[routinesToStart[i]] = StartRoutine(routinesToStart[i]);
        routinesToStart.Clear();
    }

    private void StopQueuedRoutines()
    {
        foreach (var steps in routinesToStop)
        {
            if (runningRoutines.Remove(steps, out var routine))
                StopRoutine(routine);
        }

        routinesToStop.Clear();

        foreach (var (steps, routine) in runningRoutines)
        {
            // Removing during the walk is allowed: on current .NET a dictionary's Remove does not
            // invalidate its enumerators.
            if (routine.IsDone)
                runningRoutines.Remove(steps);
        }
    }
}
