namespace Graveshift.Foundation;

/// <summary>Ready-made tasks, waits and combinators.</summary>
public static class LumoTasksUtilities
{
    // A finished task keeps no handlers, so one instance can serve every caller.
    public static readonly ILumoTask CompletedTask = Finished(new LumoTask(), task => task.Resolve());
    public static readonly ILumoTask CanceledTask = Finished(new LumoTask(), task => task.TryCancel());

    public static ILumoTask<T> GetCompletedTask<T>(T result) => Finished(new LumoTask<T>(), task => task.SetValue(result));

    public static ILumoTask<T> GetCanceledTask<T>() => CancelledLumoTaskProvider<T>.Value;

    public static ILumoTask GetTaskWithError(Exception error) => Finished(new LumoTask(), task => task.Reject(error));

    public static ILumoTask<T> GetTaskWithError<T>(Exception error) => Finished(new LumoTask<T>(), task => task.Reject(error));

    /// <summary>Follows running tasks in list order, and fails with the first error met in that order.</summary>
    public static ILumoTask Sequence(params IEnumerable<ILumoTask> tasksCollection)
    {
        ArgumentNullException.ThrowIfNull(tasksCollection);
        var tasks = tasksCollection.ToList();
        if (tasks.Exists(task => task == null))
            throw new ArgumentException("One of task element is null", nameof(tasksCollection));

        return tasks.Aggregate((chain, next) => chain.Then(() => next));
    }

    public static ILumoTask WaitAll(params IEnumerable<ILumoTask> tasks) => WaitAll(CancellationStrategy.Aggregate, tasks);

    public static ILumoTask WaitAll(CancellationStrategy strategy, params IEnumerable<ILumoTask> tasks) =>
        new WhenAllLumoTask(tasks, strategy);

    public static ILumoTask WaitAny(params IEnumerable<ILumoTask> tasksCollection) => new WhenAnyLumoTask(tasksCollection);

    public static ILumoTask WaitWhile(Func<bool> condition, CancellationToken token = default)
    {
        if (condition == null)
            throw new ArgumentNullException(nameof(condition), "Condition is null");

        return token.IsCancellationRequested ? CanceledTask : new WaitWhileLumoTask(condition, token);
    }

    public static ILumoTask Delay(int milliseconds, CancellationToken token = default) =>
        Delay(TimeSpan.FromMilliseconds(milliseconds), token);

    public static ILumoTask Delay(TimeSpan time, CancellationToken token = default)
    {
        if (time < TimeSpan.Zero)
            throw new ArgumentException("Time can not be negative", nameof(time));

        return token.IsCancellationRequested ? CanceledTask : new DelayLumoTask(time, token);
    }

    /// <summary>Gives a pending task and the callback that resolves it.</summary>
    public static Action CallbackTask(out ILumoTask resultTask)
    {
        var task = new LumoTask();
        resultTask = task;
        return task.Resolve;
    }

    public static Action<T> CallbackTask<T>(out ILumoTask<T> resultTask)
    {
        var task = new LumoTask<T>();
        resultTask = task;
        return task.SetValue;
    }

    /// <summary>Makes the task's error leave through whoever rejects it, rather than go unseen.</summary>
    public static void RethrowError(this ILumoTask task, bool ignoreCancel = false) => task.Fail(error =>
    {
        if (!ignoreCancel || error is not OperationCanceledException)
            task.ThrowIfError();
    });

    public static ILumoTask OrTimeout(this ILumoTask task, int milliseconds, string? timeoutMessage = null) =>
        task.OrTimeout(TimeSpan.FromMilliseconds(milliseconds), timeoutMessage);

    public static ILumoTask<T> OrTimeout<T>(this ILumoTask<T> task, int milliseconds, string? timeoutMessage = null) =>
        task.OrTimeout(TimeSpan.FromMilliseconds(milliseconds), timeoutMessage);

    public static ILumoTask OrTimeout(this ILumoTask task, TimeSpan timeout, string? timeoutMessage = null) =>
        task.Status == LumoTaskStatus.Pending ? Race(task, timeout, timeoutMessage).Then(() => task) : task;

    public static ILumoTask<T> OrTimeout<T>(this ILumoTask<T> task, TimeSpan timeout, string? timeoutMessage = null) =>
        task.Status == LumoTaskStatus.Pending ? Race(task, timeout, timeoutMessage).Then(() => task) : task;

    private static ILumoTask Race(ILumoTask task, TimeSpan timeout, string? timeoutMessage)
    {
        var delay = Delay(timeout);
        return new WhenAnyLumoTask([task, delay]).ThenResult(winner =>
        {
            if (winner == delay)
                throw new TimeoutException((timeoutMessage ?? "Task timeout") + " {0} s".TryFormat(timeout.TotalSeconds));
        });
    }

    private static TTask Finished<TTask>(TTask task, Action<TTask> finish)
    {
        finish(task);
        return task;
    }

    private static class CancelledLumoTaskProvider<T>
    {
        public static readonly LumoTask<T> Value = Finished(new LumoTask<T>(), task => task.TryCancel());
    }
}
