namespace Graveshift.Foundation;

/// <summary>The error of a task that was rejected without a reason; it counts as a cancellation.</summary>
public sealed class TaskRejectedException(string message, Exception? innerException = null)
    : OperationCanceledException(message, innerException);
