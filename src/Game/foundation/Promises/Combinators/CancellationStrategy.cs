namespace Graveshift.Foundation;

/// <summary>When a wait for several tasks reports their cancellations as one cancellation.</summary>
public enum CancellationStrategy : byte
{
    /// <summary>Never: every error is gathered.</summary>
    Aggregate,

    /// <summary>When all the errors are cancellations.</summary>
    PartCancel,

    /// <summary>When all the tasks were cancelled.</summary>
    FullCancel,
}
