namespace Graveshift.Foundation;

/// <summary>Waiting for the engine's operations from <c>async</c> methods.</summary>
public static class EngineOperationAwaiterExtensions
{
    public static EngineOperationAwaiter<T> GetAwaiter<T>(this T operation) where T : Operation => new(operation);

    /// <summary>Follows the operation frame by frame, reporting its progress.</summary>
    public static async ILumoTask<T> WaitAsync<T>(this T operation, IProgressTracker<float> progressTracker) where T : Operation
    {
        ArgumentNullException.ThrowIfNull(progressTracker);
        while (!operation.IsDone)
        {
            progressTracker.ReportProgress(operation.Progress);
            await Task.Yield();
        }

        progressTracker.ReportProgress(1);
        return operation;
    }
}
