/*
 * Pairs a struct with one value-carrying task, which Create allocates and the copies of the struct
 * share.
 */
namespace Graveshift.Foundation;

/// <summary>The form of <see cref="UnsafeCompletionSource"/> for a task with a value.</summary>
public readonly record struct UnsafeCompletionSource<T>
{
    /// <summary>
    /// Stays null in a default value, since no constructor runs there.
    /// </summary>
    private readonly LumoTask<T>? _controlledTask;

    private UnsafeCompletionSource(LumoTask<T> task) => _controlledTask = task;

    public ILumoTask<T> ResultTask => CheckNonDefault();

    public static UnsafeCompletionSource<T> Create() => new(new LumoTask<T>());

    /// <summary>
    /// The source is checked first; then the task itself refuses the value if it has already
    /// finished.
    /// </summary>
    public void SetValue(T value) => CheckNonDefault().SetValue(value);

    public void SetError(Exception ex) => CheckNonDefault().Reject(ex);

    public void SetError() => CheckNonDefault().Reject();

    public void CancelTask() => SetError(new TaskCanceledException());

    private LumoTask<T> CheckNonDefault() => _controlledTask ?? throw new InvalidOperationException(UnsafeCompletionSource.NotInitialized);
}
