/*
 * Wraps a task in a struct, so copies of a source finish the same task, and checks on each use
 * that there is one.
 */
namespace Graveshift.Foundation;

/// <summary>A completion source that costs no allocation of its own; usable only when made by <see cref="Create"/>.</summary>
public readonly record struct UnsafeCompletionSource
{
    internal const string NotInitialized =
        "UnsafeCompletionSource is not initialized. You should call UnsafeCompletionSource.Create to construct it";

    /// <summary>
    /// Null in a default value, which never went through Create; CheckNonDefault turns that into an
    /// error that names the cause.
    /// </summary>
    private readonly LumoTask? _controlledTask;

    private UnsafeCompletionSource(LumoTask task) => _controlledTask = task;

    public ILumoTask Task => CheckNonDefault();

    public static UnsafeCompletionSource Create() => new(new LumoTask());

    public void Resolve() => CheckNonDefault().Resolve();

    public void SetError(Exception ex) => CheckNonDefault().Reject(ex);

    public void SetError() => CheckNonDefault().Reject();

    public void CancelTask() => SetError(new TaskCanceledException());

    private LumoTask CheckNonDefault() => _controlledTask ?? throw new InvalidOperationException(NotInitialized);
}
