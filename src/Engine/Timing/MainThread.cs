using System.Collections.Concurrent;

namespace Graveshift.Engine.Timing;

/// <summary>Brings work from anywhere to the thread that steps the run, once a frame.</summary>
[ResetEachRun]
public static class MainThread
{
    private static Context? context;
    private static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>The run's synchronization context. What is posted to it after the run has ended never runs.</summary>
    public static SynchronizationContext SynchronizationContext => context ??= new Context();

    /// <summary>Runs the action at the next frame's drain; one posted during a drain waits for the frame after.</summary>
    public static void Post(Action action) => context?.Work.Enqueue(action);

    internal static Scope Enter()
    {
        threadId = Environment.CurrentManagedThreadId;
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(SynchronizationContext);
        return scope;
    }

    internal static void Drain()
    {
        var work = context!.Work;
        for (var left = work.Count; left > 0 && work.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    /// <summary>Gives the thread its own context back, so that a host's awaits do not wait for a frame.</summary>
    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    private sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<Action> Work { get; } = new();

        public override void Post(SendOrPostCallback callback, object? state) => Work.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
