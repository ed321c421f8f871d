namespace Graveshift.Foundation;

/// <summary>Waiting for web requests. A failed request still resolves its task: the request itself tells the outcome.</summary>
public static class WebRequestExtensions
{
    public static EngineOperationAwaiter<WebRequestOperation> GetAwaiter(this WebRequest webRequest) => new(webRequest.Send());

    public static ILumoTask<WebRequestOperation> WaitAsync(this WebRequest webRequest, CancellationToken cancellationToken) =>
        WaitAsync(webRequest.Send(), null, cancellationToken);

    public static ILumoTask<WebRequestOperation> WaitAsync(
        this WebRequest webRequest, IProgressTracker<float> progressTracker, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(progressTracker);
        return WaitAsync(webRequest.Send(), progressTracker, cancellationToken);
    }

    /// <summary>On cancellation the request is aborted and released; otherwise it stays the caller's.</summary>
    public static async ILumoTask<WebRequestOperation> WaitAsync(
        this WebRequestOperation operation, IProgressTracker<float>? progressTracker = null, CancellationToken cancellationToken = default)
    {
        try
        {
            var aborted = false;
            while (!operation.IsDone && !aborted)
            {

                aborted = cancellationToken.IsCancellationRequested;
                if (aborted)
                    operation.Request.Abort();
                progressTracker?.ReportProgress(operation.Progress);
                await Task.Yield();
            }

            while (!operation.IsDone)
                await Task.Yield();

            cancellationToken.ThrowIfCancellationRequested();
            return operation;
        }
        catch (OperationCanceledException)
        {
            operation.Request.Dispose();
            throw;
        }
        finally
        {
            progressTracker?.ReportProgress(1);
        }
    }
}
